namespace Boltwick.Server.Rules;

/// <summary>What a value must look like.</summary>
/// <param name="faultOf">Null for a value that fits; else the path to what does not, with the reason.</param>
internal sealed class Shape(Func<object?, string?> faultOf)
{
    public static Shape Flag { get; } = Where(value => value is bool, "a flag");

    public static Shape Time { get; } = Where(value => value is DateTime, "a timestamp");

    public static Shape Integer { get; } = Between(int.MinValue, int.MaxValue);

    public Shape OrNull => new(value => value == null ? null : FaultOf(value));

    public static Shape Where(Func<object?, bool> fits, string expected) =>
        new(value => fits(value) ? null : $" must be {expected}");

    public static Shape Between(long least, long most) =>
        Where(value => value is long number && number >= least && number <= most, $"an integer from {least} to {most}");

    public static Shape Text(int maxLength) =>
        Where(value => value is string text && text.Length <= maxLength, $"a text of at most {maxLength} characters");

    public static Shape ListOfOne(Shape item) =>
        new(value => value is List<object?> and [var only] ? item.FaultOf(only) : " must be a list of one");

    public static Shape Map(Func<string, bool> isKey, Shape item, int maxCount) => new(value =>
        value is Fields map && map.Count <= maxCount && map.Keys.All(isKey)
            ? map.Select(pair => Within(pair.Key, item.FaultOf(pair.Value))).FirstOrDefault(fault => fault != null)
            : $" must be a map of at most {maxCount} well-formed keys");

    /// <summary>These fields and no others.</summary>
    public static Shape Record(params (string Name, Shape Shape)[] members)
    {
        var loose = Loose(members);
        return new(value => value is Fields map && map.Count == members.Length && members.All(m => map.ContainsKey(m.Name))
            ? loose.FaultOf(map)
            : $" must hold exactly {string.Join(", ", members.Select(member => member.Name))}");
    }

    /// <summary>Any fields, of which these must fit if they are there.</summary>
    public static Shape Loose(params (string Name, Shape Shape)[] members) => new(value => value is Fields map
        ? members.Where(member => map.ContainsKey(member.Name))
            .Select(member => Within(member.Name, member.Shape.FaultOf(map[member.Name])))
            .FirstOrDefault(fault => fault != null)
        : " must be a map");

    /// <summary>Hands back a document that fits, and refuses any other. A deletion fits no shape.</summary>
    public Fields Check(Fields? document)
    {
        if (document == null) throw Refuse.Denied("This document cannot be deleted.");
        return FaultOf(document) is { } fault ? throw Refuse.Invalid($"document{fault}.") : document;
    }

    private static string? Within(string name, string? fault) => fault == null ? null : $".{name}{fault}";

    private string? FaultOf(object? value) => faultOf(value);
}
