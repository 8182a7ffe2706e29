/*
 * Stages the guild's shared weekly flight: joining, progress, airdrop, placement and the failure
 * to find data. Most entries call InCrew, which joins a guild, waits for the week's document and
 * fills in the flights, and then show a popup; Open bundles those two steps. The start day is
 * pinned through the options, and entries about the end of the week move the clock on from there,
 * after InCrew has done its work.
 */
using Boltwick.Game.Events.Climb;
using Boltwick.Game.Home;

namespace Boltwick.Playtest.Gallery;

/// <summary>The crew's week of a guild of five, on a Wednesday inside its Monday-to-Friday window.</summary>
internal sealed class SkywardCollabPage : IGalleryPage
{
    /// <summary>
    /// Fixed because the event depends on the weekday; three days on is Saturday, after the window
    /// has closed.
    /// </summary>
    private static readonly DateTimeOffset Wednesday = new(2027, 3, 10, 9, 30, 0, TimeSpan.Zero);
    private static readonly GameOptions Home = new() { Level = Exhibit.VeteranLevel, AtHome = true, Now = Wednesday };

    public IEnumerable<Exhibit> Exhibits =>
    [
        new("PopupSkywardCollabStart", game =>
        {
            InCrew(game, mine: 0);
            PopupSkywardCollabStart.Show();
        }) { Options = Home },
        new("PopupSkywardCollabStart-noguild", _ => PopupSkywardCollabStart.Show()) { Options = Home },
        new("PopupSkywardCollab", game => Open(game, mine: 9)) { Options = Home with { Now = Wednesday.AddHours(1) }, Seconds = 3 },
        new("PopupSkywardCollab-airdrop", game => Open(game, mine: 4)) { Options = Home, Seconds = 3 },
        new("PopupSkywardCollab-placement", game =>
        {
            InCrew(game, mine: 12);
            game.MoveClock(TimeSpan.FromDays(3));
            PopupSkywardCollab.Show();
        }) { Options = Home, Seconds = 3.5f },
        new("PopupSkywardCollab-ended", game =>
        {
            InCrew(game, mine: 12);
            game.MoveClock(TimeSpan.FromDays(3));
            // Set before the popup opens, as this flag is what separates the entry from the
            // placement one above.
            SkywardCollabController.Data.HasPlacementClaimed = true;
            PopupSkywardCollab.Show();
        }) { Options = Home, Seconds = 3 },
        new("PopupSkywardCollab-nodata", _ =>
        {
            // A guild that the server does not know: the fetch finds nothing, and neither does the one retry.
            GameManager.Instance.data.generalData.GuildID = "gone";
            // InCrew sets this flag for other entries, but it is not run here, so the flag is set
            // by hand.
            SkywardCollabController.Data.Joined = true;
            PopupSkywardCollab.Show();
        }) { Options = Home, Seconds = 3 },
        new("PopupSkywardAirdrop", game =>
        {
            InCrew(game, mine: 3);
            PopupSkywardAirdrop.Show();
        }) { Options = Home },
        new("PopupSkywardAirdrop-incoming", game =>
        {
            // Same steps as the previous entry; what differs is the start time, 10:30 instead of
            // 9:30.
            InCrew(game, mine: 3);
            PopupSkywardAirdrop.Show();
        }) { Options = Home with { Now = Wednesday.AddHours(1) } },
        new("PopupSkywardCollabInfo", _ => PopupSkywardCollabInfo.Show()) { Options = Home, Seconds = 2.5f },
        new("UIButtonMenuSkywardCollab-teaser", game => game.GoToTab(MainScreenTab.MainScreenTabType.Home))
        {
            Options = Home with { Level = 47 },
        },
    ];

    private static void Open(GameDriver game, int mine)
    {
        InCrew(game, mine);
        PopupSkywardCollab.Show();
    }

    /// <summary>Joins a guild whose mates have flown already, and waits for the week's document.</summary>
    private static void InCrew(GameDriver game, int mine)
    {
        var guild = game.JoinSeededGuild(mates: 4);
        // The document must have arrived and no fetch may be running, because Club is read next
        // without a null check and then edited in place.
        game.Until(() => SkywardCollabController.IsDataAvailable && !SkywardCollabController.CheckFetchingData());
        var club = SkywardCollabController.Data.Club!;
        // One count per mate, matched by position: raising mates above four without extending this
        // array would run past its end.
        int[] counts = [14, 11, 7, 0];
        foreach (var (index, mate) in guild.Mates.Index())
        {
            // A count of 0 adds no entry, so the fourth mate is in the guild but not among the
            // participants.
            if (counts[index] > 0)
                club.ParticipantMap[mate.UserID!] = new() { CollectibleCount = counts[index], LastProgressDateTime = TimerUtils.UtcNow };
        }
        // With mine at 0 the player joins without having flown.
        if (mine > 0) SkywardCollabController.AddCollectible(mine);
        SkywardCollabController.Data.Joined = true;
    }
}
