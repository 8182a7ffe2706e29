namespace Boltwick.Game.Events.Contests;

/// <summary>A track that opens, for the rest of its season, with a purchase.</summary>
public sealed class PaidPassData : PassDataBase
{
    public bool IsActivated { get; set; }

    public override bool CheckClaimable() => IsActivated;

    public override void Reset()
    {
        base.Reset();
        IsActivated = false;
    }
}
