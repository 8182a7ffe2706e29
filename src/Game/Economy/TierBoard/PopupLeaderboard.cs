/*
 * Shows how a level's score moves the player up the board and through the tiers. Show opens the
 * popup and calls Init, which sets the scene at the old score: tier, rivals' gain, player's row
 * and the rows on the way. Climb then adds the score, animates the list, and ends with a tier
 * prize, an offer of the missing points, or a plain continue button. Accepting the offer runs Init
 * again with those points as the score. Climb relies on the tier and rows that Init left behind.
 */
namespace Boltwick.Game.Economy;

/// <summary>Adds a level's score, and climbs past made-up rivals who gain ground while nobody plays.</summary>
public sealed partial class PopupLeaderboard : UIPanel
{
    /// <summary>
    /// Compared with a gap in points, not in ranks.
    /// </summary>
    public const int MaximumRankDiffToOfferNextTier = 10;

    /// <summary>A climb of this many ranks or more shows only a sample of the rivals that it passes.</summary>
    private const int LongClimb = 16;

    private const int SampledRows = 10;
    private const int PreviewScore = 495;
    private const float ClimbDelay = 1;
    private const float ClimbTime = 1;
    /// <summary>
    /// Also delays the scroll, so that it starts when the row is lifted and its numbers begin to
    /// count.
    /// </summary>
    private const float LiftTime = 0.3f;
    private const float RefuseDelay = 2;
    private const float PulseScale = 1.05f;
    private const float PulseTime = 0.15f;

    private readonly Sprite tierIcon;
    private readonly Label tierLabel;
    private readonly Label tierMinScoreLabel;
    private readonly Label tierMaxScoreLabel;
    private readonly Node maxScores;
    private readonly Node nextTierReward;
    private readonly TierReward tierReward;
    private readonly ScrollView scrollRect;
    private readonly Node rankItemContainer;
    private readonly RankItem playerRank;
    private readonly VXButton continueButton;
    private readonly VXButton addRankButton;
    private readonly VXButton refuseAddRankButton;
    /// <summary>
    /// Null until the first UpdateTier.
    /// </summary>
    private TierConfig? _currentTierConfig;
    private TierConfig? _nextTierConfig;
    private int _levelScore;
    private List<RankItem> _rankItems = [];

    public static PopupLeaderboard? Instance => Showing<PopupLeaderboard>();

    private static GameData.UserData User => Gm.data.user;
    private static ExtraFeatureConfig Config => Cfg.gameCfg.extraFeatureConfig;

    /// <summary>The points that the next tier still asks for, when they are few enough to be given away.</summary>
    private int? PointsOnOffer =>
        _nextTierConfig?.scoreRequire - User.score is int gap and >= 1 and <= MaximumRankDiffToOfferNextTier ? gap : null;

    public static void Show(int lvScore) => Open<PopupLeaderboard>().Init(lvScore);

    /// <summary>The rows of a climb, best first, with two to spare at either end; no rank is shown twice.</summary>
    public static List<int> RanksOnTheWay(int from, int to)
    {
        // Ranks fall as the player climbs, so this is positive for a climb. From 8 to 5 it is 3,
        // and the rows are 3 to 10.
        var distance = from - to;
        if (distance < LongClimb) return [to - 2, to - 1, .. Enumerable.Range(to, Math.Max(0, distance + 1)), from + 1, from + 2];

        // The first samples fall on the ranks just below the goal, which are listed already.
        var sample = Enumerable.Range(0, SampledRows).Select(k => to + (int)MathF.Round(k * distance / (SampledRows + 1f)));
        // From 100 to 50 this gives 48 to 52, then 55, 59, 64, 68, 73, 77, 82, 86 and 91, then 98
        // to 102. Distinct drops the sample that falls on 50.
        return [.. Enumerable.Range(to - 2, 5).Concat(sample).Concat(Enumerable.Range(from - 2, 5)).Distinct()];
    }

    public void AddRank()
    {
        // With 493 points and a tier at 500 the gap is 7, so the second climb ends exactly on the
        // tier's threshold.
        if (PointsOnOffer is { } gap) Init(gap);
    }

    [DeveloperEntry]
    private static void Preview() => Show(PreviewScore);

    private static void LetRivalsGain()
    {
        // Negative while the absence is shorter than the grace time; the Math.Max below then keeps
        // the rivals from falling back. With a grace of 600, an interval of 300 and 2 points a
        // step, 1200 seconds away bring 4 points.
        var secondsAway = (long)(Device.Now - User.lastTimeLogOut).TotalSeconds - Config.minDecreaseRankOfflineTime;
        // An interval of zero turns the gain off instead of dividing by it.
        var steps = Config.decreaseRankTimeInterval == 0 ? 0 : secondsAway / Config.decreaseRankTimeInterval;
        User.totalScoreOffset += (int)Math.Max(0, steps * Config.decreaseRankScoreOffset);
        // Starts the count anew, so that the next Init does not add the same absence again.
        User.lastTimeLogOut = Device.Now;
    }

    private void Init(int lvScore)
    {
        // An accepted offer can come while the last climb still waits to show the refusal button,
        // which would otherwise appear during the new climb.
        StopRoutines();
        continueButton.Hide(instant: true);
        addRankButton.Hide(instant: true);
        refuseAddRankButton.Hide(instant: true);
        _levelScore = lvScore;
        // Notes the tier before the score is added, so that the call in Climb can tell whether it
        // changed. The result means nothing here.
        UpdateTier();
        UpdateTierReward();
        // Must precede the player's row and the other rows, since both are placed with
        // totalScoreOffset.
        LetRivalsGain();
        playerRank.InitByScore(User.score, User.totalScoreOffset, isPlayer: true);
        MakeRows();
        Utils.SnapTo(scrollRect, RowAt(playerRank.Rank), duration: 0);
        // A move left from an earlier climb would override the position set next.
        playerRank.Node.StopTweens(Channels.Move);
        playerRank.Node.Y = scrollRect.ShortfallOf(RowAt(playerRank.Rank));
        Run(Climb());
    }

    private void MakeRows()
    {
        Utils.DestroyChildrenImmediate(rankItemContainer);
        // Reaches to the rank after the climb, although User.score is raised only later. The
        // player's row must be set up first, as its curve turns the score into a rank.
        _rankItems = RanksOnTheWay(playerRank.Rank, playerRank.ScoreToRank(User.score + _levelScore)).ConvertAll(rank =>
        {
            var row = rankItemContainer.Add(new RankItem());
            row.InitByRank(rank, User.totalScoreOffset, isPlayer: false);
            return row;
        });
    }

    /// <summary>
    /// A rank without a row falls back to the last one; the list is never empty, because
    /// RanksOnTheWay returns at least four ranks.
    /// </summary>
    private RankItem RowAt(int rank) => _rankItems.Find(row => row.Rank == rank) ?? _rankItems[^1];

    private IEnumerator<Wait> Climb()
    {
        yield return Wait.RealSeconds(ClimbDelay);
        User.score += _levelScore;
        playerRank.UpdateRank(User.score, ClimbTime, LiftTime);
        AudioAssistant.Instance.PlaySfx(Sounds.Ui.Swipe);
        // Worked out from the score, since playerRank.Rank keeps the rank from before the climb.
        var goalRow = RowAt(playerRank.ScoreToRank(User.score));
        // Near the top of the board the list runs out before the goal reaches the middle; the player's row goes the rest.
        playerRank.Node.MoveYTo(scrollRect.ShortfallOf(goalRow), ClimbTime, Ease.InOutSine).Delay(LiftTime);
        yield return scrollRect.ScrollTo(scrollRect.OffsetOf(goalRow), ClimbTime, Ease.InOutSine).Delay(LiftTime);
        AudioAssistant.Instance.PlaySfx(Sounds.Events.RankSettle);

        if (UpdateTier())
        {
            tierIcon.ScaleTo(PulseScale, PulseTime).Yoyo(2);
            tierLabel.ScaleTo(PulseScale, PulseTime).Yoyo(2);
            // The prize must be claimed before UpdateTierReward replaces it with that of the
            // following tier.
            tierReward.ClaimReward();
            UpdateTierReward();
            continueButton.Show();
        }
        else if (PointsOnOffer is { } gap)
        {
            addRankButton.Label.Format(Strings.TierBoard.AddScore, gap);
            addRankButton.Show();
            yield return Wait.Seconds(RefuseDelay);
            refuseAddRankButton.Show();
        }
        else
        {
            continueButton.Show();
        }
    }

    /// <returns>Whether the player's tier has changed.</returns>
    private bool UpdateTier()
    {
        var tiers = Config.tierConfigs.OrderByDescending(tier => tier.scoreRequire).ToList();
        // The highest tier comes first, so the first one within reach is the player's, and the one
        // before it is next. With tiers at 1000, 500 and 0, a score of 620 finds index 1 and has
        // 1000 ahead. At index 0 there is no next tier.
        var index = Math.Max(0, tiers.FindIndex(tier => tier.scoreRequire <= User.score));
        var (before, current) = (_currentTierConfig, tiers[index]);
        (_currentTierConfig, _nextTierConfig) = (current, tiers.ElementAtOrDefault(index - 1));

        maxScores.Active = _nextTierConfig != null;
        // The top tier has no upper bound and shows only its minimum, marked with ">".
        tierMinScoreLabel.Text = (_nextTierConfig == null ? ">" : "") + current.scoreRequire.ToFormatString();
        tierMaxScoreLabel.Text = _nextTierConfig?.scoreRequire.ToFormatString() ?? "";
        tierIcon.Art = current.icon;
        tierLabel.Format(Strings.TierBoard.Tier, current.tierName);
        return current != before;
    }

    private void UpdateTierReward()
    {
        nextTierReward.Active = _nextTierConfig != null;
        // Sets what ClaimReward will grant as well as what is shown. Without a next tier the gift
        // is set too, but its node is hidden.
        if (_nextTierConfig is { rewardType: TierConfig.RewardType.Coin } next) tierReward.InitCoin(next.coinRewardValue);
        else tierReward.InitGift();
    }
}
