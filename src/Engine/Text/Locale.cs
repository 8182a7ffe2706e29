using System.Globalization;

namespace Boltwick.Engine.Text;

/// <param name="Code">The language's key in the string tables.</param>
/// <param name="Name">What the language calls itself.</param>
public sealed record Locale(string Code, string Name, CultureInfo Culture)
{
    public static readonly Locale English = new("en", "English", Numbers(group: ",", point: "."));
    public static readonly Locale Spanish = new("es", "Español", Numbers(group: ".", point: ","));
    public static readonly Locale German = new("de", "Deutsch", Numbers(group: ".", point: ","));

    // Spelled out, so that the game reads the same on a machine with no culture data installed.
    private static CultureInfo Numbers(string group, string point)
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberGroupSeparator = group;
        culture.NumberFormat.NumberDecimalSeparator = point;
        return CultureInfo.ReadOnly(culture);
    }
}
