using SkiaSharp;

namespace Boltwick.Engine.Text;

/// <summary>A set text as a painting. The layout follows from the wording, so labels that say the same share one image.</summary>
internal sealed record Lettering(Lettering.Wording Source, TextLayout Layout, int Visible) : IPainting
{
    public float Overhang => Source.Style.Bleed;

    public void Paint(SKCanvas canvas, SKSize size) => Layout.Draw(canvas, Visible);

    public bool Equals(Lettering? other) => other is not null && Source == other.Source && Visible == other.Visible;

    public override int GetHashCode() => HashCode.Combine(Source, Visible);

    public readonly record struct Wording(string Text, TextStyle Style, TextFrame Frame, bool Literal);
}
