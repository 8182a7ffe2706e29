/*
 * Fills a ranking row from one leaderboard entry, with the level as the score and the guild name
 * as the subtitle.
 */
using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

/// <summary>A player in a ranking by level.</summary>
public sealed class LeaderboardItemCellView() : RankRow(scoreCaption: Strings.Leaderboard.Level)
{
    public LeaderboardItemData? Data { get; private set; }

    public void SetData(LeaderboardItemData data, int rankIndex)
    {
        Data = data;
        ShowPlayer(rankIndex, data.UserID, data.UserName, data.ProfileAvatarData, data.Level, data.GuildName);
    }

    public override void ClickItem()
    {
        // The base call gives the haptic tick and runs OnClick before the tap is tracked.
        base.ClickItem();
        AnalyticManager.TrackSelectContent("rank_item", "leaderboard_players");
    }
}
