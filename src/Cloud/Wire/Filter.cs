using System.Text.Json.Serialization;

namespace Boltwick.Cloud.Wire;

public sealed record Filter(string[] Field, Is Is, [property: JsonConverter(typeof(ValueJsonConverter))] object? Value)
{
    /// <summary>A document without the field never matches, and a range holds only values of its bound's kind.</summary>
    public bool Matches(Fields fields) => fields.TryFind(Field, out var found) && Is switch
    {
        Is.EqualTo => Values.Same(found, Value),
        Is.NotEqualTo => !Values.Same(found, Value),
        Is.OneOf => Value is List<object?> candidates && candidates.Exists(candidate => Values.Same(found, candidate)),
        _ => Values.KindOf(found) == Values.KindOf(Value) && IsInRange(Values.Compare(found, Value)),
    };

    private bool IsInRange(int order) => Is switch
    {
        Is.LessThan => order < 0,
        Is.AtMost => order <= 0,
        Is.GreaterThan => order > 0,
        _ => order >= 0,
    };
}
