/*
 * Supplies the pictures of the save-progress, sign-in and friend-ranking panels. The exhibits
 * drive the popups through the game driver: show, tap a provider, fill in the login. UseGoogle is
 * the shared route through a Google login, and the exhibits differ in what they do before and
 * after it.
 */
using Boltwick.Cloud.Wire;
using Boltwick.Game.Backend;

namespace Boltwick.Playtest.Gallery;

internal sealed class AccountPage : IGalleryPage
{
    private const string Password = "seven screws";

    public IEnumerable<Exhibit> Exhibits =>
    [
        new("PopupSaveProgress", _ => PopupSaveProgress.Show()),
        new("PopupSignIn", game =>
        {
            PopupSaveProgress.Show();
            game.Tap(nameof(PopupSaveProgress.SignIn_Facebook_OnClick));
            game.LogIn("Maya", "short");
        }),
        new("PopupSaveProgress-signed-in", game =>
        {
            UseGoogle(game);
            // Waits one past the notification's own duration, so that it no longer covers the
            // popup shown next.
            game.Wait(PopupNotification.Duration + 1);
            PopupSaveProgress.Show();
        }),
        new("PopupSaveProgress-choice", game =>
        {
            // Ties the Google login to another seeded player beforehand, with the name and
            // password UseGoogle enters, so that signing in meets an existing account.
            game.Server.AddLogin($"{game.Server.SeedPlayers(1)[0].UserID}", Realms.Google, "Maya", Password);
            UseGoogle(game);
        }),
        new("FriendRankFBConnect", _ => GUIManager.Instance.layerPopup.Add(Kit.Wash(Tone.Blue).Holding(new FriendRankFBConnect()))),
    ];

    private static void UseGoogle(GameDriver game)
    {
        PopupSaveProgress.Show();
        game.Tap(nameof(PopupSaveProgress.SignIn_Google_OnClick));
        game.LogIn("Maya", Password);
    }
}
