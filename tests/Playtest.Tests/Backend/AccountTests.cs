/*
 * Plays the account popup's scripts against a server and checks that progress is neither lost nor
 * mixed up between accounts. A script taps its way through signing in, switching and signing out
 * with the helpers at the end, then compares the running game (`Me`, `Data`), the save on the
 * device (`game.Saved`) and the server's documents (`Stored`). Tests about two devices or a
 * restart join players to one `World`, so that what one script leaves on the server is there for
 * the next; the others run a single game through `Scenario.Play`. `Switch` only works after a
 * `SignIn` that has met another account's login.
 */
using Boltwick.Cloud.Wire;
using Boltwick.Game.Backend;
using Boltwick.Game.Home;
using Boltwick.Game.Social;
using Boltwick.Game.Ui;
using SkiaSharp;
using static Boltwick.Playtest.Tests.Backend.Live;

namespace Boltwick.Playtest.Tests.Backend;

public sealed class AccountTests
{
    /// <summary>
    /// Shared by the logins that are meant to succeed, so a second sign-in under the same name
    /// reaches the same account. The wrong password is passed explicitly.
    /// </summary>
    private const string Password = "seven screws";
    private const string Google = nameof(PopupSaveProgress.SignIn_Google_OnClick);
    private const string Facebook = nameof(PopupSaveProgress.SignIn_Facebook_OnClick);

    /// <summary>
    /// Starts on the home screen, because `OpenPopup` begins by tapping the gear there.
    /// </summary>
    private static GameOptions At(int level) => new() { Level = level, AtHome = true };

    [Fact]
    public void ProgressLinkedOnOneDeviceIsKeptOrLoadedOnAnother()
    {
        using var world = new World();
        // The levels differ so that `Me.Level` tells whose progress is in play: 40 is the phone's
        // and 12 the tablet's.
        var (phone, tablet) = (world.Join(At(40)), world.Join(At(12)));
        var annID = phone.Play(game =>
        {
            SignIn(game, Google, "Ann");
            Assert.Equal(("Ann", true), (Me.UserName, Data.user.isSignedIn));
            // The provider's own photo address loads, while an address elsewhere gives null
            // instead of an exception.
            Assert.NotNull(game.Await(AvatarPhoto.DownloadAsync(Me.ProfileAvatarData.ProviderAvatarUriMap[ProviderID.Google])));
            Assert.Null(game.Await(AvatarPhoto.DownloadAsync("http://elsewhere.example/photo.png")));
            // The link must have reached the server before the tablet's script looks for it.
            game.Finish();
            return game.UserID;
        });
        // The file that keeps the account's token, rewritten at the sign-in, is the player's to read alone.
        if (!OperatingSystem.IsWindows())
        {
            var tokenFile = Path.Combine(phone.DataFolder, "account.json");
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(tokenFile));
        }
        tablet.Play(game =>
        {
            var ownID = game.UserID;
            // A wrong password leaves the sign-in form open, which is why the next `LogIn` follows
            // without another tap on the provider.
            SignIn(game, Google, "Ann", "not her password");
            Assert.True(game.Sees(Strings.Account.WrongPassword));
            Assert.False(game.Sees("not her password"));
            game.LogIn("Ann", Password);
            // Keeping the current progress leaves the tablet with its own ID and level, although
            // the login belongs to the phone's account.
            game.Tap(nameof(PopupSaveProgress.KeepCurrentProgress));
            Assert.Equal((ownID, 12), (game.UserID, Me.Level));

            SignIn(game, Google, "Ann");
            Assert.True(game.Sees(Strings.Account.SwitchUnsafe));
            Switch(game);
            // The ID is read from the save on the device, so the switch has been stored and not
            // just shown. The account left behind keeps its level 12 on the server.
            Assert.Equal((annID, 40, "Ann"), (game.Saved.generalData.UserID, Me.Level, Me.UserName));
            Assert.Equal(12, game.Stored<UserGeneralData>($"UsersGeneral/{ownID}").Level);
            game.Finish();
        });
        // A fresh start proves that the token kept on the device belongs to the account switched
        // to.
        tablet.Restart();
        tablet.Play(game => Assert.Equal((annID, true), (game.UserID, Data.user.tokenVerified)));
    }

    /// <summary>
    /// A switch is all or nothing: with no private save to pull, the game has to stay on its old
    /// account and write nothing to the other one.
    /// </summary>
    [Fact]
    public void ASwitchWhosePullFailsLeavesBothAccountsAsTheyWere() => Scenario.Play(At(12), game =>
    {
        // A profile without its private save.
        var (ownID, otherID) = (game.UserID, $"{game.Server.SeedPlayers(1, edit: (player, _) => player.Level = 90)[0].UserID}");
        game.Server.AddLogin(otherID, Realms.Facebook, "Maya", Password);
        SignIn(game, Facebook, "Maya");
        Switch(game);

        Assert.True(game.Sees(Strings.Account.SwitchFailed));
        Assert.Equal((ownID, 12, false), (game.UserID, Me.Level, Data.user.doneAddCredential));
        // A gift that arrives after the failed switch still counts, so the game goes on listening
        // for its own account.
        game.SeedGifts(1);
        Assert.Equal(1, Hub.FreeLives.CurrentFreeLivesCount);
        // 999 marks this game's progress. Going to the background pushes it, and it has to land
        // under `ownID`, while the other account keeps level 90 and still has no private save.
        Data.privateData.Gold = 999;
        game.Background();
        Assert.Equal(999, game.Stored<UserPrivateData>($"UsersPrivate/{ownID}").Gold);
        Assert.Equal(90, game.Stored<UserGeneralData>($"UsersGeneral/{otherID}").Level);
        Assert.Null(game.Server.Get<UserPrivateData>($"UsersPrivate/{otherID}"));
    });

    /// <summary>
    /// Calling the account service directly, beneath the popup, changes the signed-in account
    /// without replacing the progress. That is the state a crash in mid-switch leaves: maya's login
    /// beside a level 12 save. The next start has to load her level 30.
    /// </summary>
    [Fact]
    public void ASwitchThatACrashCutShortIsFinishedAtTheNextStart()
    {
        using var world = new World();
        var ann = world.Join(At(12));
        ann.Play(game =>
        {
            game.Server.AddPlayer(new UserGeneralData { UserID = "maya", Level = 30 }, new UserPrivateData());
            game.Server.AddLogin("maya", Realms.Google, "Maya", Password);
            var credential = game.Await(Outside.Cloud.Accounts.LogInAsync(Realms.Google, "Maya", Password));
            game.Await(Outside.Cloud.Accounts.SignInAsync(credential));
        });
        ann.Kill();
        ann.Restart();
        ann.Play(game => Assert.Equal(("maya", 30), (game.UserID, Me.Level)));
    }

    [Fact]
    public void SigningOutAndInAgainLosesNothingAndANewNameStartsANewGame() => Scenario.Play(At(12), game =>
    {
        var ownID = game.UserID;
        SignIn(game, Google, "Ann");
        SignOut(game);
        // Gold changed while signed out must survive signing in to the same account again.
        Data.privateData.Gold = 4321;
        SignIn(game, Google, "Ann");
        game.Until(() => !game.IsLoading);
        Assert.Equal((ownID, 4321, true), (game.UserID, Data.privateData.Gold, Data.user.isSignedIn));

        SignOut(game);
        // No account has this login yet, so the game starts over at level 1 in the gameplay scene,
        // and the former account's profile stays at level 12.
        SignIn(game, Facebook, "Bea");
        game.Until(() => !game.IsLoading);
        Assert.Equal(("Gameplay", "Bea"), ($"{game.Scene}", Data.privateData.FbName));
        Assert.Equal(1, game.Stored<UserGeneralData>($"UsersGeneral/{game.UserID}").Level);
        Assert.Equal(12, game.Stored<UserGeneralData>($"UsersGeneral/{ownID}").Level);
        game.Finish();
    });

    /// <summary>
    /// The same button is tapped three times: without a network, with the form closed unfinished,
    /// and to the end. Each try shows that the one before it did not leave the popup blocked.
    /// </summary>
    [Fact]
    public void ALinkThatIsOfflineOrAbandonedLeavesThePopupUsable() => Scenario.Play(At(12), game =>
    {
        SignIn(game, Google, "Ann");
        OpenPopup(game);
        game.Online = false;
        game.Tap(nameof(PopupSaveProgress.LinkAccountFacebook));
        game.Tap("PopupNoInternet/Continue");
        game.Online = true;
        game.Tap(nameof(PopupSaveProgress.LinkAccountFacebook));
        game.Tap("PopupSignIn/Close");
        game.Tap(nameof(PopupSaveProgress.LinkAccountFacebook));
        game.LogIn("Ann Smith", Password);

        Assert.True(game.Sees("Ann Smith"));
        // The keys are compared in the order in which the providers were linked.
        Assert.Equal([ProviderID.Google, ProviderID.Facebook], game.Stored<UserPrivateData>($"UsersPrivate/{game.UserID}")
            .ProviderMap.Keys);
    });

    [Fact]
    public void ConnectingBringsInTheProvidersFriendsOnBothSides()
    {
        using var world = new World();
        var (ann, ben) = (world.Join(At(12)), world.Join(At(13)));
        // Ann has to be linked first, since Ben's login names her as his friend.
        ann.Play(game => SignIn(game, Facebook, "Ann"));
        ben.Play(game =>
        {
            var links = 0;
            GUIManager.Instance.layerPopup.Add(new FriendRankFBConnect()).linkFbSucceed.Add(() => links++);
            game.Tap(nameof(FriendRankFBConnect.ConnectWithFacebook));
            game.LogIn("Ben", Password, friend: "ann");
            // Success is reported once, and input is no longer blocked when the link is done.
            Assert.Equal((1, true), (links, GUIManager.Instance.Interactable));
            Assert.Equal("Ann", Assert.Single(game.Await(Hub.Leaderboard.GetFriendsRank())).leaderboardData.UserName);
        });
        // Ann did nothing after her own sign-in, so Ben's level 13 in her ranking shows that the
        // friendship was written for her too.
        ann.Play(game => Assert.Equal(13, Assert.Single(game.Await(Hub.Leaderboard.GetFriendsRank())).leaderboardData.Level));
    }

    [Fact]
    public void AConnectOnTheFriendsTabPutsTheProvidersPhotoInTheTopBarToo() => Scenario.Play(At(60), game =>
    {
        const int Cat = 4;
        // Choosing a built-in avatar first means that a photo found at the end can only have come
        // from the connect.
        Me.ProfileAvatarData.AvatarID = Cat;
        EventGlobalManager.Instance.OnCustomizeProfile.Raise();
        game.GoToTab(MainScreenTab.MainScreenTabType.Leaderboard);
        game.Tap("Friends");
        game.Tap(nameof(FriendRankFBConnect.ConnectWithFacebook));
        game.LogIn("Maya", Password);

        game.Find<FriendRankItemCellView>();
        // Held before the tab changes, so that the ranking's avatar can be checked together with
        // the one on the home button.
        var inTheRanking = Assert.Single(game.All<UserAvatar>());
        game.GoToTab(MainScreenTab.MainScreenTabType.Home);
        UserAvatar[] avatars = [inTheRanking, .. game.Find<HomeAvatarButton>().Node.FindAll<UserAvatar>()];
        // Photos load in the background; until both fetches end, `Picture` need not be the photo
        // yet.
        game.Until(() => avatars.All(avatar => !avatar.IsFetchingImage));
        Assert.Equal(2, avatars.Length);
        Assert.All(avatars, avatar => Assert.IsType<AvatarPhoto>(avatar.Picture));
    });

    [Fact]
    public void TheStandInProvidersPhotoIsAFaceInColour() => Scenario.Play(At(12), game =>
    {
        var faces = Enumerable.Range(0, 12).Select(i => SKBitmap.Decode(Photo($"user{i}"))).ToList();
        Assert.All(faces, face =>
        {
            // Samples a corner for the backdrop and a point just below the centre for the skin: an
            // image 128 high would be read at row 128 * 9 / 16 = 72.
            var (backdrop, skin) = (face.GetPixel(2, 2), face.GetPixel(face.Width / 2, face.Height * 9 / 16));
            // The gap between the strongest and the weakest channel measures colour: a grey gives
            // 0, while (200, 150, 120) gives 80 and passes.
            Assert.True(Math.Max(backdrop.Red, Math.Max(backdrop.Green, backdrop.Blue))
                - Math.Min(backdrop.Red, Math.Min(backdrop.Green, backdrop.Blue)) >= 60, $"a grey backdrop: {backdrop}");
            Assert.True(skin.Red > skin.Green && skin.Green > skin.Blue, $"no face in the middle: {skin}");
        });
        // Different users get different backdrops, yet one user's photo is the same at each
        // download.
        Assert.True(faces.Select(face => face.GetPixel(2, 2)).Distinct().Count() > 1);
        Assert.Equal(Photo("user3"), Photo("user3"));

        byte[] Photo(string id) => game.Await(Outside.Cloud.Web.DownloadPhotoAsync($"{Protocol.Photos}/{id}"));
    });

    private static void OpenPopup(GameDriver game)
    {
        game.Settle();
        game.Tap("gear");
        game.Tap(nameof(PopupSetting.SaveProgress));
    }

    /// <summary>
    /// Returns once the form is filled in. Whether that links, fails or offers a switch depends on
    /// the login, so the caller checks the outcome.
    /// </summary>
    private static void SignIn(GameDriver game, string provider, string name, string password = Password)
    {
        OpenPopup(game);
        game.Tap(provider);
        game.LogIn(name, password);
    }

    private static void SignOut(GameDriver game)
    {
        OpenPopup(game);
        game.Tap(nameof(PopupSaveProgress.SignOut_OnClick));
        Assert.Empty(Data.user.currentSignInMethods);
    }

    /// <summary>
    /// The frame after the tap lets loading begin. Without it the wait could end at once, on the
    /// main screen of the account being left.
    /// </summary>
    private static void Switch(GameDriver game)
    {
        game.Tap(nameof(PopupSaveProgress.SwitchAccount));
        game.Frame();
        game.Until(() => !game.IsLoading && game.IsShowing("MainScreen"));
    }
}
