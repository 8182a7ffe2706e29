/*
 * Handles a tapped screw from the click to the signals that report it. OnScrewClick refuses it,
 * takes it with its linked partner, or sends it alone; TrySend prefers a toolbox and falls back on
 * the queue. AfterTake then runs once per accepted tap, and the onboarding reports hang on the
 * signal it raises.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Gameplay;

// What a tap on a screw does.
partial class GameController
{
    private int _onboardingSubStep = 1;

    public void OnScrewClick(ScrewBase screw)
    {
        if (!IsPlaying || !canClick.Check()) return;

        // With the boards at rest and no remaining screw clickable, this ends play. The method
        // still goes on, so the tapped screw is refused with a shake as well.
        CheckClickableScrews();
        if (!screw.IsClickable()) Refuse(screw);
        else if (screw is LinkedScrew linked) TakePair(linked);
        else if (TrySend(screw)) AfterTake(screw);
    }

    /// <summary>Whether the toolboxes and the queue together have a hole for both screws of a pair.</summary>
    public bool HasRoomFor(ScrewBase screw, ScrewBase partner)
    {
        ToolboxQueue.CanAddScrew(screw, out var forScrew);
        ToolboxQueue.CanAddScrew(partner, out var forPartner);
        ScrewQueue.CanAddScrew(screw, out var spare);
        // Alike screws compete for the same toolbox holes, so with an empty queue count their
        // numbers must not be added: one matching hole reports 1 for each, and a sum of 2 would
        // admit a pair that has one place.
        var areAlike = screw.Data.Color == partner.Data.Color && screw.Data.DriveType == partner.Data.DriveType;
        return spare switch
        {
            0 => areAlike ? forScrew > 1 : forScrew + forPartner > 1,
            1 => forScrew + forPartner > 0,
            _ => true,
        };
    }

    private static void Refuse(ScrewBase screw)
    {
        screw.Shake();
        VXVibrate.Haptic(VxHapticTypes.Warning);
        if (Gm.data.generalData.Level == 3 && screw.Data.Color == ObjColor.Orange) AnalyticManager.TrackOnboardingStepDone("5.1");
    }

    private void TakePair(LinkedScrew screw)
    {
        // Room and partner are checked before either screw is sent, so that a pair does not set
        // off by half.
        if (screw.LinkScrew is { } partner && HasRoomFor(screw, partner) && partner.IsClickable())
        {
            TrySend(screw);
            TrySend(partner);
            AfterTake(screw);
            return;
        }

        screw.Jump();
        VXVibrate.Haptic(VxHapticTypes.Warning);
    }

    private bool TrySend(ScrewBase screw)
    {
        // False leaves the screw in place, without a reward or a signal.
        if (ToolboxQueue.TryAddScrew(screw)) CheckCurrentToolboxesDone();
        else if (CanGetUnmatchedColorScrew && ScrewQueue.CanAddScrew(screw, out _)) ScrewQueue.AddScrew(screw);
        else return false;

        // Counted per screw, so a pair that is sent adds 2 although it is one tap.
        RewardController.Instance.AddLevelReward(RewardType.ElementGatheringTarget, 1);
        return true;
    }

    private void AfterTake(ScrewBase screw)
    {
        onGetScrew.Raise();
        onAfterGetScrew.Raise();
        // The sequence grows last, so listeners of both signals still read Moves without this tap.
        ScrewSequenceTracking.Instance.AppendScrew(screw);
    }

    private void WatchOnboardingSteps()
    {
        switch (Gm.data.generalData.Level)
        {
            case 1:
                // The suffix counts accepted taps: the first reports 3.1, the second 3.2.
                onGetScrew.Add(() => AnalyticManager.TrackOnboardingStepDone($"3.{_onboardingSubStep++}"));
                break;
            case 2:
                ReportFirstTap(toQueue: "4.1", toToolbox: "4.2");
                break;
            case 4:
                ReportFirstTap(toQueue: "6.1", toToolbox: "6.2");
                break;
            case 16:
                AnalyticManager.TrackOnboardingStepDone("12.3");
                break;
        }
    }

    private void ReportFirstTap(string toQueue, string toToolbox) =>
        onGetScrew.AddOnce(() =>
            AnalyticManager.TrackOnboardingStepDone(CurrentToolbox is { IsEmpty: true } ? toQueue : toToolbox));
}
