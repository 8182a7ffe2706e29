/*
 * Simulates one player's traffic against the server and records timings and refusals in the shared
 * `Tally`. `LoadRun` drives it in a fixed order: `SignUpAsync` fills in the user id, the caller
 * sets the profile's guild, `ConnectAsync` opens the listeners, and `PlayAsync` sends saves, chat
 * messages and top-list reads. `CatchUpAsync` comes before the message counts are compared across
 * a guild.
 */
using System.Diagnostics;
using Boltwick.Cloud.Documents;
using Boltwick.Game.Backend;
using Boltwick.Server;
using static Boltwick.Game.Backend.FirestoreConst;

namespace Boltwick.Playtest.Load;

/// <summary>A connected player without a game: the real client, its listeners, and far more to say than any human has.</summary>
internal sealed class Bot(GameServer server, int number, Tally tally) : IDisposable
{
    private static readonly TimeSpan MeanPause = TimeSpan.FromSeconds(10);

    private readonly CloudClient cloud = new(new CloudOptions
    {
        Address = Task.FromResult(server.Address),
        Context = null,
        FunctionsKey = server.FunctionsKey,
    });
    private readonly UserPrivateData save = new();
    /// <summary>
    /// Seeded by the bot's number, so its pauses and choices repeat from run to run.
    /// </summary>
    private readonly Random random = new(number);

    public UserGeneralData Profile { get; } = Population.Profile("", number);

    public int MessagesSent { get; private set; }

    public int MessagesHeard { get; private set; }

    private DocumentReference Guild => cloud.Database.Collection(GuildsCollection).Document(Profile.GuildID);

    public async Task SignUpAsync() => Profile.UserID = (await cloud.Accounts.SignInAnonymouslyAsync()).UserId;

    /// <summary>
    /// The paths are built from the user id and the guild id here, so both must be set before. The
    /// returned task completes with the first save.
    /// </summary>
    public Task ConnectAsync()
    {
        var relationships = Own(UsersGeneralCollection).Collection(RelationshipsCollection);
        foreach (var name in (string[])[FriendSubDocument, FreeLivesSubDocument])
            relationships.Document(name).Listen(_ => { }, Complain);
        Own(FirestoreMessageCollection).Listen(_ => { }, Complain);
        Guild.Collection(GuildKickMemberCommandCollection).Listen(_ => { }, Complain);
        Guild.Collection(GuildMessagesCollection).OrderBy(MessageCreatedTimeField).Listen(
            news => MessagesHeard += news.Count, Complain);
        return SaveAsync();
    }

    public async Task PlayAsync(TimeSpan duration)
    {
        var clock = Stopwatch.StartNew();
        // The moments are drawn beforehand and as at random, so that a slow server is not rewarded with fewer requests.
        for (var due = NextPause(); due < duration; due += NextPause())
        {
            // A bot that is behind schedule skips the wait, but still finishes one request before
            // it starts the next.
            if (due - clock.Elapsed is { Ticks: > 0 } wait) await Task.Delay(wait);
            await (random.Next(10) switch
            {
                < 5 => tally.TimeAsync("save", SaveAsync),
                < 8 => tally.TimeAsync("chat", ChatAsync),
                _ => tally.TimeAsync("top list", ReadTopListAsync),
            });
        }
    }

    public Task CatchUpAsync() => cloud.CatchUpAsync();

    public void Dispose() => cloud.Dispose();

    /// <summary>
    /// Exponentially distributed pauses: a draw of 0.5 gives 10 s times 0.693, about 6.9 s.
    /// `NextDouble` can return 0 but not 1, so subtracting it from 1 keeps the logarithm finite.
    /// </summary>
    private TimeSpan NextPause() => MeanPause * -Math.Log(1 - random.NextDouble());

    private DocumentReference Own(string collection) => cloud.Database.Collection(collection).Document(Profile.UserID);

    private void Complain(CloudException refusal) => tally.Errors.Enqueue($"listener: {refusal.Message}");

    private Task SaveAsync()
    {
        Profile.Level++;
        Profile.LastTimeUpdate = save.LastTimeUpdate = Device.UtcNow;
        return Task.WhenAll(Own(UsersGeneralCollection).SetAsync(Profile), Own(UsersPrivateCollection).SetAsync(save));
    }

    private async Task ChatAsync()
    {
        var message = GuildMessageData.By(Profile, GuildMessageType.Chat, "Has anyone a life to spare?");
        await Guild.Collection(GuildMessagesCollection).NewDocument().SetAsync(message);
        // Counted after the write succeeds, so that the guild is not expected to hear a refused
        // message.
        MessagesSent++;
    }

    private Task ReadTopListAsync() => cloud.Database
        .Collection(random.Next(2) == 0 ? LeaderboardCollection : GuildRankCollection)
        .Document(random.Next(2) == 0 ? GlobalLeaderboardDocument : Profile.CountryCode)
        .GetAsync();
}
