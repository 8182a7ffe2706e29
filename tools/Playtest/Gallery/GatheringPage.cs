/*
 * Supplies the pictures of the element gathering: its popups and its home button. Of first brings
 * the gathering to a given total, marks reached nodes as claimed and refreshes the home tab, and
 * then runs the exhibit's own step. That step therefore starts from a settled home screen that
 * already shows the total.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Events.Contests;
using Boltwick.Game.Home;

namespace Boltwick.Playtest.Gallery;

internal sealed class GatheringPage : IGalleryPage
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Of("PopupElementGathering-start", _ => PopupElementGathering.Show(ElementGatheringConfig.Current), total: 0),
        Of("PopupElementGathering", _ => PopupElementGathering.Show(ElementGatheringConfig.Current), total: 535, granted: 5),
        Of("PopupElementGathering-finished", _ => PopupElementGathering.Show(ElementGatheringConfig.Current), total: 3200),
        Of("PopupElementGathering-about", game =>
        {
            PopupElementGathering.Show(ElementGatheringConfig.Current);
            game.Tap("PopupElementGathering/Info");
        }, total: 80) with { Seconds = 2.5f },
        Of("PopupElementGatheringInfo", _ => PopupElementGatheringInfo.Show(), total: 0) with { Seconds = 2.5f },
        Of("ElementGatheringButton", _ => { }, total: 70),
        Of("ElementGatheringButton-collect", _ => Button.CollectTarget(15), total: 50) with { Seconds = 0.5f },
        Of("ElementGatheringButton-node", _ => Button.CollectTarget(12), total: 50) with { Seconds = 2.2f },
        Of("ElementGatheringButton-homecoming", _ =>
        {
            var rewards = RewardController.Instance;
            // The rewards are queued as a level would leave them and then collected together, so
            // that the button receives its targets beside the coins.
            rewards.AddLevelReward(RewardType.Coin, 10);
            rewards.AddLevelReward(RewardType.ElementGatheringTarget, 27);
            rewards.CollectLevelReward();
        }, total: 12) with { Seconds = 1.2f },
        new("ElementGatheringButton-locked", _ => { }) { Options = new() { Level = 16, AtHome = true } },
    ];

    private static ElementGatheringButton Button => HomeTab.Instance!.ButtonOf<ElementGatheringButton>();

    /// <param name="granted">Of the nodes reached, how many have been granted.</param>
    private static Exhibit Of(string name, Action<GameDriver> show, int total, int? granted = null) => new(name, game =>
    {
        // Needs a running gathering. The locked exhibit, at level 16, is built without Of and
        // doesn't come through here.
        var gathering = ElementGatheringData.Current!;
        gathering.TotalCollected = total;
        var reached = gathering.GetCurrentNodeIndex();
        // Without a granted count, all reached nodes are claimed. With one, the rest stay
        // unclaimed: if 7 were reached and 5 granted, nodes 0 to 4 are marked and 5 and 6 are left
        // for the popup to grant.
        for (var index = 0; index < Math.Min(reached, granted ?? reached); index++) gathering.MarkNodeClaimed(index);
        // The home tab was built before the total changed, so it is initialised again and left to
        // settle.
        HomeTab.Instance!.Init();
        game.Settle();
        show(game);
    })
    {
        Options = new() { Level = Exhibit.VeteranLevel, AtHome = true },
    };
}
