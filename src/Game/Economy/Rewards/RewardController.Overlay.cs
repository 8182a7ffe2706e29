namespace Boltwick.Game.Economy;

// The overlay shows one thing at a time: whatever asks for it meanwhile waits its turn.
partial class RewardController
{
    private const string MilestoneEarnPosition = "MapMilestone";
    private const float ControlPointYOffset = 50;
    private const float CollectibleScale = 0.8f;
    private const float FadeTime = 0.3f;
    private const float PopTime = 0.25f;
    private const float IconInterval = 0.05f;
    private const float BeforeDoublingTime = 0.5f;
    private const float AfterDoublingTime = 0.2f;
    private const float AdmireTime = 0.55f;
    private const float IconFlightTime = 0.5f;

    private static readonly Curve ChestMoveCurve = Curve.EaseInOut;
    private static readonly Curve ChestScaleCurve = Curve.Smooth((0, 0), (0.7f, 1.08f), (1, 1));

    /// <summary>Called once, at the end of the next list of rewards, and then forgotten.</summary>
    public Action? onCompleteGetRewards;

    private readonly List<Reward> _currentRewards = [];

    /// <summary>Of the rewards on the stage.</summary>
    private string _currentEarnPosition = "";

    /// <summary>The rewards on the stage are to be doubled, and are not yet.</summary>
    private bool _isMultiplyDue;

    /// <summary>What waits for the stage, or for a chest on it to be opened.</summary>
    private readonly List<Promise> promises = [];

    public bool IsGettingReward { get; private set; }

    /// <summary>Pops the rewards up under a title, and flies them to their collectors.</summary>
    /// <param name="applyMultiplyReward">Doubles all but coins and build tokens.</param>
    public void GetRewards(IEnumerable<RewardConfig> rewardConfigs, bool applyMultiplyReward = false,
        string earnPosition = "", string titleText = "") =>
        Run(PresentList(CollapseRewardConfigs(rewardConfigs), applyMultiplyReward, earnPosition, titleText));

    /// <summary>Takes an icon off a screen, shows it, claims it and destroys it.</summary>
    public void GetReward(Reward reward, string earnPosition, string titleText = "") =>
        Run(PresentIcon(reward, earnPosition, titleText));

    /// <summary>Grants a city's milestone silently, in the same save as the task that reaches it.</summary>
    public void GrantRewardMilestoneMap(RewardConfig config)
    {
        var reward = config.SpawnRewardMilestoneMap(rewardLayoutContainer, Reward.FullScale);
        reward.Node.Destroy();
        reward.ClaimRewardBasic(MilestoneEarnPosition);
    }

    /// <summary>Presents a milestone that is already granted. It neither waits for the overlay nor holds it.</summary>
    public void ClaimRewardMilestoneMap(Reward reward, Action? onClaimed) => Run(PresentMilestone(reward, onClaimed));

    /// <summary>Lifts the backdrop and sends the icons off one after another.</summary>
    internal static IEnumerator<Wait> ClaimInTurn(List<Reward> rewards, Node fadeBg, string earnPosition)
    {
        fadeBg.FadeTo(0, FadeTime);
        foreach (var reward in rewards)
        {
            reward.ToggleGlow(false);
            reward.ToggleTrail(false);
            reward.ClaimReward(null, earnPosition);
            yield return Wait.Seconds(IconInterval);
        }
    }

    /// <summary>Gives it a new parent and resting size with no change on screen. Scaling it to 1 completes the move.</summary>
    private static void Adopt(IElement element, Node parent, float zoom)
    {
        var node = element.Node;
        var size = node.WorldScale;
        node.StopTweens(Channels.Transform);
        node.SetParent(parent, keepWorld: true);
        (node.Zoom, node.WorldScale) = (zoom, size);
    }

    private void GetEventCollectibleRewards(List<RewardConfig> rewardConfigs, bool applyMultiplyReward, string earnPosition) =>
        Run(PresentCollectibles(CollapseRewardConfigs(rewardConfigs), applyMultiplyReward, earnPosition));

    private IEnumerator<Wait> PresentList(List<RewardConfig> configs, bool multiply, string earnPosition, string titleText)
    {
        var promise = Promise.Made(promises, configs, earnPosition, multiply);
        yield return Wait.For(TakeOverlay(titleText));
        promise.Keep(promises);
        rewardContainer.Columns = configs.Count switch { 4 => 2, > 9 => 4, _ => 3 };
        rewardContainer.Spaced(configs.Count > 9 ? 12 : 36);

        // Unseen until they pop in, but on the stage already, where a game that is left finds them.
        (_currentEarnPosition, _isMultiplyDue) = (earnPosition, multiply);
        SpawnHidden(configs, rewardContainer, Reward.FullScale, isGranted: promise.IsGranted);
        yield return fadeBg.FadeTo(1, FadeTime);
        yield return Wait.For(PopInAndClaim(multiply, earnPosition));
    }

    private IEnumerator<Wait> PresentCollectibles(List<RewardConfig> configs, bool multiply, string earnPosition)
    {
        var promise = Promise.Made(promises, configs, earnPosition, multiply);
        yield return Wait.For(TakeOverlay(""));
        promise.Keep(promises);
        (_currentEarnPosition, _isMultiplyDue) = (earnPosition, multiply);
        SpawnHidden(configs, collectibleRewardContainer, CollectibleScale, isGranted: promise.IsGranted);
        foreach (var reward in _currentRewards)
        {
            if (GetRewardCollector(reward.RewardType) is EventRewardCollector { CollectTrans.IsLive: true } button)
            {
                reward.Node.WorldPosition = button.GetRewardSpawnPos();
            }
        }
        yield return Wait.For(PopInAndClaim(multiply, earnPosition));
    }

    private IEnumerator<Wait> PresentIcon(Reward reward, string earnPosition, string titleText)
    {
        var promise = Promise.Made(promises, [new RewardConfig(reward.RewardType, reward.Value)], earnPosition, multiply: false);
        yield return Wait.For(TakeOverlay(titleText));
        promise.Keep(promises);
        if (promise.IsGranted) reward.MarkGranted();
        Adopt(reward, stage, Reward.FullScale);
        reward.AssignCollector(this);
        reward.ToggleGlow(true);
        (_currentEarnPosition, _isMultiplyDue) = (earnPosition, false);
        _currentRewards.Add(reward);
        yield return fadeBg.FadeTo(1, FadeTime);

        var (start, end) = (reward.Node.LocalPosition, rewardContainer.LocalPosition);
        var top = MathF.Max(start.Y, end.Y) + ControlPointYOffset;
        var path = new CubicBezierCurve(start, start with { Y = top }, end with { Y = top }, end);
        reward.ScaleTo(1, IconFlightTime, ChestScaleCurve);
        yield return reward.MoveAlong(path, IconFlightTime, ChestMoveCurve);

        yield return Wait.For(GetListReward(multiply: false, earnPosition));
        ReleaseOverlay();
    }

    private IEnumerator<Wait> PresentMilestone(Reward reward, Action? onClaimed)
    {
        rewardLayoutContainer.Zoom = 1;
        Adopt(reward, rewardLayoutContainer, Reward.FullScale * StageZoom);
        if (!IsGettingReward) ShowOverlay();
        AudioAssistant.Instance.PlaySfx(Sfx.RewardSpawn);
        fadeBg.FadeTo(1, FadeTime);
        yield return Wait.Seconds(FadeTime / 2);

        reward.MoveTo(new Vector2(0, 100), 0.55f, Ease.OutSine);
        yield return reward.ScaleTo(1, IconFlightTime);
        reward.ToggleGlow(true);
        yield return Wait.Seconds(1);

        reward.ShowClaimed(reward.Node.Destroy);
        yield return fadeBg.FadeTo(0, FadeTime);

        // A chest that has come meanwhile could never be opened on a hidden overlay.
        root.Active = IsGettingReward;
        onClaimed?.Invoke();
    }

    /// <summary>Waits until the overlay is free, and shows it empty and clear.</summary>
    private IEnumerator<Wait> TakeOverlay(string titleText)
    {
        while (IsGettingReward) yield return Wait.Frame;
        IsGettingReward = true;
        ShowOverlay();
        title.Text = titleText;
    }

    private void ShowOverlay()
    {
        fadeBg.StopTweens();
        (root.Active, chestContainer.Active, fadeBg.Alpha) = (true, false, 0);
    }

    private void ReleaseOverlay() => (IsGettingReward, root.Active, title.Text) = (false, false, "");

    private void SpawnHidden(
        List<RewardConfig> configs, Node parent, float scale, bool hasCollector = true, bool isGranted = false)
    {
        foreach (var config in configs)
        {
            var reward = config.SpawnReward(parent, scale);
            if (isGranted) reward.MarkGranted();
            if (hasCollector) reward.AssignCollector(this);
            reward.Root.UniformScale = 0;
            _currentRewards.Add(reward);
        }
    }

    private IEnumerator<Wait> PopInAndClaim(bool multiply, string earnPosition)
    {
        foreach (var reward in _currentRewards)
        {
            reward.ToggleGlow(true);
            reward.SpawnFx(0.1f);
            reward.Root.PopIn(PopTime);
            AudioAssistant.Instance.PlaySfx(Sfx.RewardSpawn);
            yield return Wait.Seconds(IconInterval);
        }
        yield return Wait.While(() => _titleTypewriter.IsRevealing);
        yield return Wait.For(GetListReward(multiply, earnPosition));
        ReleaseOverlay();

        // Forgotten first, so that the callback can set the next one.
        var onComplete = onCompleteGetRewards;
        onCompleteGetRewards = null;
        onComplete?.Invoke();
    }

    private IEnumerator<Wait> GetListReward(bool multiply, string earnPosition)
    {
        if (multiply)
        {
            yield return Wait.Seconds(BeforeDoublingTime);
            if (_isMultiplyDue) MultiplyShown();
            yield return Wait.Seconds(AfterDoublingTime);
        }
        yield return Wait.Seconds(AdmireTime);
        yield return Wait.For(ClaimInTurn(_currentRewards, fadeBg, earnPosition));
        yield return Wait.For(ClearOnceClaimed());
    }

    private void MultiplyShown()
    {
        _isMultiplyDue = false;
        foreach (var reward in _currentRewards.Where(reward => reward is not (CoinReward or BuildTokenReward)))
        {
            reward.MultiplyReward();
        }
    }

    /// <summary>What the stage shows is granted now, for a game that is left and may not come back. The show goes on.</summary>
    private void GrantShown()
    {
        foreach (var promise in promises) promise.Grant();
        if (_currentRewards.Count == 0) return;
        if (_isMultiplyDue) MultiplyShown();
        foreach (var reward in _currentRewards) reward.GrantNow(_currentEarnPosition);
        Database.SaveData();
    }

    private IEnumerator<Wait> ClearOnceClaimed()
    {
        yield return Wait.Until(() => _currentRewards.TrueForAll(static reward => reward.IsClaimed || reward.IsDestroyed));
        foreach (var reward in _currentRewards) reward.Node.DestroyNow();
        _currentRewards.Clear();
    }

    /// <summary>Rewards that wait for the stage. A game that is left grants them now; the stage then only shows them.</summary>
    private sealed class Promise(IReadOnlyList<RewardConfig> rewards, string earnPosition, bool multiply)
    {
        public bool IsGranted { get; private set; }

        public static Promise Made(
            List<Promise> promises, IReadOnlyList<RewardConfig> rewards, string earnPosition, bool multiply)
        {
            var promise = new Promise(rewards, earnPosition, multiply);
            promises.Add(promise);
            return promise;
        }

        /// <summary>The stage has it now.</summary>
        public void Keep(List<Promise> promises) => promises.Remove(this);

        public void Grant()
        {
            if (IsGranted) return;
            IsGranted = true;
            Instance.ClaimRewards(rewards.Select(reward => IsDoubled(reward) ? new(reward.rewardType, reward.value * 2) : reward),
                earnPosition);
        }

        private bool IsDoubled(RewardConfig reward) =>
            multiply && reward.rewardType is not (RewardType.Coin or RewardType.BuildToken);
    }
}
