namespace Boltwick.Game.Events.Contests;

public abstract class SeasonDataBase
{
    public bool Started { get; set; }
    public int Level { get; set; } = 1;

    /// <summary>Points towards the next level.</summary>
    public int Exp { get; set; }

    public DateTime EndDateTime { get; set; }
    public bool EndViewed { get; set; }
    public FreePassData FreePass { get; set; } = new();
}
