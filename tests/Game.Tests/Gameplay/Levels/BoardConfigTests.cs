/*
 * Checks that a board configuration caches its outlines by mirroring and that the cache dies with
 * the configuration.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Boltwick.Engine.Physics;
using Boltwick.Game.Gameplay;

namespace Boltwick.Game.Tests.Gameplay;

public sealed class BoardConfigTests
{
    [Fact]
    public void AConfigKeepsOneOutlineForEachMirroringAndLetsThemGoWithIt()
    {
        var config = new BoardConfig("bar", new Vector2(5.2f, 1.2f));
        Assert.Same(config.GetOutline(flipX: true, flipY: false), config.GetOutline(flipX: true, flipY: false));
        Assert.NotSame(config.GetOutline(flipX: true, flipY: false), config.GetOutline(flipX: false, flipY: true));

        // A game that plays level after level would otherwise hold every board that it ever showed.
        var outline = OutlineOfAConfigLetGo();
        // The second collection reclaims what finalizers may have held through the first. An
        // outline that survives both is still referenced, for example by a static cache.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(outline.TryGetTarget(out _));
    }

    /// <summary>
    /// Must not be inlined: the configuration and its outline could then live on in the caller's
    /// frame, and the collection would not free them.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Outline> OutlineOfAConfigLetGo() =>
        new(new BoardConfig("bar", new Vector2(3, 1)).GetOutline(flipX: false, flipY: true));
}
