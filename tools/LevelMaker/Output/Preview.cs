/*
 * Draws a level as a square SVG, and gives the path and screw colours that go with such pictures.
 * Svg paints the boards first and the uncovered screws over them, taking world points through
 * Pixel and Text to the drawing's coordinates. It returns the text and leaves storing it to the
 * caller.
 */
using System.Text;

namespace Boltwick.LevelMaker.Output;

/// <summary>The picture of a bonus level on its offer: its boards, and the screws that are free at the start.</summary>
public static class Preview
{
    private const int Size = 560;
    private const float PixelsPerUnit = 50;

    /// <summary>
    /// Indexed by the number of the screw's colour, so the order must follow ObjColor and a new
    /// colour needs an entry.
    /// </summary>
    private static readonly uint[] ScrewColors =
        [0xef3f46, 0xff6fb5, 0x2f6df0, 0x3cc8f5, 0x7d3fe0, 0xc9a4ff, 0xff8a1e, 0xffcf26, 0x45c232, 0x8a93a6];

    public static string PathOf(string artwork) => Path.Combine(Device.ContentFolder, "art", artwork + ".svg");

    public static Color ColorOf(ScrewDataBase screw) => Color.Hex(ScrewColors[(int)screw.Color]);

    public static string Svg(LevelData level)
    {
        var svg = new StringBuilder(
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{Size}" height="{Size}" viewBox="0 0 {Size} {Size}">""" + "\n");
        // Lower layers lie in front, so the highest number is painted first and later boards cover
        // it.
        foreach (var board in level.BoardDatas.OrderByDescending(board => board.Layer))
        {
            var contours = board.Outline.Contours
                .Select(contour => $"M{string.Join(' ', contour.Select(board.Pose.ToWorld).Select(Pixel).Select(Text))}Z");
            var color = level.GetBoardColor(board.Layer, Color.White);
            svg.Append($"""  <path d="{string.Concat(contours)}" fill="{color}" """)
                .Append($"""stroke="{color.Darker(0.25f)}" stroke-width="3"/>""" + "\n");
        }

        // RealBoards settles the boards while it is constructed, so Covered is ready here; its
        // indexes are places in AllScrews.
        var covered = new RealBoards(level).Covered;
        foreach (var screw in level.AllScrews().Where((_, index) => !covered.Has(index)))
        {
            var edge = ColorOf(screw).Darker(0.35f);
            svg.Append($"""  <g transform="translate({Text(Pixel(screw.Position))})" stroke="{edge}" stroke-linecap="round">""")
                .Append($"""<circle r="17" fill="{ColorOf(screw)}" stroke-width="3"/>""")
                .Append("""<path d="M-6-6 6 6M6-6-6 6" stroke-width="5"/></g>""" + "\n");
        }
        return svg.Append("</svg>\n").ToString();
    }

    /// <summary>
    /// Flips y because SVG counts downwards: a point 2 right of and 1 above the area's centre lands
    /// on 380,230.
    /// </summary>
    private static Vector2 Pixel(Vector2 world) =>
        (world - PlayField.BoardArea.Center) * new Vector2(PixelsPerUnit, -PixelsPerUnit) + new Vector2(Size / 2f);

    private static string Text(Vector2 pixel) => $"{pixel.X:0.#},{pixel.Y:0.#}";
}
