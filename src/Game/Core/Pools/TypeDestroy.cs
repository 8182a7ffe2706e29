namespace Boltwick.Game.Core;

/// <summary>How an <see cref="AutoDestroy"/> takes its node out of play.</summary>
public enum TypeDestroy
{
    Disable,
    Despawn,
    Destroy,
}
