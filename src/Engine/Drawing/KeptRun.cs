using System.Runtime.InteropServices;
using SkiaSharp;

namespace Boltwick.Engine.Drawing;

/// <summary>A run of still nodes drawn into a picture of its own, with what they showed, to tell when it no longer holds.</summary>
internal sealed class KeptRun
{
    private readonly List<(Node Node, int Images, int Clips)> nodes = [];
    private readonly List<ShownImage> images = [];
    private readonly List<ClipStep> clips = [];
    private SKSurface? surface;
    private SKSizeI size;

    public int Hash { get; private set; }

    /// <summary>False until the run has been drawn, and again once it is forgotten.</summary>
    public bool IsDrawn { get; private set; }

    /// <summary>The pixels that the run covers; the rest of the picture is clear.</summary>
    public SKRect Bounds { get; private set; }

    public long LastShown { get; set; } = -1;

    public int NodeCount => nodes.Count;

    /// <summary>The node drawn first, or null while nothing is drawn.</summary>
    public Node? FirstNode => IsDrawn && nodes.Count > 0 ? nodes[0].Node : null;

    /// <summary>
    /// Empties the picture for a run to be drawn on the canvas that it returns, or null when no picture can be had (the device
    /// is out of memory, or the window has no pixels): the run is then drawn as it is.
    /// </summary>
    public SKCanvas? Begin(SKCanvas compatibleWith, SKSizeI pictureSize)
    {
        IsDrawn = false;
        if (surface == null || size != pictureSize)
        {
            surface?.Dispose();
            var info = new SKImageInfo(pictureSize.Width, pictureSize.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = compatibleWith.Context is { } gpu ? SKSurface.Create(gpu, budgeted: true, info) : SKSurface.Create(info);
            size = pictureSize;
            if (surface == null) return null;
        }
        surface.Canvas.Clear(SKColors.Transparent);
        nodes.Clear();
        images.Clear();
        clips.Clear();
        return surface.Canvas;
    }

    public void Add(in Painter.Drawn entry, ReadOnlySpan<ShownImage> shown, ReadOnlySpan<ClipStep> chain)
    {
        nodes.Add((entry.Node, shown.Length, chain.Length));
        images.AddRange(shown);
        clips.AddRange(chain);
    }

    public void End(int hash, SKRect reach)
    {
        Hash = hash;
        var whole = SKRectI.Create(size);
        // A pixel more on each side for the edges that smoothing spreads.
        Bounds = SKRectI.Intersect(SKRectI.Inflate(SKRectI.Ceiling(reach, outwards: true), 1, 1), whole);
        IsDrawn = true;
    }

    /// <summary>Shows the picture with its corner at a pixel of the canvas, whose matrix it sets.</summary>
    public void Show(SKCanvas target, SKPointI corner)
    {
        target.SetMatrix(SKMatrix.CreateTranslation(corner.X, corner.Y));
        target.Save();
        target.ClipRect(Bounds);
        target.DrawSurface(surface!, 0, 0);
        target.Restore();
    }

    /// <summary>Lets go of the picture and of what it was drawn from, as when it belongs to another canvas's device.</summary>
    public void Forget()
    {
        IsDrawn = false;
        surface?.Dispose();
        surface = null;
        LastShown = -1;
        nodes.Clear();
        images.Clear();
        clips.Clear();
    }

    /// <summary>Whether the painter's gathered nodes, from first to end, show what this picture shows.</summary>
    public bool Holds(Painter painter, int first, int end)
    {
        if (end - first != nodes.Count) return false;
        var (image, clip) = (0, 0);
        var allImages = CollectionsMarshal.AsSpan(images);
        var allClips = CollectionsMarshal.AsSpan(clips);
        for (var i = 0; i < nodes.Count; i++)
        {
            var entry = painter.DrawnAt(first + i);
            var (node, imageCount, clipCount) = nodes[i];
            if (entry.Node != node || !painter.ImagesOf(entry).SequenceEqual(allImages.Slice(image, imageCount))
                || !painter.ChainOf(entry.Clip).SequenceEqual(allClips.Slice(clip, clipCount))) return false;
            (image, clip) = (image + imageCount, clip + clipCount);
        }
        return true;
    }
}
