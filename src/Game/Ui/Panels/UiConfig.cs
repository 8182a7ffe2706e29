using System.Reflection;

namespace Boltwick.Game.Ui;

/// <summary>Which class makes each panel. Writing a panel class is all it takes to enter one.</summary>
public sealed class UiConfig
{
    public readonly Dictionary<UiPanelType, Type> panelInstances = [];

    public UiConfig()
    {
        foreach (var type in typeof(UIPanel).Assembly.GetTypes())
        {
            if (!type.IsAbstract && type.IsSubclassOf(typeof(UIPanel))) panelInstances[IdOf(type)] = type;
        }
    }

    public static UiPanelType IdOf(Type panel) => panel.GetCustomAttribute<PanelIdAttribute>()?.Id
        ?? (Enum.TryParse<UiPanelType>(panel.Name, out var id) ? id : UiPanelType.None);
}
