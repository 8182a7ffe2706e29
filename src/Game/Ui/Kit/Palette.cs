namespace Boltwick.Game.Ui;

public static class Palette
{
    public static readonly Color Paper = Color.Hex(0xfff6e0);

    /// <summary>A hollow in the paper.</summary>
    public static readonly Color PaperShade = Color.Hex(0xf4e4bf);

    public static readonly Color PaperEdge = Color.Hex(0xdcc497);
    public static readonly Color Ink = Color.Hex(0x27305e);
    public static readonly Color SoftInk = Color.Hex(0x6b6f92);

    /// <summary>What lies between a popup and the screen behind it.</summary>
    public static readonly Color Dim = Color.Hex(0x111640, 0.82f);

    /// <summary>The same behind a prize, which has no frame to set it off.</summary>
    public static readonly Color DeepDim = Dim.WithAlpha(0.93f);

    public static readonly Color Shadow = Color.Hex(0x111640, 0.28f);
    public static readonly Color Sunlight = Color.Hex(0xffd84a);

    public static readonly Color[] Confetti =
        [Tone.Red.Body, Tone.Gold.Body, Tone.Green.Body, Tone.Cyan.Body, Tone.Purple.Body, Tone.Pink.Body, Tone.Orange.Body];
}
