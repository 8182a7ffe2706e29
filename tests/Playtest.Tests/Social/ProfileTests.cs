/*
 * Follows a player's name, avatar, frame and photo from the editing popups to the places that show
 * them, including another player's screen. Most tests run one game at home, while the first lets
 * two games share a World, so that what Ann saves on the server is what Ben reads. AvatarIn
 * fetches the avatar widget inside an element for comparing pictures, and PhotoOf builds avatar
 * data that points to a provider's photo. The late-arrival test depends on calls made back to
 * back, with no frame between them.
 */
using Boltwick.Game.Backend;
using Boltwick.Game.Home;
using Boltwick.Game.Social;
using Boltwick.Playtest.Tests.Services;
using static Boltwick.Playtest.Tests.Backend.Live;

namespace Boltwick.Playtest.Tests.Social;

public sealed class ProfileTests
{
    /// <summary>
    /// Holds a markup tag and a format placeholder, so a screen that interprets the name instead of
    /// printing it would show something else. Its first two characters, "&lt;b", also serve as a
    /// name that is too short.
    /// </summary>
    private const string TaggedName = "<b>Ann</b> {0}";

    [Fact]
    public void AnotherPlayerSeesANewNameAndLookJustAsTheyWereEntered()
    {
        using var world = new World();
        var (ann, ben) = (world.Join(new() { Level = 13, AtHome = true }), world.Join(new() { Level = 12, AtHome = true }));
        ann.Play(game =>
        {
            game.Tap("ViewMyProfile");
            game.Tap("EditName");
            game.Type(TaggedName[..2]);
            game.Tap("ContinueAfterEdit");
            Assert.True(game.Sees(Strings.Profile.NameTooShort));
            // The refused "<b" is still in the field, so typing the rest completes the name.
            game.Type(TaggedName[2..]);
            game.Tap("ContinueAfterEdit");
            game.Tap("ConfirmChangeName");

            foreach (var button in new[] { "editAvatarButton", "Avatar5", "Frames", "Frame2", "SaveChange" }) game.Tap(button);
            game.Tap("PopupUserProfile/Close");
            game.UntilGone("PopupUserProfile");
            Assert.Equal(Art.Avatars.Avatar5.Painting, AvatarIn(game.Find<HomeAvatarButton>()).Picture);
            // Ben's game reads the server, so the changes must have been stored there before Ann's
            // game ends.
            Assert.True(game.Stored<UserPrivateData>($"UsersPrivate/{game.UserID}").DoneInitName);
            Assert.Equal(2, game.Stored<UserGeneralData>($"UsersGeneral/{game.UserID}").ProfileAvatarData.FrameID);
            game.Finish();
        });
        ben.Play(game =>
        {
            game.GoToTab(MainScreenTab.MainScreenTabType.Leaderboard);
            // Ann's level of 13 puts her above Ben's 12, hence row 0.
            game.Tap("Cell 0/LeaderboardItemCellView");
            Assert.True(game.Sees(TaggedName));
            game.Tap("ViewProfile");
            game.Wait(1);

            var card = game.Find<ProfileGeneralInfo>();
            Assert.Contains(card.Node.FindAll<Label>(), label => label.PlainText == TaggedName);
            Assert.Equal(Art.Avatars.Avatar5.Painting, AvatarIn(card).Picture);
            Assert.False(game.CanTap("EditName"));
        });
    }

    [Fact]
    public void ALookIsOnlyKeptWhenSavedAndALockedFrameOnlyWhenWon() => Scenario.AtHome(12, game =>
    {
        foreach (var button in new[] { "ViewMyProfile", "editAvatarButton", "Frames", "Frame4" }) game.Tap(button);
        Assert.True(game.Sees(Strings.Profile.FrameFromPass));
        // With a locked frame selected, saving is refused and the popup stays open.
        game.Tap("SaveChange");
        Assert.NotNull(PopupEditProfile.Instance);

        foreach (var button in new[] { "Avatars", "Avatar3", "PopupEditProfile/Close", "ConfirmQuit" }) game.Tap(button);
        // Quitting without saving discards both the avatar and the frame that were tried on.
        Assert.Equal((0, 0), (Me.ProfileAvatarData.AvatarID, Me.ProfileAvatarData.FrameID));

        Data.privateData.TryUnlockFrame(ProfileFrame.FRAME_4, daysLimit: 0);
        game.Tap("editAvatarButton");
        // Avatar 3 from the abandoned edit must not linger as a pending change.
        Assert.False(game.Find<ChangeAvatarPanel>().AnyChange);
        foreach (var button in new[] { "Frames", "Frame4", "PopupEditProfile/Close", "ConfirmSave" }) game.Tap(button);
        Assert.Equal((0, 4), (Me.ProfileAvatarData.AvatarID, Me.ProfileAvatarData.FrameID));
        // Neither the discarded avatar nor the saved frame may be logged as a custom avatar.
        Assert.Empty(AnalyticsLog.Values(AnalyticEvent.CustomAvatar));
    });

    [Fact]
    public void TheAccountsPhotoCanBeWorn() => Scenario.AtHome(12, game =>
    {
        // Only the photo's address is added. The avatar in use stays as it was until the photo is
        // picked and saved.
        Me.ProfileAvatarData.ProviderAvatarUriMap = PhotoOf("ann").ProviderAvatarUriMap;
        game.Tap("ViewMyProfile");
        game.Tap("editAvatarButton");
        game.Wait(1);
        game.Drag(new Vector2(540, 1300), new Vector2(540, 900));
        game.Tap("Photo");
        game.Tap("SaveChange");
        Assert.IsType<AvatarPhoto>(AvatarIn(game.Find<HomeAvatarButton>()).Picture);
    });

    [Fact]
    public void APhotoOrAProfileThatArrivesLateIsDropped() => Scenario.AtHome(12, game =>
    {
        var avatar = GUIManager.Instance.root.Add(new UserAvatar());
        avatar.Init(PhotoOf("ben"));
        Assert.True(avatar.IsFetchingImage);
        // Replaces the picture while the photo is still being fetched. When the photo arrives, it
        // must not overwrite avatar 2.
        avatar.Init(new ProfileAvatarData { AvatarID = 2 });
        game.Frame();
        Assert.Equal(Art.Avatars.Avatar2.Painting, avatar.Picture);
        avatar.Init(PhotoOf("ben"));
        // No frame has passed since Init, so the photo dropped above was kept and is used without
        // another wait.
        Assert.IsType<AvatarPhoto>(avatar.Picture);

        var other = game.Server.SeedPlayers(1)[0];
        PopupUserProfile.Show(other.UserID);
        // Asks for the own profile before the other one has loaded, so the other's late answer has
        // to be ignored.
        PopupUserProfile.ShowMine();
        game.Wait(1);
        Assert.Equal((true, false), (game.Sees(Me.UserName), game.Sees(other.UserName)));

        PopupUserProfile.Show("nobody");
        game.Until(() => game.Sees(Strings.Profile.Unavailable));
    });

    [Fact]
    public void TheBadgePickerAnswersWhoeverOpenedItLast() => Scenario.AtHome(12, game =>
    {
        List<string> chosen = [];
        // The second asker closes without choosing and must hear nothing. If callbacks piled up,
        // badge 14 would also be reported to "form".
        foreach (var (asker, button) in new[] { ("form", "Badge3"), ("form", "Close"), ("edit", "Badge14") })
        {
            PopupChooseGuildBadge.Show(badge => chosen.Add($"{asker} {badge}"));
            Assert.Equal(15, game.All<GuildBadgeItemUI>().Count);
            game.Tap(button);
        }
        Assert.Equal(["form 3", "edit 14"], chosen);
    });

    /// <summary>
    /// IsType fails the test when there is no avatar inside, since null is not a UserAvatar.
    /// </summary>
    private static UserAvatar AvatarIn(IElement element) => Assert.IsType<UserAvatar>(element.Node.Find<UserAvatar>());

    private static ProfileAvatarData PhotoOf(string id) => new()
    {
        AvatarID = ProfileAvatarData.ProviderPhoto,
        ProviderAvatarUriMap = { [ProviderID.Google] = $"{Cloud.Wire.Protocol.Photos}/{id}" },
    };
}
