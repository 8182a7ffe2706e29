/*
 * Plays guild flows from the player's side against a test server: changing guild, creating one,
 * recovering from failed reads, asking for lives and following the feed. Each test starts as Ann
 * through Named, puts guilds or messages on game.Server directly and then acts through GuildSteps.
 * Results are checked in up to three places, which can differ when a call fails: the game's
 * memory, its save and the server's record. The steps within a test build on each other, so their
 * order matters.
 */
using Boltwick.Game.Backend;
using Boltwick.Game.Home;
using Boltwick.Game.Social;
using static Boltwick.Playtest.Tests.Social.GuildSteps;

namespace Boltwick.Playtest.Tests.Social;

public sealed class GuildTests
{
    [Fact]
    public void AChangeOfGuildThatIsRefusedKeepsTheOldOne() => Scenario.Play(Named("Ann"), game =>
    {
        var old = game.JoinSeededGuild(3);
        // Each guild refuses for one reason: level 99 is above Ann's 26, a capacity of 2 is used
        // up by its 2 members, and the third would take her but is tried offline.
        var (choosy, full, open) = (game.Server.SeedGuild(2, guild => guild.RequiredLevel = 99),
            game.Server.SeedGuild(2, guild => guild.MaxCapacity = 2), game.Server.SeedGuild(2));
        game.OpenGuildTab();
        // "nternet" leaves out the first letter so that either case of it matches.
        foreach (var (guild, refusal) in new[] { (choosy, "level is too low"), (full, "is full"), (open, "nternet") })
        {
            PopupGuildInfo.Show(guild.Id);
            game.Tap("VerifyJoinGuild");
            // The connection drops only after the guild's popup has opened, so it is the confirmed
            // change itself that fails.
            game.Online = guild != open;
            game.Tap("ConfirmChangeGuild");
            game.UntilSeen(refusal);
            game.UntilGone("PopupConfirmChangeGuild");
            Assert.Equal(old.Id, Me.GuildID);
            Assert.True(game.StoredGuild(old.Id).IsUserCurrentlyGuildMember(game.UserID));
        }

        // The popup of the open guild is still up from the last round, so the same change is tried
        // again without another Show.
        game.Online = true;
        game.Tap("PopupNoInternet/Close");
        game.Tap("VerifyJoinGuild");
        game.Tap("ConfirmChangeGuild");
        game.UntilInGuild();
        Assert.Equal(open.Id, game.Saved.generalData.GuildID);
        Assert.False(game.StoredGuild(old.Id).IsUserCurrentlyGuildMember(game.UserID));
    });

    [Fact]
    public void AGuildThatCannotBeCreatedCostsNothing() => Scenario.Play(Named("Ann"), game =>
    {
        game.FillInGuildForm("Ri");
        game.Tap("CreateGuild");
        game.UntilSeen("at least 3 characters");

        // The field still holds "Ri", so this makes "Riv": just long enough to get past the length
        // check and on to the price.
        game.TypeInto("GuildName", "v");
        var gold = Gold;
        GameManager.Instance.data.privateData.Gold = 0;
        game.Tap("CreateGuild");
        game.Until("PopupShop");
        game.Tap("PopupShop/Close");
        game.UntilGone("PopupShop");
        Assert.False(Guilds.IsMember);

        // With the name and the gold now in order, the stopped server is the only thing left to
        // fail, and the save must still hold the full amount.
        GameManager.Instance.AddMoney(gold);
        game.Server.Stop();
        game.Tap("CreateGuild");
        game.UntilSeen("could not be created");
        Assert.Equal((gold, false), (game.Saved.privateData.Gold, Guilds.IsMember));
    });

    [Fact]
    public void ReadsThatFailedAreTriedAgain() => Scenario.Play(Named("Ann"), game =>
    {
        var guild = game.Server.SeedGuild(3);
        game.Online = false;
        MainScreen.Show();
        game.OpenGuildTab();
        game.Until(() => game.CanTap("Retry"));
        game.Online = true;
        game.Tap("JoinTab");
        game.Until(() => game.CanTap("ViewGuild"));

        game.Online = false;
        game.Tap("ViewGuild");
        game.Until(() => game.CanTap("PopupGuildInfo/Retry"));
        game.Online = true;
        game.Tap("PopupGuildInfo/Retry");
        game.Tap("VerifyJoinGuild");
        game.UntilInGuild();

        game.Online = false;
        game.UntilSeen("You are offline");
        game.Server.SeedMessage(guild, 0, "Welcome");
        game.Online = true;
        game.UntilSeen("Welcome");

        // A day on the feed is read anew, and the server refuses that once.
        game.MoveClock(TimeSpan.FromHours(25));
        // The guild object dates from before Ann joined. Storing it takes her off the server's
        // member list, which makes the read fail, and withMe puts her back for the retry.
        var withMe = game.StoredGuild(guild.Id);
        game.Server.Store(guild);
        game.Tap("GuildTab");
        game.Until(() => game.CanTap("Retry"));
        game.Server.Set(guild.Path, withMe);
        game.Tap("GuildTab");
        game.UntilSeen("Welcome");
        Assert.Equal(1, game.Find<RecyclingList<MessageCellViewData>>().Count);
    });

    [Fact]
    public void TheLastHelpSendsARequestAwayAndAskingAgainReplacesOnesOwn() => Scenario.Play(Named("Ann"), game =>
    {
        var guild = game.JoinSeededGuild(3);
        game.OpenGuildTab();
        var path = $"{guild.Path}/{FirestoreConst.GuildMessagesCollection}/{game.Server.SeedMessage(guild, 0)}";
        var request = game.Server.Get<GuildMessageData>(path)!;
        // The first mate is the asker, so the other two count as helpers. That gives 2/3 and
        // leaves the last help to Ann.
        request.CurrentHelps = guild.Mates.Skip(1).ToDictionary(mate => $"{mate.UserID}", _ => 0);
        game.Server.Set(path, request);
        game.UntilSeen("2/3");
        game.Tap("SendHelpMake");
        game.UntilSeen("It is quiet in here");
        // A fulfilled request stays on the server and is only flagged as hidden.
        Assert.True(game.Server.Get<GuildMessageData>(path)!.HideForAll);

        game.SeedGifts(5);
        game.Tap("SendRequest");
        game.UntilSeen("You already have 5 gifted lives");
        // Five gifted lives block a request and four do not, which pins the limit from both sides.
        game.SeedGifts(4);
        game.Tap("SendRequest");
        game.UntilSeen("Ann asks for lives");
        game.MoveClock(TimeSpan.FromHours(8));
        game.Tap("SendRequest");
        game.Wait(1);
        // A cooldown that is running again proves the second request went out, so the single row
        // below is a replacement and not the first request left over.
        Assert.False(ButtonLifeRequest.IsCooldownRequestComplete);
        Assert.Equal(1, game.Find<RecyclingList<MessageCellViewData>>().Count);
    });

    [Fact]
    public void TheFeedFollowsNewMessagesOnlyFromItsEnd() => Scenario.Play(Named("Ann"), game =>
    {
        var guild = game.JoinSeededGuild(3);
        game.OpenGuildTab();
        var feed = game.Find<RecyclingList<MessageCellViewData>>();
        for (var i = 0; i < 15; i++) game.Server.SeedMessage(guild, i % 3, $"Line {i}");
        game.Wait(1);
        // Offset > 0 rules out a list too short to scroll, where both values would be 0.
        Assert.True(feed.Offset > 0 && feed.Offset == feed.MaxOffset);

        game.Wheel(game.PointOf(feed), 30);
        game.Wait(1);
        game.Server.SeedMessage(guild, 0, "One more");
        game.Wait(1);
        Assert.Equal(0, feed.Offset);
        // Chat waits until its words are seen, so this also checks that one's own message shows up
        // although the feed was left at its start.
        game.Chat("Mine");
    });
}
