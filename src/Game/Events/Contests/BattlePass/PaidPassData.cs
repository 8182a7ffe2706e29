namespace Boltwick.Game.Events.Contests;

public sealed class PaidPassData : PassDataBase
{
    public bool IsActivated { get; set; }
}
