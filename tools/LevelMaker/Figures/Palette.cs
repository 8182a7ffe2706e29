namespace Boltwick.LevelMaker.Figures;

/// <summary>
/// The paints of boards. A figure names a colour where it matters, and A, B or C where any that go together will do.
/// </summary>
public sealed record Palette(string A, string B, string C)
{
    public static readonly IReadOnlyList<Palette> All =
    [
        new("red", "yellow", "teal"), new("purple", "pink", "yellow"), new("teal", "orange", "pink"),
        new("blue", "yellow", "red"), new("pink", "teal", "purple"), new("orange", "blue", "green"),
        new("purple", "teal", "orange"), new("red", "blue", "yellow"),
    ];

    private static readonly Dictionary<string, uint> Paints = new()
    {
        ["red"] = 0xff6560,
        ["orange"] = 0xff9d45,
        ["yellow"] = 0xffd648,
        ["green"] = 0x7bdb62,
        ["forest"] = 0x31ab66,
        ["teal"] = 0x35ccbb,
        ["sky"] = 0x62c3ff,
        ["blue"] = 0x5588f5,
        ["navy"] = 0x444fa8,
        ["purple"] = 0xa07af2,
        ["pink"] = 0xff8cc0,
        ["cream"] = 0xffefc8,
        ["white"] = 0xffffff,
        ["brown"] = 0xb47748,
        ["tan"] = 0xebb97c,
        ["grey"] = 0x98a3bb,
        ["dark"] = 0x4f5572,

        // Backdrops stay close to the colour of the wall, so that the figure stands out.
        ["mist"] = 0xaec4f2,
        ["haze"] = 0xc5bff3,
    };

    public Color this[string paint] => Color.Hex(Paints[paint switch { "A" => A, "B" => B, "C" => C, _ => paint }]);
}
