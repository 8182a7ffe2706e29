using System.Collections.Concurrent;

namespace Boltwick.Game.Gameplay;

/// <summary>A shape of the library, stretched to a size in world units around its own origin.</summary>
public sealed record BoardConfig(string Shape, Vector2 Size)
{
    private static readonly ConcurrentDictionary<(BoardConfig, bool FlipX, bool FlipY), Outline> Outlines = [];

    /// <summary>The same object for the same board, so it can key a cache of pictures.</summary>
    public Outline GetOutline(bool flipX, bool flipY) => Outlines.GetOrAdd(
        (this, flipX, flipY),
        static key => BoardShape.Library[key.Item1.Shape].Stretched(key.Item1.Size).Mirrored(key.FlipX, key.FlipY));
}
