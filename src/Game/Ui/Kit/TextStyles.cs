namespace Boltwick.Game.Ui;

public static class TextStyles
{
    // White and outlined: for buttons, ribbons and anything on colour or art.
    public static readonly TextStyle Huge = Outlined(116);
    public static readonly TextStyle Title = Outlined(80);
    public static readonly TextStyle Button = Outlined(62);
    public static readonly TextStyle Lettering = Outlined(46);
    public static readonly TextStyle Small = Outlined(36);
    public static readonly TextStyle Tiny = Outlined(29);

    // Ink: for paper.
    public static readonly TextStyle Heading = new(56, Palette.Ink) { Thickness = 0.035f };
    public static readonly TextStyle Strong = new(44, Palette.Ink) { Thickness = 0.025f };
    public static readonly TextStyle Body = new(42, Palette.Ink);
    public static readonly TextStyle Caption = new(33, Palette.SoftInk);

    /// <summary>Plain white, for a dark chip.</summary>
    public static readonly TextStyle OnChip = new(36, Color.White) { Thickness = 0.03f };

    private static TextStyle Outlined(float size) => new TextStyle(size, Color.White).Outlined(Palette.Ink);
}
