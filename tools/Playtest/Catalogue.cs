namespace Boltwick.Playtest;

/// <summary>Finds verbs, commands and gallery pages by their type, so that adding one is adding a file.</summary>
internal static class Catalogue
{
    public static IEnumerable<T> Of<T>() =>
        typeof(Catalogue).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .Cast<T>();
}
