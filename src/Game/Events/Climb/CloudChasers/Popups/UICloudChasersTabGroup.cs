/*
 * Joins the three panels of the event to one container, which hears which tab is shown and how far
 * the climb has come. InitContainer has to come first, since without a container both messages are
 * dropped. The panels report progress through callbacks that are set while the group is enabled.
 */
namespace Boltwick.Game.Events.Climb;

/// <summary>The tower, the ranking and the sky above the roof, one at a time.</summary>
public sealed class UICloudChasersTabGroup(
    UITabCloudChasersTower panelTower, UITabCloudChasersRanking panelRanking, UITabCloudChasersRace panelRace,
    IReadOnlyList<UITabButton> buttons) : UITabGroup([panelTower, panelRanking, panelRace], buttons)
{
    private ITabGroupContainer? _container;

    /// <summary>The tab indices.</summary>
    public enum PanelType
    {
        /// <summary>
        /// The values are positions in the panel array given to the base class, so Race opens
        /// panelTower, and panelRace is opened by Sky. Reordering either side breaks SwitchTo and
        /// what the container is told.
        /// </summary>
        Race = 0,
        Ranking = 1,
        Sky = 2,
    }

    public UITabCloudChasersTower PanelTower => panelTower;

    public UITabCloudChasersRace PanelRace => panelRace;

    public int OpeningTab => openingTabIndex;

    public void InitContainer(ITabGroupContainer container) => _container = container;

    public override void ShowPanel(int index)
    {
        // The base switches panels first, so the container hears of a panel that is already shown.
        base.ShowPanel(index);
        _container?.HandlePanelShown((PanelType)index);
    }

    /// <summary>Shows the tab in place of the one that is open.</summary>
    public void SwitchTo(PanelType panel)
    {
        // Asking for the tab that is already open does nothing; otherwise the switch takes the
        // same path as a tap on its button.
        if (openingTabIndex == (int)panel) return;
        HandleTabButtonClicked((int)panel);
    }

    public void HandleFloorProgress(int floor) => _container?.HandleFloorProgress(floor);

    protected override void OnEnable()
    {
        // Assigned, not added, so each panel has this one listener however often the group is
        // enabled.
        panelTower.onFloorProgress = HandleFloorProgress;
        panelRace.onFloorProgress = HandleFloorProgress;
    }

    protected override void OnDisable() => panelTower.onFloorProgress = panelRace.onFloorProgress = null;
}
