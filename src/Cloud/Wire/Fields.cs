using System.Text.Json.Serialization;

namespace Boltwick.Cloud.Wire;

/// <summary>
/// The content of a document or of a map inside one, in stored order. A value is null, a bool, a long, a double, a string,
/// a UTC <see cref="DateTime"/>, a <c>List&lt;object?&gt;</c> of values, or more <see cref="Fields"/>.
/// </summary>
[JsonConverter(typeof(FieldsJsonConverter))]
public sealed class Fields : OrderedDictionary<string, object?>
{
    public object? Get(string name) => TryGetValue(name, out var value) ? value : null;

    public string? Text(string name) => Get(name) as string;

    public long Integer(string name) => Get(name) as long? ?? 0;

    public bool Flag(string name) => Get(name) is true;

    /// <summary>The map under a name, or a detached empty one.</summary>
    public Fields Map(string name) => Get(name) as Fields ?? [];

    /// <summary>The map under a name, put there first if need be.</summary>
    public Fields EnsureMap(string name)
    {
        var map = Map(name);
        this[name] = map;
        return map;
    }

    public bool TryFind(IEnumerable<string> path, out object? value)
    {
        value = this;
        foreach (var segment in path)
        {
            if (value is not Fields map || !map.TryGetValue(segment, out value)) return false;
        }
        return true;
    }

    public Fields Clone()
    {
        var copy = new Fields();
        foreach (var (name, value) in this) copy[name] = CloneValue(value);
        return copy;
    }

    private static object? CloneValue(object? value) => value switch
    {
        Fields map => map.Clone(),
        List<object?> list => list.ConvertAll(CloneValue),
        _ => value,
    };
}
