namespace Boltwick.Game.Ui;

/// <summary>One colour of the palette in the three shades that a chunky shape needs.</summary>
public sealed record Tone(Color Light, Color Body, Color Edge)
{
    /// <summary>Go on, claim, play.</summary>
    public static readonly Tone Green = Of(0xa2f07c, 0x45c232, 0x1d7520);

    /// <summary>Frames and neutral buttons.</summary>
    public static readonly Tone Blue = Of(0x7fb0ff, 0x2f6df0, 0x173a9a);

    /// <summary>Warnings, closing, and ribbons.</summary>
    public static readonly Tone Red = Of(0xff8d85, 0xef3f46, 0x9c1a2c);

    public static readonly Tone Gold = Of(0xfff09a, 0xffcf26, 0xa86c00);

    /// <summary>Anything that plays an ad.</summary>
    public static readonly Tone Orange = Of(0xffc27a, 0xff8a1e, 0xa84a06);

    public static readonly Tone Purple = Of(0xcfa2ff, 0x9450f0, 0x4d1f9e);
    public static readonly Tone Pink = Of(0xffc0dd, 0xff6fae, 0xa02462);
    public static readonly Tone Cyan = Of(0xb4f2ff, 0x3cc8f4, 0x11709e);
    public static readonly Tone Teal = Of(0x9af5dc, 0x26c9a8, 0x0b6b60);
    public static readonly Tone Wood = Of(0xf0b877, 0xcf8642, 0x6e3c18);
    public static readonly Tone Steel = Of(0xe3e8f5, 0xa3adc7, 0x565f80);

    /// <summary>The bars at the top and the bottom of a screen.</summary>
    public static readonly Tone Indigo = Of(0x6a7fe0, 0x3f51b0, 0x232c70);

    /// <summary>Cards that stand out from a page.</summary>
    public static readonly Tone Cream = Of(0xffffff, 0xfff6e0, 0xd9bd8a);

    private static Tone Of(uint light, uint body, uint edge) => new(Color.Hex(light), Color.Hex(body), Color.Hex(edge));
}
