/*
 * Shows the shared controls, the developer panel and the demo popups. Most entries make one call;
 * ShowTabsAndTooltips builds a dialog by hand, adds it to the popup layer and then selects a tab
 * and opens two tooltips on it.
 */
using Boltwick.Game.Economy;
using static Boltwick.Game.Ui.Kit;

namespace Boltwick.Playtest.Gallery;

internal sealed class WidgetsPage : IGalleryPage
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("TabsAndTooltips", _ => ShowTabsAndTooltips()),
        new("DeveloperPanel", _ => Scene.Root.Add(new DeveloperPanel()).Toggle()),
        new("DemoPopup", _ => DemoPopup.Show()),
        new("DemoBottomPopup", _ => DemoBottomPopup.Show()),
        new("DemoSidePopup", _ => DemoSidePopup.Show()),
        new("ScreenDemoShop", _ => DemoShopScreen.Show()),
    ];

    private static void ShowTabsAndTooltips()
    {
        var tabs = new TabStrip(DialogWidth, Tone.Gold,
            (Strings.Settings.Music, new Blank()), (Strings.Settings.Sound, new Blank()),
            (Strings.Settings.Notifications, new Blank()));
        // Kept in variables because the tooltips below point at these same two nodes.
        var (chest, gift) = (Picture(Art.Chests.BigClosed, 200), Icon(Art.Icons.Gift, 160));
        var tooltips = new TooltipController();
        GUIManager.Instance.layerPopup.Add(
            Dialog(Strings.Developer.Demo, onClose: null, tabs, Row(chest, Space(400).Tall(0)), Space(640),
                Row(Space(500).Tall(0), gift), tooltips)
                .Filling());

        // Done after the dialog is on the layer, so the tooltips' targets are already part of the
        // scene.
        tabs.SetTab(1);
        // Skips the lowest reward kind and takes the next five, with 120 of each.
        RewardConfig[] rewards = [.. Enum.GetValues<RewardType>().Skip(1).Take(5).Select(kind => new RewardConfig(kind, 120))];
        tooltips.ShowTooltip(chest, rewards);
        GUIManager.Instance.InstructionTooltip.ShowTooltip(Strings.Ui.TapToContinue, gift, 320);
    }

    /// <summary>
    /// Gives the tab strip the content it asks for without drawing anything.
    /// </summary>
    private sealed class Blank : GeneralTabContent
    {
        public override void InitOnce() { }

        public override void SetContent() { }
    }
}
