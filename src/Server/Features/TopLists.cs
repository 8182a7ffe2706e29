/*
 * Answers reads of the global and per-country rankings of players and guilds from memory. GetAsync
 * keeps a Slot for each path, whose lazy task runs RankAsync once; later readers share that task,
 * or get the previous Ranking while a new one is being made. Notice hears of writes through
 * database.Written and drops the slots whose list a write could change, so that the next read
 * queries again. Reads and notices may overlap, so a slot is replaced or removed in the concurrent
 * dictionary and not edited.
 */
using System.Collections.Concurrent;

namespace Boltwick.Server.Features;

/// <summary>The top lists, read off an index when someone asks and kept until a write could change them.</summary>
internal sealed class TopLists
{
    public const int Length = 200;

    /// <summary>A list is made anew after this long, for the writes that came through other instances.</summary>
    private static readonly TimeSpan KeptFor = TimeSpan.FromSeconds(10);

    /// <summary>Up to this age the old list answers while the new one is made, so that no reader waits.</summary>
    private static readonly TimeSpan StandsInFor = TimeSpan.FromMinutes(1);

    private static readonly Kind Players = new(Places.PlayerRanks, Places.Profiles, "TopUsers", "UserID", "Level",
        ["UserName", "Level", "GuildName", "GuildBadge", "ProfileAvatarData"]);

    private static readonly Kind Guilds = new(Places.GuildRanks, Places.Guilds, "TopGuilds", "GuildID", "Score",
        ["GuildName", "GuildBadge", "Score"]);

    private readonly ConcurrentDictionary<string, Slot> kept = [];
    private readonly Database database;
    private readonly TimeProvider clock;

    public TopLists(Database database, TimeProvider clock)
    {
        this.database = database;
        this.clock = clock;
        database.Written += Notice;
    }

    public static bool IsList(string[] segments) =>
        segments is [Places.PlayerRanks or Places.GuildRanks, var area] && (area == Places.Global || Places.IsCountry(area));

    /// <summary>While nobody ranks in it, a list is whatever was stored under its path.</summary>
    public async Task<Document> GetAsync(string path)
    {
        // Two racing readers may each build a slot, but both get the stored one, and no query
        // starts until Ranking is first read.
        var slot = kept.GetOrAdd(path, _ => NewSlot(path, standIn: null));
        // A failed task is completed yet never counts as young, so an error is not kept for later
        // readers.
        if (slot.Ranking.IsCompleted && IfYounger(slot, KeptFor) == null)
        {
            var next = NewSlot(path, IfYounger(slot, StandsInFor));
            // Whoever loses the swap takes the slot that won, and GetOrAdd also covers a slot that
            // Notice removed in between.
            slot = kept.TryUpdate(path, next, slot) ? next : kept.GetOrAdd(path, next);
        }
        var ranking = !slot.Ranking.IsCompleted && slot.StandIn is { } standIn ? standIn : await slot.Ranking;
        return ranking.Ranked.Count > 0 ? ranking.List : await database.GetAsync(path);
    }

    private Slot NewSlot(string path, Ranking? standIn) => new(new(() => Task.Run(() => RankAsync(path))), standIn);

    /// <summary>
    /// Duration drops the sign, so a clock set back by an hour makes a list old instead of keeping
    /// it for that hour.
    /// </summary>
    private Ranking? IfYounger(Slot slot, TimeSpan age) =>
        slot.Ranking is { IsCompletedSuccessfully: true, Result: var made } && (clock.GetUtcNow() - made.MadeAt).Duration() < age
            ? made
            : null;

    private async Task<Ranking> RankAsync(string path)
    {
        var kind = Paths.CollectionOf(path) == Players.Lists ? Players : Guilds;
        var area = Paths.IdOf(path);
        Filter[] filters = area == Places.Global ? [] : [new(["CountryCode"], Is.EqualTo, area)];
        var top =
            await database.QueryAsync(new QueryRequest(kind.Source, filters, [new([kind.RankedBy], Descending: true)], Length));

        var now = clock.GetUtcNow();
        var list = new Fields { [kind.ListField] = top.ConvertAll<object?>(kind.EntryOf), ["UpdatedAt"] = now.UtcDateTime };
        // Any number can enter a list that is not full; a full one whose last entry has 40 takes
        // 40 or more.
        var lowest = top.Count < Length ? long.MinValue : top[^1].Fields?.Integer(kind.RankedBy) ?? 0;
        return new Ranking(new Document(path, now.UtcTicks, list), [.. top.Select(entry => entry.Path)], lowest, now);
    }

    private void Notice(Document before, Document after)
    {
        var kind = Paths.CollectionOf(after.Path) switch { Places.Profiles => Players, Places.Guilds => Guilds, _ => null };
        if (kind == null) return;
        var (from, to) = (before.Fields?.Text("CountryCode"), after.Fields?.Text("CountryCode"));
        if (from == to && Values.Same(kind.EntryOf(before), kind.EntryOf(after))) return;

        // A move between countries touches the lists of both, besides the global one.
        foreach (var area in (ReadOnlySpan<string?>)[Places.Global, from, to])
        {
            var path = $"{kind.Lists}/{area}";
            if (!kept.TryGetValue(path, out var slot)) continue;
            // A list still being made is dropped too, since its query may have run before this
            // write. With Lowest at 40, an unranked player written at 39 leaves the list alone and
            // one at 40 drops it; a document without fields compares as false.
            var isUntouched = slot.Ranking is { IsCompletedSuccessfully: true, Result: var made }
                && !made.Ranked.Contains(after.Path) && !(after.Fields?.Integer(kind.RankedBy) >= made.Lowest);
            if (!isUntouched) kept.TryRemove(path, out _);
        }
    }

    private sealed record Slot(Lazy<Task<Ranking>> Making, Ranking? StandIn)
    {
        public Task<Ranking> Ranking => Making.Value;
    }

    /// <param name="Lowest">What it takes to enter the list.</param>
    private sealed record Ranking(Document List, HashSet<string> Ranked, long Lowest, DateTimeOffset MadeAt);

    /// <summary>
    /// RankedBy must also stand in Shown, because Notice compares entries and would otherwise miss
    /// a change of rank.
    /// </summary>
    private sealed record Kind(string Lists, string Source, string ListField, string IdField, string RankedBy, string[] Shown)
    {
        public Fields? EntryOf(Document document)
        {
            if (document.Fields is not { } fields) return null;
            var entry = new Fields { [IdField] = Paths.IdOf(document.Path) };
            foreach (var name in Shown.Where(fields.ContainsKey)) entry[name] = fields[name];
            return entry;
        }
    }
}
