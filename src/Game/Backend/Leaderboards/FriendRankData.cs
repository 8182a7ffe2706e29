namespace Boltwick.Game.Backend;

/// <summary>One row of the friends' ranking.</summary>
public sealed class FriendRankData(UserGeneralData friend)
{
    public readonly LeaderboardItemData leaderboardData = LeaderboardItemData.Of(friend);
    public readonly UserGeneralData generalData = friend;
}
