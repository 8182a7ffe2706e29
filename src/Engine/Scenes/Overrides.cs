using System.Collections.Concurrent;
using System.Reflection;

namespace Boltwick.Engine.Scenes;

/// <summary>Tells which hooks a class overrides, so that a frame calls only those.</summary>
internal static class Overrides
{
    private static readonly ConcurrentDictionary<(Type, string), bool> Known = [];

    public static bool Has(Type type, string hook) => Known.GetOrAdd((type, hook), Look);

    private static bool Look((Type Type, string Hook) key) => key.Type
        .GetMember(key.Hook, MemberTypes.Method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Cast<MethodInfo>()
        .Any(method => method.GetBaseDefinition().DeclaringType != method.DeclaringType);
}
