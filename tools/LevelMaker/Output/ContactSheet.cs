/*
 * Draws levels as small captioned pictures and saves them as PNG files of up to thirty each.
 * WriteAll splits the levels into sheets, and Write gives each level a cell and a matrix from
 * level to pixel coordinates. Draw places boards and screws with that matrix, and takes the
 * matching scale for radii and line widths, which the matrix does not touch.
 */
using SkiaSharp;

namespace Boltwick.LevelMaker.Output;

/// <summary>Many levels on one picture, for judging them by eye.</summary>
public static class ContactSheet
{
    private const int LevelsPerSheet = Columns * 5;
    private const int Columns = 6;
    private const int CellSize = 330;
    private const float BoardAlpha = 0.82f;

    private static readonly Color Wall = Color.Hex(0xc6dbfa);
    private static readonly Color Ink = Color.Hex(0x27305e);

    public static void WriteAll(string folder, IEnumerable<(string Caption, LevelData Level)> levels)
    {
        Directory.CreateDirectory(folder);
        foreach (var (index, sheet) in levels.Chunk(LevelsPerSheet).Index())
        {
            Write(Path.Combine(folder, $"sheet-{index + 1}.png"), sheet);
        }
    }

    private static void Write(string path, IReadOnlyList<(string Caption, LevelData Level)> levels)
    {
        // Rows are rounded up: 13 levels need (13 + 5) / 6 = 3 rows, so a last, shorter sheet is
        // only as tall as it must be.
        using var surface = SKSurface.Create(
            new SKImageInfo(Columns * CellSize, (levels.Count + Columns - 1) / Columns * CellSize));
        using var font = new SKFont(SKTypeface.Default, 14);
        using var ink = Paint(Ink);
        surface.Canvas.Clear(Wall);
        foreach (var (index, (caption, level)) in levels.Index())
        {
            // Index 8 lands in column 2 of row 1, at (660, 330).
            var corner = new Vector2(index % Columns, index / Columns) * CellSize;
            var scale = CellSize / (PlayField.BoardArea.Height + 1);
            // Applied from left to right: the board area's centre goes to the origin, y is flipped
            // because the canvas counts downwards, and the result moves to the cell's centre, 8
            // pixels lower to leave room for the caption.
            var toSheet = Matrix3x2.CreateTranslation(-PlayField.BoardArea.Center) * Matrix3x2.CreateScale(scale, -scale)
                * Matrix3x2.CreateTranslation(corner + new Vector2(CellSize / 2f, CellSize / 2f + 8));
            Draw(surface.Canvas, level, toSheet, scale);
            surface.Canvas.DrawText(caption, corner.X + 6, corner.Y + 16, SKTextAlign.Left, font, ink);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    private static void Draw(SKCanvas canvas, LevelData level, Matrix3x2 toSheet, float scale)
    {
        using var rim = Paint(Color.White, stroke: 0.06f * scale);
        // From the back to layer 1 in front. A layer's screws follow its boards, so nearer boards
        // are painted over both.
        for (var layer = LevelData.LayerCount; layer >= 1; layer--)
        {
            using var face = Paint(level.GetBoardColor(layer, Color.White.WithAlpha(BoardAlpha)));
            foreach (var board in level.BoardDatas.Where(board => board.Layer == layer))
            {
                using var path = board.Outline.ToPath(board.Pose.Matrix * toSheet);
                canvas.DrawPath(path, face);
                canvas.DrawPath(path, rim);
            }
            foreach (var screw in level.AllScrews().Where(screw => screw.Layer == layer))
            {
                var at = Vector2.Transform(screw.Position, toSheet);
                var color = Preview.ColorOf(screw);
                // A black ring sets the special kinds apart from plain screws.
                using var edge = Paint(screw is ScrewData ? color.Darker(0.35f) : Color.Black);
                using var head = Paint(color);
                canvas.DrawCircle(at.X, at.Y, PlayField.ScrewRadius * scale, edge);
                canvas.DrawCircle(at.X, at.Y, PlayField.ScrewRadius * scale * 0.8f, head);
            }
        }
    }

    private static SKPaint Paint(Color color, float stroke = 0) =>
        new() { Color = color, IsAntialias = true, IsStroke = stroke > 0, StrokeWidth = stroke };
}
