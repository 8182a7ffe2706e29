namespace Boltwick.Game.Core;

/// <summary>The named pools of <see cref="PoolHelper"/>.</summary>
public enum Pool
{
    /// <summary>The pool that is named after the thing itself.</summary>
    None,
}
