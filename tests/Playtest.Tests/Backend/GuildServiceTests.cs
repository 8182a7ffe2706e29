/*
 * Checks the guild service by calling it directly, without its screens, from the games of up to
 * three players who share one server. A script starts an action, lets it run with `Finish` or
 * `Frame`, and the next player's script then sees the effect in documents or through listeners, so
 * the order of the `Play` calls is part of each test. Callbacks write what they receive into
 * `Heard`, whose contents and order are compared at the end. `Found` and `Join` bring a player
 * into a guild and fail the test if that does not work.
 */
using Boltwick.Cloud.Documents;
using Boltwick.Game.Backend;
using static Boltwick.Playtest.Tests.Backend.Live;

namespace Boltwick.Playtest.Tests.Backend;

public sealed class GuildServiceTests
{
    private static readonly GameOptions Veteran = new() { Level = 25 };

    [Fact]
    public void AGuildIsFoundedJoinedEditedHandedOnAndClosed()
    {
        using var world = new World();
        var (ann, ben) = (world.Join(Veteran), world.Join(Veteran));
        // Open type 0 lets players join at once; the test of requests founds its guild with 1.
        var id = ann.Play(game => Found(game, openType: 0));
        ben.Play(game =>
        {
            var failures = 0;
            Join(game, id);
            // Joining a guild one is already in has to report success with the same ID.
            Join(game, id);
            // No guild has this ID. The failure callback runs once, and the player stays in the
            // guild joined before.
            Guilds.JoinGuild("gone", null, () => failures++);
            // `Frame` runs the pending work without the demand that `Finish` makes, that nothing
            // was warned of.
            game.Frame();
            Assert.Equal((1, id, "Riveters"),
                (failures, Me.GuildID, game.Stored<UserGeneralData>($"UsersGeneral/{Me.UserID}").GuildName));
            Assert.False(Guilds.IsLocalUserLeader(MyGuild(game)));
        });
        ann.Play(game =>
        {
            // The description and badge are taken over but the name is not: Ben's script below
            // still reads "Riveters".
            var edit = new GuildData { GuildName = "Renamed", Description = "Hello", GuildBadge = 4 };
            Guilds.UpdateGuildInfo(edit);
            Guilds.UpdateGuildElasticInfo(id, edit);
            game.Finish();
            Guilds.LeaveGuild(id);
            game.Finish();
            // The profile still names the guild after leaving, so `GuildID` alone does not prove
            // membership; `VerifyMyGuild` does.
            Assert.Equal((id, false, id), (Guilds.JustLeftGuild, game.Await(Guilds.VerifyMyGuild()), Me.GuildID));
        });
        ben.Play(game =>
        {
            var guild = MyGuild(game);
            // With the founder gone, the remaining member has become leader without doing
            // anything.
            Assert.Equal(("Riveters", "Hello", 4, true),
                (guild.GuildName, guild.Description, guild.GuildBadge, Guilds.IsLocalUserLeader(guild)));
            string? left = null;
            Guilds.LeaveGuild(id, guildID => left = guildID);
            game.Frame();
            Assert.Equal((id, false, ""), (left, game.Await(Guilds.VerifyMyGuild()), Me.GuildID));
        });
    }

    [Fact]
    public void ARequesterHearsOfTheAcceptanceAndOfTheKickAndThenWritesNothing()
    {
        using var world = new World();
        var (ann, ben) = (world.Join(Veteran), world.Join(Veteran));
        var id = ann.Play(game => Found(game, openType: 1));
        var benID = ben.Play(game =>
        {
            // Listening starts before the request is sent, so the acceptance is heard whenever it
            // arrives.
            EventGlobalManager.Instance.OnJoinedGuild.Add(() => Heard.Add("joined"));
            EventGlobalManager.Instance.OnGotKickedFromGuild.Add(() => Heard.Add("kicked"));
            Guilds.SendRequestToJoinGuild(id);
            game.Finish();
            Assert.Equal(GuildRelationStatus.Requested, game.Await(Guilds.GetGuildRelationStatus(id, Me.UserID)));
            return game.UserID;
        });
        ann.Play(game =>
        {
            // `Single` also checks that one request, and no more, is waiting. Accepting it has to
            // take it off the list.
            Guilds.AcceptJoinGuildRequest(Assert.Single(game.Await(Guilds.GetRequestsToJoinMyGuild())).UserID);
            game.Finish();
            Assert.Empty(game.Await(Guilds.GetRequestsToJoinMyGuild()));
        });
        ben.Play(game =>
        {
            Assert.Equal((id, "Riveters"), (Me.GuildID, Me.GuildName));
            // The acceptance is used up once the game has acted on it, or it would be there to act
            // on again.
            Assert.Null(game.Stored<FirestoreMessageData>($"FirestoreMessage/{benID}").GuildRequestAcceptance);
            // Registering twice must not deliver a kick twice; `Heard` has to show a single
            // "kicked".
            Guilds.ListenKickMemberCommands();
            Guilds.ListenKickMemberCommands();
            game.Finish();
        });
        ann.Play(game => game.Await(Guilds.KickMember(benID)));
        ben.Play(game =>
        {
            // After this check the guild's ID and 3 points are put back by hand, which makes the
            // game act like a member who has not learnt of the kick.
            Assert.Equal(["joined", "kicked"], Heard);
            (Me.GuildID, Data.privateData.GuildContributePoint) = (id, 3);
            var stamp = game.Stored<GuildData>($"Guilds/{id}").LastTimeUpdate;
            Guilds.UpdateOnLaunch();
            Guilds.UpdateGuildBattlePoint(5);
            Guilds.RemoveCommandKickMe(id);
            game.Finish();
            // An unchanged stamp shows that the guild's document was not written, and the 3 points
            // were not handed in, as they would be for a real member.
            Assert.Equal((stamp, 3), (game.Stored<GuildData>($"Guilds/{id}").LastTimeUpdate,
                Data.privateData.GuildContributePoint));
            Assert.Empty(game.Server.List<KickMemberCommandData>($"Guilds/{id}/KickMemberCommands"));
        });
    }

    [Fact]
    public void MatesChatAskForLivesAndGiveThem()
    {
        using var world = new World();
        var (ann, ben, cat) = (world.Join(Veteran), world.Join(Veteran), world.Join(Veteran));
        var id = ann.Play(game => Found(game, openType: 0));
        ann.Play(game =>
        {
            // The second registration replaces this one, so "replaced" must not turn up in
            // `Heard`.
            Guilds.RegisterNewMessagesListener(Note("replaced"), null, null);
            Guilds.RegisterNewMessagesListener(Note("new"), Note("changed"), Note("gone"));
            game.Frame();
            // Each message is finished before the next is sent, which fixes the order Ann hears
            // them in. The second life request removes the first, hence the "gone" among her
            // notes.
            foreach (var send in new[] { () => Guilds.SendGuildChat("Hi!"), Guilds.SendLifeRequest, Guilds.SendLifeRequest })
            {
                send();
                game.Finish();
            }
        });
        foreach (var mate in new[] { ben, cat })
        {
            mate.Play(game =>
            {
                Join(game, id);
                Guilds.SendJoinedMessage();
                game.Wait(1);
                var feed = game.Await(Guilds.GetMessageList(FirestoreConst.GuildMessageLastDay));
                // The feed holds the chat line and then the one remaining life request, whose
                // content is null.
                Assert.Equal(["Hi!", null], feed.Select(message => message.To<GuildMessageData>().Content));
                // Help is refused for a chat line, as only a life request can take it.
                Assert.False(game.Await(Guilds.SendHelpMake(feed[0].Id, 3)));
                Assert.True(game.Await(Hub.WebRequest.GiveFreeLife(feed[1].To<GuildMessageData>().OwnerID)));
                Assert.True(game.Await(Guilds.SendHelpMake(feed[1].Id, 3)));
                Guilds.IncreaseMyHelpsCountInGuild();
                game.Finish();
                Assert.Equal(1, MyGuild(game).Members[game.UserID].HelpsCount);
            });
            // Lets Ann's listeners catch up with one mate before the next one acts.
            ann.Play(game => game.Frame());
        }
        ann.Play(game =>
        {
            Assert.Equal(["new Chat", "new LifeRequest", "gone LifeRequest", "new LifeRequest"], Heard[..4]);
            // Help and joining may be heard in either order, so these notes are sorted before they
            // are compared.
            Assert.Equal(["changed LifeRequest", "changed LifeRequest", "new JoinGuild", "new JoinGuild"], Heard[4..].Order());

            var gifts = Hub.FreeLives;
            Assert.Equal(2, gifts.CurrentFreeLivesCount);
            // The update may come only when both gifts are used; one raised after the first would
            // find a count of 1 and fail here.
            gifts.OnUpdateFreeLives.Add(() => Assert.Equal(0, gifts.CurrentFreeLivesCount));
            // The keys are copied first, so the loop does not walk the map that it is consuming
            // from.
            foreach (var gift in gifts.CurrentFreeLivesMap.Keys.ToList()) gifts.ConsumeAnFreeLive(gift);
            game.Finish();
            Assert.Empty(game.Stored<FreeLivesData>($"UsersGeneral/{Me.UserID}/Relationships/FreeLives").FreeLivesMap);
        });
    }

    [Fact]
    public void TheFirstPageIsTheLatestThirtyAndTheThirdHelperHidesAnOldRequest() => Scenario.Play(Veteran, game =>
    {
        var guild = game.JoinSeededGuild(mates: 3);
        for (var line = 1; line <= 35; line++)
            game.Server.SeedMessage(guild, line % 3, $"{line}", TimeSpan.FromMinutes(60 - line));
        Assert.Equal(Enumerable.Range(6, 30).Select(line => $"{line}"),
            game.Await(Guilds.GetMessageList(5)).Select(message => message.To<GuildMessageData>().Content));

        // Two hours is older than all 35 lines, so the request lies outside the first page and its
        // change reaches the listener for old messages.
        var request = game.Server.SeedMessage(guild, 0, ago: TimeSpan.FromHours(2));
        var path = $"{guild.Path}/GuildMessages/{request}";
        var helped = game.Stored<GuildMessageData>(path);
        // Two mates have helped already, which makes the player's own help the third of 3 and
        // hides the request for all.
        helped.CurrentHelps = guild.Mates[1..].ToDictionary(mate => $"{mate.UserID}", _ => 0);
        game.Server.Set(path, helped);
        Guilds.RegisterOldMessagesListener(message => Heard.Add($"{message.To<GuildMessageData>().HideForAll}"), null);
        Assert.True(game.Await(Guilds.SendHelpMake(request, 3)));
        Assert.Equal(["True"], Heard);
    });

    [Fact]
    public void ALaunchHandsInThePlayersLevelAndPointsAndClearsOldMessages()
    {
        using var world = new World();
        var ann = world.Join(Veteran);
        var (path, score) = ann.Play(game =>
        {
            // A guild founded 12 days ago files today's activity under the key "12", which is read
            // after the restart.
            var guild = game.JoinSeededGuild(mates: 3, edit: data => data.CreatedTime = Device.UtcNow.AddDays(-12));
            game.Server.SeedMessage(guild, 0, "Stale", TimeSpan.FromDays(6));
            Guilds.UpdateGuildBattlePoint(5);
            Guilds.UpdateGuildBattlePoint(7);
            game.Finish();
            (Me.Level, Data.privateData.GuildContributePoint) = (28, 4);
            return (guild.Path, guild.Data.Score);
        });
        ann.Restart(after: TimeSpan.FromHours(1));
        ann.Play(game =>
        {
            var guild = game.Stored<GuildData>(path);
            // The launch adds the levels gained, 28 - 25 = 3, to the score, and moves the 4 points
            // from the player to the guild.
            Assert.Equal((score + 3, 4, 0), (guild.Score, guild.ActivePointMap["12"].TotalPoints(),
                Data.privateData.GuildContributePoint));
            // Both contributions of the first run count for today: 5 + 7 = 12.
            Assert.Equal(12, guild.GetBattlePoint(TimerUtils.UtcToday, TimerUtils.UtcToday.AddDays(1)));
            Assert.Empty(game.Await(Guilds.GetGuildMessages(10)));
            game.Finish();
        });
    }

    /// <summary>Each game has its own, as of every static.</summary>
    private static List<string> Heard { get; } = [];

    /// <summary>
    /// Makes a listener that notes the kind of change and the type of the message.
    /// </summary>
    private static Action<DocumentSnapshot> Note(string what) =>
        message => Heard.Add($"{what} {message.To<GuildMessageData>().MessageType}");

    private static GuildData MyGuild(GameDriver game) => Assert.IsType<GuildData>(game.Await(Guilds.GetMyGuild()));

    private static string Found(GameDriver game, int openType)
    {
        var guild = GuildData.FoundedBy(Me);
        (guild.GuildName, guild.OpenType) = ("Riveters", openType);
        // The profile is pushed once the guild exists, so that other players find the founder's
        // `GuildID` on the server.
        Guilds.CreateGuild(guild, _ => Hub.PushUserGeneralData());
        game.Finish();
        return Assert.IsType<string>(Me.GuildID);
    }

    private static void Join(GameDriver game, string id)
    {
        // Stays null if the join fails, so the comparison below fails as well.
        string? joined = null;
        Guilds.JoinGuild(id, guildID => joined = guildID);
        game.Finish();
        Assert.Equal(id, joined);
    }
}
