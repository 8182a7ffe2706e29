/*
 * Shows one step of the city's progress bar, with a reward above it if the config has one.
 * BuildMapProgress creates the steps, calls ShowReward to pop the rewards up, and calls Fill on
 * the step whose task was just built. Fill announces a coming claim, fills the bar and then hands
 * a spawned reward to the claim callback; a step without a reward only fills.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Home;

/// <summary>One step of the city's progress bar.</summary>
public sealed class MapMilestoneItem : VXComponent
{
    private const float IconScale = 0.7f;
    private const float FillTime = 0.6f;
    private const float ClaimDelay = 0.25f;
    private const float PopTime = 0.3f;

    private readonly RewardConfig? rewardConfig;
    private readonly int index;
    private readonly ProgressBar fill;
    /// <summary>
    /// Starts at scale 0 and grows in ShowReward. It is inactive when the step has no reward, so
    /// ShowReward can be called on such a step too.
    /// </summary>
    private readonly Node reward;
    private readonly Node rewardContainer;
    private readonly Node claimedIcon;

    public MapMilestoneItem(RewardConfig? rewardConfig, bool isComplete, int index, float width)
    {
        (this.rewardConfig, this.index) = (rewardConfig, index);
        Content = Layered(
            fill = new ProgressBar(Tone.Green, width, 52).OnDark(),
            reward = new Node().Pinned(Anchors.Top).Holding(
                new Solid(Tone.Gold.Edge, 4).Sized(10, 50).At(0, 22),
                Tappable(OnClick, Tile(Tone.Cream, 140, rewardContainer = new Node())).Named("Milestone").At(0, 108),
                claimedIcon = RoundBadge(Art.Icons.Check).At(52, 164)));
        fill.Value = isComplete ? 1 : 0;
        (reward.Active, reward.UniformScale, claimedIcon.Active) = (rewardConfig != null, 0, isComplete);
        Reward = rewardConfig?.SpawnRewardMilestoneMap(rewardContainer, IconScale);
    }

    public Reward? Reward { get; }

    public void ShowReward() => reward.ScaleTo(1, PopTime, Ease.OutBack);

    public void Fill(Action preClaimReward, Action<Reward> claimReward)
    {
        // Called before the routine starts, so that BuildMapProgress.IsClaimReward is already true
        // when PopupBuild.FinishMap begins to wait on it.
        if (rewardConfig != null) preClaimReward();
        Run(FillAndClaim(claimReward));
    }

    public void OnClick()
    {
        Cfg.gameCfg.buildMapConfigGroup.GetNewestMapConfig().GetCurrentMapProgress(out var done);
        // The index counts from 0: with two tasks done, steps 0 and 1 stay silent and step 2
        // announces milestone 3.
        if (index < done) return;

        PopupNotification.Show(Strings.Cities.MilestoneAhead.Format(index + 1));
        AnalyticManager.TrackSelectContent(ContentTypeValue.MiscItem, "map_milestone_reward");
    }

    private static Painted RoundBadge(Artwork icon) =>
        new Painted(new Chunk(Tone.Green, 30, Lip: 4)).Sized(60).Holding(Icon(icon, 38).At(0, 2));

    private IEnumerator<Wait> FillAndClaim(Action<Reward> claimReward)
    {
        yield return fill.FillTo(1, FillTime);
        fill.Sparkle();
        AudioAssistant.Instance.PlaySfx(Sounds.Ui.Sparkle);
        if (rewardConfig == null) yield break;

        yield return Wait.Seconds(ClaimDelay);
        claimReward(rewardConfig.SpawnRewardMilestoneMap(rewardContainer, IconScale));
        claimedIcon.Active = true;
        claimedIcon.PopIn(PopTime);
    }
}
