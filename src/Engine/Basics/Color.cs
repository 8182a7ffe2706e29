/*
 * Carries a colour as four floats and converts it to and from hex text and Skia's byte colour.
 * Arithmetic on channels is not clamped, so values may leave 0 to 1 in between. Both ways out,
 * ToString and the SKColor conversion, go through Byte, which brings them back into range.
 */
using System.Globalization;
using SkiaSharp;

namespace Boltwick.Engine.Basics;

/// <summary>Straight (not premultiplied) sRGB, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]) return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits)) return false;
        // With eight digits the lowest byte is alpha, so it is shifted off before Hex reads the
        // rest: "#ff000080" is red at 128 / 255.
        color = digits.Length == 6 ? Hex(bits) : Hex(bits >> 8, (bits & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's own alpha, so the blend leaves transparency as it was.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public override string ToString() => A < 1 ? $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}{Byte(A):x2}" : $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}";

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>
    /// Adding a half makes the cast round to nearest instead of down: 0.5 becomes 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
