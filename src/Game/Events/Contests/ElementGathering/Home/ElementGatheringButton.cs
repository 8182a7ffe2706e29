/*
 * Runs the gathering's button on the home screen, from locked teaser to finished track. Init reads
 * the unlock state, handles onboarding steps that are due and shows the current node.
 * CollectTarget raises the week's total at once, then a coroutine replays the gain node by node
 * and grants the prizes. The _current fields describe what is displayed, which trails the total
 * during that replay, and only ShowNodeState sets them. While the button is enabled,
 * IsCollectingTarget is registered with the reward controller to hold back the level rewards.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Home;

namespace Boltwick.Game.Events.Contests;

/// <summary>The gathering's home button. The week's items land on it, and it walks them along the track node by node.</summary>
public sealed partial class ElementGatheringButton : VXComponent, IHomeFeature
{
    private const string EarnPosition = "ElementGathering";
    private const float CollectDelay = 0.1f;

    private readonly HomeButton face;
    private readonly ElementGatheringProgress progress;
    private readonly Node finished;
    private readonly InputLock inputLock;
    /// <summary>
    /// Null until Init has run with the event unlocked and a record present; opening the popup and
    /// replaying a gain both depend on it.
    /// </summary>
    private ElementGatheringConfig? _config;
    private ElementGatheringNode? _currentNode;
    private int _currentNodeIndex, _currentCollectProgress;
    private bool _isUnlocked, _canShow;

    public HomeFeature Feature => HomeFeature.ElementGathering;

    /// <summary>Where the items fly.</summary>
    public RewardCollector TargetRewardCollector { get; }

    /// <summary>The level-reward sequence waits while this holds.</summary>
    public bool IsCollectingTarget { get; private set; }

    private static ElementGatheringData? Gathering => ElementGatheringData.Current;

    public void Init()
    {
        var onboarding = Cfg.gameCfg.onboardingConfig;
        _isUnlocked = ElementGatheringData.CheckUnlock(out var unlockLevel);
        _canShow = ElementGatheringData.CheckTeaser(out _) || _isUnlocked;
        Active = _canShow;
        // Starts from the bar; ShowNodeState swaps it for the finished chip if the track turns out
        // to be complete.
        finished.Active = false;
        progress.Node.Active = true;
        if (_isUnlocked)
        {
            progress.Unlock();
        }
        else
        {
            face.ShowLocked(unlockLevel);
            progress.Lock();
        }

        if (onboarding.IsOnboardingTrigger(OnboardingType.ElementGatheringTeaser))
        {
            // The step is marked before the animation runs, so it does not depend on the animation
            // reaching its end.
            Gm.data.privateData.OnboardingData.DoneOnboarding(OnboardingType.ElementGatheringTeaser);
            if (Active) Run(Appear());
        }
        if (!_isUnlocked) return;

        if (onboarding.IsOnboardingTriggerFromUnlocked(OnboardingType.ElementGathering))
        {
            Gm.data.privateData.OnboardingData.DoneOnboarding(OnboardingType.ElementGathering);
            // Comes before the record is read below, so that this same Init shows whatever the
            // call has set up.
            Gm.data.privateData.VerifyElementGatheringData();
            // The field is read when the action runs, not here, where it may still be null because
            // its assignment comes further down. With no track there is nothing to open and the
            // action returns null.
            Gm.PendingActionController.AddAction(() => _config is { } config ? PopupElementGathering.Show(config).endHandler : null);
        }

        if (Gathering is not { } gathering)
        {
            progress.Node.Active = false;
            return;
        }
        _config = gathering.Config;
        ShowNodeState(gathering.TotalCollected, punch: false);
        face.ShowCountdown(gathering.GetCountdown());
    }

    public void OpenPopup()
    {
        if (_isUnlocked && _config != null)
        {
            PopupElementGathering.Show(_config);
        }
        else
        {
            ElementGatheringData.CheckUnlock(out var unlockLevel);
            PopupNotification.Show(Strings.Ui.UnlocksAtLevel.Format(unlockLevel));
        }
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonHome, ElementGatheringData.ContentId);
    }

    /// <summary>Adds the items to the week's total at once, then shows them filling the track and grants each node reached.</summary>
    public void CollectTarget(int count)
    {
        if (Gathering is not { } gathering) return;

        var old = gathering.TotalCollected;
        // Raised before any animation, so the items count even if the button is not live or goes
        // away during the fill. The old total is kept as the starting point of the replay.
        gathering.TotalCollected = old + count;
        if (count <= 0 || _config == null || !Node.IsLive) return;
        Run(Collect(gathering, _config, old, count));
    }

    protected override void OnEnable()
    {
        RewardController.Instance.SetCollectors(RewardType.ElementGatheringTarget, TargetRewardCollector);
        RewardController.Instance.waitForLevelReward.Add(IsCollecting);
        Listen(TargetRewardCollector.onRewardCollected, face.Cheer);
    }

    protected override void OnDisable()
    {
        // A replay cut short by disabling would not reach its own reset, and the level rewards
        // would go on waiting.
        IsCollectingTarget = false;
        RewardController.Instance.waitForLevelReward.Remove(IsCollecting);
    }

    private bool IsCollecting() => IsCollectingTarget;

    /// <summary>
    /// Points the display at the node that the given total falls in. With nodes that need 5 and 10,
    /// a total of 8 selects index 1 with progress 3, and the face shows 0.3. On a finished track
    /// the node is null, the face is full and the bar is left as it was, hidden.
    /// </summary>
    private void ShowNodeState(int total, bool punch)
    {
        if (_config == null) return;

        var isFinished = _config.IsFinished(total);
        (finished.Active, progress.Node.Active) = (isFinished, !isFinished);
        _currentNode = _config.GetCurrentNode(total, out _currentCollectProgress);
        _currentNodeIndex = _config.GetCurrentNodeIndex(total);
        face.Progress = _currentNode == null ? 1 : (float)_currentCollectProgress / _currentNode.require;
        if (_currentNode != null) progress.Init(_currentNode, _currentCollectProgress, punch);
    }

    private IEnumerator<Wait> Appear()
    {
        inputLock.Lock();
        // Hidden by scale at once, so that the button is not seen before it pops in once the
        // reward overlay is done.
        face.Node.UniformScale = 0;
        yield return Wait.Seconds(0.1f);
        yield return Wait.While(() => RewardController.Instance.IsGettingReward);
        yield return Wait.Seconds(0.25f);
        yield return face.ScaleTo(1, 0.3f, Ease.OutBack);
        inputLock.Unlock();
    }

    /// <summary>
    /// Replays a gain that the total already includes. With nodes that need 5 and 10, an old total
    /// of 3 and a count of 9, the first pass fills node 0 from 3 to 5 and leaves 7; the second
    /// fills node 1 to 7 of 10 and leaves none.
    /// </summary>
    private IEnumerator<Wait> Collect(ElementGatheringData gathering, ElementGatheringConfig config, int old, int count)
    {
        IsCollectingTarget = true;
        // Once the track is finished the index equals the number of nodes, so the difference is
        // the number of nodes reached, the last one included.
        var (first, last) = (config.GetCurrentNodeIndex(old), config.GetCurrentNodeIndex(old + count));
        var (isReached, isSeveral) = (last > first, last - first >= 2);
        if (isReached) inputLock.Lock();
        List<RewardConfig> rewards = [];
        var (remaining, total) = (count, old);
        yield return Wait.Seconds(CollectDelay);

        while (remaining > 0 && _currentNode is { } node)
        {
            var (index, start) = (_currentNodeIndex, _currentCollectProgress);
            var target = Math.Min(remaining + start, node.require);
            var isNodeReached = remaining + start >= node.require;
            remaining = remaining + start - target;
            total += target - start;
            yield return progress.DoProgress(target);
            face.Progress = (float)target / node.require;

            if (isNodeReached)
            {
                gathering.MarkNodeClaimed(index);
                // Prizes of two or more nodes are pooled and granted together after the loop; a
                // single one is taken straight from the bar, which must therefore still show this
                // node.
                if (isSeveral)
                {
                    rewards.AddRange(node.GetReward());
                }
                else
                {
                    inputLock.Unlock();
                    yield return Wait.For(GrantShown());
                }
            }
            // Moves on to the next node. Past the last one _currentNode becomes null, which ends
            // the loop even if items remain.
            ShowNodeState(total, punch: true);
            // A partial fill stays on the same node and gets no effect.
            if (_currentNode != node) progress.OnRewarded();
        }

        if (isReached)
        {
            if (isSeveral) RewardController.Instance.GetRewards(rewards, applyMultiplyReward: false, EarnPosition, RewardTitle);
            inputLock.Unlock();
            // Counts UTC dates, not spans of 24 hours: a start on Monday at 23:00 gives 1 on
            // Tuesday at 01:00.
            var days = (TimerUtils.UtcToday - gathering.StartTime.Date).Days;
            for (var index = first; index < last; index++)
            {
                AnalyticManager.TrackMilestone(index, ElementGatheringData.EventName, days);
                DailyQuestManager.Instance.UpdateQuestItem(DailyQuestType.MilestoneToolbox, 1);
            }
        }
        // Comes last, so the level rewards wait for the grants as well as for the fill.
        IsCollectingTarget = false;
    }

    /// <summary>Takes the prize that the bar shows onto the overlay, and waits until it is granted.</summary>
    private IEnumerator<Wait> GrantShown()
    {
        var rewards = RewardController.Instance;
        // The bar holds either a chest or a plain reward, never both.
        if (progress.RewardChest is { } chest)
        {
            var isOpened = false;
            rewards.ChestJumpOut(chest, EarnPosition, onCompleteOpenChest: () => isOpened = true, titleText: RewardTitle);
            // The callback only tells that the chest has opened; the wait at the end covers the
            // rest of the grant.
            yield return Wait.Until(() => isOpened);
        }
        else if (progress.Reward is { } reward)
        {
            rewards.GetReward(reward, EarnPosition, RewardTitle);
            // The icon has left the bar once it is destroyed or no longer live.
            yield return Wait.Until(() => reward.IsDestroyed || !reward.Node.IsLive);
        }
        yield return Wait.While(() => rewards.IsGettingReward);
    }

    private static string RewardTitle => Strings.Gathering.RewardTitle.Text;
}
