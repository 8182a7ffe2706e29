using System.Reflection;

namespace Boltwick.Playtest.Driving;

/// <summary>
/// What a script may call a button: its node's name, its caption, the field that holds it, the class of a component on
/// it, or the file name of its icon. Case does not matter, and "PopupQuit/Close" looks only inside that panel.
/// </summary>
internal static class ButtonNames
{
    private static readonly Dictionary<Type, FieldInfo[]> ElementFields = [];

    /// <summary>The most telling first.</summary>
    public static IEnumerable<string> Of(Node button)
    {
        if (button.Name != "") yield return button.Name;
        foreach (var field in FieldsHolding(button)) yield return field;
        var inside = button.Shown();
        foreach (var label in inside.OfType<Label>()) yield return label.PlainText;
        foreach (var sprite in inside.OfType<Sprite>()) yield return Path.GetFileName(sprite.Art?.Path ?? "");
        foreach (var type in Types(button)) yield return type;
    }

    public static bool Matches(Node button, string name)
    {
        if (Of(button).Contains(name, StringComparer.OrdinalIgnoreCase)) return true;
        return name.Split('/', 2) is [var scope, var rest]
            && button.Ancestry().Any(node => Types(node).Append(node.Name).Contains(scope, StringComparer.OrdinalIgnoreCase))
            && Matches(button, rest);
    }

    private static IEnumerable<string> Types(Node node) => Parts(node).Select(part => part.GetType().Name);

    private static IEnumerable<IElement> Parts(Node node) => node.Components.Append<IElement>(node);

    private static IEnumerable<string> FieldsHolding(Node button) =>
        from owner in button.Ancestry().Skip(1).SelectMany(Parts)
        from field in FieldsOf(owner.GetType())
        where field.GetValue(owner) is IElement held && (held == button || button.Components.Contains(held))
        select field.Name.Trim('_', '<').Split('>')[0];

    private static FieldInfo[] FieldsOf(Type? type)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (type == null || type.Assembly == typeof(Node).Assembly) return [];
        if (ElementFields.TryGetValue(type, out var fields)) return fields;
        return ElementFields[type] =
            [.. type.GetFields(Own).Where(field => field.FieldType.IsAssignableTo(typeof(IElement))), .. FieldsOf(type.BaseType)];
    }
}
