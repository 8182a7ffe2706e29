namespace Boltwick.Game.Events.Contests;

/// <summary>The claims on one track of a season.</summary>
public abstract class PassDataBase
{
    /// <summary>In the order of claiming.</summary>
    public List<int> ClaimedLevels { get; set; } = [];

    /// <summary>Whether the player may take the track's rewards at all.</summary>
    public virtual bool CheckClaimable() => true;

    public virtual void Reset() => ClaimedLevels.Clear();
}
