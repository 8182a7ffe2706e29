/*
 * Generates the records that fill the database before a load run, and the guilds that the bots
 * join. `SeedAsync` derives players and guilds from plain numbers and stores them in parallel
 * batches, while `Bot` and `LoadRun` call `Profile` and `Guild` directly.
 */
using Boltwick.Game.Backend;
using Boltwick.Server;

namespace Boltwick.Playtest.Load;

/// <summary>Made-up players and guilds, in the game's own records.</summary>
internal static class Population
{
    public const int GuildSize = 20;
    private const int DocumentsPerCommit = 500;
    /// <summary>
    /// An exclusive bound for `Random.Next`, so levels run from 1 to 499.
    /// </summary>
    private const int TopLevel = 500;

    private static readonly string[] Countries = ["US", "DE", "ES", "BR", "JP", "IN", "FR", "GB"];

    /// <param name="number">Decides everything but the id.</param>
    public static UserGeneralData Profile(string id, int number) => new()
    {
        UserID = id,
        UserName = $"Player_{number}",
        PlayerID = $"{number:x8}",
        Level = new Random(number).Next(1, TopLevel),
        CountryCode = Countries[number % Countries.Length],
    };

    /// <summary>
    /// Needs at least one member, because the first is the founder, and user ids already filled in,
    /// because they key the member table.
    /// </summary>
    public static (string Path, object Record) Guild(string id, IReadOnlyList<UserGeneralData> members)
    {
        var guild = GuildData.FoundedBy(members[0]);
        foreach (var member in members) guild.Members.TryAdd($"{member.UserID}", GuildMemberData.Of(member));
        (guild.GuildName, guild.MemberAmount, guild.Score) = ($"Guild {id}", members.Count, members.Sum(member => member.Level));
        return ($"{FirestoreConst.GuildsCollection}/{id}", guild);
    }

    public static Task SeedAsync(Seeder seed, LoadPlan plan)
    {
        var profiles =
            Enumerable.Range(0, plan.Profiles).Select(n => ($"{FirestoreConst.UsersGeneralCollection}/u{n}", (object)Absent(n)));
        // Guild 3 gets players u60 to u79. Their profiles are made anew, with the same values for
        // the same number.
        var guilds = Enumerable.Range(0, plan.Guilds)
            .Select(n => Guild($"g{n}", [.. Enumerable.Range(n * GuildSize, GuildSize).Select(Absent)]));
        return Parallel.ForEachAsync(profiles.Concat(guilds).Chunk(DocumentsPerCommit), (batch, _) => new(seed.SetAsync(batch)));
    }

    private static UserGeneralData Absent(int number) => Profile($"u{number}", number);
}
