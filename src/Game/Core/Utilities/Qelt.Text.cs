/*
 * Parses texts into numbers or enum members, and looks up currency symbols through Currencies. The
 * number methods split the text and pass the parts to Numbers, which drops what it can't parse. A
 * result can thus be shorter than the written list, and its indexes need not match the parts.
 */
using System.Globalization;

namespace Boltwick.Game.Core;

// Lists written as texts. Numbers are read in the device's culture, and a part that is no number is skipped.
public static partial class Qelt
{
    private static readonly char[] Separators = [',', '/', ';'];

    public static int[] StringToNumberList(string input) => [.. Numbers<int>(input.Split(Separators))];

    public static int[] StringToNumberList(string input, char splitChar) => [.. Numbers<int>(input.Split(splitChar))];

    public static List<int> StringToListInt(string input, char splitChar) => [.. Numbers<int>(input.Split(splitChar))];

    public static long[] StringToLongList(string input) => [.. Numbers<long>(input.Split(Separators))];

    public static float[] StringToFloatList(string input) => [.. Numbers<float>(input.Split(Separators))];

    /// <summary>
    /// The cast cuts toward zero, so 2.9 becomes 2 and -2.9 becomes -2.
    /// </summary>
    public static int[] StringFloatToNumberList(string input) => [.. StringToFloatList(input).Select(value => (int)value)];

    /// <summary>
    /// Unlike the number lists, this throws on a part that can't be parsed, and letter case
    /// matters, as it does not in ParseEnum.
    /// </summary>
    public static T[] StringToEnumList<T>(string input) where T : struct, Enum => [.. input.Split(Separators).Select(Enum.Parse<T>)];

    public static T ParseEnum<T>(string value) where T : struct, Enum => Enum.Parse<T>(value, ignoreCase: true);

    public static bool TryGetCurrencySymbol(string isoCurrencySymbol, out string? symbol)
    {
        // An unknown code leaves the symbol null, which makes the method return false.
        symbol = Currencies.Find(isoCurrencySymbol)?.Region.CurrencySymbol;
        Log.Info(isoCurrencySymbol + " goto " + symbol);
        return symbol != null;
    }

    private static IEnumerable<T> Numbers<T>(string[] parts) where T : struct, IParsable<T>
    {
        foreach (var part in parts)
        {
            if (T.TryParse(part, CultureInfo.CurrentCulture, out var number)) yield return number;
        }
    }
}
