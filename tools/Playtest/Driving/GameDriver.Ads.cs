namespace Boltwick.Playtest.Driving;

partial class GameDriver
{
    /// <summary>Waits for a full-screen ad to start, and sits through it.</summary>
    public void WatchAd()
    {
        Until(() => AdManager.Instance.IsWatchingFullscreenAds, seconds: 5);
        Until(() => !AdManager.Instance.IsWatchingFullscreenAds);
    }
}
