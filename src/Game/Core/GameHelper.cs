namespace Boltwick.Game.Core;

public static class GameHelper
{
    /// <summary>Sorts a panel by the name of its id.</summary>
    public static PanelType GetPanelType(string key) =>
        key.Contains("Screen") ? PanelType.Screen
        : key.Contains("Popup") ? PanelType.Popup
        : key.Contains("Noti") ? PanelType.Notification
        : PanelType.None;

    public static void SetActive(IEnumerable<Node>? objects, bool on)
    {
        foreach (var node in objects ?? []) node.Active = on;
    }

    /// <param name="exception">The index of the one child that gets the opposite.</param>
    public static void SetChildActive(Node? parent, bool on, int exception)
    {
        for (var i = 0; i < parent?.Children.Count; i++) parent.Children[i].Active = on != (i == exception);
    }
}
