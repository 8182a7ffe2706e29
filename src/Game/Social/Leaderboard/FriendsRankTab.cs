/*
 * Ranks the player among friends by level, and shows a panel for connecting Facebook instead when
 * there are no friends and the account is not linked. A successful link runs SetContent again.
 */
using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

/// <summary>The player among friends, or an invitation to connect the account that knows them.</summary>
public sealed class FriendsRankTab : CloudRankList<LeaderboardItemData, FriendRankItemCellView>
{
    private readonly FriendRankFBConnect fbConnect;

    public FriendsRankTab()
        : base(new(() => new(), (row, entry, index) => row.SetData(entry, index)), Strings.Leaderboard.NoFriends)
    {
        // As a child of the page's node, the panel is one more state for ShowOnly, which hides it
        // when another view is shown.
        fbConnect = Node.Add(new FriendRankFBConnect().Inactive().PoppingIn());
        fbConnect.linkFbSucceed.Add(SetContent);
    }

    private static bool IsConnected =>
        Gm.data.user.doneAddCredential && Gm.data.user.currentSignInMethods.Contains(ProviderID.Facebook);

    public override void SetContent()
    {
        fbConnect.Init();
        base.SetContent();
    }

    protected override async Task<List<LeaderboardItemData>> Read()
    {
        var friends = await FirestoreManager.Instance.Leaderboard.GetFriendsRank();
        // The player's row comes from local data, so fewer than two entries in Display means no
        // friends.
        friends.Add(new FriendRankData(Gm.data.generalData));
        return [.. friends.Select(friend => friend.leaderboardData).OrderByDescending(row => row.Level)];
    }

    protected override bool IsOwn(LeaderboardItemData entry) => entry.UserID == Gm.data.generalData.UserID;

    protected override void Display(List<LeaderboardItemData> entries)
    {
        var isInvited = entries.Count < 2 && !IsConnected;
        // The base call makes the ranking visible, so the invitation has to be shown after it.
        base.Display(isInvited ? [] : entries);
        if (isInvited) ShowOnly(fbConnect.Node);
    }
}
