/*
 * Stages the climb event from its start popup through rounds won, lost or still running to the
 * home button. The entries change the one live Current climb and then open a popup or refresh the
 * button, so state always comes before display. Round sets up the map, including what the player
 * saw last time; Button and PlayOneShot start a round and alter just the part they need. Of
 * supplies the common options, which single entries override using `with`.
 */
using Boltwick.Game.Events.Climb;
using Boltwick.Game.Gameplay;
using Boltwick.Game.Home;
using static Boltwick.Game.Events.Climb.TreasureClimbData;

namespace Boltwick.Playtest.Gallery;

internal sealed class TreasureClimbPage : IGalleryPage
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Of("PopupTreasureClimbStart", _ => PopupTreasureClimbStart.Show()),
        Of("PopupTreasureClimbStart-refill", _ =>
        {
            // Emptied before the popup opens, so it appears with no attempts left.
            Current.AttemptCount = 0;
            PopupTreasureClimbStart.Show();
        }),
        Of("PopupTreasureClimbQueueing", _ =>
        {
            // The round has to be started before the queueing popup is shown.
            Current.TryStartEvent();
            PopupTreasureClimbQueueing.Show();
        }) with { Seconds = 1.6f },
        Of("PopupTreasureClimbLevels", _ => Round(me: 4, rivals: [6, 3, 2, 5], oneShots: [5, 8])),
        Of("PopupTreasureClimbLevels-together", _ => Round(me: 3, rivals: [3, 3, 3, 3])),
        Of("PopupTreasureClimbLevels-climb", _ => Round(me: 4, rivals: [6, 3, 2, 5], seenMe: 2, seenRivals: [4, 3, 1, 5]))
            with { Seconds = 1.05f },
        Of("PopupTreasureClimbLevels-fall", _ => Round(me: 5, rivals: [6, 3, 2, 5], oneShots: [6], seenMe: 5, stopped: true))
            with { Seconds = 1.3f },
        Of("PopupTreasureClimbLevels-tooltip", game =>
        {
            Round(me: 4, rivals: [6, 3, 2, 5], oneShots: [5, 8]);
            game.Tap("Platform6");
        }),
        Of("PopupTreasureClimbLevels-prize", game =>
        {
            Round(me: 4, rivals: [6, 3, 2, 5]);
            game.Tap("Chest2");
        }),
        Of("PopupTreasureClimbLevels-chests", _ =>
            Round(me: 8, rivals: [10, 9, 10, 4], places: (NotPlaced, [1, 0, 2, 0]), status: EventStatus.InProgress)),
        Of("PopupTreasureClimbLevels-won", _ => Round(me: LevelCount, rivals: [10, 9, 7, 4], places: (1, [2, 0, 0, 0]))),
        Of("PopupTreasureClimbLevels-fell", _ => Round(me: 5, rivals: [6, 3, 2, 5], oneShots: [6], stopped: true)),
        Of("PopupTreasureClimbLevels-late", _ => Round(me: 7, rivals: [10, 10, 10, 5], places: (NotPlaced, [1, 3, 2, 0]))),
        Of("PopupTreasureClimbRewards", _ => PopupTreasureClimbRewards.Show(
            new PopupTreasureClimbRewards.Data(TreasureClimbConfig.Current.GetPlacementConfig(1)!.Rewards), () => { })),
        Of("UIButtonMenuTreasureClimb", _ => Button(climb => climb.CompletedLevelCount = 6)),
        Of("UIButtonMenuTreasureClimb-result", _ => Button(climb => climb.Status = EventStatus.Failed)),
        Of("UIButtonMenuTreasureClimb-locked", _ => { }) with { Options = new() { Level = 29, AtHome = true } },
        Of("PopupTreasureClimbInfo", _ => PopupTreasureClimbInfo.Show()) with { Seconds = 2.5f },
        Of("PlayScreen-one-shot", PlayOneShot) with { Seconds = 0.3f },
        Of("PopupQuit-one-shot", game =>
        {
            // PlayOneShot returns once the play screen is up, so the quit popup opens over a
            // running level.
            PlayOneShot(game);
            PopupQuit.Show();
            game.Tap("PopupQuit/Quit");
        }),
    ];

    /// <summary>A level of the running round that the player has one shot at.</summary>
    private static void PlayOneShot(GameDriver game)
    {
        // Starting comes first, because the one-shot mark is put on a level of the round that is
        // then played.
        Current.TryStartEvent();
        Current.Levels[0].IsOneShot = true;
        game.Tap("StartLevel");
        game.Until("PlayScreen");
    }

    private static Exhibit Of(string name, Action<GameDriver> show) => new(name, show)
    {
        Options = new() { Level = Exhibit.VeteranLevel, AtHome = true },
    };

    /// <summary>The home screen with its climb button, once the round has come so far.</summary>
    private static void Button(Action<TreasureClimbData> progress)
    {
        // Init runs last so that the button picks up the changed progress. The home tab must
        // exist, which the AtHome option arranges.
        Current.TryStartEvent();
        progress(Current);
        HomeTab.Instance!.ButtonOf<UIButtonMenuTreasureClimb>().Init();
    }

    /// <summary>A running round as the map last saw it; those seen lower climb, and a seen player who has since stopped falls.</summary>
    private static void Round(
        int me, int[] rivals, int[]? oneShots = null, int? seenMe = null, int[]? seenRivals = null, bool stopped = false,
        (int Me, int[] Rivals)? places = null, EventStatus? status = null)
    {
        // A seen value left out equals the current one, so nothing moves: me 4 alone stands still,
        // while me 4 with seenMe 2 climbs two levels. A stop counts as already seen unless seenMe
        // is given, which is why the fall entry passes seenMe 5 although it equals me.
        var climb = Current;
        climb.TryStartEvent();
        // The one-shot numbers count from 1 and the levels from 0, so [5, 8] marks indexes 4 and
        // 7. Without a list the marks are cleared on all levels.
        foreach (var (level, data) in climb.Levels.Index()) data.IsOneShot = oneShots?.Contains(level + 1) ?? false;
        (climb.CompletedLevelCount, climb.LastViewCompletedLevelCount) = (me, seenMe ?? me);
        (climb.Stopped, climb.LastViewStopped) = (stopped, stopped && seenMe == null);
        // Rivals are matched by position, so the arrays need a value for each player in the climb;
        // a shorter one throws.
        foreach (var (i, rival) in climb.Players.Index())
        {
            (rival.CompletedLevelCount, rival.LastViewCompletedLevelCount) = (rivals[i], seenRivals?[i] ?? rivals[i]);
            // A place of 0 means none and leaves TopNumber as it was: [1, 0, 2, 0] places the
            // first and third rivals.
            if (places?.Rivals[i] is > 0 and var place) rival.TopNumber = place;
        }
        if (places is { } placed)
        {
            climb.TopNumber = placed.Me;
            // A status passed in wins, as in the chests entry, which stays InProgress without a
            // place. Otherwise NotPlaced gives Failed and a real place Finished.
            climb.Status = status ?? (placed.Me == NotPlaced ? EventStatus.Failed : EventStatus.Finished);
        }
        else if (stopped && seenMe == null)
        {
            // Reached only for a stop the player has already seen; in the fall entry the status
            // stays as TryStartEvent left it.
            climb.Status = EventStatus.Failed;
        }
        PopupTreasureClimbLevels.Show();
    }
}
