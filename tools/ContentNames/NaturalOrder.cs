/*
 * Compares names by character code after padding each run of digits with zeros to ten places, so
 * "avatar-2" is compared as "avatar-0000000002".
 */
using System.Text.RegularExpressions;

namespace Boltwick.ContentNames;

/// <summary>Puts "avatar-2" before "avatar-10".</summary>
internal sealed class NaturalOrder : IComparer<string>
{
    public static readonly NaturalOrder Instance = new();

    private static readonly Regex Number = new(@"\d+");

    public int Compare(string x, string y) => string.CompareOrdinal(Padded(x), Padded(y));

    /// <summary>
    /// Longer runs of digits stay as they are.
    /// </summary>
    private static string Padded(string name) => Number.Replace(name, digits => digits.Value.PadLeft(10, '0'));
}
