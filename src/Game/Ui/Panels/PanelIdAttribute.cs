namespace Boltwick.Game.Ui;

/// <summary>For the few panel classes that are not named after their id.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PanelIdAttribute(UiPanelType id) : Attribute
{
    public UiPanelType Id { get; } = id;
}
