using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

/// <summary>A friend in a ranking by level, with the badge of the friend's guild.</summary>
public sealed class FriendRankItemCellView : RankRow
{
    private readonly LeaderboardRankIcon rankIcon;
    private readonly GuildBadge guildBadge;

    public FriendRankItemCellView() : base(scoreCaption: Strings.Leaderboard.Level, hasMedals: false)
    {
        rankIcon = Extras.Add(new LeaderboardRankIcon());
        guildBadge = SecondLine.Add(new GuildBadge(44));
        guildBadge.Node.MoveToBack();
    }

    public LeaderboardItemData? Data { get; private set; }

    public void SetData(LeaderboardItemData data, int rankIndex)
    {
        Data = data;

        // A friend outside any guild has no badge rather than an empty one.
        guildBadge.Active = !string.IsNullOrEmpty(data.GuildName);
        guildBadge.SetBadge(data.GuildBadge);
        ShowPlayer(rankIndex, data.UserID, data.UserName, data.ProfileAvatarData, data.Level, data.GuildName);
        rankIcon.Init(rankIndex);
    }
}
