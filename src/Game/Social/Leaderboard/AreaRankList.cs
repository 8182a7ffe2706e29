/*
 * Reads the world's or the country's top players and merges the local player's present data into
 * them before the base class shows the rows. Read takes a null answer as an empty list and leaves
 * the merging, sorting and cutting to AdjustThisUserRank. Viewing an entry opens that player's
 * profile, which cannot be edited from there.
 */
using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

/// <summary>The players with the highest levels, in the world or in the player's country.</summary>
public sealed class AreaRankList(AreaRank areaRank)
    : CloudRankList<LeaderboardItemData, LeaderboardItemCellView>(CreateList(), Strings.Leaderboard.Alone)
{
    /// <summary>Merges the player's present row into a top list, since the server's copy may be behind.</summary>
    public static List<LeaderboardItemData> AdjustThisUserRank(List<LeaderboardItemData> rows, LeaderboardItemData me)
    {
        // A player who is already listed is updated in place, so no second row appears.
        if (rows.Find(row => row.UserID == me.UserID) is { } mine)
        {
            (mine.Level, mine.UserName, mine.ProfileAvatarData) = (me.Level, me.UserName, me.ProfileAvatarData);
        }
        else if (rows.Count < GameConst.LeaderboardItemCount || rows[^1].Level < me.Level)
        {
            // Reached when the list has room or the player beats its last row. If a full list ends
            // at level 40, a player at level 41 gets in and one at level 40 does not.
            VXDebug.Log("Add local user to rank");
            rows = [.. rows, me];
        }
        // The sort is stable, so an added player comes after others of the same level. The cut
        // then drops the row that was pushed out.
        return [.. rows.OrderByDescending(row => row.Level).Take(GameConst.LeaderboardItemCount)];
    }

    protected override async Task<List<LeaderboardItemData>> Read()
    {
        var cloud = FirestoreManager.Instance.Leaderboard;
        var top = await (areaRank == AreaRank.Global ? cloud.GetGlobalLeaderboard() : cloud.GetCountryLeaderboard());
        var rows = AdjustThisUserRank(top ?? [], LeaderboardItemData.GetLocalUserLeaderboardData());
        VXDebug.Log($"Local player rank index: {rows.FindIndex(IsOwn)}");
        return rows;
    }

    protected override bool IsOwn(LeaderboardItemData entry) => entry.UserID == Gm.data.generalData.UserID;

    private static RankList<LeaderboardItemData, LeaderboardItemCellView> CreateList() =>
        new(() => new(), (row, entry, index) => row.SetData(entry, index)) { View = ViewProfile };

    private static void ViewProfile(LeaderboardItemData entry)
    {
        PopupUserProfile.Show(entry.UserID, editable: false);
        AnalyticManager.TrackSelectContent("button_profile", "leaderboard_players");
    }
}
