using System.Runtime.CompilerServices;

namespace Boltwick.Game.Gameplay;

/// <summary>A shape of the library, stretched to a size in world units around its own origin.</summary>
public sealed record BoardConfig(string Shape, Vector2 Size)
{
    /// <summary>Each config's four mirrorings, let go with the level that holds the config.</summary>
    private static readonly ConditionalWeakTable<BoardConfig, Outline?[]> Outlines = [];

    /// <summary>The same object for as long as this config lives, so it can key a cache of pictures.</summary>
    public Outline GetOutline(bool flipX, bool flipY)
    {
        var mirrorings = Outlines.GetValue(this, static _ => new Outline?[4]);
        ref var outline = ref mirrorings[(flipX ? 1 : 0) + (flipY ? 2 : 0)];
        if (outline is { } known) return known;
        var made = BoardShape.Library[Shape].Stretched(Size).Mirrored(flipX, flipY);
        // Another thread may have made it meanwhile; the first one stays.
        return Interlocked.CompareExchange(ref outline, made, null) ?? made;
    }
}
