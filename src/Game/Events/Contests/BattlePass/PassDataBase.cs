namespace Boltwick.Game.Events.Contests;

public abstract class PassDataBase
{
    public List<int> ClaimedLevels { get; set; } = [];
}
