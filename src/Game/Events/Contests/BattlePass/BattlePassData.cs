namespace Boltwick.Game.Events.Contests;

public sealed class BattlePassData
{
    public ContractorSeasonData ContractorSeason { get; set; } = new();

    public static BattlePassData CreateNewData() => new();
}
