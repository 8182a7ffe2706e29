/*
 * Lists panels as pairs of a label and an action that opens one, so that a caller can go through
 * them one at a time. `AtHome` expects the home screen to be showing and `InLevel` a running
 * level. The small helpers serve entries that are more than a call to `Show`: `GoToTab` switches a
 * tab, `Press` raises a button's click, and `Some` supplies sample rewards. The entries open and
 * do not close, so clearing the screen between two of them is up to the caller, with `BackHome`
 * for the tabs.
 */
using Boltwick.Game.Backend;
using Boltwick.Game.Economy;
using Boltwick.Game.Events.Climb;
using Boltwick.Game.Events.Contests;
using Boltwick.Game.Gameplay;
using Boltwick.Game.Home;
using Boltwick.Game.Social;

namespace Boltwick.Playtest.Verbs;

/// <summary>
/// Every panel that a player can open, each as the game opens it, for the bench's sitting that times their first showing.
/// The home's are opened from the home screen of a veteran; the level's from inside a level.
/// </summary>
internal static class BenchPanels
{
    /// <summary>
    /// Building this array opens nothing, and arguments such as the current event configuration are
    /// read when an entry runs. A bare method name fits where `Show` takes nothing and returns
    /// nothing; a lambda is needed to pass an argument, to rely on an optional one or to drop a
    /// result. The label need not match the class: PopupNoMoreLife is opened by `PopupMoreLife`,
    /// and the offers share `OfferPopup` and differ in their type. PopupBuild goes through the
    /// button, and opens nothing when no live button named Build is found.
    /// </summary>
    public static readonly (string Name, Action Open)[] AtHome =
    [
        ("PopupSetting", () => PopupSetting.Show(isIngame: false)),
        ("PopupSelectLanguage", PopupSelectLanguage.Show),
        ("PopupNoInternet", PopupNoInternet.Show),
        ("PopupTutorial", PopupTutorial.Show),
        ("PopupNotification", () => PopupNotification.Show(Strings.Ui.NotEnoughCoins)),
        ("PopupRate", () => PopupRate.Show()),
        ("PopupInAppUpdate", PopupInAppUpdate.Show),
        ("PopupConsent", () => PopupConsent.Show(null)),
        ("PopupInterAdsNotif", () => PopupInterAdsNotif.Show(() => { })),
        ("PopupSaveProgress", PopupSaveProgress.Show),
        ("PopupOnlineReward", PopupOnlineReward.Show),
        ("PopupOfflineReward", PopupOfflineReward.Show),
        ("PopupLuckyWheel", () => PopupLuckyWheel.Show()),
        ("PopupChestRoom", () => PopupChestRoom.Show()),
        ("PopupDailyReward", () => PopupDailyReward.Show()),
        ("PopupDailyQuest", PopupDailyQuest.Show),
        ("PopupLeaderboard", () => PopupLeaderboard.Show(40000)),
        ("PopupFreeLives", () => PopupFreeLives.Show()),
        ("PopupNoMoreLife", () => PopupMoreLife.Show()),
        ("PopupShop", () => PopupShop.Show()),
        ("PopupStarterPack", () => OfferPopup.Show(OfferType.StarterPack)),
        ("PopupStreakPack", () => OfferPopup.Show(OfferType.StreakPack)),
        ("PopupSuperSalePack", () => OfferPopup.Show(OfferType.SuperSalePack)),
        ("PopupBuy1Get2Pack", () => OfferPopup.Show(OfferType.Buy1Get2Pack)),
        ("PopupLimitedTimeOffer", () => OfferPopup.Show(OfferType.LimitedTimeOffer)),
        // As the store delivers a purchase, whose rewards are saved once, together.
        ("PopupPurchaseSucceed", () => Database.SaveTogether(() => PopupPurchaseSucceed.Show(Some()))),
        ("PopupDisplayRewards", () => PopupDisplayRewards.Show(Some())),
        ("PopupUserProfile", PopupUserProfile.ShowMine),
        ("PopupEditProfile", () => PopupEditProfile.Show(ProfileEditType.EditAvatar)),
        ("PopupChooseGuildBadge", () => PopupChooseGuildBadge.Show(null)),
        ("PopupGuildInfo", () => PopupGuildInfo.Show("gone")),
        ("PopupBuild", () => Press("Build")),
        ("PopupEarnBuildToken", PopupEarnBuildToken.Show),
        ("PopupVisitMap", () => PopupVisitMap.Show()),
        ("PopupCityComplete", PopupCityComplete.Show),
        ("PopupBasketballContest", () => PopupBasketballContest.Show()),
        ("PopupBasketballContestMilestoneRewards", PopupBasketballContestMilestoneRewards.Show),
        ("PopupBasketballContestInfo", () => PopupBasketballContestInfo.Show()),
        ("PopupElementGathering", () => PopupElementGathering.Show(ElementGatheringConfig.Current)),
        ("PopupElementGatheringInfo", () => PopupElementGatheringInfo.Show()),
        ("PopupContractorPass", () => PopupContractorPass.Show(isTutorial: false)),
        ("PopupContractorPassInfo", () => PopupContractorPassInfo.Show()),
        ("PopupContractorPassRewards", () => PopupContractorPassRewards.Show()),
        ("PopupContractorPassGoldRewards", () => PopupContractorPassGoldRewards.Show(isPlus: false)),
        ("PopupContractorPassActivate", () => PopupContractorPassActivate.Show()),
        ("PopupContractorPassEnded", () => PopupContractorPassEnded.Show(null)),
        ("PopupContractorPassClaimAllRewards", () => PopupContractorPassClaimAllRewards.Show(Some(), null)),
        ("PopupTeamBattle", () => PopupTeamBattle.Show()),
        ("PopupTeamBattleInfo", () => PopupTeamBattleInfo.Show()),
        ("PopupWeeklyContestInfo", () => PopupWeeklyContestInfo.Show()),
        ("PopupTreasureClimbStart", () => PopupTreasureClimbStart.Show()),
        ("PopupTreasureClimbQueueing", () => PopupTreasureClimbQueueing.Show()),
        ("PopupTreasureClimbLevels", () => PopupTreasureClimbLevels.Show()),
        ("PopupTreasureClimbInfo", () => PopupTreasureClimbInfo.Show()),
        ("PopupTreasureClimbRewards", () => PopupTreasureClimbRewards.Show(
            new PopupTreasureClimbRewards.Data(TreasureClimbConfig.Current.GetPlacementConfig(1)!.Rewards), () => { })),
        ("PopupCloudChasersStart", () => PopupCloudChasersStart.Show(null)),
        ("PopupCloudChasers", () => PopupCloudChasers.Show(null, false)),
        ("PopupCloudChasersInfo", () => PopupCloudChasersInfo.Show()),
        ("PopupCloudChasersElevator", () => PopupCloudChasersElevator.Show(null)),
        ("PopupCloudChasersRewards", () => PopupCloudChasersRewards.Show(Some(), null, null)),
        ("PopupCloudChasersUnlockGuardrail", () => PopupCloudChasersUnlockGuardrail.Show(40, null)),
        ("PopupCloudChasersEnd", () => PopupCloudChasersEnd.Show(null)),
        ("PopupSkywardCollabStart", () => PopupSkywardCollabStart.Show()),
        ("PopupSkywardCollab", () => PopupSkywardCollab.Show()),
        ("PopupSkywardCollabInfo", () => PopupSkywardCollabInfo.Show()),
        ("PopupSkywardAirdrop", () => PopupSkywardAirdrop.Show()),
        ("MapTab", () => GoToTab(MainScreenTab.MainScreenTabType.Map)),
        ("LeaderboardTab", () => GoToTab(MainScreenTab.MainScreenTabType.Leaderboard)),
        ("GuildTab", () => GoToTab(MainScreenTab.MainScreenTabType.Guild)),
        ("ShopTab", () => GoToTab(MainScreenTab.MainScreenTabType.Shop)),
    ];

    /// <summary>
    /// The settings popup appears in both lists because it is opened with a different `isIngame`
    /// value here; the suffix in its label keeps the two apart. The last two entries use the same
    /// reason for losing, so they show the offer to continue and the defeat itself for one and the
    /// same case. They are opened directly, without the level having to be lost first.
    /// </summary>
    public static readonly (string Name, Action Open)[] InLevel =
    [
        ("PopupSetting-playing", () => PopupSetting.Show(isIngame: true)),
        ("PopupHowToPlay", PopupHowToPlay.Show),
        ("PopupBuyBooster", () => PopupBuyBooster.Show(BoosterType.Hammer, null)),
        ("PopupUnlockBooster", () => PopupUnlockBooster.Show(BoosterType.Hammer, null)),
        ("PopupReplayConfirm", PopupReplayConfirm.Show),
        ("PopupQuit", PopupQuit.Show),
        ("PopupContinueOffer", () => PopupContinueOffer.Show(LoseReason.HoleQueueFull)),
        ("PopupLose", () => PopupLose.Show(LoseReason.HoleQueueFull, playLoseSound: true)),
    ];

    /// <summary>The tabs of the home screen are panels of their own to the player, if not to the game.</summary>
    public static void BackHome()
    {
        // Does nothing when there is no home screen, so it may also be called from inside a level.
        // The switch is instant, leaving no transition to run into whatever is opened next.
        if (MainScreen.Instance is { } home) home.MainScreenTab.SetTab(MainScreenTab.MainScreenTabType.Home, instant: true);
    }

    /// <summary>
    /// Unlike `BackHome`, this throws when the home screen is absent, since an entry that quietly
    /// did nothing would pass for a panel that had opened. The switch is not instant, so the tab
    /// arrives by the ordinary transition and not by a jump.
    /// </summary>
    private static void GoToTab(MainScreenTab.MainScreenTabType tab) =>
        (MainScreen.Instance ?? throw new PlaytestException("The home screen is not showing.")).MainScreenTab.SetTab(tab, instant: false);

    /// <summary>What a tap on the button of that name does.</summary>
    private static void Press(string button) => Stage.Current.Root.FindAll<Clickable>()
        .FirstOrDefault(clickable => clickable.Node.Name == button && clickable.Node.IsLive)?.onClick.Raise();

    /// <summary>
    /// A new list for every call, so a popup that changes its rewards cannot affect the entries
    /// after it. Three different reward types give the popups more than one kind of item to lay
    /// out.
    /// </summary>
    private static List<RewardConfig> Some() => [new(RewardType.Coin, 150), new(RewardType.Hammer, 2), new(RewardType.BuildToken, 5)];
}
