namespace Boltwick.Game.Ui;

/// <summary>The words that every layout is written in; docs/ui-kit.md shows them in use. Lengths are pixels.</summary>
public static partial class Kit
{
    public static Stack Row(params IEnumerable<IElement> children) => new Stack(Axes.X) { Gap = 18 }.Holding(children);

    public static Stack Column(params IEnumerable<IElement> children) => new Stack(Axes.Y) { Gap = 24 }.Holding(children);

    /// <summary>On top of one another, the last in front. Also a button's or a card's states, of which one is active.</summary>
    public static Pile Layered(params IEnumerable<IElement> children) => new Pile().Holding(children);

    public static Grid Tiles(int columns, params IEnumerable<IElement> children) => new Grid(columns).Spaced(22).Holding(children);

    public static Node Space(float length) => new Node().Sized(length);

    /// <summary>Pushes its neighbours apart, in a stack of fixed length.</summary>
    public static Node Spring() => new Node().Growing();

    /// <summary>A line of a list, as wide as the list. Let one child be <c>Growing</c>.</summary>
    public static Stack ListRow(params IEnumerable<IElement> children) =>
        Row(children).Aligned(Anchors.Left).Padded(new Insets(26, 14, 26, 22)).Tall(150).FullWidth().On(Card());

    /// <summary>A square for a reward or a choice.</summary>
    public static Pile Tile(Tone tone, float side, params IEnumerable<IElement> children) =>
        Layered(children).Padded(new Insets(0, 0, 0, 8)).Sized(side).On(Slab(tone, side / 5));

    // Surfaces. They have no size of their own: put them behind something with On, or size them.

    /// <summary>Raised and cream, or in a pale shade of a tone.</summary>
    public static Painted Card(Tone? tone = null) => new(CardLook(tone));

    public static Plate CardLook(Tone? tone = null) =>
        new(tone?.Light.Lighter(0.45f) ?? Color.Hex(0xfffdf6), 36) { Edge = tone?.Body ?? Palette.PaperEdge, Rim = 4, Lip = 8 };

    /// <summary>A hollow in the paper.</summary>
    public static Painted Well(float radius = 36) => new(new Plate(Palette.PaperShade, radius) { Edge = Palette.PaperEdge, Sunk = 6 });

    /// <summary>A hollow in a coloured page.</summary>
    public static Painted Shade(float radius = 36) => new(new Plate(Palette.Ink.WithAlpha(0.4f), radius));

    /// <summary>A dark pill for white text.</summary>
    public static Painted Chip(float radius = 30) => new(new Plate(Palette.Ink.WithAlpha(0.94f), radius));

    /// <summary>A coloured block without gloss.</summary>
    public static Painted Slab(Tone tone, float radius = 40) => new(new Chunk(tone, radius, Lip: 10) { Glossy = false });

    public static Painted Bubble() =>
        new(new Plate(Palette.Paper, 40) { Edge = Tone.Blue.Edge, Rim = BubbleTail.Rim, CastsShadow = true });

    /// <summary>Fills its parent with a tone, lighter at the top.</summary>
    public static Painted Wash(Tone tone) =>
        new Painted(new Fade(Color.Lerp(tone.Light, tone.Body, 0.45f), Color.Lerp(tone.Body, tone.Edge, 0.55f))).Filling();

    public static Sprite Pattern() => new Sprite(Art.Brand.Pattern) { Fit = SpriteFit.Tile }.Filling();

    public static Solid Divider() => new Solid(Palette.PaperEdge, 3).Tall(5).FullWidth();
}
