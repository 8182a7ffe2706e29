using System.Runtime.InteropServices;
using SkiaSharp;

namespace Boltwick.Engine.Drawing;

/// <summary>
/// Keeps what stands still. The images of each frame are gathered before they are drawn; a run of nodes that have shown the
/// same images in the same places for a while is drawn once into a picture of its own, and that picture is shown instead
/// for as long as the run's images stay the same, which is compared image by image in every frame.
/// </summary>
public sealed partial class Painter
{
    /// <summary>Frames in a row that a node must show the same images before it is kept.</summary>
    private const int SettleFrames = 20;

    /// <summary>
    /// Frames in a row that a run of still nodes must stay the same before it is drawn into a picture, so that a run that a
    /// mover keeps breaking up costs little more than it did.
    /// </summary>
    private const int RunSettleFrames = 4;

    /// <summary>
    /// Frames in a row that a run which the pictures of its parts can show must stay the same before it is drawn into one
    /// picture of its own: when a mover comes to rest between two kept runs, which it does after every tap, showing the two
    /// pictures and the mover costs little, and drawing the whole run again at once would make the frame as slow as a
    /// fresh one.
    /// </summary>
    private const int MergeSettleFrames = 30;

    /// <summary>
    /// Images at most that a run shown from the pictures of its parts draws afresh between them; with more, the pictures
    /// would be held for little, and the run waits to be kept whole.
    /// </summary>
    private const int MostRedrawnInCover = 8;

    /// <summary>Fewer images than this are cheaper to draw again than to show as a picture.</summary>
    private const int FewestKept = 4;

    private const int MostKept = 4;

    /// <summary>
    /// Frames after which a picture that has not been shown is let go, with the nodes that it was drawn from, so that a
    /// screen left behind is not held in memory by the pictures of it.
    /// </summary>
    private const int UnshownFrames = 300;

    private readonly List<ShownImage> images = [];
    private readonly List<Drawn> drawn = [];
    private readonly List<ClipStep> clipSteps = [];
    private readonly List<(int First, int Count)> chains = [];
    private readonly List<(int First, int End, KeptRun? Part)> cover = [];
    private readonly KeptRun[] kept = [.. Enumerable.Range(0, MostKept).Select(_ => new KeptRun())];
    private List<(int Hash, int Frames)> seen = [], seenBefore = [];
    private DisplayList? list;
    private SKCanvas? lastCanvas;
    private nint keptOn;
    private Drawn current;
    private bool isDirect;
    private bool keeps;
    private SKPointI origin;
    private SKSizeI pictureSize;
    private int unclipped;
    private int canvasClip;
    private long frame;
    private bool keptThisFrame;

    /// <summary>How many pictures are kept now, drawn and ready to be shown.</summary>
    internal int PicturesKept => kept.Count(run => run.IsDrawn);

    /// <summary>How many times a run has been drawn into a picture, since the start.</summary>
    internal int PicturesDrawn { get; private set; }

    private void BeginFrame(DisplayList displayList, SKMatrix outer, float density)
    {
        list = displayList;
        if (!ReferenceEquals(canvas, lastCanvas))
        {
            // Pictures kept on one device cannot be shown on another.
            lastCanvas = canvas;
            var device = canvas!.Context?.Handle ?? 0;
            if (device != keptOn)
            {
                foreach (var run in kept) run.Forget();
                keptOn = device;
            }
        }
        unclipped = canvas!.Save();
        canvasClip = DisplayList.NoClip;
        clipSteps.Clear();
        chains.Clear();
        // A picture is copied pixel for pixel, so it is kept only where the canvas's pixels are the picture's.
        keeps = outer is { ScaleX: 1, ScaleY: 1, SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 }
            && float.IsInteger(outer.TransX) && float.IsInteger(outer.TransY);
        origin = new SKPointI((int)outer.TransX, (int)outer.TransY);
        pictureSize = new SKSizeI((int)MathF.Ceiling(Stage.PictureSize.X * density), (int)MathF.Ceiling(Stage.PictureSize.Y * density));
    }

    private void EndFrame()
    {
        Flush();
        foreach (var run in kept)
        {
            if (run.IsDrawn && run.LastShown < frame - UnshownFrames) run.Forget();
        }
        images.Clear();
        clipSteps.Clear();
        current = default;
        (seen, seenBefore) = (seenBefore, seen);
        seen.Clear();
        keptThisFrame = false;
        list = null;
        frame++;
    }

    private void BeginItem(in DisplayList.Item item)
    {
        current = new Drawn(item.Node, images.Count, 0, item.Clip, 0, false);
        isDirect = false;
    }

    private void EndItem()
    {
        var node = current.Node;
        if (isDirect)
        {
            isDirect = false;
            node.DrawnAlikeFor = 0;
            return;
        }
        var count = images.Count - current.First;
        if (count == 0) return;
        var hash = new HashCode();
        foreach (var shown in ImagesOf(current.First, count)) hash.Add(shown);
        foreach (var step in ChainOf(current.Clip)) hash.Add(step);
        var drawnHash = hash.ToHashCode();
        node.DrawnAlikeFor = drawnHash == node.DrawnHash ? Math.Min(node.DrawnAlikeFor + 1, SettleFrames) : 0;
        node.DrawnHash = drawnHash;
        drawn.Add(current with { Count = count, Hash = drawnHash, IsStill = keeps && node.DrawnAlikeFor >= SettleFrames });
    }

    /// <summary>The node wants the canvas: everything before it is drawn now, and so is the node from here on.</summary>
    private void DrawDirectly()
    {
        Flush();
        UseClip(current.Clip);
        foreach (var shown in ImagesOf(current.First, images.Count - current.First)) Show(canvas!, shown, Matrix3x2.Identity);
        images.Clear();
        SetMatrix(canvas!, nodeToCanvas);
        isDirect = true;
    }

    /// <summary>Draws what has been gathered: each still run as its picture, the rest image by image.</summary>
    private void Flush()
    {
        for (var i = 0; i < drawn.Count;)
        {
            var (end, count) = (i, 0);
            while (end < drawn.Count && drawn[end].IsStill) count += drawn[end++].Count;
            if (count >= FewestKept)
            {
                ShowRun(i, end);
                i = end;
                continue;
            }
            for (end = Math.Max(end, i + 1); i < end; i++) Replay(drawn[i]);
        }
        drawn.Clear();
    }

    private void ShowRun(int first, int end)
    {
        var hash = new HashCode();
        for (var i = first; i < end; i++) hash.Add(HashCode.Combine(drawn[i].Node, drawn[i].Hash));
        var runHash = hash.ToHashCode();

        KeptRun? run = null;
        foreach (var candidate in kept)
        {
            if (candidate.Hash != runHash || !candidate.IsDrawn || !candidate.Holds(this, first, end)) continue;
            run = candidate;
            break;
        }
        var frames = run == null ? FramesSeen(runHash) + 1 : RunSettleFrames;
        seen.Add((runHash, frames));
        var isCovered = run == null && Cover(first, end);
        // One picture a frame at most, as each costs what drawing its run does.
        if (run == null && frames >= (isCovered ? MergeSettleFrames : RunSettleFrames) && !keptThisFrame && FreeRun() is { } free)
        {
            run = Keep(free, first, end, runHash);
            keptThisFrame = true;
        }
        if (run != null)
        {
            run.LastShown = frame;
            UseClip(DisplayList.NoClip);
            run.Show(canvas!, origin);
        }
        else if (isCovered) ShowCover();
        else
        {
            for (var i = first; i < end; i++) Replay(drawn[i]);
        }
    }

    /// <summary>
    /// Finds the pictures kept of parts of a run, as when a node between two kept runs has come to rest again, so that the run
    /// can be shown from them in order, with what lies between them drawn as it is.
    /// </summary>
    /// <returns>Whether pictures hold the run but for a few images.</returns>
    private bool Cover(int first, int end)
    {
        cover.Clear();
        var (any, redrawn) = (false, 0);
        for (var i = first; i < end;)
        {
            var part = PictureFrom(i, end);
            var partEnd = part == null ? i + 1 : i + part.NodeCount;
            cover.Add((i, partEnd, part));
            any |= part != null;
            if (part == null) redrawn += drawn[i].Count;
            i = partEnd;
        }
        return any && redrawn <= MostRedrawnInCover;
    }

    private KeptRun? PictureFrom(int first, int end)
    {
        foreach (var candidate in kept)
        {
            if (candidate.IsDrawn && candidate.FirstNode == drawn[first].Node && candidate.NodeCount <= end - first
                && candidate.Holds(this, first, first + candidate.NodeCount)) return candidate;
        }
        return null;
    }

    private void ShowCover()
    {
        foreach (var (first, end, part) in cover)
        {
            if (part == null)
            {
                for (var i = first; i < end; i++) Replay(drawn[i]);
                continue;
            }
            part.LastShown = frame;
            UseClip(DisplayList.NoClip);
            part.Show(canvas!, origin);
        }
    }

    /// <summary>For how many frames before this one a run has been drawn as it is.</summary>
    private int FramesSeen(int runHash)
    {
        foreach (var (hash, frames) in seenBefore)
        {
            if (hash == runHash) return frames;
        }
        return 0;
    }

    /// <summary>The picture shown longest ago, unless every one is still in use, as one that is given up would be drawn again.</summary>
    private KeptRun? FreeRun()
    {
        var free = kept[0];
        foreach (var candidate in kept)
        {
            if (candidate.LastShown < free.LastShown) free = candidate;
        }
        return free.LastShown < frame - 1 ? free : null;
    }

    private KeptRun? Keep(KeptRun run, int first, int end, int runHash)
    {
        if (run.Begin(canvas!, pictureSize) is not { } target) return null;
        var bottom = target.Save();
        var (clip, bounds) = (DisplayList.NoClip, new SKRect(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue));
        var shift = Matrix3x2.CreateTranslation(-origin.X, -origin.Y);
        for (var i = first; i < end; i++)
        {
            var entry = drawn[i];
            if (entry.Clip != clip)
            {
                target.RestoreToCount(bottom);
                target.Save();
                ApplyClip(target, clip = entry.Clip, shift);
            }
            run.Add(entry, ImagesOf(entry.First, entry.Count), ChainOf(entry.Clip));
            foreach (var shown in ImagesOf(entry.First, entry.Count))
            {
                Show(target, shown, shift);
                var reach = shown.Reach(shift);
                bounds = new SKRect(MathF.Min(bounds.Left, reach.Left), MathF.Min(bounds.Top, reach.Top),
                    MathF.Max(bounds.Right, reach.Right), MathF.Max(bounds.Bottom, reach.Bottom));
            }
        }
        target.RestoreToCount(bottom);
        run.End(runHash, bounds);
        PicturesDrawn++;
        return run;
    }

    private void Replay(in Drawn entry)
    {
        UseClip(entry.Clip);
        foreach (var shown in ImagesOf(entry.First, entry.Count)) Show(canvas!, shown, Matrix3x2.Identity);
    }

    private void UseClip(int clip)
    {
        if (clip == canvasClip) return;
        canvas!.RestoreToCount(unclipped);
        canvas.Save();
        ApplyClip(canvas, canvasClip = clip, Matrix3x2.Identity);
    }

    private void ApplyClip(SKCanvas target, int clip, in Matrix3x2 shift)
    {
        foreach (var step in ChainOf(clip))
        {
            SetMatrix(target, step.Matrix * shift);
            step.Node.Clip(target, step.Area);
        }
    }

    private ReadOnlySpan<ShownImage> ImagesOf(int first, int count) =>
        CollectionsMarshal.AsSpan(images).Slice(first, count);

    internal ReadOnlySpan<ShownImage> ImagesOf(in Drawn entry) => ImagesOf(entry.First, entry.Count);

    internal Drawn DrawnAt(int index) => drawn[index];

    /// <summary>The clips that an item is drawn inside, outermost first.</summary>
    internal ReadOnlySpan<ClipStep> ChainOf(int clip)
    {
        if (clip == DisplayList.NoClip) return [];
        while (chains.Count <= clip) chains.Add((0, -1));
        if (chains[clip].Count < 0)
        {
            var (node, outer) = list!.Clip(clip);
            var outerChain = ChainOf(outer);
            var first = clipSteps.Count;
            foreach (var step in outerChain) clipSteps.Add(step);
            clipSteps.Add(new ClipStep(node, FlipY * node.WorldMatrix * worldToCanvas, Area(node.LocalRect), node.ClipRadius));
            chains[clip] = (first, outerChain.Length + 1);
        }
        var (start, count) = chains[clip];
        return CollectionsMarshal.AsSpan(clipSteps).Slice(start, count);
    }

    /// <summary>A node's part of the gathered images.</summary>
    /// <param name="IsStill">Shown alike for long enough to be kept.</param>
    internal readonly record struct Drawn(Node Node, int First, int Count, int Clip, int Hash, bool IsStill);
}

internal enum ImageFit
{
    /// <summary>At its own size, from the matrix's origin.</summary>
    Whole,

    Stretched,

    /// <summary>Its middle pixel stretched out to the area.</summary>
    NinePatch,
}

/// <summary>An image as the painter puts it on the canvas.</summary>
/// <param name="Matrix">From the area's units to the canvas's pixels.</param>
internal readonly record struct ShownImage(SKImage Image, Matrix3x2 Matrix, SKRect Area, ImageFit Fit, Color Tint, bool Greyed)
{
    /// <summary>The pixels that it may touch.</summary>
    public SKRect Reach(in Matrix3x2 shift)
    {
        var toPixels = Matrix * shift;
        var (a, b) = (Vector2.Transform(new Vector2(Area.Left, Area.Top), toPixels), Vector2.Transform(new Vector2(Area.Right, Area.Top), toPixels));
        var (c, d) = (Vector2.Transform(new Vector2(Area.Left, Area.Bottom), toPixels), Vector2.Transform(new Vector2(Area.Right, Area.Bottom), toPixels));
        var (min, max) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        return new SKRect(min.X, min.Y, max.X, max.Y);
    }
}

/// <summary>One clip of those that an item is drawn inside.</summary>
/// <param name="Radius">Compared only: the node reads its own when it clips.</param>
internal readonly record struct ClipStep(Node Node, Matrix3x2 Matrix, SKRect Area, float Radius);
