/*
 * Roots the season configs; ContractorSeasonData.Config reads the contractor's from here.
 */
namespace Boltwick.Game.Events.Contests;

public sealed class GeneralBattlePassConfig
{
    public required ContractorSeasonConfig contractorSeason;
}
