/*
 * Adds coats behind a figure until it has the wanted number of layers, or as near as it gets.
 * Deepened counts what is missing, gives part of it to a backdrop if the figure is mounted, and
 * fills the rest with linings and braces in turn. Braces sifts random bars from RandomBar with the
 * tests in Geometry. Coats run from front to back, so appending is what keeps the additions out of
 * sight of the picture.
 */
namespace Boltwick.LevelMaker.Figures;

/// <summary>Deepens a figure for a bigger level without spoiling the picture: all that is added lies behind it.</summary>
public static class Scenery
{
    private const float SmallestLinedArea = 5;
    private const float BraceWidth = 1.25f;
    private const int BraceTries = 250;
    private const int MostBraces = 5;

    /// <summary>Pale plates that the figure is mounted on, nearer one first.</summary>
    private static readonly string[][] Backdrops =
    [
        ["mist hoop 10.2 10.2 0 0", "haze cross 8.6 8.6 0 0 45"],
        ["mist frame 10 10.4 0 0", "haze diamond 9.6 10 0 0"],
        ["mist quarter 4.9 4.9 2.6 2.6 r4", "haze ring 7.6 7.6 0 0"],
        ["mist tile 4.7 4.9 2.5 2.6 m; tile 4.7 4.9 2.5 -2.6 m", "haze disc 7.4 7.4 0 0"],
        ["haze scallop 10.2 10.2 0 0", "mist quarter 3.8 3.8 2 2 r4"],
        ["mist tile 10 3.3 0 3.45; tile 10 3.3 0 0; tile 10 3.3 0 -3.45", "haze bar 2.2 9.4 2.6 0 m"],
        ["haze dome 10 4.9 0 2.6; dome 10 4.9 0 -2.6 y", "mist hexagon 8 7 0 0"],
        ["mist quarter 4.9 4.9 2.52 2.7 m; plate 4.9 5.2 2.52 -2.5 m", "haze ring 8.4 8.4 0 0"],
    ];

    public static Figure Deepened(Figure figure, int layers, bool isMounted, Random random)
    {
        var missing = layers - figure.Coats.Count;
        // A figure that is deep enough comes back as it is, without a backdrop even if it is to be
        // mounted.
        if (missing <= 0) return figure;

        var backdrop = new Figure("", [.. random.Pick(Backdrops).SelectMany(FigureBook.ParseCoats)]);
        // Take counts coats, not lines of the table. With five missing, a mounted figure gets up
        // to two backdrop coats; with one missing, that one is the backdrop.
        var behind = backdrop.CenteredIn(PlayField.BoardArea).Coats
            .Take(isMounted ? Math.Max(1, missing / 2) : 0)
            .Select(coat => coat with { IsBackdrop = true })
            .ToList();
        var largest = figure.Coats.OrderByDescending(coat => coat.Boards.Sum(board => board.Outline.Area)).ToList();
        // Three coats to fill become a lining of the largest coat, braces, and a lining of the
        // second largest, starting over when the coats run out. Coats left without boards are
        // dropped, so the result may have fewer layers than asked for.
        var between = Enumerable.Range(0, missing - behind.Count)
            .Select(index => index % 2 == 1
                ? Braces(figure, largest[0].Paint, random)
                : Lining(largest[index / 2 % largest.Count]))
            .Where(coat => coat.Boards.Count > 0);
        return figure with { Coats = [.. figure.Coats, .. between, .. behind] };
    }

    /// <summary>A second skin right behind the big boards of a coat.</summary>
    private static Coat Lining(Coat coat) =>
        coat with { Boards = [.. coat.Boards.Where(board => board.Outline.Area > SmallestLinedArea)] };

    /// <summary>Bars that stay within the figure's silhouette, longest first.</summary>
    private static Coat Braces(Figure figure, string paint, Random random)
    {
        var bounds = figure.Bounds;
        // Tests points along the rim against the whole figure, so a bar may run behind several
        // boards.
        bool IsHidden(BoardData bar) => Geometry.RimOf(bar).All(figure.Contains);

        // This is lazy and draws from random as it is read, so reading it twice would give
        // different bars. The loop below reads it once.
        var bars = Enumerable.Range(0, BraceTries).Select(_ => RandomBar(bounds, random));

        List<BoardData> braces = [];
        foreach (var bar in bars.Where(IsHidden).OrderByDescending(bar => bar.Config.Size.X))
        {
            // The mirrored bar is tested by itself, as the figure need not be symmetric. For a bar
            // centred on the axis it touches the first and is left out.
            foreach (var brace in new[] { bar, Geometry.Mirrored(bar) })
            {
                var fits = IsHidden(brace) && !braces.Exists(other => Geometry.Touch(brace, other));
                if (fits && braces.Count < MostBraces) braces.Add(brace);
            }
        }
        return new Coat(paint, braces);
    }

    /// <summary>Every other one stands on the figure's axis.</summary>
    private static BoardData RandomBar(Rect bounds, Random random)
    {
        // Next(2) is 0 or 1, so about half of the bars, by chance, have their x set to 0.
        var at = bounds.At(new Vector2(random.NextSingle(), random.NextSingle())) * new Vector2(random.Next(2), 1);
        // The upper bound is exclusive: lengths run from 3 to 7.
        var size = new Vector2(random.Next(3, 8), BraceWidth);
        return new BoardData(new BoardConfig("bar", size)) { Position = Geometry.Snapped(at), Rotation = random.Next(4) * 45 };
    }
}
