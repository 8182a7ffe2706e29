/*
 * Fetches the guild's battle and shows its guilds in order of points. SetContent starts
 * InitTeamsList, which either hands a finished battle to its end data or to OnBattleEnded, or else
 * fetches the cloud copy, moves the player to Progress and calls Show. Loads can overlap, so each
 * takes a number from reading and gives up after its wait if a later one, or ResetTeamList, has
 * raised it.
 */
using Boltwick.Cloud;
using Boltwick.Game.Social;
using static Boltwick.Game.Events.Contests.TeamBattleLocalData;

namespace Boltwick.Game.Events.Contests;

/// <summary>The guilds of the battle and the prizes of their places. Opening it is what enters the player in the battle.</summary>
public sealed class TeamBattleList : GeneralTabContent
{
    private readonly RankList<TeamBattleItemData, TeamBattleItemCellView> ranking;
    private readonly TooltipController tooltipController = new();
    private readonly Node loading, failure, noRivals;
    private readonly TeamBattleItemComparer _comparer = new();
    private List<TeamBattleItemData> _teamsInBattle = [];

    /// <summary>Counts the loads, of which only the latest may be shown.</summary>
    private int reading;

    public TeamBattleList()
    {
        ranking = new RankList<TeamBattleItemData, TeamBattleItemCellView>(
            () => new(), (row, team, index) => row.SetData(team, index, tooltipController), Strings.Leaderboard.ViewGuild)
        {
            View = ViewGuild,
        };
        Content = new Node().Holding(
            ranking.Filling(),
            noRivals = EmptyNote(Art.Events.TeamBattle, Lettering(Strings.TeamBattle.NoRivals)).At(0, -80),
            loading = Column(Spinner(), Lettering(Strings.TeamBattle.Loading)).Inactive(),
            failure = EmptyNote(Art.Icons.NoWifi, Lettering(Strings.Ui.NoInternet)).Inactive(),
            tooltipController);
    }

    /// <summary>The battle was found to be over: the popup turns to its end.</summary>
    public Action? OnBattleEnded { get; set; }

    public IReadOnlyList<TeamBattleItemData> Teams => _teamsInBattle;

    public override void InitOnce()
    {
    }

    public override void SetContent()
    {
        ranking.Tooltip.HideTooltip();
        tooltipController.HideTooltip();
        InitTeamsList().Forget();
    }

    public void ResetTeamList()
    {
        // Makes a load still under way give up, so that it cannot refill the list just emptied.
        reading++;
        Show([]);
    }

    private static void ViewGuild(TeamBattleItemData team)
    {
        AnalyticManager.TrackSelectContent("button_profile", "team_battle_guilds");
        if (team.GuildID != null) PopupGuildInfo.Show(team.GuildID);
    }

    private async Task InitTeamsList()
    {
        var asked = ++reading;
        if (Current is not { } battle) return;

        // A battle that ended while the popup was open is settled, never swapped for the next one.
        battle.VerifyStatus();
        if (battle.EventStatus == Status.Finish)
        {
            var manager = TeamBattleManager.Instance;
            // The end data are shown only when they belong to the player's current battle; until
            // then the popup is told to turn to its end.
            if (manager.DoneFetchEndEvent) Show(manager.EndCloudBattleData.AllTeams.Values);
            else OnBattleEnded?.Invoke();
            return;
        }

        (loading.Active, failure.Active, noRivals.Active) = (_teamsInBattle.Count == 0, false, false);
        try
        {
            await TeamBattleManager.Instance.FetchBattleCloudData();
        }
        catch (CloudException fault)
        {
            Log.Warning($"The battle cannot be read: {fault.Message}");
            if (asked != reading) return;

            loading.Active = false;
            // With guilds already on screen the failure is only logged, and the old rows stay.
            failure.Active = _teamsInBattle.Count == 0;
            return;
        }
        // Current is read again because the fetch stores the battle in the player's record, and
        // that record may have changed during the wait.
        if (asked != reading || Current is not { BattleData: { } data } joined) return;

        loading.Active = false;
        // Must come before the status is overwritten: Init here means that the player is only now
        // joining, so a later refresh in Progress stays silent.
        if (joined.EventStatus == Status.Init) AudioAssistant.Instance.PlaySfx(Sounds.Events.BattleStart);
        joined.EventStatus = Status.Progress;
        Show(data.AllTeams.Values);
    }

    private void Show(IEnumerable<TeamBattleItemData> teams)
    {
        _teamsInBattle = [.. teams.Order(_comparer)];
        var myGuildID = Gm.data.generalData.GuildID;
        // The index is -1 when the player's guild is not among the teams.
        ranking.Show(_teamsInBattle, _teamsInBattle.FindIndex(team => team.GuildID == myGuildID));
        // One entry means the player's guild stands alone; an emptied list has none and shows no
        // note.
        noRivals.Active = _teamsInBattle.Count == 1;
    }
}
