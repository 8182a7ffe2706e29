using System.Globalization;

namespace Boltwick.Game.Core;

// Numbers as the screens show them, and small bit sets.
public static partial class Utils
{
    private static readonly CultureInfo UsCulture = CultureInfo.GetCultureInfo("en-US");
    private static readonly string[] TierNumerals = ["I", "II", "III", "IV"];

    /// <summary>With the device's group separators.</summary>
    public static string ToFormatString(this long s) => $"{s:n0}";

    /// <inheritdoc cref="ToFormatString(long)"/>
    public static string ToFormatString(this int s) => $"{s:n0}";

    /// <inheritdoc cref="ToFormatString(long)"/>
    public static string ToFormatString(this double s) => $"{Math.Round(s, MidpointRounding.AwayFromZero):n0}";

    /// <summary>In American notation, whatever the device's.</summary>
    public static string ToFormatString(this float s, string format) => s.ToString(format, UsCulture);

    public static string ToQuantityString(this long s) => $"x{s:n0}";

    public static string ToQuantityString(this int s) => $"x{s:n0}";

    public static string ToQuantityString(this double s) => "x" + s.ToFormatString();

    /// <summary>Padded with zeros to a length that counts the minus sign.</summary>
    public static string ToCountFormat(int value, int digits)
    {
        var sign = value < 0 ? NumberFormatInfo.CurrentInfo.NegativeSign : "";
        return sign + $"{Math.Abs((long)value)}".PadLeft(Math.Max(0, digits - sign.Length), '0');
    }

    /// <param name="currencyCode">ISO 4217; one that no region uses is shown in the device's own currency format.</param>
    public static string ToPriceString(decimal value, string currencyCode) =>
        value.ToString("C", Currencies.Find(currencyCode)?.Culture ?? CultureInfo.CurrentCulture);

    public static string GetRomanNumeralsForShipTier(int value) => TierNumerals.ElementAtOrDefault(value) ?? "";

    public static int RaiseFlag(int value, int flagIdx) => value | 1 << flagIdx;

    public static int DownFlag(int value, int flagIdx) => value & ~(1 << flagIdx);

    public static bool CheckFlag(int value, int flagIdx) => (value & 1 << flagIdx) != 0;

    public static long RaiseFlagLong(long value, int flagIdx) => value | 1L << flagIdx;

    public static long DownFlagLong(long value, int flagIdx) => value & ~(1L << flagIdx);

    public static bool CheckFlagLong(long value, int flagIdx) => (value & 1L << flagIdx) != 0;

    public static Tracking.Currency ToCurrency(this BoosterType type) => type switch
    {
        BoosterType.DualToolbox => Tracking.Currency.Booster_DualToolbox,
        BoosterType.Hammer => Tracking.Currency.Booster_Hammer,
        _ => Tracking.Currency.Booster_ExtraHole,
    };
}
