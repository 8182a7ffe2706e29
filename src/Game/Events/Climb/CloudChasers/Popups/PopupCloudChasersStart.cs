using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Climb;

/// <summary>The invitation to this week's tower, with what its chests hold. Start leads on to the tower itself.</summary>
public sealed partial class PopupCloudChasersStart : UIPanel
{
    private readonly UIClockTimer timer;
    private readonly UIRewardPreview rewardPreview;
    private readonly PopupAnimCloser animCloser;
    private readonly Node bannerAnim;
    private PendingActionEndHandler? _endHandler;

    public static PopupCloudChasersStart? Instance => Showing<PopupCloudChasersStart>();

    private static CloudChasersData Tower => CloudChasersData.Current;

    public static PopupCloudChasersStart Show(PendingActionEndHandler? endHandler) =>
        Open<PopupCloudChasersStart>(popup => popup._endHandler = endHandler);

    public override void OnAppear()
    {
        base.OnAppear();
        rewardPreview.Refill(CloudChasersConfig.Current.GetTotalRewards());
        bannerAnim.Bump(0.08f);
        ShowTimer();
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        var ended = _endHandler;
        _endHandler = null;
        ended?.Trigger();
    }

    public override void Hide()
    {
        base.Hide();
        StopRoutines();
        rewardPreview.CleanUp();
    }

    public void HandleStartClicked()
    {
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonPlay, "cloud_chaser");

        // The first unlock leaves a week that is over until the next tick gives it the real window.
        if (Tower is { Started: false, HasTimeout: true, IsInActiveTime: true }) Tower.TryEnable(false);
        if (Tower.TryStart())
        {
            var handler = _endHandler;
            _endHandler = null;
            CloseByAnim(false);
            PopupCloudChasers.Show(handler, true);
            return;
        }

        PopupNotification.Show(Strings.CloudChasers.StartFailed);
        CloseByAnim(false);
    }

    public void CloseByAnim(bool tracking)
    {
        if (!IsOpen) return;
        animCloser.Close();
        if (tracking) AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonClose, "pu_cloud_chasers_start");
    }

    /// <summary>Also when the week's window arrives, a tick after the first unlock.</summary>
    protected override void RegisterEvent() => Listen(Evm.OnCloudChasersEnabled, ShowTimer);

    private void ShowTimer()
    {
        var seconds = Tower.GetRemainingSeconds();
        timer.InitTimer(seconds, seconds > 0 ? () => CloseByAnim(false) : null);
    }
}
