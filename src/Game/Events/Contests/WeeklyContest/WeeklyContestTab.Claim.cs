/*
 * Runs the claim as a coroutine under the input lock: it makes sure that a next contest exists,
 * registers it, pays the prize and then swaps the board between two animations. Until the board is
 * recalculated, the page's rank index and podium still describe the ended contest, and the payment
 * relies on that.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Contests;

// Paying for an ended contest and changing to the next.
partial class WeeklyContestTab
{
    private const float PrizeTime = 1;
    private const float NoPrizeTime = 0.3f;
    private const float LeaveTime = 0.6f;
    private const float ArriveTime = 0.3f;

    public void ClaimWeeklyContestReward()
    {
        // The lock keeps a second press from starting another claim while one is running.
        if (inputLock.IsLocked || !Manager.IsCurrentWeeklyContestOver()) return;

        AnalyticManager.TrackSelectContent(_localUserRankIndex < Podium ? "button_reward" : "button_continue", ContentId);
        Run(Claim());
    }

    private IEnumerator<Wait> Claim()
    {
        inputLock.Lock();
        var preparing = Manager.PrepareNextContest();
        preparing.Forget();
        // A failed task also counts as completed, so the wait ends either way and HasNextContest
        // decides what follows.
        if (!preparing.IsCompleted) yield return Wait.Until(() => preparing.IsCompleted);

        if (Manager.HasNextContest)
        {
            // The prize saves the game, and that save must no longer hold the contest that it paid for.
            Manager.RegisterNewWeeklyContest();
            // PayPrize runs as the argument is evaluated, before any item leaves; its result sets
            // how long the prize has the screen.
            yield return Wait.For(SwitchToNextWeeklyContest(delay: PayPrize() ? PrizeTime : NoPrizeTime));
        }
        else
        {
            // The ended contest has not been replaced, so the player can press the button again.
            PopupNoInternet.Show();
        }
        inputLock.Unlock();
    }

    private bool PayPrize()
    {
        // The same index picks a podium place below, so only podium ranks may have a reward list.
        if (Cfg.gameCfg.weeklyContestConfig.GetRewardListByRank(_localUserRankIndex) is not { } prize) return false;

        VXDebug.Log("Claim weekly contest reward");
        CompactRewardController.Instance.GetReward(prize, topThreeUsers[_localUserRankIndex].Reward.Node.WorldPosition, FeatureName);
        return true;
    }

    private IEnumerator<Wait> SwitchToNextWeeklyContest(float delay)
    {
        claimArea.Hide();
        yield return Wait.Seconds(delay);
        foreach (var item in Items) item.Leave();
        yield return Wait.Seconds(LeaveTime);

        scrollRect.Offset = 0;
        // The entries are rebound after they have left and before they arrive, so the change of
        // names and scores is not seen.
        CalculateContestRank();
        CheckContestTimeLimit();
        foreach (var item in Items) item.Arrive();
        newContextParticle.Play();
        AudioAssistant.Instance.PlaySfx(Sounds.Events.NewContest);
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        yield return Wait.Seconds(ArriveTime);
    }
}
