namespace Boltwick.Engine.Text;

/// <summary>How letters look. Every length but <see cref="Size"/> is in ems, so a style keeps its look at any size.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public FontWeight Weight { get; init; } = FontWeight.Bold;

    /// <summary>The width of a round-joined stroke in the letters' own colour, which fattens them and softens their corners.</summary>
    public float Thickness { get; init; }

    /// <summary>How far the outline reaches beyond the thickened letters.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far a copy of the outlined letters shows below them.</summary>
    public float Drop { get; init; }

    /// <summary>The outline's colour when null.</summary>
    public Color? DropColor { get; init; }

    public float LineHeight { get; init; } = 1.22f;

    /// <summary>Extra room between letters.</summary>
    public float Tracking { get; init; }

    /// <summary>Digits of one width, so that a running clock does not jitter.</summary>
    public bool TabularFigures { get; init; }

    /// <summary>How far ink may reach outside the lines, in pixels.</summary>
    public float Bleed => Size * (0.15f + Thickness + Outline + Drop);

    /// <summary>The lettering of titles and buttons: fattened, outlined, and standing on a drop.</summary>
    public TextStyle Outlined(Color edge) =>
        this with { Weight = FontWeight.Bold, Thickness = 0.045f, Outline = 0.085f, OutlineColor = edge, Drop = 0.07f };
}
