namespace Boltwick.Game.Events.Contests;

public sealed class ContractorSeasonData : SeasonDataBase
{
    public PaidPassData GoldPass { get; set; } = new();

    /// <summary>The player has opened the pass from the home screen.</summary>
    public bool HasClicked { get; set; }
}
