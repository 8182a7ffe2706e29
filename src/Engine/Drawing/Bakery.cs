using SkiaSharp;

namespace Boltwick.Engine.Drawing;

/// <summary>Turns paintings into images at the density they are shown at, and keeps the recently used ones.</summary>
internal sealed class Bakery
{
    private const long Budget = 96 << 20;
    private const int LargestSide = 4096;

    private readonly Dictionary<Recipe, Baked> shelf = [];
    private long bytes;
    private long frame;

    public Baked Get(Recipe recipe, Baked? last)
    {
        // Comparing with the node's last image first spares hashing the painting in every frame.
        if (last is not { IsDiscarded: false } baked || !ReferenceEquals(baked.Recipe.Painting, recipe.Painting) || baked.Recipe != recipe)
        {
            if (!shelf.TryGetValue(recipe, out var found)) shelf[recipe] = found = Bake(recipe);
            baked = found;
        }
        baked.LastUsed = frame;
        return baked;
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

    private Baked Bake(Recipe recipe)
    {
        var (painting, size, density) = recipe;
        density = MathF.Min(density, LargestSide / (MathF.Max(size.Width, size.Height) + 2 * painting.Overhang));
        var margin = (int)MathF.Ceiling(painting.Overhang * density);
        var info = new SKImageInfo(Pixels(size.Width), Pixels(size.Height), SKColorType.Rgba8888, SKAlphaType.Premul);

        using var surface = SKSurface.Create(info);
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(density);
        Guard.Run(() => painting.Paint(surface.Canvas, size));
        bytes += info.BytesSize;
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
