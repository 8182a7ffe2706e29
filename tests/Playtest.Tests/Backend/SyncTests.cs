/*
 * Checks how the save on a device and the player's records on the server are reconciled, and what
 * the game reads from other players' records. The sync tests play a script, end the game with
 * `Quit` or `Kill`, change the clock, the network or the server's copy, and restart; they then
 * compare the game, its save and the server. Going to the background pushes progress in mid-game,
 * and a launch decides which copy wins. The later tests cover rankings, searches and friendships,
 * which depend on profiles that have already been pushed.
 */
using Boltwick.Game.Backend;
using static Boltwick.Playtest.Tests.Backend.Live;

namespace Boltwick.Playtest.Tests.Backend;

public sealed class SyncTests
{
    private static readonly GameOptions Veteran = new() { Level = 25 };

    [Fact]
    public void AFirstStartGetsAnAccountBehindTheRunningLevelAndKeepsItThroughACrash()
    {
        using var world = new World();
        var ann = world.Join();
        var id = ann.Play(game =>
        {
            // The account is made while the first level is already running, so the profile must
            // match the player in the game by the time the script begins.
            var profile = game.Stored<UserGeneralData>($"UsersGeneral/{game.UserID}");
            Assert.Equal((Me.UserName, Me.PlayerID, "US"), (profile.UserName, profile.PlayerID, profile.CountryCode));
            // Players pass this short ID on to find each other; the friendship test looks it up in
            // capitals.
            Assert.Matches("^[a-z0-9]{8}$", Data.privateData.PlayerID);
            Assert.Equal(Data.privateData.Gold, game.Stored<UserPrivateData>($"UsersPrivate/{game.UserID}").Gold);
            Assert.True(Data.privateData.IsPlayingLevel);
            Assert.False(Data.user.isCachedLocalData);
            game.Finish();
            return game.UserID;
        });

        ann.Kill();
        ann.Restart();
        ann.Play(game => Assert.Equal((id, true), (game.UserID, Data.user.tokenVerified)));
        // A single row shows that the restart found the first account again and did not make a
        // second one.
        ann.Play(game => Assert.Single(game.Await(Hub.Leaderboard.GetGlobalLeaderboard()) ?? []));
    }

    /// <summary>
    /// The general and the private record are judged separately by `LastTimeUpdate`. With 0 seconds
    /// the stamps are equal and the local 777 stays; with 1 second the cloud is later and its 5000
    /// wins.
    /// </summary>
    [Theory]
    [InlineData(0, 777)]
    [InlineData(1, 5000)]
    public void OfEachRecordTheLaterCopyWinsAndTheLocalOneOnATie(int cloudAheadSeconds, int gold)
    {
        using var world = new World();
        var ann = world.Join(Veteran);
        var id = ann.Play(game =>
        {
            Data.privateData.Gold = 777;
            return game.UserID;
        });
        ann.Quit();
        var (save, profile) = (world.Server.Get<UserPrivateData>($"UsersPrivate/{id}")!,
            world.Server.Get<UserGeneralData>($"UsersGeneral/{id}")!);
        // Proves that quitting pushed the gold. The cloud's save then gets 5000 and a stamp moved
        // by the case's seconds, while its profile gets level 3 and a stamp one second older, so
        // the profile loses in both cases.
        Assert.Equal(777, save.Gold);
        (save.Gold, save.LastTimeUpdate) = (5000, save.LastTimeUpdate.AddSeconds(cloudAheadSeconds));
        (profile.Level, profile.LastTimeUpdate) = (3, profile.LastTimeUpdate.AddSeconds(-1));
        world.Server.AddPlayer(profile, save);

        ann.Restart(after: TimeSpan.FromHours(1));
        ann.Play(game =>
        {
            // The winner has to end up on both sides, in the save on the device and on the server.
            Assert.Equal((gold, 25), (game.Saved.privateData.Gold, game.Saved.generalData.Level));
            Assert.Equal(gold, game.Stored<UserPrivateData>($"UsersPrivate/{id}").Gold);
            Assert.Equal(25, game.Stored<UserGeneralData>($"UsersGeneral/{id}").Level);
            // Even a released game's log says when the cloud's copy replaced the local one.
            Assert.Equal(cloudAheadSeconds > 0 ? 1 : 0, game.Warnings.Count(line => line.Contains("cloud's private record")));
            Assert.DoesNotContain(game.Warnings, line => line.Contains("cloud's general record"));
        });
    }

    /// <summary>
    /// A clock that goes back while the game runs must not make the copy pushed before it look later than the progress
    /// made after it, whether the whole world's time went back or only the device was set wrong.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ProgressMadeOfflineAfterTheClockWentBackOutranksTheCopyPushedBefore(bool worldClock)
    {
        using var world = new World();
        var ann = world.Join(Veteran);
        var (id, level, gold) = ann.Play(game =>
        {
            game.Background();
            game.Foreground();
            var pushed = game.Stored<UserPrivateData>($"UsersPrivate/{game.UserID}");
            // The pushed copy carries the same stamp as the local one. From here on, local
            // progress has to be stamped later than this, even though the clock will read earlier.
            Assert.Equal(Data.privateData.LastTimeUpdate, pushed.LastTimeUpdate);

            // The first case turns back the time of the whole world, the second only what the
            // device believes.
            if (worldClock) game.Do("clock -2h");
            else game.Clock.Error = -TimeSpan.FromHours(2);
            game.Do("network off");
            Win(game);
            // Pushed into a network that is gone, and then saved with the next level.
            game.Background();
            game.Foreground();
            Win(game);
            return (game.UserID, Me.Level, Data.privateData.Gold);
        });
        // Two wins from level 25 give 27, so both levels counted although neither could be pushed.
        Assert.Equal(27, level);

        ann.Kill();
        // Ten minutes do not make up the two hours that the clock lost, so waiting alone cannot
        // make the local copy the later one.
        ann.Restart(after: TimeSpan.FromMinutes(10));
        ann.Play(game =>
        {
            Assert.Equal((level, gold), (Me.Level, Data.privateData.Gold));
            Assert.Equal((level, gold), (game.Saved.generalData.Level, game.Saved.privateData.Gold));
            // The offline progress must also have replaced the older copy on the server.
            Assert.Equal(level, game.Stored<UserGeneralData>($"UsersGeneral/{id}").Level);
            Assert.Equal(gold, game.Stored<UserPrivateData>($"UsersPrivate/{id}").Gold);
        });
    }

    [Fact]
    public void ProgressMadeOfflineReachesTheCloudOnceThereIsANetwork()
    {
        using var world = new World();
        var ann = world.Join(Veteran with { Offline = true });
        ann.Play(_ =>
        {
            // Without a network no account can be made, so the progress has no ID yet.
            Assert.Null(Me.UserID);
            Data.privateData.Gold = 321;
        });

        // The first start with a network makes the account and pushes the gold earned before it
        // existed.
        ann.Restart(offline: false);
        ann.Play(game => Assert.Equal(321, game.Stored<UserPrivateData>($"UsersPrivate/{game.UserID}").Gold));

        ann.Restart(offline: true);
        ann.Play(game =>
        {
            // The account is known this time, but its token cannot be checked offline. Once the
            // network is back, going to the background is enough to push, with no restart.
            Assert.False(Data.user.tokenVerified);
            Data.privateData.Gold = 654;
            game.Do("network on");
            game.Background();
            Assert.Equal(654, game.Stored<UserPrivateData>($"UsersPrivate/{game.UserID}").Gold);
        });
    }

    /// <summary>
    /// Two worlds mean two servers, and the second has never heard of the account kept in the data
    /// folder.
    /// </summary>
    [Fact]
    public void OnAnotherServerTheProgressMovesToANewAccountWithoutTheGuild()
    {
        using var first = new World();
        using var second = new World();
        var ann = first.Join(Veteran);
        var oldID = ann.Play(game =>
        {
            game.JoinSeededGuild(mates: 2);
            return game.UserID;
        });
        // The first game has to end before another one opens the same data folder.
        ann.Quit();

        second.Join(new GameOptions { DataFolder = ann.DataFolder }).Play(game =>
        {
            Assert.NotEqual(oldID, game.UserID);
            var profile = game.Await(Hub.GetGeneralDataFromAnUser(game.UserID));
            // The level comes along, but the guild exists only on the first server, so its ID must
            // be dropped.
            Assert.Equal((25, null), (profile?.Level, profile?.GuildID));
        });
    }

    [Fact]
    public void RankingsAndRivalsComeFromOtherPlayersProfiles() => Scenario.Play(Veteran, game =>
    {
        var guilds = game.Server.SeedGuilds(8);
        // `Me` is appended last, which lets `SkipLast(1)` below leave the player out.
        var players = guilds.SelectMany(guild => guild.Mates).Append(Me).ToList();

        Assert.Equal(players.Select(player => player.Level).OrderDescending(),
            game.Await(Hub.Leaderboard.GetGlobalLeaderboard())?.Select(row => row.Level));
        // A player without a country is ranked in the US. The count over `players` misses this
        // one, hence the + 1.
        Me.CountryCode = null;
        Assert.Equal(players.Count(player => player.CountryCode == "US") + 1,
            game.Await(Hub.Leaderboard.GetCountryLeaderboard())?.Count);
        Assert.Equal(guilds.MaxBy(guild => guild.Data.Score)?.Id, game.Await(Hub.Leaderboard.GetGlobalGuildRank())?[0].GuildID);
        Assert.Equal(6, game.Await(Hub.Leaderboard.GetCountryGuildRank())?.Count);

        game.Frame();
        // The most recently active twelve come first, without the player.
        Assert.Equal(players.SkipLast(1).Select(player => player.LastTimeUpdate).OrderDescending().Take(12),
            game.Await(Hub.GetActiveUsers(12, 0)).Select(player => player.LastTimeUpdate));
        // The player's own profile is in this result twice, so a caller who wants only rivals has
        // to filter it out.
        Assert.Equal(2, game.Await(Hub.GetUsersAroundMyLevel(0, 5)).Count(player => player.UserID == Me.UserID));
        Assert.Null(game.Await(Hub.GetGeneralDataFromAnUser("nobody")));

        // Guilds of the player's country come before the others, even though the country was
        // cleared above.
        Assert.Equal(["US", "US", "US", "US", "US", "US", "ES", "ES"],
            game.Await(Guilds.GetSuggestedGuilds()).Select(row => row.guildData.CountryCode));
        // Guilds with ten members or more come first; a smaller one only fills the eighth place.
        Assert.Equal([true, true, true, true, true, true, true, false],
            game.Await(Guilds.GetClubsForTeamBattle(8)).Select(row => row.guildData.MemberAmount >= 10));
        // The search ignores case: "bolt" finds "Bolt Brigade".
        Assert.Equal("Bolt Brigade", Assert.Single(game.Await(Guilds.SearchGuildsWithName("bolt")) ?? [])._source.guildName);
        game.Finish();
    });

    [Fact]
    public void AFriendshipIsAskedForAcceptedAndEndedOnBothSides()
    {
        using var world = new World();
        var (ann, ben) = (world.Join(Veteran), world.Join(Veteran));
        var (annID, shortID) = (ann.Play(game => game.UserID), ann.Play(_ => $"{Me.PlayerID}"));
        var benID = ben.Play(game =>
        {
            // The short ID is stored in small letters, yet one typed in capitals must be found.
            Assert.Equal(annID, game.Await(Hub.Friend.FindFriendByPlayerID(shortID.ToUpperInvariant()))?.UserID);
            Assert.True(game.Await(Hub.WebRequest.AddFriendRequest(annID)));
            return game.UserID;
        });
        ann.Play(game =>
        {
            // A refusal clears the request, so Ben sees `Available` and may ask again; only the
            // second request is accepted.
            Hub.Friend.RefuseFriendRequestSentToMe(benID);
            game.Finish();
        });
        ben.Play(game =>
        {
            Assert.Equal(FriendRequestStatus.Available, game.Await(Hub.Friend.CheckFriendRequestStatus(benID, annID)));
            Hub.Friend.SendAddFriendRequest(benID, annID);
            game.Finish();
            Assert.Equal(FriendRequestStatus.Pending, game.Await(Hub.Friend.CheckFriendRequestStatus(benID, annID)));
        });
        ann.Play(game =>
        {
            Hub.Friend.AcceptFriendRequest(benID);
            game.Finish();
            Assert.Empty(game.Await(Hub.Friend.GetMyFriendRequests())!.FriendRequestMap);
            Assert.True(game.Await(Hub.Friend.CheckMyFriendshipWithAnUser(benID)));
        });
        ben.Play(game =>
        {
            Assert.Equal(annID, Assert.Single(game.Await(Hub.Leaderboard.GetFriendsRank())).leaderboardData.UserID);
            // Either side can end the friendship, and Ann's ranking has to be empty afterwards
            // without any step of hers.
            Hub.Friend.RemoveFriend(annID);
            game.Finish();
            Assert.False(game.Await(Hub.Friend.CheckMyFriendshipWithAnUser(annID)));
        });
        ann.Play(game => Assert.Empty(game.Await(Hub.Leaderboard.GetFriendsRank())));
    }

    /// <summary>
    /// Raises the level by one and returns once the home screen has settled, so that a further win
    /// or a change of state can follow.
    /// </summary>
    private static void Win(GameDriver game)
    {
        game.PlayLevel("plain");
        game.Solve();
        game.Tap("PopupWin/Claim");
        game.SettleAtHome();
    }
}
