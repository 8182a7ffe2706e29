/*
 * Lets any caller read a top list, and lets a player write one only to found a list that does not
 * exist yet, never the global one. CheckWriteAsync first makes sure that nothing is there, then
 * checks the shape and whether the single entry is the caller or a guild that the caller leads.
 */
namespace Boltwick.Server.Rules;

/// <summary>
/// The server keeps the top lists. A player may only start a country's missing list with one entry of their own.
/// </summary>
internal sealed class TopListRule(TopLists topLists) : Rule
{
    public override Task<bool> MayReadAsync(Access access) => Yes;

    public override async Task CheckWriteAsync(Access access, Fields? before, Fields? after)
    {
        var list = await topLists.GetAsync(string.Join('/', access.Segments));
        Refuse.Unless(access.Id != Places.Global && list.Fields == null && before == null, "The server keeps this list.");
        var isOwn = access.Segments[0] == Places.PlayerRanks
            ? OnlyEntry(Shapes.FirstPlayerList.Check(after), "TopUsers").Text("UserID") == access.Caller
            : await LeadsAsync(access, OnlyEntry(Shapes.FirstGuildList.Check(after), "TopGuilds"));
        Refuse.Unless(isOwn, "A list starts with yourself or your own guild.");
    }

    private static Fields OnlyEntry(Fields list, string field) =>
        list.Get(field) is List<object?> and [Fields entry] ? entry : [];

    /// <summary>
    /// Leadership comes from the stored guild, since the entry holds only what the caller claims.
    /// </summary>
    private static async Task<bool> LeadsAsync(Access access, Fields entry) =>
        (await access.Work.FieldsAsync(Places.Guild(Paths.CheckId(entry.Text("GuildID"))))).IsLedBy(access.Caller);
}
