/*
 * Plays the contest's gains beside the home button, driven by the manager's signal, which comes
 * after the score was raised. CollectMilestoneRewards starts two routines: ClaimRewards fills the
 * bar and grants the milestones crossed, then UpdateRewardMultiplyCrt settles the streak and shows
 * the new multiplier. _isClaimReward ties them together: while it is set, Init leaves the bars
 * alone, the multiplier routine waits, and IsIdle holds back the pending actions. The home button
 * can also start the multiplier routine alone, for a broken streak.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Contests;

/// <summary>Shows a gain on the home button's bar, grants what it reaches, then shows the new multiplier.</summary>
public sealed partial class BasketballContestMilestoneRewardClaimer : VXComponent
{
    private const string EarnPosition = "ArcheryMilestoneReward";
    private const float OpenTime = 0.55f;
    private const float FillTime = 0.35f;

    private readonly Node rewardBar, multiplyBar;
    private readonly Label multiplyText;
    private readonly ProgressBar progressSlider;
    private readonly PrizeSlot prize;
    private readonly Particles increaseMultiplyFx;
    private bool _isClaimReward;

    private static BasketballContestConfig Config => BasketballContestConfig.Current;
    private static BasketballContestData Contest => BasketballContestData.Current;
    private static BasketballContestManager Manager => BasketballContestManager.Instance;

    public void Init()
    {
        // Midnight refreshes the button, and must not take away a prize that is about to be granted.
        if (_isClaimReward) return;

        ToggleRewardBar(show: false, instant: true);
        ToggleMultiplyBar(show: false, instant: true);
    }

    public void CollectMilestoneRewards(int oldTotal, int added)
    {
        // Started first, because the multiplier routine waits on the flag that this one sets.
        Run(ClaimRewards(oldTotal, added));
        UpdateRewardMultiply();
    }

    public void UpdateRewardMultiply() => Run(UpdateRewardMultiplyCrt());

    public void UpdateProgress(float value) => progressSlider.Value = value;

    public void ToggleRewardBar(bool show, bool instant = false)
    {
        if (show) Slide(rewardBar, 0, RewardBarWidth, OpenTime, instant);
        else Slide(rewardBar, RewardBarWidth, 0, 0.3f, instant, () => prize.Show(null));
    }

    public void ToggleMultiplyBar(bool show, bool instant = false)
    {
        if (show) Slide(multiplyBar, MultiplyBarTucked, MultiplyBarWidth, 0.45f, instant);
        else Slide(multiplyBar, MultiplyBarWidth, MultiplyBarTucked, 0.25f, instant);
    }

    protected override void OnEnable() => Listen(Manager.OnClaimCollectible, CollectMilestoneRewards);

    /// <summary>
    /// A claim that is cut short does not reach its own reset, and a flag left set would block Init
    /// and the pending actions.
    /// </summary>
    protected override void OnDisable() => _isClaimReward = false;

    /// <summary>
    /// The two widths give the direction: a growing bar stays visible, a shrinking one is hidden at
    /// the end, before onDone runs. A slide begins at its fixed starting width, even when it
    /// interrupts another.
    /// </summary>
    private static void Slide(Node bar, float from, float to, float time, bool instant, Action? onDone = null)
    {
        var opens = to > from;
        bar.StopTweens();
        (bar.Visible, bar.Width) = (true, from);
        var slide = Tween.Value(bar, from, to, time, width => bar.Width = width, opens ? Ease.OutBack : Ease.InBack);
        slide.OnComplete(() =>
        {
            bar.Visible = opens;
            onDone?.Invoke();
        });
        if (instant) slide.Finish();
    }

    /// <summary>
    /// The last value is the number of whole days since the contest's start date: 0 on the day
    /// itself, 1 for a claim just after midnight.
    /// </summary>
    private static void TrackMilestone(int index) => AnalyticManager.TrackMilestone(
        index, BasketballContestData.EventName, (TimerUtils.UtcToday - Contest.StartTime.Date).Days);

    private bool IsIdle() => !_isClaimReward;

    private IEnumerator<Wait> ClaimRewards(int oldTotal, int added)
    {
        _isClaimReward = true;
        Gm.PendingActionController.actionsNeedWaitFor.Add(IsIdle);
        yield return Wait.While(() => RewardController.Instance.IsGettingReward);

        // Uses the old total because the stored score already includes the gain. With milestones
        // of 10 and 20, an old total of 15 is 5 into the second, so the bar opens at 0.25. Past
        // the last milestone there is nothing to play.
        if (Config.GetCurrentMilestone(oldTotal, out var progress) is { } milestone)
        {
            UpdateProgress((float)progress / milestone.collectible);
            prize.Show(milestone);
            ToggleRewardBar(show: true);
            yield return Wait.Seconds(OpenTime);
            yield return Wait.For(Advance(Config.GetCurrentMilestoneIndex(oldTotal), oldTotal + added));
            ToggleRewardBar(show: false);
            yield return Wait.Seconds(0.5f);
        }
        _isClaimReward = false;
    }

    /// <summary>
    /// Both indexes name the milestone being worked on, so their difference is the number crossed.
    /// With milestones of 10 and 20, going from 5 to 35 gives start 0 and end 2: both are granted
    /// and final is null.
    /// </summary>
    private IEnumerator<Wait> Advance(int start, int total)
    {
        var end = Config.GetCurrentMilestoneIndex(total);
        var final = Config.GetCurrentMilestone(total, out var progress);
        var finalShare = final == null ? 0 : (float)progress / final.collectible;
        if (end <= start)
        {
            // No milestone was crossed, so the bar only moves up to its new share.
            progressSlider.FillTo(finalShare, 0.5f);
            yield return Wait.Seconds(0.75f);
            yield break;
        }

        // The first milestone gets the overlay even when it comes alone: it announces that the player is in the race.
        yield return Wait.For(end - start > 1 || start == 0
            ? ClaimMultipleRewards(start, end, final, finalShare)
            : ClaimSingleReward(start, final, finalShare));
        // The finished track starts over. Score beyond the last milestone is dropped: a total of
        // 35 on a track of 30 also becomes 0.
        if (final == null) Manager.ResetCollectible();
    }

    private IEnumerator<Wait> ClaimSingleReward(int index, BasketballCollectibleRewardMilestone? final, float finalShare)
    {
        progressSlider.FillTo(1, FillTime);
        yield return Wait.Seconds(0.4f);
        AudioAssistant.Instance.PlaySfx(Sounds.Events.PassMilestone);
        if (prize.Chest is { } chest)
        {
            Run(chest.ChestOpen());
            yield return Wait.Seconds(1);
            CompactRewardController.Instance.GetReward(chest.Rewards, chest.Node.WorldPosition);
            yield return Wait.Seconds(0.6f);
            prize.ScaleTo(0, 0.3f);
        }
        else
        {
            prize.Icon?.ClaimRewardCompact_ver2(EarnPosition);
        }
        yield return Wait.Seconds(0.6f);
        // The next prize uses the same slot, so it has to wait until the one just won has left.
        yield return Wait.For(ShowNext(final, finalShare));
        TrackMilestone(index);
    }

    /// <summary>
    /// Plays each crossed milestone in turn but only gathers its rewards, so that they are granted
    /// together in one call under one title.
    /// </summary>
    private IEnumerator<Wait> ClaimMultipleRewards(
        int start, int end, BasketballCollectibleRewardMilestone? final, float finalShare)
    {
        List<RewardConfig> rewards = [];
        for (var index = start; index < end; index++)
        {
            var milestone = Config.collectibleRewardMilestones[index];
            // The first milestone is already in the slot with its old progress, so its fill goes
            // on from there; later ones start from an empty bar.
            if (index != start)
            {
                UpdateProgress(0);
                prize.Show(milestone).PopIn(0.3f);
            }
            yield return progressSlider.FillTo(1, FillTime);
            AudioAssistant.Instance.PlaySfx(Sounds.Events.PassMilestone);
            yield return prize.ScaleTo(0, 0.25f, Ease.InBack);
            rewards.AddRange(milestone.GetReward());
            TrackMilestone(index);
        }
        yield return Wait.For(ShowNext(final, finalShare));

        var title = start == 0 ? Strings.Basketball.EventStart : Strings.Basketball.EventReward;
        RewardController.Instance.GetRewards(rewards, applyMultiplyReward: false, EarnPosition, title);
        yield return Wait.Seconds(1);
    }

    private IEnumerator<Wait> ShowNext(BasketballCollectibleRewardMilestone? milestone, float share)
    {
        // Null means that the track is finished and has no next prize.
        if (milestone == null) yield break;

        prize.Show(milestone).PopIn(0.4f);
        UpdateProgress(0);
        progressSlider.FillTo(share, FillTime);
        yield return Wait.Seconds(0.55f);
    }

    private IEnumerator<Wait> UpdateRewardMultiplyCrt()
    {
        yield return Wait.Until(IsIdle);
        // Has to be read before the streak is updated, which changes the level behind it. Equal
        // values, as when a win comes at the top level, skip the animation although the streak was
        // still counted.
        var before = Contest.GetMultiplier();
        Manager.UpdateLocalUserStreak();
        var after = Contest.GetMultiplier();
        if (after == before) yield break;

        var rose = after > before;
        if (!rose) yield return Wait.Seconds(0.5f);
        multiplyText.Text = before.ToQuantityString();
        ToggleMultiplyBar(show: true);
        yield return Wait.Seconds(0.6f);

        // The bar opens with the old value, so the player sees it change to the new one.
        multiplyText.Text = after.ToQuantityString();
        multiplyText.ScaleTo(rose ? 1.75f : 1.5f, rose ? 0.25f : 0.17f).Yoyo(2);
        AudioAssistant.Instance.PlaySfx(rose ? Sounds.Ui.Sparkle : Sounds.Ui.Denied);
        if (rose) increaseMultiplyFx.Play();
        yield return Wait.Seconds(rose ? 1 : 0.75f);
        ToggleMultiplyBar(show: false);
    }
}
