namespace Boltwick.Game.Events.Contests;

public sealed class PopupTeamBattleInfo : UIPanel
{
    public PopupTeamBattleInfo() => Content =
        InfoPage(Strings.TeamBattle.Title, Close, Tone.Red,
            (Picture(Art.Icons.Guild, 190), Strings.TeamBattle.InfoJoin),
            (Picture(Art.Rewards.BattleCoin, 190), Strings.TeamBattle.InfoPoints),
            (Picture(Art.Events.TeamBattle, 190), Strings.TeamBattle.InfoRivals),
            (Picture(Art.Icons.Trophy, 190), Strings.TeamBattle.InfoPrizes));

    public static PopupTeamBattleInfo? Instance => Showing<PopupTeamBattleInfo>();

    public static PopupTeamBattleInfo Show() => Open<PopupTeamBattleInfo>();

    public override void Close()
    {
        base.Close();
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonClose, "pu_team_battle_info");
    }
}
