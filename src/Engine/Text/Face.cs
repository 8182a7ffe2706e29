using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Boltwick.Engine.Text;

/// <summary>A typeface with its shaper. Inter serves first; the system's fonts fill in what it lacks.</summary>
internal sealed class Face
{
    private const float UnitsPerEm = 2048;

    // Fattened letters get most of their gain back as room, or they would touch.
    private const float ThicknessSpacing = 0.7f;

    private static readonly ConcurrentDictionary<FontWeight, Face> InterFaces = [];
    private static readonly ConcurrentDictionary<string, Face> SystemFaces = [];
    private static readonly ConcurrentDictionary<int, Face?> Fallbacks = [];
    private static readonly uint[] ColorTables = [Tag.Parse("CBDT"), Tag.Parse("COLR"), Tag.Parse("sbix")];

    // Inter's contextual forms would turn "->" in a chat line into one arrow, with no place for the caret.
    private static readonly Feature[] PlainFeatures = [Feature.Parse("-calt"), Feature.Parse("-liga")];
    private static readonly Feature[] TabularFeatures = [.. PlainFeatures, Feature.Parse("tnum")];

    private readonly Font shaper;

    private Face(SKTypeface typeface)
    {
        Typeface = typeface;
        HasColor = typeface.GetTableTags().Intersect(ColorTables).Any();
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        shaper = new Font(face);
        shaper.SetScale((int)UnitsPerEm, (int)UnitsPerEm);
        shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    /// <summary>Emoji bring their own colours and cannot be outlined.</summary>
    public bool HasColor { get; }

    public static Face Inter(FontWeight weight) => InterFaces.GetOrAdd(weight, static w => new Face(InterPackage.Load(w)));

    public static Face For(int codePoint, FontWeight weight)
    {
        var inter = Inter(weight);
        return codePoint < 0x80 || inter.Has(codePoint) ? inter : Fallbacks.GetOrAdd(codePoint, Match) ?? inter;
    }

    public bool Has(int codePoint) => shaper.TryGetGlyph(codePoint, out var glyph) && glyph != 0;

    /// <summary>Appends the glyphs of a stretch of the text, left to right, measured in ems.</summary>
    public void Shape(string text, int start, int end, TextStyle style, List<Glyph> into)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, end - start);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, style.TabularFigures ? TabularFeatures : PlainFeatures);

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var advance = places[i].XAdvance / UnitsPerEm;
            var spacing = advance > 0 ? style.Tracking + style.Thickness * ThicknessSpacing : 0;
            var offset = new Vector2(places[i].XOffset, -places[i].YOffset) / UnitsPerEm;
            into.Add(new Glyph(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, advance + spacing, offset));
        }
    }

    private static Face? Match(int codePoint) => SKFontManager.Default.MatchCharacter(codePoint) is { } typeface
        ? SystemFaces.GetOrAdd(typeface.FamilyName, _ => new Face(typeface))
        : null;
}
