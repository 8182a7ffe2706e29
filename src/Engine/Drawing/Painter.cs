using SkiaSharp;

namespace Boltwick.Engine.Drawing;

/// <summary>
/// What a node draws with. The canvas is in the node's own units with the origin at its pivot, and Y runs <b>down</b> as
/// everywhere in Skia: <see cref="Point"/> converts.
/// </summary>
/// <remarks>
/// A node that only shows images through <see cref="Draw(IPainting, SKRect, ref BakeSlot)"/> and
/// <see cref="Draw(SKImage, SKRect, Color)"/> can be kept, with its still neighbours, in one picture between frames; one that
/// takes the <see cref="Canvas"/> is drawn afresh in every frame.
/// </remarks>
public sealed partial class Painter
{
    /// <summary>How far an image is blown up before a sharper one is baked.</summary>
    private const float StretchAllowed = 1.3f;

    /// <summary>The part of a capped painting that is stretched, in its own units.</summary>
    private const float MiddleLength = 16;

    private const int MostFilters = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    /// <summary>One to a thread, as paintings are baked on several at once.</summary>
    [ThreadStatic]
    private static SKRoundRect? roundRect;

    /// <summary>Stands in for an image while the paintings of newcomers are only being noted.</summary>
    private static readonly SKImage Unbaked = SKImage.Create(new SKImageInfo(1, 1));
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly Bakery bakery = new();
    private readonly SKNoDrawCanvas lookout = new(1 << 14, 1 << 14);
    private readonly SKPaint imagePaint = new();
    private readonly SKPaint brush = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<(SKColor Tint, bool Greyed), SKColorFilter> filters = [];
    private SKColorFilter? imageFilter;
    private SKCanvas? canvas;
    private Matrix3x2 worldToCanvas;
    private Matrix3x2 nodeToCanvas;
    private bool greyed;
    private bool isLookingAhead;

    /// <summary>Taking it draws this node, and what came before it, on the canvas at once.</summary>
    public SKCanvas Canvas
    {
        get
        {
            if (canvas == null) throw new InvalidOperationException("A painter works only inside Node.Draw.");
            if (!isDirect && !isLookingAhead) DrawDirectly();
            return canvas;
        }
    }

    /// <summary>The node's rectangle.</summary>
    public SKRect Bounds { get; private set; }

    /// <summary>The tint and alpha that the node has inherited. Everything here applies it by itself.</summary>
    public Color Tint { get; private set; }

    /// <summary>Canvas pixels to a unit of the node, in steps that an animated scale does not run through.</summary>
    public float Density { get; private set; }

    public static SKPoint Point(Vector2 local) => new(local.X, -local.Y);

    public static SKRect Area(Rect local) => new(local.Min.X, -local.Max.Y, local.Max.X, -local.Min.Y);

    /// <summary>A shared object, good until the next call.</summary>
    public static SKRoundRect Rounded(SKRect area, float radius)
    {
        roundRect ??= new SKRoundRect();
        roundRect.SetRect(area, radius, radius);
        return roundRect;
    }

    /// <summary>A shared paint for shapes drawn afresh in every frame, good until the next call. A width makes it a stroke.</summary>
    public SKPaint Brush(Color color, float strokeWidth = 0)
    {
        if (greyed) color = new Color(Lightness(color), Lightness(color), Lightness(color), color.A);
        brush.Color = color * Tint;
        brush.IsStroke = strokeWidth > 0;
        brush.StrokeWidth = strokeWidth;
        return brush;
    }

    /// <summary>Shows a painting over an area, baking it first if need be.</summary>
    public void Draw(IPainting painting, SKRect area, ref BakeSlot slot)
    {
        if (area.Width <= 0 || area.Height <= 0) return;
        var caps = painting.Caps;
        var size = new SKSize(Capped(area.Width, caps.X), Capped(area.Height, caps.Y));
        var recipe = new Bakery.Recipe(painting, size, Density);
        if (isLookingAhead)
        {
            bakery.Want(recipe, slot.Baked);
            return;
        }
        var baked = slot.Baked = bakery.Get(recipe, slot.Baked);

        var imageToCanvas = Matrix3x2.CreateTranslation(new Vector2(-baked.Margin))
            * Matrix3x2.CreateScale(1 / baked.Density) * Matrix3x2.CreateTranslation(area.Left, area.Top) * nodeToCanvas;
        // At rest an image sits on whole pixels and is sharp; on the move it glides between them.
        var corner = imageToCanvas.Translation;
        var hasMoved = slot.LastCorner != default && slot.LastCorner != corner;
        if (!hasMoved && IsUnscaled(imageToCanvas)) imageToCanvas = Matrix3x2.CreateTranslation(Vector2.Round(corner));
        slot.LastCorner = corner;

        var image = baked.Image;
        var shown = size == area.Size
            ? new ShownImage(image, imageToCanvas, SKRect.Create(image.Width, image.Height), ImageFit.Whole, Tint, greyed)
            : new ShownImage(image, imageToCanvas, new SKRect(0, 0,
                image.Width + MathF.Round((area.Width - size.Width) * baked.Density),
                image.Height + MathF.Round((area.Height - size.Height) * baked.Density)), ImageFit.NinePatch, Tint, greyed);
        if (!isDirect)
        {
            images.Add(shown);
            return;
        }
        Show(canvas!, shown, Matrix3x2.Identity);
        SetMatrix(canvas!, nodeToCanvas);
    }

    /// <summary>The image of a painting at a size, without overhang, for a node that draws it many times over.</summary>
    public SKImage Bake(IPainting painting, SKSize size, ref BakeSlot slot)
    {
        var recipe = new Bakery.Recipe(painting, size, Density);
        if (!isLookingAhead) return (slot.Baked = bakery.Get(recipe, slot.Baked)).Image;
        bakery.Want(recipe, slot.Baked);
        return Unbaked;
    }

    public void Draw(SKImage image, SKRect area) => Draw(image, area, Color.White);

    /// <summary>
    /// Shows an image where the canvas's matrix puts it, which is the node's own unless the node has moved it. The image must
    /// not change afterwards: a picture kept of it would not.
    /// </summary>
    public void Draw(SKImage image, SKRect area, Color tint)
    {
        if (isLookingAhead) return;
        if (isDirect) canvas!.DrawImage(image, area, Smooth, ImagePaint(tint * Tint, greyed));
        else images.Add(new ShownImage(image, nodeToCanvas, area, ImageFit.Stretched, tint * Tint, greyed));
    }

    internal void Paint(DisplayList list, SKCanvas target, Camera camera, float density)
    {
        var outer = target.TotalMatrix;
        var pictureToCanvas = Matrix3x2.CreateScale(density)
            * new Matrix3x2(outer.ScaleX, outer.SkewY, outer.SkewX, outer.ScaleY, outer.TransX, outer.TransY);
        worldToCanvas = camera.WorldToPicture * pictureToCanvas;
        var pixelsPerUnit = MathF.Abs(worldToCanvas.M11);
        bakery.Device = target.Context as GRContext;
        if (list.HasNewcomers) BakeAhead(list, camera, pixelsPerUnit);

        canvas = target;

        var untouched = target.Save();
        target.ClipRect(SKRect.Create(Stage.PictureSize.X * density, Stage.PictureSize.Y * density));
        target.DrawColor(camera.Background);
        BeginFrame(list, outer, density);
        var (clip, view) = (DisplayList.NoClip, camera.View);
        foreach (ref readonly var item in list.Items)
        {
            if (!item.Node.Draws || item.Tint.A < 1 / 255f) continue;
            if (item.Clip != clip) view = VisibleIn(list, clip = item.Clip, camera.View);
            if (IsInView(item.Node, view)) DrawItem(item, pixelsPerUnit * item.Zoom);
        }
        EndFrame();
        target.RestoreToCount(untouched);
        bakery.EndFrame();
        canvas = null;
    }

    /// <summary>
    /// Goes through the nodes that come into view for the first time, as a panel's do when it opens, noting what they will
    /// show, and bakes it all at once before anything is drawn.
    /// </summary>
    private void BakeAhead(DisplayList list, Camera camera, float pixelsPerUnit)
    {
        var bottom = lookout.Save();
        (canvas, isLookingAhead) = (lookout, true);
        try
        {
            var (clip, view) = (DisplayList.NoClip, camera.View);
            foreach (ref readonly var item in list.Items)
            {
                if (!item.Node.Draws || item.Node.HasBeenInView || item.Tint.A < 1 / 255f) continue;
                if (item.Clip != clip) view = VisibleIn(list, clip = item.Clip, camera.View);
                if (IsInView(item.Node, view)) DrawItem(item, pixelsPerUnit * item.Zoom);
            }
        }
        finally
        {
            // A fault here must not leave every later frame only looking.
            (canvas, isLookingAhead) = (null, false);
            lookout.RestoreToCount(bottom);
        }
        bakery.BakeWanted();
    }

    private static bool IsInView(Node node, Rect view) => node.DrawnArea is not { } area || area.Transformed(node.WorldMatrix).Overlaps(view);

    private static float Lightness(Color color) => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;

    private static float Capped(float length, float cap) => cap > 0 ? MathF.Min(length, 2 * cap + MiddleLength) : length;

    private static bool IsUnscaled(in Matrix3x2 m) => MathF.Abs(m.M11 - 1) + MathF.Abs(m.M22 - 1) + MathF.Abs(m.M12) + MathF.Abs(m.M21) < 1e-3f;

    private static void SetMatrix(SKCanvas target, in Matrix3x2 m) =>
        target.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    /// <summary>What of the world shows inside a clip and the clips around it.</summary>
    private static Rect VisibleIn(DisplayList list, int index, Rect view)
    {
        if (index == DisplayList.NoClip) return view;
        var (node, outer) = list.Clip(index);
        view = VisibleIn(list, outer, view);
        return node.Size == default ? view : view.Intersection(node.WorldRect);
    }

    private void DrawItem(in DisplayList.Item item, float restingDensity)
    {
        nodeToCanvas = FlipY * item.Node.WorldMatrix * worldToCanvas;
        var shown = MathF.Max(float.Hypot(nodeToCanvas.M11, nodeToCanvas.M12), float.Hypot(nodeToCanvas.M21, nodeToCanvas.M22));
        var scale = shown / restingDensity;
        if (scale is not > 0.01f) return;

        var octave = Math.Clamp(MathF.Ceiling(MathF.Log2(scale / StretchAllowed) + (scale < 1 ? 0.5f : 0)), -1, scale < 1 ? 0 : 2);
        Density = MathF.Round(restingDensity * MathF.Pow(2, octave), 4);
        (Bounds, Tint, greyed) = (Area(item.Node.LocalRect), item.Tint, item.Greyed);
        if (isLookingAhead)
        {
            Guard.Run(static call => call.Node.Draw(call.Painter), (item.Node, Painter: this));
            return;
        }
        // Only now: one that comes in too small to draw, as a popup that grows from nothing, is still new when it shows.
        item.Node.HasBeenInView = true;
        BeginItem(item);
        Guard.Run(static call => call.Node.Draw(call.Painter), (item.Node, Painter: this));
        EndItem();
    }

    /// <summary>Draws one image on a canvas whose pixels lie <paramref name="shift"/> from those that it was placed for.</summary>
    private void Show(SKCanvas target, in ShownImage shown, in Matrix3x2 shift)
    {
        SetMatrix(target, shown.Matrix * shift);
        var paint = ImagePaint(shown.Tint, shown.Greyed);
        var image = shown.Image;
        switch (shown.Fit)
        {
            case ImageFit.Whole:
                target.DrawImage(image, 0, 0, Smooth, paint);
                break;
            case ImageFit.Stretched:
                target.DrawImage(image, shown.Area, Smooth, paint);
                break;
            default:
                target.DrawImageNinePatch(image, SKRectI.Create(image.Width / 2, image.Height / 2, 1, 1), shown.Area,
                    SKFilterMode.Linear, paint);
                break;
        }
    }

    private SKPaint ImagePaint(Color tint, bool grey)
    {
        imagePaint.Color = Color.White.WithAlpha(tint.A);
        var filter = tint.WithAlpha(1) == Color.White && !grey ? null : Filter(tint.WithAlpha(1), grey);
        if (filter != imageFilter) imagePaint.ColorFilter = imageFilter = filter;
        return imagePaint;
    }

    private SKColorFilter Filter(Color tint, bool grey)
    {
        if (filters.TryGetValue((tint, grey), out var filter)) return filter;
        if (filters.Count >= MostFilters)
        {
            foreach (var old in filters.Values) old.Dispose();
            filters.Clear();
        }
        return filters[(tint, grey)] = grey
            ? SKColorFilter.CreateColorMatrix([.. GreyRow(tint.R), .. GreyRow(tint.G), .. GreyRow(tint.B), 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);

        static float[] GreyRow(float gain) => [0.3f * gain, 0.59f * gain, 0.11f * gain, 0, 0.06f];
    }
}
