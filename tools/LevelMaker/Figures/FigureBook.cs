/*
 * Turns the embedded figure text into Figure records once, when the class is initialised, and
 * keeps them in All. Read cuts the text into figures and lines, ParseCoats makes coats of a line,
 * and ParseBoards makes one or more boards of each entry. Scenery passes its backdrop lines to
 * ParseCoats too, so a change of the notation affects both.
 */
namespace Boltwick.LevelMaker.Figures;

/// <summary>Reads figures.txt.</summary>
public static class FigureBook
{
    private const float RodWidth = 1.2f;

    public static IReadOnlyList<Figure> All { get; } = Read();

    /// <summary>
    /// A line such as "red? disc 2 2 3 0 m; rod 0 0 0 4". Boards that would touch go behind, in a coat of their own.
    /// </summary>
    public static List<Coat> ParseCoats(string line)
    {
        // Only the first space splits: the paint with its optional question mark, then all the
        // boards.
        var fields = line.Split(' ', 2, StringSplitOptions.RemoveEmptyEntries);
        List<List<BoardData>> depths = [];
        foreach (var board in fields[1].Split(';').SelectMany(ParseBoards))
        {
            // A board joins the frontmost depth where it touches nothing, so the order in the line
            // matters. If B touches A, and C touches only B, then A and C share the front coat and
            // B goes behind.
            var depth = depths.Find(others => !others.Exists(other => Geometry.Touch(board, other)));
            if (depth == null) depths.Add([board]);
            else depth.Add(board);
        }
        return depths.ConvertAll(boards => new Coat(fields[0].TrimEnd('?'), boards, fields[0].EndsWith('?')));
    }

    private static List<Figure> Read()
    {
        using var reader = new StreamReader(typeof(FigureBook).Assembly.GetManifestResourceStream("figures.txt") ?? Stream.Null);
        // Whatever stands before the first line break followed by "figure " is skipped, so a
        // figure on the very first line would be lost. Without the resource the list is empty.
        return
        [
            .. reader.ReadToEnd().Split("\nfigure ").Skip(1)
                .Select(text => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                .Select(lines => new Figure(lines[0], [.. lines.Skip(1).SelectMany(ParseCoats)])),
        ];
    }

    private static IEnumerable<BoardData> ParseBoards(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Numbers end at the first word that starts with a letter: "disc 2 2 3 0 m" gives 2, 2, 3,
        // 0 and the flag "m".
        var numbers = words.Skip(1).TakeWhile(word => !char.IsLetter(word[0])).Select(float.Parse).ToArray();
        var flags = words[(numbers.Length + 1)..];
        // Four numbers are required. They are both end points of a rod, but size and then position
        // of any other shape.
        var (first, second) = (new Vector2(numbers[0], numbers[1]), new Vector2(numbers[2], numbers[3]));
        var board = words[0] == "rod"
            ? Geometry.Rod(first, second, numbers.Length > 4 ? numbers[4] : RodWidth)
            : new BoardData(new BoardConfig(words[0], first))
            {
                Position = second,
                Rotation = numbers.ElementAtOrDefault(4),
                FlipX = flags.Contains("x"),
                FlipY = flags.Contains("y"),
            };

        // Mirroring wins: a ring flag on the same board is ignored.
        if (flags.Contains("m")) return [board, Geometry.Mirrored(board)];
        return Array.Find(flags, flag => flag[0] == 'r') is { } ring ? Ring(board, ring) : [board];
    }

    /// <summary>"r6" is six copies around the origin, "r6@0,2" around that point.</summary>
    private static IEnumerable<BoardData> Ring(BoardData board, string flag)
    {
        var numbers = flag[1..].Split('@', ',').Select(float.Parse).ToArray();
        var center = new Vector2(numbers.ElementAtOrDefault(1), numbers.ElementAtOrDefault(2));
        // For "r6" the turns are 0, 60 and so on to 300. The first copy is the board itself, and
        // each one is rotated by its own turn.
        return Enumerable.Range(0, (int)numbers[0]).Select(index => index * 360 / numbers[0]).Select(turn => board with
        {
            Position = Geometry.Snapped(center + (board.Position - center).Rotated(turn)),
            Rotation = board.Rotation + turn,
        });
    }
}
