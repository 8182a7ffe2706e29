using Boltwick.Game.Economy;
using Boltwick.Game.Events.Climb;
using Boltwick.Game.Events.Contests;

namespace Boltwick.Game.Home;

// Where each feature's button stands, from the top down. One that is not active takes no room.
partial class HomeTab
{
    /// <summary>Under the counters and between the rails, up to 660 wide.</summary>
    private static IElement[] Banners() =>
    [
    ];

    /// <summary>What the player plays for.</summary>
    private static IElement[] LeftButtons() =>
    [
        // The season pass and the quests
        new UIButtonMenuBattlePass(),

        new DailyQuestButton(),
        // Climbs
        new UIButtonMenuTreasureClimb(),
        new UIButtonMenuCloudChasers(),
        new UIButtonMenuSkywardCollab(),

        // Contests
        new BasketballContestButton(),
        new ElementGatheringButton(),
        new TeamBattleButton(),
    ];

    /// <summary>What the player is given or offered.</summary>
    private static IElement[] RightButtons() =>
    [
        // Gifts
        new DailyRewardButton(),
        new UIButtonMenuLuckyWheel(),

        // Offers
        new OfferButton(OfferType.StarterPack, Tone.Teal, Art.Packs.StarterPack),
        new OfferButton(OfferType.StreakPack, Tone.Orange, Art.Packs.StreakPack),
        new OfferButton(OfferType.LimitedTimeOffer, Tone.Pink, Art.Packs.LimitedTimeOffer),
        new OfferButton(OfferType.Buy1Get2Pack, Tone.Purple, Art.Packs.Buy1Get2Pack),
        new OfferButton(OfferType.SuperSalePack, Tone.Red, Art.Packs.SuperSalePack),
    ];
}
