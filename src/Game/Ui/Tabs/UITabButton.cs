/*
 * Shows one of two looks and reports taps to its group by index. A tap does not change the look by
 * itself: the group answers by calling Select and Deselect.
 */
namespace Boltwick.Game.Ui;

/// <summary>A button of a <see cref="UITabGroup"/>, with one look for each state.</summary>
public sealed class UITabButton : Component
{
    private readonly Node selectContainer;
    private readonly Node deselectContainer;
    private ITabGroup? _tabGroup;
    private int _index;

    public UITabButton(IElement selected, IElement deselected)
    {
        (selectContainer, deselectContainer) = (selected.Node.Inactive(), deselected.Node);
        // The group is read at the tap, so taps before Init do nothing.
        Content = Tappable(() => _tabGroup?.HandleTabButtonClicked(_index), Layered(selected, deselected));
    }

    public void Init(ITabGroup tabGroup, int index)
    {
        (_tabGroup, _index) = (tabGroup, index);
        Deselect();
    }

    public void Select() => (selectContainer.Active, deselectContainer.Active) = (true, false);

    public void Deselect() => (selectContainer.Active, deselectContainer.Active) = (false, true);
}
