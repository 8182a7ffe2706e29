/*
 * Gathers the weekly contest and three rankings under one tab strip. The constructor feeds the
 * strip and the page holder from the same array, so titles and pages stay in step. Init prepares
 * the strip, and Activate decides whether the contest is offered and which tab opens. Joining a
 * guild while this page is enabled moves the main screen to the guild tab.
 */
using Boltwick.Game.Events.Contests;
using Boltwick.Game.Home;

namespace Boltwick.Game.Social;

/// <summary>The home screen's page of rankings.</summary>
public sealed class LeaderboardTab : MainScreenTabContent
{
    /// <summary>
    /// These two are positions in the constructor's array and have to follow its order.
    /// </summary>
    private const int ContestTab = 0;
    private const int PlayersTab = 1;

    private readonly TabStrip tabs;

    public LeaderboardTab()
    {
        (Phrase Title, GeneralTabContent Page)[] pages =
        [
            (Strings.Weekly.Tab, new WeeklyContestTab()),
            (Strings.Leaderboard.Players, new GlobalRankTab()),
            (Strings.Leaderboard.Guilds, new GuildRankTab()),
            (Strings.Leaderboard.Friends, new FriendsRankTab()),
        ];
        Content = Wash(Tone.Blue).Holding(
            Pattern(),
            PageBody(
                tabs = new TabStrip(1020, Tone.Gold, pages),
                new Node().FullWidth().Growing().Holding(pages.Select(tab => tab.Page.Filling().Inactive())),
                Space(BarHeight - 8)).Spaced(16),
            Header(Strings.Home.LeaderboardTab, Tone.Indigo));
        // Tracks the position and not the title, so guilds are sent as leaderboard_2; reordering
        // the pages would change what the names mean.
        tabs.Tapped.Add(index => AnalyticManager.TrackSelectContent("button_tab", $"leaderboard_{index}"));
    }

    public override void Init() => tabs.InitOnce();

    public override void Activate()
    {
        var hasContest = WeeklyContestManager.Instance.IsWeeklyContestAvailable;
        tabs.OfferTab(ContestTab, hasContest);
        // Each activation starts at the contest or, without one, at the players, whichever tab was
        // open before.
        SetTab(hasContest ? ContestTab : PlayersTab, isInstant: true);
    }

    public void SetTab(int index, bool isInstant) => tabs.SetTab(index, isInstant);

    public static void ToGuildTab() =>
        MainScreen.Instance?.MainScreenTab.SetTab(MainScreenTab.MainScreenTabType.Guild, instant: false);

    protected override void OnEnable() => Listen(Evm.OnJoinedGuild, ToGuildTab);
}
