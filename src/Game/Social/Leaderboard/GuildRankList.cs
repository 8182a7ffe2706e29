/*
 * Reads the world's or the country's guilds and sorts them by score, highest first. Unlike the
 * players' list it merges in no local data, so the player's guild appears only if the cloud
 * returns it. Viewing an entry opens that guild's info popup.
 */
using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

/// <summary>The guilds with the highest scores, in the world or in the player's country.</summary>
public sealed class GuildRankList(AreaRank areaRank)
    : CloudRankList<GuildRankItemData, GuildRankItemCellView>(CreateList(), Strings.Leaderboard.NoGuilds)
{
    protected override async Task<List<GuildRankItemData>> Read()
    {
        var cloud = FirestoreManager.Instance.Leaderboard;
        var top = await (areaRank == AreaRank.Global ? cloud.GetGlobalGuildRank() : cloud.GetCountryGuildRank());
        // A null answer becomes an empty list, which leads to the lonely note.
        return [.. (top ?? []).OrderByDescending(guild => guild.Score)];
    }

    protected override bool IsOwn(GuildRankItemData entry) => entry.GuildID == Gm.data.generalData.GuildID;

    private static RankList<GuildRankItemData, GuildRankItemCellView> CreateList() =>
        new(() => new(), (row, entry, index) => row.SetData(entry, index), Strings.Leaderboard.ViewGuild) { View = ViewGuild };

    private static void ViewGuild(GuildRankItemData entry)
    {
        PopupGuildInfo.Show(entry.GuildID);
        AnalyticManager.TrackSelectContent("button_profile", "leaderboard_guilds");
    }
}
