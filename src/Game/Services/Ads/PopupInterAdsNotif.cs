namespace Boltwick.Game.Services;

/// <summary>The short notice before an ad that the player did not ask for.</summary>
public sealed partial class PopupInterAdsNotif : UIPanel
{
    private const float NoticeTime = 1;

    /// <summary>It stays this long under the ad, so that the game does not flash up between the two.</summary>
    private const float LingerTime = 0.5f;

    private Action? onClose;

    public static PopupInterAdsNotif? Instance => Showing<PopupInterAdsNotif>();

    public static void Show(Action onClose) => Open<PopupInterAdsNotif>(popup => popup.onClose += onClose);

    public override void OnAppear()
    {
        base.OnAppear();
        StopRoutines();
        Run(Announce());
    }

    public override void OnDisappear()
    {
        base.OnDisappear();

        // The caller's flow waits for this, even when something else has closed the notice early.
        CallBack();
    }

    private IEnumerator<Wait> Announce()
    {
        yield return Wait.Seconds(NoticeTime);
        CallBack();
        yield return Wait.Seconds(LingerTime);
        Instance?.Close();
    }

    private void CallBack()
    {
        (var waiting, onClose) = (onClose, null);
        waiting?.Invoke();
    }
}
