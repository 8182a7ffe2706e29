using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

/// <summary>A player in a ranking by level.</summary>
public sealed class LeaderboardItemCellView() : RankRow(scoreCaption: Strings.Leaderboard.Level)
{
    public LeaderboardItemData? Data { get; private set; }

    public void SetData(LeaderboardItemData data, int rankIndex, Action? onClick, ScrollDetector? scrollDetector)
    {
        (Data, OnClick) = (data, onClick);
        ShowPlayer(rankIndex, data.UserID, data.UserName, data.ProfileAvatarData, data.Level, data.GuildName);
        ReleaseOnScroll(scrollDetector);
    }

    public override void ClickItem()
    {
        base.ClickItem();
        AnalyticManager.TrackSelectContent("rank_item", "leaderboard_players");
    }
}
