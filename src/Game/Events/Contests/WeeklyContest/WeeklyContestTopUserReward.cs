/*
 * Shows the prize configured for one rank, in one of two forms chosen by whether the constructor
 * gets a tooltip. The icons are made in Init and not in the constructor; the podium place calls
 * Init whenever it shows a participant.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Contests;

/// <summary>A podium place's prize: its icons in a row, or a chest that tells of them when tapped.</summary>
public sealed class WeeklyContestTopUserReward : VXComponent
{
    private const float IconSize = 104;
    private const float RowMaxWidth = WeeklyContestPodiumPlace.Width - 30;

    private readonly int rankIndex;
    private readonly TooltipEnhanced? rewardTooltip;
    private bool _isRewardObjsInited;

    /// <param name="rewardTooltip">Without one the prize is shown as a row.</param>
    public WeeklyContestTopUserReward(int rankIndex, TooltipEnhanced? rewardTooltip = null)
    {
        (this.rankIndex, this.rewardTooltip) = (rankIndex, rewardTooltip);
        Content = rewardTooltip == null
            ? new Node()
            : Icon(Art.Chests.BigClosed, 190).Named("Prize").With(new TooltipEnhancedContextAdapter(rewardTooltip)).Holding(Sparkles(150));
    }

    public void Init()
    {
        // The prize depends on the rank and not on the participant, so it is filled once; a second
        // Fill would add another row. The flag is set even when the rank has no rewards.
        if (!_isRewardObjsInited && Cfg.gameCfg.weeklyContestConfig.GetRewardListByRank(rankIndex) is { } rewards) Fill(rewards);
        _isRewardObjsInited = true;
        rewardTooltip?.HideTooltip();
    }

    private void Fill(List<RewardConfig> rewards)
    {
        List<IElement> icons = [.. rewards.Select(reward => RewardIcon(reward, IconSize))];
        if (rewardTooltip != null)
        {
            // The chest is already in place, so the icons go into its tooltip.
            rewardTooltip.Init(this, "", icons);
            return;
        }

        var row = Node.Add(new TooltipRewardRow());
        row.SetItemsGap(4);
        // A plus goes before each icon but the first, so three rewards make five elements.
        row.SetRewardItems(icons.SelectMany((icon, i) => i == 0 ? [icon] : new[] { Icon(Art.Icons.Plus, 40), icon }), RowMaxWidth);
    }
}
