/*
 * Supplies the pictures of the tower climb: its popups, its ranking and its home button. Climb
 * writes a position straight into the progress and tower data and can open the main popup on it;
 * End adds the passing of time. Of seeds rivals on the server for the ranking. The exhibits for
 * the popups around the climb mostly call Climb with open set to false and then show their own
 * panel.
 */
using Boltwick.Game.Core;
using Boltwick.Game.Economy;
using Boltwick.Game.Events.Climb;
using Boltwick.Game.Home;

namespace Boltwick.Playtest.Gallery;

/// <summary>The weekly tower, in the week of Monday 8 March 2027.</summary>
internal sealed class CloudChasersPage : IGalleryPage
{
    /// <summary>
    /// Week number and year: Monday 8 March 2027 opens ISO week 10. The seeded rivals carry it as
    /// their TimeID, so it has to agree with the dates used in Of.
    /// </summary>
    private const string Week = "10_2027";

    /// <summary>
    /// Read anew on each use, because every exhibit runs in a fresh game with its own data.
    /// </summary>
    private static CloudChasersData Tower => CloudChasersData.Current;
    private static CloudChasersProgressData Progress => GameManager.Instance.data.generalData.CloudChasersProgressData;

    public IEnumerable<Exhibit> Exhibits =>
    [
        Of("PopupCloudChasersStart", _ => PopupCloudChasersStart.Show(null)),
        Of("PopupCloudChasers", _ => Climb(floor: 7, lastView: 5)) with { Seconds = 2.5f },
        Of("PopupCloudChasers-start", _ =>
        {
            Tower.TryStart();
            PopupCloudChasers.Show(null, true);
        }) with { Seconds = 1.2f },
        Of("PopupCloudChasers-fall", _ => Climb(floor: 0, lastView: 8, checkpoint: 0)) with { Seconds = 0.9f },
        Of("PopupCloudChasers-chest", game =>
        {
            // Seconds keeps its default of 1.5 here, so the picture comes 4 seconds after the
            // popup opens.
            Climb(floor: 6, lastView: 5);
            game.Wait(2.5f);
        }),
        Of("PopupCloudChasers-sky", _ => Climb(floor: 38, lastView: 37, checkpoint: 30)) with { Seconds = 2 },
        Of("PopupCloudChasers-ranking", game =>
        {
            Climb(floor: 33, lastView: 33, checkpoint: 30);
            // The rivals come from the server, so the ranking is opened only once they have
            // arrived. The exhibit without rivals can't wait on that count and lets half a second
            // pass instead.
            game.Until(() => Tower.Participants.Count > 0);
            game.Tap("Ranking");
        }, rivals: 10),
        Of("PopupCloudChasers-ranking-alone", game =>
        {
            Climb(floor: 31, lastView: 31, checkpoint: 30);
            game.Wait(0.5f);
            game.Tap("Ranking");
        }),
        Of("PopupCloudChasersEnd", game => End(game, floor: 41)),
        Of("PopupCloudChasersEnd-top", _ =>
        {
            // Switched off before the end popup is shown, so that it is drawn for a tower without
            // rivals.
            CloudChasersConfig.Current.enablePvp = false;
            Climb(floor: 30, lastView: 30, open: false);
            PopupCloudChasersEnd.Show(null);
        }),
        Of("PopupCloudChasersEnd-lost", game => End(game, floor: 12)),
        Of("PopupCloudChasersInfo", _ => PopupCloudChasersInfo.Show()) with { Seconds = 2.5f },
        Of("PopupCloudChasersRewards", _ => PopupCloudChasersRewards.Show(
            [new(RewardType.Coin, 150), new(RewardType.InfinityLife, 1800), new(RewardType.ExtraHole, 2)], null, null)),
        Of("PopupCloudChasersElevator", _ =>
        {
            Climb(floor: 35, lastView: 35, checkpoint: 30, open: false);
            // Adds the difference, so the player ends with 500: one who holds 120 is given 380.
            GameManager.Instance.AddMoney(500 - GameManager.Instance.data.privateData.Gold);
            PopupCloudChasersElevator.Show(null);
        }),
        Of("PopupCloudChasersElevator-short", _ =>
        {
            Climb(floor: 35, lastView: 35, checkpoint: 30, open: false);
            // Spent rather than set, so that the counter at the top reads what the price is red for.
            GameManager.Instance.SpendMoney(GameManager.Instance.data.privateData.Gold - 40);
            PopupCloudChasersElevator.Show(null);
        }),
        Of("PopupCloudChasersUnlockGuardrail", _ => PopupCloudChasersUnlockGuardrail.Show(40, null)),
        Of("UIButtonMenuCloudChasers", _ =>
        {
            // Changes the climb without opening a popup; the button then has to be initialised
            // again to show floor 9.
            Climb(floor: 9, lastView: 9, open: false);
            HomeTab.Instance!.ButtonOf<UIButtonMenuCloudChasers>().Init();
        }) with { Seconds = 1 },
        new("UIButtonMenuCloudChasers-locked", _ => { }) { Options = new() { Level = 42, AtHome = true }, Seconds = 1 },
    ];

    /// <summary>
    /// Rivals stand two floors apart from 44 downwards. With ten of them the last is on floor 26,
    /// and a player on floor 33 comes between the sixth on 34 and the seventh on 32. The index is
    /// also the minute of their last progress, so there can be at most 60.
    /// </summary>
    private static Exhibit Of(string name, Action<GameDriver> show, int rivals = 0) => new(name, show)
    {
        Options = new()
        {
            Level = Exhibit.VeteranLevel,
            AtHome = true,
            Seeding = server => server.SeedPlayers(rivals, edit: (player, i) => player.CloudChasersProgressData = new()
            {
                Floor = 44 - i * 2,
                TimeID = Week,
                LastProgressDateTime = new DateTime(2027, 3, 9, 12, i, 0, DateTimeKind.Utc),
            }),
        },
    };

    private static void Climb(int floor, int lastView, int checkpoint = 0, bool open = true)
    {
        // Comes first, so that the values written below replace whatever starting the climb sets
        // up.
        Tower.TryStart();
        (Progress.Floor, Tower.LastViewFloor, Tower.CheckpointFloor) = (floor, lastView, checkpoint);
        // Replaces the list, leaving floor 3 as the only one claimed.
        Tower.ClaimedFloors = [3];
        if (open) PopupCloudChasers.Show(null, false);
    }

    /// <summary>
    /// The climb is set up while the week still runs. Only then does the clock jump six days, and
    /// the end popup is shown after that.
    /// </summary>
    private static void End(GameDriver game, int floor)
    {
        Climb(floor, floor, checkpoint: 30, open: false);
        game.MoveClock(TimeSpan.FromDays(6));
        PopupCloudChasersEnd.Show(null);
    }
}
