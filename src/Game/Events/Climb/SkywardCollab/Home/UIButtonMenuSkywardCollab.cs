/*
 * Shows the event on the home screen and leads into its popups. UpdateData settles whether the
 * button is there, its countdown or lock, and its dot, then starts WatchNotice, which keeps the
 * dot current between updates. It runs from Init, from the two Evm events and as the callback
 * given to the countdown.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Home;

namespace Boltwick.Game.Events.Climb;

/// <summary>The crew's home button: the lock or the window's countdown, a dot when something waits, and the balloons' landing.</summary>
public sealed class UIButtonMenuSkywardCollab : VXComponent, IHomeFeature
{
    private readonly HomeButton face;
    private readonly EventRewardCollector rewardCollector;

    public UIButtonMenuSkywardCollab()
    {
        Content = face = new HomeButton(HandleClicked, Tone.Cyan, Art.Events.SkywardCollab)
            .With(new HomeButtonMarker(HomeTabEventButton.SkywardCollab));
        rewardCollector = Node.Attach(new EventRewardCollector(this, new Vector2(190, 0), face.Emblem));
    }

    public HomeFeature Feature => HomeFeature.SkywardCollab;

    public void Init()
    {
        RewardController.Instance.SetCollectors(RewardType.SkywardCollab, rewardCollector);
        UpdateData();
    }

    public void UpdateData()
    {
        var teaser = SkywardCollabController.CheckTeaser(out _);
        var unlocked = SkywardCollabController.CheckUnlock(out var unlockLevel);
        var open = SkywardCollabController.CheckOpen(out _, out _);
        // A closed event keeps its button while something is left to claim, such as a place after
        // the week has ended.
        Active = (teaser || unlocked) && (open || CheckNoti());
        if (!Active) return;

        if (unlocked) face.ShowCountdown((int)SkywardCollabController.GetRemainingSecondsStateless(), UpdateData);
        else face.ShowLocked(unlockLevel);
        ShowNotice(CheckNoti());
        // Stopping the old watcher first keeps repeated updates from piling up several of them.
        StopRoutines();
        Run(WatchNotice());
    }

    /// <summary>Something to take: an airdrop, a reached chest, or the place after the week.</summary>
    public static bool CheckNoti() => SkywardCollabController.CheckUnlock(out _)
        && Gm.data.generalData.CheckGuildMember(out _) && SkywardCollabController.IsDataAvailable
        && SkywardCollabController.CheckHasClaimable();

    /// <summary>
    /// A guild member who has joined, or who comes after the end, gets the event itself; a player
    /// without a guild gets the invitation, whose Play leads to the guild tab.
    /// </summary>
    public void HandleClicked()
    {
        if (!SkywardCollabController.CheckUnlock(out var unlockLevel))
        {
            PopupNotification.Show(Strings.Ui.UnlocksAtLevel.Format(unlockLevel));
            return;
        }

        var data = SkywardCollabController.Data;
        if (Gm.data.generalData.CheckGuildMember(out _) && (SkywardCollabController.HasEnded || data.Joined))
            PopupSkywardCollab.Show();
        else
            PopupSkywardCollabStart.Show();
    }

    /// <summary>
    /// Added here and removed in OnDestroy, so the button also hears these events while it is
    /// inactive and can come back.
    /// </summary>
    protected override void OnCreate()
    {
        Evm.OnSkywardCollabStarted.Add(UpdateData);
        Evm.OnSkywardCollabDataVerified.Add(UpdateData);
    }

    protected override void OnEnable() => Listen(rewardCollector.onRewardCollected, face.Cheer);

    protected override void OnDestroy()
    {
        Evm.OnSkywardCollabStarted.Remove(UpdateData);
        Evm.OnSkywardCollabDataVerified.Remove(UpdateData);
    }

    private void ShowNotice(bool shown)
    {
        face.Notice.Show(shown);
        face.Beckons = shown;
    }

    private IEnumerator<Wait> WatchNotice()
    {
        while (true)
        {
            yield return Wait.Frame;
            // CheckNoti is false without data, so the dot keeps its last state during a fetch
            // instead of going out and coming back.
            if (!SkywardCollabController.IsDataAvailable || SkywardCollabController.CheckFetchingData()) continue;

            var noti = CheckNoti();
            // The notice is touched only on a change, though the check runs every frame.
            if (noti != face.Notice.Active) ShowNotice(noti);
        }
    }
}
