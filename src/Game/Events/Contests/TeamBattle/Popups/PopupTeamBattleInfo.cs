/*
 * Supplies the team battle's help popup with its title, tone, identifier and four picture-and-text
 * steps; the base class provides the behaviour.
 */
namespace Boltwick.Game.Events.Contests;

public sealed class PopupTeamBattleInfo() : EventInfoPopup<PopupTeamBattleInfo>(
    Strings.TeamBattle.Title, Tone.Red, "pu_team_battle_info",
        (Picture(Art.Icons.Guild, 190), Strings.TeamBattle.InfoJoin),
        (Picture(Art.Rewards.BattleCoin, 190), Strings.TeamBattle.InfoPoints),
        (Picture(Art.Events.TeamBattle, 190), Strings.TeamBattle.InfoRivals),
        (Picture(Art.Icons.Trophy, 190), Strings.TeamBattle.InfoPrizes));
