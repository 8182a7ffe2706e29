using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Boltwick.Engine.Drawing;

/// <summary>Turns paintings into images at the density they are shown at, and keeps the recently used ones.</summary>
internal sealed class Bakery
{
    private const long Budget = 96 << 20;
    private const int LargestSide = 4096;

    private readonly Dictionary<Recipe, Baked> shelf = [];
    private readonly HashSet<Recipe> wanted = [];
    private long bytes;
    private long frame;

    /// <summary>
    /// The device of the canvas that the images are shown on, or null for a raster canvas. A baked image is handed to it
    /// once and its pixels let go: the device would otherwise keep a copy of every image beside the image itself, and under
    /// a software driver both are the process's own memory. A painter draws on one kind of canvas for good; an image of the
    /// device still shows on a raster canvas, as in a capture of the window's stage, by being read back, which is slow.
    /// </summary>
    public GRContext? Device { get; set; }

    public Baked Get(Recipe recipe, Baked? last)
    {
        var baked = IsStill(last, recipe) ? last : shelf.GetValueOrDefault(recipe) ?? Shelve(Bake(recipe));
        baked.LastUsed = frame;
        return baked;
    }

    /// <summary>Notes a painting that is about to be shown, to be baked along with the others by <see cref="BakeWanted"/>.</summary>
    public void Want(Recipe recipe, Baked? last)
    {
        if (!IsStill(last, recipe) && !shelf.ContainsKey(recipe)) wanted.Add(recipe);
    }

    /// <summary>
    /// Bakes what was wanted side by side on the processor's cores, and returns once all are done. A panel's first frame
    /// shows dozens of new paintings, which one after the other took longer than the frame may.
    /// </summary>
    public void BakeWanted()
    {
        // Apart, as the closure below would be made at the top of the method, in every frame that wants nothing.
        if (wanted.Count > 0) BakeAllWanted();
    }

    private void BakeAllWanted()
    {
        // The largest first, so that no core is left with a big one at the end while the others wait.
        var recipes = wanted.OrderByDescending(recipe => recipe.Size.Width * recipe.Size.Height * recipe.Density * recipe.Density)
            .ToArray();
        wanted.Clear();
        var baked = new Baked[recipes.Length];
        if (recipes.Length == 1) baked[0] = Bake(recipes[0]);
        else Parallel.ForEach(OneAtATime(recipes), each => baked[each.Index] = Bake(each.Item));
        foreach (var one in baked) Shelve(one).LastUsed = frame;
    }

    public void EndFrame()
    {
        if (bytes > Budget)
        {
            foreach (var baked in shelf.Values.Where(baked => baked.LastUsed < frame).OrderBy(baked => baked.LastUsed).ToArray())
            {
                if (bytes < Budget * 3 / 4) break;
                shelf.Remove(baked.Recipe);
                bytes -= baked.Image.Info.BytesSize;
                baked.Image.Dispose();
                baked.IsDiscarded = true;
            }
        }
        frame++;
    }

    /// <summary>Hands each worker the next recipe as it comes free, rather than a share of them from the start.</summary>
    private static Partitioner<(int Index, Recipe Item)> OneAtATime(Recipe[] recipes) =>
        Partitioner.Create(recipes.Index(), EnumerablePartitionerOptions.NoBuffering);

    /// <summary>Comparing with the node's last image first spares hashing the painting in every frame.</summary>
    private static bool IsStill([NotNullWhen(true)] Baked? last, Recipe recipe) =>
        last is { IsDiscarded: false } && ReferenceEquals(last.Recipe.Painting, recipe.Painting) && last.Recipe == recipe;

    private Baked Shelve(Baked baked)
    {
        if (Device != null && baked.Image.ToTextureImage(Device) is { } texture)
        {
            baked.Image.Dispose();
            baked = baked with { Image = texture };
        }
        shelf[baked.Recipe] = baked;
        bytes += baked.Image.Info.BytesSize;
        return baked;
    }

    /// <summary>Safe on any thread, as long as the painting is.</summary>
    private static Baked Bake(Recipe recipe)
    {
        var (painting, size, density) = recipe;
        density = MathF.Min(density, LargestSide / (MathF.Max(size.Width, size.Height) + 2 * painting.Overhang));
        var margin = (int)MathF.Ceiling(painting.Overhang * density);
        var info = new SKImageInfo(Pixels(size.Width), Pixels(size.Height), SKColorType.Rgba8888, SKAlphaType.Premul);

        using var surface = SKSurface.Create(info);
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(density);
        Guard.Run(() => painting.Paint(surface.Canvas, size));
        return new Baked(recipe, surface.Snapshot(), density, margin);

        int Pixels(float length) => Math.Max((int)MathF.Ceiling(length * density - 0.01f), 1) + 2 * margin;
    }

    public readonly record struct Recipe(IPainting Painting, SKSize Size, float Density);

    /// <param name="Margin">Pixels of overhang on every side.</param>
    public sealed record Baked(Recipe Recipe, SKImage Image, float Density, int Margin)
    {
        public long LastUsed { get; set; }
        public bool IsDiscarded { get; set; }
    }
}
