namespace Boltwick.Game.Home;

/// <summary>Makes each page as large as the view, and stands them side by side.</summary>
public sealed class TabContentSizeUpdate(Node viewPort, Node[] tabs) : Component
{
    public void SetTabContentSize()
    {
        for (var i = 0; i < tabs.Length; i++) tabs[i].Filling().At(i * viewPort.Width, 0);
    }

    protected override void OnEnable() => SetTabContentSize();
}
