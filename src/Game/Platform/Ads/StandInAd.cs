namespace Boltwick.Game.Platform;

/// <summary>What plays in the place of a full-screen ad: a short countdown that can be closed early.</summary>
public sealed partial class StandInAd : Component
{
    private const float Length = 3;
    private const float FadeTime = 0.15f;

    /// <summary>When the ad of <see cref="StandInAdMode.Abort"/> closes itself.</summary>
    private const float AbortTime = 1;

    private readonly Phrase countdownWords;
    private readonly Label countdown;
    private readonly ProgressBar bar;
    private bool isClosed;

    /// <summary>Covers the game until the ad has run out or is closed.</summary>
    public static async Task<AdOutcome> PlayAsync(AdsType type, bool abort)
    {
        var ad = Scene.Persistent.Add(new StandInAd(rewarded: type == AdsType.Rewarded));
        ad.Faded(0).FadeTo(1, FadeTime).Unscaled();
        await Wait.For(ad.CountDown(abort ? AbortTime : Length)).AsTask();
        ad.Inactive().Node.Destroy();
        return abort || ad.isClosed ? AdOutcome.Skipped : AdOutcome.Watched;
    }

    private void Close() => isClosed = true;

    private IEnumerator<Wait> CountDown(float seconds)
    {
        var shown = 0;
        for (var played = 0f; played < seconds && !isClosed; played += Time.UnscaledDelta)
        {
            var left = (int)MathF.Ceiling(Length - played);
            if (left != shown) countdown.Format(countdownWords, shown = left);
            bar.Value = played / Length;
            yield return Wait.Frame;
        }
    }
}
