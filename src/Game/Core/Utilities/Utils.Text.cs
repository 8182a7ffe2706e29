/*
 * Small string helpers that leave their input as it is.
 */
namespace Boltwick.Game.Core;

public static partial class Utils
{
    /// <summary>
    /// Index 1 of "abc" with 'x' gives "axc"; an index past the end changes nothing.
    /// </summary>
    public static string StringReplaceAt(string value, int index, char newchar) =>
        index >= value.Length ? value : $"{value[..index]}{newchar}{value[(index + 1)..]}";

    public static int CountNewLineCharacters(string text) => text.AsSpan().Count('\n');

    public static bool CheckArrayHasString(string[] c, string b) => c.Contains(b);
}
