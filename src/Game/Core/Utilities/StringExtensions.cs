namespace Boltwick.Game.Core;

public static class StringExtensions
{
    /// <summary>What stands before the first underscore; empty when there is none.</summary>
    public static string GetPrefix(this string? value) => value?.Split('_', 2) is [var prefix, _] ? prefix : "";

    /// <summary>What stands after the first underscore; empty when there is none.</summary>
    public static string GetContent(this string? value) => value?.Split('_', 2) is [_, var content] ? content : "";

    /// <summary>The member of that name in any letter case, or else the one called None.</summary>
    public static T ToEnum<T>(this string? value) where T : struct, Enum =>
        Enum.TryParse(value, ignoreCase: true, out T member) ? member : Enum.Parse<T>("None");

    public static bool IsEnum<T>(this string? value) where T : struct, Enum => value.ToEnum<T>().ToString() != "None";
}
