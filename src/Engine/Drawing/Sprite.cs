/*
 * Shows one artwork in a node by choosing a painting for it and handing that to the Painter.
 * Setting Art, Fit or Caps calls Repaint, which picks the art's own painting, a Spread or a
 * Sliced. Draw then works out the area and, when Fill is below 1, clips it. Spread and Sliced
 * paint from 0 to the size they are given and know nothing of the node.
 */
using SkiaSharp;

namespace Boltwick.Engine.Drawing;

/// <summary>Shows art, at the art's own size unless it is given one. Animate its scale, not its size: each size is baked.</summary>
public class Sprite : Node
{
    private BakeSlot slot;
    private IPainting? painting;

    public Sprite(Artwork? art = null) => Art = art;

    /// <summary>Null shows nothing.</summary>
    public Artwork? Art
    {
        get;
        set
        {
            field = value;
            Repaint();
            if (value is { } art) Hug(art.Size);
        }
    }

    public SpriteFit Fit
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    }

    /// <summary>Nine-slice: this much of each end keeps its size while the middle stretches.</summary>
    public Vector2 Caps
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    protected internal override Rect? DrawnArea => LocalRect;

    protected internal override void Draw(Painter painter)
    {
        if (painting == null || Fill <= 0) return;
        var area = painter.Bounds;
        if (painting is SvgPainting svg && Fit == SpriteFit.Contain)
        {
            // The smaller ratio keeps the shape: art of 200 by 100 in a node of 100 by 100 shows
            // at 100 by 50, centred.
            var size = svg.Size * MathF.Min(Width / svg.Size.X, Height / svg.Size.Y);
            area = Painter.Area(Rect.Around(LocalRect.Center, size));
        }

        if (Fill >= 1)
        {
            painter.Draw(painting, area, ref slot);
            return;
        }
        // Taking the canvas first makes the painter draw at once, so the clip applies to the
        // image; a full sprite avoids this and can stay in a kept picture.
        painter.Canvas.Save();
        ClipToFill(painter.Canvas, area);
        painter.Draw(painting, area, ref slot);
        painter.Canvas.Restore();
    }

    /// <summary>
    /// Caps win over Fit. Contain and Stretch share the art's own painting, and only Draw tells
    /// them apart.
    /// </summary>
    private void Repaint() => painting = Art is not { } art ? null
        : Caps != default ? new Sliced(art, Caps)
        : Fit is SpriteFit.Cover or SpriteFit.Tile ? new Spread(art, Fit == SpriteFit.Tile)
        : art.Painting;

    private void ClipToFill(SKCanvas canvas, SKRect area)
    {
        if (FillDirection != FillDirection.Clockwise)
        {
            canvas.ClipRect(FillDirection == FillDirection.Right
                ? area with { Right = area.Left + area.Width * Fill }
                : area with { Top = area.Bottom - area.Height * Fill });
            return;
        }
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(area.MidX, area.MidY);
        // Starts at twelve o'clock, so a Fill of 0.25 ends at three. The oval is three times the
        // area's size, which puts the corners well inside it.
        wedge.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * Fill, forceMoveTo: false);
        using var path = wedge.Detach();
        canvas.ClipPath(path, antialias: true);
    }

    private sealed record Spread(Artwork Art, bool Tiled) : IPainting
    {
        public void Paint(SKCanvas canvas, SKSize size)
        {
            var area = new Vector2(size.Width, size.Height);
            var tile = Tiled ? Art.Size : Art.Size * MathF.Max(area.X / Art.Size.X, area.Y / Art.Size.Y);
            var start = Tiled ? default : (area - tile) / 2;
            canvas.ClipRect(SKRect.Create(size));
            // The half unit stops rounding, or a sliver at the edge, from starting another tile.
            for (var y = start.Y; y < area.Y - 0.5f; y += tile.Y)
            {
                for (var x = start.X; x < area.X - 0.5f; x += tile.X) Art.Paint(canvas, SKRect.Create(x, y, tile.X, tile.Y));
            }
        }
    }

    private sealed record Sliced(Artwork Art, Vector2 Caps) : IPainting
    {
        /// <summary>Each quarter shows its own corner of the art; the painter stretches the seam.</summary>
        public void Paint(SKCanvas canvas, SKSize size)
        {
            var area = new Vector2(size.Width, size.Height);
            // A capped axis keeps the art's own length; an uncapped one stretches to the area.
            var whole = new Vector2(Caps.X > 0 ? Art.Size.X : area.X, Caps.Y > 0 ? Art.Size.Y : area.Y);
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
            {
                // With art 100 wide on an area of 56, the left half shows 0 to 28 of the art and
                // the right half, starting at -44, shows 72 to 100.
                Vector2 quarter = corner * area / 2, start = corner * (area - whole);
                canvas.Save();
                canvas.ClipRect(SKRect.Create(quarter.X, quarter.Y, area.X / 2, area.Y / 2));
                Art.Paint(canvas, SKRect.Create(start.X, start.Y, whole.X, whole.Y));
                canvas.Restore();
            }
        }
    }
}
