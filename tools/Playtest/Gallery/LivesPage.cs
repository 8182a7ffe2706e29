/*
 * Supplies the pictures of the lives popups for a player with two lives left. WithGifts shows them
 * at home with gifts waiting, and InLevel shows them during a level without seeding any.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Playtest.Gallery;

internal sealed class LivesPage : IGalleryPage
{
    private static readonly GameOptions Short = new()
    {
        Level = Exhibit.VeteranLevel,
        AtHome = true,
        Prepare = data => data.privateData.CurrentLives = 2,
    };

    public IEnumerable<Exhibit> Exhibits =>
    [
        new("PopupNoMoreLife", game => WithGifts(game, () => PopupMoreLife.Show())) { Options = Short },
        new("PopupNoMoreLife-playing", game => InLevel(game, () => PopupMoreLife.Show())) { Options = Short },
        new("PopupFreeLives", game => WithGifts(game, () => PopupFreeLives.Show())) { Options = Short },
        new("PopupFreeLives-empty", game => InLevel(game, () => PopupFreeLives.Show())) { Options = Short },
        new("MainScreen-unlimited", _ => { })
        {
            // Replaces the whole Prepare step, so the two lives aren't set here. The end time is
            // worked out when the step runs.
            Options = Short with { Prepare = data => data.privateData.InfiniteLivesUntil = TimerUtils.UtcNow.AddHours(2) },
        },
    ];

    private static void WithGifts(GameDriver game, Action show)
    {
        // Seeded before the popup is shown, so that it opens with the gifts in it.
        game.SeedGifts(6);
        show();
    }

    private static void InLevel(GameDriver game, Action show)
    {
        game.PlayLevel();
        show();
    }
}
