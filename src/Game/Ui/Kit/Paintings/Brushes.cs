/*
 * Extends SKCanvas with the fills, the shadow and the outlined polygon that paintings are built
 * from. The rounded shapes end in Round, which limits the radius, so a caller need not fit it to a
 * small area. Paints, shaders and filters are made for one call and disposed at its end, so
 * nothing carries over to the next.
 */
using SkiaSharp;

namespace Boltwick.Game.Ui;

/// <summary>The strokes that the kit's paintings are made of.</summary>
public static class Brushes
{
    extension(SKCanvas canvas)
    {
        public void FillRound(SKRect area, float radius, Color color)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = color };
            canvas.Round(area, radius, paint);
        }

        /// <param name="end">The share of the height at which the bottom colour is reached.</param>
        public void FillRound(SKRect area, float radius, Color top, Color bottom, float end = 1)
        {
            // Clamp holds the bottom colour past the end point: at a height of 100 and an end of
            // 0.6, the lowest 40 are flat.
            using var shader = SKShader.CreateLinearGradient(
                new SKPoint(0, area.Top), new SKPoint(0, area.Top + area.Height * end), [top, bottom], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.Round(area, radius, paint);
        }

        /// <summary>Reaches about twice the blur beyond the drop.</summary>
        public void SoftShadow(SKRect area, float radius, float drop, float blur)
        {
            using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
            using var paint = new SKPaint { IsAntialias = true, Color = Palette.Shadow, MaskFilter = filter };
            // SKRect is a struct, so this moves a copy and the caller's area stays put.
            area.Offset(0, drop);
            canvas.Round(area, radius, paint);
        }

        /// <summary>A filled polygon with a round-cornered outline.</summary>
        public void Polygon(Color fill, Color edge, float edgeWidth, params SKPoint[] corners)
        {
            using var builder = new SKPathBuilder();
            builder.AddPoly(corners);
            using var path = builder.Detach();
            // The round join rounds the outline's corners; half the stroke falls outside the
            // polygon.
            using var paint = new SKPaint { IsAntialias = true, Color = fill, StrokeWidth = edgeWidth, StrokeJoin = SKStrokeJoin.Round };
            canvas.DrawPath(path, paint);
            (paint.IsStroke, paint.Color) = (true, edge);
            canvas.DrawPath(path, paint);
        }

        private void Round(SKRect area, float radius, SKPaint paint)
        {
            // A radius over half the shorter side is cut to that half: 84 on an area of 200 by 60
            // becomes 30, a pill.
            radius = MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);
            canvas.DrawRoundRect(area, radius, radius, paint);
        }
    }

    public static SKRect Inset(this SKRect area, float by) => SKRect.Inflate(area, -by, -by);
}
