/*
 * Builds the tower popup's page and fills the readonly fields that the popup's other methods use.
 * The three tabs lie over one another in the same space, and the tab group is handed them together
 * with their buttons. The reward panel is held by the page itself, outside the tabs.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Climb;

partial class PopupCloudChasers
{
    private const float TabsWidth = 960;

    public PopupCloudChasers()
    {
        // Same order as the tabs given to the group below, so the Sky button stands for the race.
        UITabButton[] buttons =
        [
            GroupTabButton(Strings.CloudChasers.Tower, Tone.Cyan, TabWidth(TabsWidth, 3)),
            GroupTabButton(Strings.CloudChasers.Ranking, Tone.Cyan, TabWidth(TabsWidth, 3)),
            GroupTabButton(Strings.CloudChasers.Sky, Tone.Cyan, TabWidth(TabsWidth, 3)),
        ];
        var tower = new UITabCloudChasersTower();
        var ranking = new UITabCloudChasersRanking();
        var race = new UITabCloudChasersRace();
        var page = Page(Strings.CloudChasers.Title, ClosePopup, Tone.Cyan,
            Row(timer = TimerChip(), Spring(), InfoButton(ShowInfo)).Wide(TabsWidth),
            tabButtonsContainer = TabBar(buttons),
            Layered(tower.Filling(), ranking.Filling(), race.Filling()).Growing().FullWidth());
        tabGroup = page.Attach(new UICloudChasersTabGroup(tower, ranking, race, buttons));
        Content = page.Holding(rewardPanel = new UIPopupReward());
    }
}
