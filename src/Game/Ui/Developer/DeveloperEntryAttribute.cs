namespace Boltwick.Game.Ui;

/// <summary>
/// Lists a static method without parameters in the developer panel: the way to a panel that nothing else opens.
/// </summary>
/// <param name="title">By default the name of the method's class.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DeveloperEntryAttribute(string? title = null) : Attribute
{
    public string? Title { get; } = title;
}
