using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Climb;

/// <summary>
/// The crew's week: the guild's balloon and total, the chests along the way, the airdrops and the crew's places. It waits
/// for the guild's document when it has none yet, and pays the player's place by itself once the week is over.
/// </summary>
public sealed partial class PopupSkywardCollab : UIPanel
{
    private readonly UISkywardAirdropZone airdropZone;
    private readonly UISkywardAirdropTimer airdropTimer;
    private readonly Node loadingRoot;

    /// <summary>Stands where the views would be when the guild's week could not be fetched, so the popup is not blank.</summary>
    private readonly Node noDataNotice;
    private readonly UISkywardBannerArt bannerArt;
    private readonly UIClockTimer timer;
    private readonly UISkywardPopupHeader header;
    private readonly UISkywardProgress progress;
    private readonly UISkywardBoard board;
    private readonly UISkywardPlacementRewardPanel placementRewardPanel;
    private PendingActionEndHandler? _endHandler;
    private bool _fromStart;

    public static PopupSkywardCollab? Instance => Showing<PopupSkywardCollab>();

    /// <param name="fromStart">Opened by the start popup's Play, so the views make an entrance.</param>
    public static PopupSkywardCollab Show(PendingActionEndHandler? endHandler = null, bool fromStart = false) =>
        Open<PopupSkywardCollab>(popup => (popup._endHandler, popup._fromStart) = (endHandler, fromStart));

    public override void OnAppear()
    {
        base.OnAppear();
        Init();
        UpdateData();
    }

    public override void Hide()
    {
        base.Hide();
        var ended = _endHandler;
        _endHandler = null;
        ended?.Trigger();
        CleanUp();
    }

    /// <summary>Balloons that an airdrop brought while the popup was open.</summary>
    public void NotifyCollectibleAdded(int value)
    {
        bannerArt.UpdateData();
        header.UpdateCollectible();
        progress.AddPoint(value);
        board.UpdateData();
        board.PlayShow();
    }

    public void OpenPopupInfo() => PopupSkywardCollabInfo.Show();

    private static bool IsReady => SkywardCollabController.IsDataAvailable && !SkywardCollabController.CheckFetchingData();

    private void Init()
    {
        bannerArt.Init();
        header.Init();
        progress.Init();
        board.Init();
        placementRewardPanel.Init();
        loadingRoot.Active = noDataNotice.Active = false;
    }

    private void UpdateData()
    {
        timer.InitTimer((int)SkywardCollabController.GetRemainingSeconds());
        airdropZone.UpdateData();
        airdropTimer.UpdateData();
        if (!IsReady)
        {
            Run(WaitForData(ShowData));
            return;
        }

        UpdateCloudData();
        if (_fromStart) PlayShow();
    }

    private void ShowData()
    {
        UpdateCloudData();
        PlayShow();
    }

    private void UpdateCloudData()
    {
        header.UpdateData();
        bannerArt.UpdateData();
        progress.UpdateData();
        board.UpdateData();
        Run(ClaimPlacement());
    }

    private void PlayShow()
    {
        header.PlayShow();
        progress.PlayShow();
        board.PlayShow();
    }

    private IEnumerator<Wait> WaitForData(Action onReady)
    {
        loadingRoot.Active = true;
        yield return Wait.While(SkywardCollabController.CheckFetchingData);
        if (SkywardCollabController.IsDataAvailable)
        {
            onReady();
            loadingRoot.Active = false;
            yield break;
        }

        // One more try, from the start.
        SkywardCollabController.ForceVerifyData(false);
        yield return Wait.While(SkywardCollabController.CheckFetchingData);
        if (SkywardCollabController.IsDataAvailable)
        {
            onReady();
        }
        else
        {
            PopupNotification.Show(Strings.Skyward.DataNotAvailable.Text);
            noDataNotice.Active = true;
            noDataNotice.PopIn();
        }
        loadingRoot.Active = false;
    }

    private IEnumerator<Wait> ClaimPlacement()
    {
        yield return Wait.Until(() => SkywardCollabController.HasEnded);
        if (SkywardCollabController.TryClaimPlacementReward(SkywardCollabController.Guild, out var order, out var rewards))
            placementRewardPanel.Show(order, rewards, board.UpdateData);
    }

    private void CleanUp()
    {
        StopRoutines();
        bannerArt.CleanUp();
        airdropZone.CleanUp();
        airdropTimer.CleanUp();
        progress.CleanUp();
        board.CleanUp();
        placementRewardPanel.CleanUp();
    }
}
