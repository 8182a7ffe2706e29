/*
 * Measures how the server holds up under load and reports whether anything went wrong. `RunAsync`
 * starts a server on a temporary folder, and `MeasureAsync` seeds it, creates the bots, and takes
 * them through sign-up and play. Server faults, refused requests and missed chat messages meet in
 * the one `Tally`, whose error queue decides the result. Its timings are cleared between warm-up
 * and measured play, so the sign-up rate is worked out before that.
 */
using System.Diagnostics;
using Boltwick.Server;

namespace Boltwick.Playtest.Load;

/// <summary>
/// A server on loopback, on the real clock and flushing every write, under a crowd of bots in the same process.
/// </summary>
internal sealed class LoadRun(LoadPlan plan, GameServer server, Tally tally)
{
    private const int RequestsAtOnce = 64;
    private const int SignUpsPerPlayer = 5;
    private const int ErrorsShown = 10;

    /// <summary>Unmeasured play, in which the code is compiled and the top lists are first made.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);

    /// <returns>Whether there was no error.</returns>
    public static async Task<bool> RunAsync(LoadPlan plan)
    {
        var folder = Directory.CreateTempSubdirectory("boltwick-load-");
        try
        {
            var tally = new Tally();
            var settings =
                new ServerSettings { DataFolder = folder.FullName, Postgres = plan.Postgres, SignUpsPerMinute = int.MaxValue };
            // Disposed on leaving the `try` block, thus before the `finally` deletes the folder
            // that holds its data.
            await using var server = await GameServer.StartAsync(settings, logFault: tally.Errors.Enqueue);
            return await new LoadRun(plan, server, tally).MeasureAsync();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private async Task<bool> MeasureAsync()
    {
        var clock = Stopwatch.StartNew();
        await Population.SeedAsync(server.Seed, plan);
        Console.WriteLine($"{plan.Profiles} profiles and {plan.Guilds} guilds stored in {clock.Elapsed.TotalSeconds:0.0} s");

        // Numbering goes on where the stored profiles end: with 1000 profiles and 200 players, the
        // bots are 1000 to 1199.
        var bots =
            Enumerable.Range(plan.Profiles, plan.Players).Select(number => new Bot(server, number, tally)).ToList();
        try
        {
            var signUpRate = await SignUpAsync(bots);
            if (tally.Errors.IsEmpty) await PlayAsync(bots);
            foreach (var error in tally.Errors.Distinct().Take(ErrorsShown)) Console.Error.WriteLine(error);
            Console.WriteLine($"{(plan.Postgres == null ? "SQLite" : "PostgreSQL")}: {signUpRate:0} sign-ups a second, "
                + $"p99 {tally.P99:0.0} ms with {plan.Players} players, {tally.Errors.Count} errors");
            return tally.Errors.IsEmpty;
        }
        finally
        {
            bots.ForEach(bot => bot.Dispose());
        }
    }

    /// <returns>Sign-ups a second.</returns>
    private async Task<double> SignUpAsync(List<Bot> bots)
    {
        var clock = Stopwatch.StartNew();
        // A bot signs up five times over and keeps the user id of the last round.
        for (var round = 0; round < SignUpsPerPlayer; round++) await EachAsync(bots, "sign-up", bot => bot.SignUpAsync());
        // The tally holds successful requests, so failed sign-ups lower the rate.
        var rate = tally.Count / clock.Elapsed.TotalSeconds;
        foreach (var line in tally.Lines) Console.WriteLine(line);
        return rate;
    }

    private async Task PlayAsync(List<Bot> bots)
    {
        // The last guild takes the remainder: 45 bots make guilds of 20, 20 and 5.
        var guilds = bots.Chunk(Population.GuildSize).ToList();
        foreach (var (number, members) in guilds.Index())
        {
            foreach (var bot in members) bot.Profile.GuildID = $"live{number}";
            await server.Seed.SetAsync([Population.Guild($"live{number}", [.. members.Select(bot => bot.Profile)])]);
        }
        // Listeners take their paths from the guild id, so the guilds are assigned and stored
        // first.
        await EachAsync(bots, "connect", bot => bot.ConnectAsync());
        await Task.WhenAll(bots.Select(bot => bot.PlayAsync(WarmUp)));

        tally.Restart();
        await Task.WhenAll(bots.Select(bot => bot.PlayAsync(plan.Duration)));
        foreach (var line in tally.Lines) Console.WriteLine(line);

        // Lets news still on its way arrive before counting. Both counters include the warm-up,
        // and a sender must hear its own messages too: if a guild sent 30, each member must have
        // heard 30.
        await Task.WhenAll(bots.Select(bot => bot.CatchUpAsync()));
        foreach (var members in guilds)
        {
            var sent = members.Sum(bot => bot.MessagesSent);
            foreach (var bot in members.Where(bot => bot.MessagesHeard != sent))
                tally.Errors.Enqueue($"A player heard {bot.MessagesHeard} of {sent} messages.");
        }
    }

    private Task EachAsync(List<Bot> bots, string kind, Func<Bot, Task> request) => Parallel.ForEachAsync(
        bots, new ParallelOptions { MaxDegreeOfParallelism = RequestsAtOnce },
        (bot, _) => new(tally.TimeAsync(kind, () => request(bot))));
}
