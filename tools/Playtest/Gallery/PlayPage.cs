/*
 * Supplies the pictures of the play screen, its boosters and the popups that open during or after
 * a level. Playing brings the game into a level and waits until it can be played before the
 * exhibit's own step runs, so such steps can tap, solve or lose at once. The bonus level exhibits
 * start at home instead, because their start popup comes before play.
 */
using Boltwick.Game.Gameplay;

namespace Boltwick.Playtest.Gallery;

/// <summary>The play screen, and the popups around a level.</summary>
internal sealed class PlayPage : IGalleryPage
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Playing("PlayScreen", 24, _ => { }),
        Playing("PlayScreen-first", 1, _ => { }),
        Playing("PlayScreen-second", 2, _ => { }),
        Playing("PlayScreen-queue-lesson", 3, FillOneHole),
        Playing("PlayScreen-hard", 25, _ => { }, seconds: 0.3f),
        Playing("PlayScreen-new-mechanic", 21, _ => { }, seconds: 0.3f),
        Playing("PlayScreen-time-limit", 24, game => game.PlayLevel("timed")),
        Playing("PlayScreen-timed", 24, game =>
        {
            // Replaces the level Playing has started with the timed one, whose notice must be
            // dismissed before play goes on.
            game.PlayLevel("timed");
            game.Tap("TimeLimitNotiContinue");      // by name: its caption follows the language
            game.Take(0);
        }),
        Playing("PlayScreen-drawer", 24, game =>
        {
            game.Tap("gear");
            game.Tap("ToggleHaptic");
        }),
        Playing("PlayScreen-hammer", 24, game => game.Tap("Hammer")),
        Playing("PlayScreen-smash", 24, game =>
        {
            game.Tap("Hammer");
            // Taps a point on the screen, not a named element. The hammer has to be chosen first
            // for the tap to smash something.
            game.Tap(540, 1100);
        }, seconds: 0.8f),
        Playing("PopupUnlockBooster", 8, game => game.Until("PopupUnlockBooster")),
        Playing("PopupBuyBooster", 24, _ => PopupBuyBooster.Show(BoosterType.Hammer, null)),
        Playing("PopupBuyBooster-no-ads-left", 24, _ =>
        {
            // Sets the ads used today to the daily limit, so that none are left when the popup
            // opens.
            GameManager.Instance.data.privateData.BuyBoosterAdsCount = RemoteConfigManager.Instance.dailyBoosterBuyAdsLimit;
            PopupBuyBooster.Show(BoosterType.DualToolbox, null);
        }),
        Playing("PopupHowToPlay", 5, game => game.Tap("HowToPlay"), seconds: 2),
        Playing("PopupWin", 15, game => game.Solve(), seconds: 2),
        Playing("PopupWin-rating", 15, game =>
        {
            // Switched on before the level is won, because the win popup follows from solving it.
            RemoteConfigManager.Instance.enableLevelRating = true;
            game.Solve();
        }, seconds: 2),
        Playing("PopupWin-early", 6, WinAfterGift, seconds: 1.6f),
        Playing("PopupContinueOffer", 24, game => game.Lose()),
        Playing("PopupContinueOffer-warning", 25, game =>
        {
            // Losing brings up the offer, and leaving from there brings up the warning.
            game.Lose();
            game.Tap("BackToMain");
        }),
        Playing("PopupContinueOffer-short", 24, game =>
        {
            // Set before the loss, so that the offer opens for a player who can't afford it.
            GameManager.Instance.data.privateData.Gold = 40;
            game.Lose();
        }),
        Playing("PopupContinueOffer-bomb", 24, _ => PopupContinueOffer.Show(LoseReason.BombExplode)),
        Playing("PopupContinueOffer-shutters", 24, _ => PopupContinueOffer.Show(LoseReason.ShutterClose)),
        Playing("PopupContinueOffer-time", 24, _ => PopupContinueOffer.Show(LoseReason.Timeout)),
        Playing("PopupContinueOffer-before-home", 3, _ => PopupContinueOffer.Show(LoseReason.HoleQueueFull)),
        Playing("PopupLose", 24, _ => PopupLose.Show(LoseReason.ScrewNotClickable, playLoseSound: true)),
        Playing("PopupLose-before-home", 3, _ => PopupLose.Show(LoseReason.ScrewNotClickable, playLoseSound: true)),
        Playing("PopupQuit", 24, _ => PopupQuit.Show()),
        Playing("PopupReplayConfirm", 24, game => game.Tap("Replay")),
        new("PopupBonusLevelStart", game => game.Tap("StartLevel")) { Options = new() { Level = 12, AtHome = true } },
        new("PopupContinueOffer-bonus", game =>
        {
            // At level 12 the start button opens the bonus popup, and play begins from its own
            // button. Playing would start a level directly and pass this popup by.
            game.Tap("StartLevel");
            game.Tap("PopupBonusLevelStart/Play");
            game.Lose();
        }) { Options = new() { Level = 12, AtHome = true } },
        new("PopupLose-bonus", game =>
        {
            game.Tap("StartLevel");
            game.Tap("PopupBonusLevelStart/Play");
            game.Lose();
            // Turning down the offer is what leads on to PopupLose.
            game.Tap("PopupContinueOffer/Close");
        }) { Options = new() { Level = 12, AtHome = true } },
        new("PopupBonusLevelWin", game =>
        {
            game.Tap("StartLevel");
            game.Tap("PopupBonusLevelStart/Play");
            game.Solve();
        }) { Options = new() { Level = 12, AtHome = true } },
    ];

    /// <summary>
    /// Wraps a step so that it runs inside a playable level. Seconds count from the end of that
    /// step, so short values such as 0.3 catch what appears as the level begins.
    /// </summary>
    private static Exhibit Playing(string name, int level, Action<GameDriver> arrange, float seconds = 1.5f) => new(name, game =>
    {
        // Some games are already in the gameplay scene when they open, and starting a level again
        // there would be needless.
        if (game.Scene != nameof(SceneIndex.Gameplay)) GameManager.Instance.PlayLevel();
        game.UntilPlaying();
        arrange(game);
    })
    {
        Seconds = seconds,
        Options = new()
        {
            Level = level,
            Prepare = data =>
            {
                // False up to level 3, which lets the queue lesson run in its own exhibit; from
                // level 4 it counts as shown.
                data.user.isShownHoleQueueTut = level > 3;
                // Replaces the whole map, so boosters other than these two have no entry. The
                // hammer exhibits rely on the two hammers.
                data.privateData.BoosterQuantityMap = new() { ["ExtraHole"] = 3, ["Hammer"] = 2 };
            },
        },
    };

    /// <summary>
    /// Picks a clickable screw whose colour doesn't match the current toolbox, so that it goes to a
    /// hole. Index runs before the filter, so the number is the screw's place among all screws, as
    /// TapScrew needs. Without a current toolbox any clickable screw will do, and First throws if
    /// none fits.
    /// </summary>
    private static void FillOneHole(GameDriver game) => game.TapScrew(game.Puzzle.Level.Screws.Index()
        .First(entry => entry.Item.IsClickable() && entry.Item.Data.Color != game.Puzzle.CurrentToolbox?.Color).Index);

    private static void WinAfterGift(GameDriver game)
    {
        // The booster popup appears by itself at this level. It is waited for and left to settle
        // before the level is solved, so that it doesn't turn up in the middle of the win.
        game.Until("PopupUnlockBooster");
        game.Settle();
        game.Solve();
    }
}
