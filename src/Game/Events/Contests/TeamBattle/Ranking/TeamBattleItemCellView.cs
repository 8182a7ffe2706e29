/*
 * Fills a ranking row with a guild's place and points through RankRow, then with the prize
 * configured for that place.
 */
using Boltwick.Game.Social;

namespace Boltwick.Game.Events.Contests;

/// <summary>A guild in the battle, with its points and the prize of its place.</summary>
public sealed class TeamBattleItemCellView : RankRow
{
    public TeamBattleItemCellView() : base(Art.Rewards.BattleCoin)
    {
    }

    public TeamBattleItemData? Data { get; private set; }

    public void SetData(TeamBattleItemData data, int rankIndex, TooltipController? tooltip)
    {
        Data = data;
        ShowGuild(rankIndex, data.GuildID, data.GuildName ?? "", data.GuildBadge, data.BattlePoint);
        // The index counts from zero; past the last configured prize the result is null, and the
        // row shows neither chest nor reward.
        this.ShowPrize(TeamBattleConfig.Current.GetRewardTopClub(rankIndex), tooltip);
    }

    public override void ClickItem()
    {
        base.ClickItem();
        AnalyticManager.TrackSelectContent("rank_item", "team_battle_guilds");
    }
}
