/*
 * Copies object graphs between the default load context and a game's, so that a lambda and its
 * captured variables can run inside the game and their changes can come back. `Carry` finds or
 * makes a copy, using `Twin` for its type and `Fields` for its contents, and records the pair in
 * `copies`. After the lambda has run, `CarryBack` writes the copies' state into the originals
 * through a second mirror that points home. That second mirror then carries the result, so that an
 * object that went in comes out as its original.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Boltwick.Playtest.Isolation;

/// <summary>
/// Carries a value into another load context. A value of a shared type crosses as it is; any other is rebuilt field by
/// field from that context's copy of its type. A lambda crosses with the variables that it captured.
/// </summary>
internal sealed class Mirror(AssemblyLoadContext destination)
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by reference, so one object reached by two paths gets one copy, while two equal
    /// records stay two.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public object? Carry(object? value)
    {
        if (value is null or IStaysOutside) return null;
        if (copies.TryGetValue(value, out var known)) return known;
        if (value is Delegate lambda) return CarryLambda(lambda);
        if (value is Type named) return Twin(named);

        var type = Twin(value.GetType());
        if (type == value.GetType()) return value;
        if (type.IsEnum) return Enum.ToObject(type, value);
        if (value is Array array) return CarryArray(array, type);

        // Registered before its fields are filled, or an object that leads back to itself would be
        // carried without end. No constructor runs.
        var copy = copies[value] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (from, to) in Fields(value.GetType()).Zip(Fields(type))) to.SetValue(copy, Carry(from.GetValue(value)));
        return copy;
    }

    /// <summary>Writes what has since been done to the copies back to their originals.</summary>
    public void CarryBack(Mirror home)
    {
        // The pairs must be known before any field is written, because a field may refer to a copy
        // whose turn comes later.
        foreach (var (original, copy) in copies) home.copies[copy] = original;
        foreach (var (original, copy) in copies)
        {
            if (copy is Array array) home.CarryItems(array, (Array)original);
            foreach (var (from, to) in Fields(copy.GetType()).Zip(Fields(original.GetType())))
            {
                if (to.GetValue(original) is not (Delegate or IStaysOutside)) to.SetValue(original, home.Carry(from.GetValue(copy)));
            }
        }
    }

    private Delegate CarryLambda(Delegate lambda)
    {
        var method = lambda.Method;
        if (method.DeclaringType is not { } owner || Twin(owner) == owner) return lambda;

        // Both contexts load the same assembly file, so a metadata token denotes the same method
        // in each.
        var twin = (MethodInfo)Twin(owner).GetMembers(OwnFields | BindingFlags.Static)
            .Single(member => member.MetadataToken == method.MetadataToken);
        if (method.IsGenericMethod) twin = twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Twin)]);
        return twin.CreateDelegate(Twin(lambda.GetType()), Carry(lambda.Target));
    }

    private Array CarryArray(Array array, Type type)
    {
        var copy = Array.CreateInstanceFromArrayType(type, array.Length);
        copies[array] = copy;
        CarryItems(array, copy);
        return copy;
    }

    private void CarryItems(Array from, Array to)
    {
        for (var i = 0; i < from.Length; i++)
        {
            if (to.GetValue(i) is not IStaysOutside) to.SetValue(Carry(from.GetValue(i)), i);
        }
    }

    /// <summary>
    /// A list of game records is taken apart: the list's definition stays shared, the record type
    /// is resolved in the destination, and the two are joined again.
    /// </summary>
    private Type Twin(Type type)
    {
        if (type.IsSZArray && type.GetElementType() is { } element) return Twin(element).MakeArrayType();
        if (type.IsConstructedGenericType)
            return Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]);
        var assembly = type.Assembly.GetName();
        return GameContext.Copies(assembly)
            ? destination.LoadFromAssemblyName(assembly).ManifestModule.ResolveType(type.MetadataToken)
            : type;
    }

    /// <summary>
    /// Reflection promises no order, and the callers pair the two types' fields by position.
    /// </summary>
    private static IEnumerable<FieldInfo> Fields(Type? type) =>
        type == null ? [] : Fields(type.BaseType).Concat(type.GetFields(OwnFields).OrderBy(field => field.MetadataToken));
}
