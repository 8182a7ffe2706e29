/*
 * Identifies each reminder, so that scheduling one kind replaces only that kind. Renaming a member
 * would orphan the id saved under its old name.
 */
namespace Boltwick.Game.Services;

/// <summary>The kinds of reminder. The names are keys in the save.</summary>
public enum PushNotificationType
{
    RemindComeback = 0,
    GatheringStart = 1,
    GatheringEndClose = 2,
    LivesRefill = 3,
    ContractWarStart = 4,
    ContractWarCloseEnd = 5,
    StarterPack = 6,
    StreakPackStart = 7,
    StreakPackEndClose = 8,
    Buy1Get2Start = 9,
    Buy1Get2EndClose = 10,
    SuperSaleStart = 11,
    SuperSaleEndClose = 12,
    LimitedTimeOfferStart = 13,
    LimitedTimeOfferEndClose = 14,
    SkywardCollabStart = 15,
    SkywardCollabCloseEnd = 16,
    /// <summary>
    /// Reminders builds these names from the airdrop's hour, so the suffix must be that hour as
    /// written in the configuration.
    /// </summary>
    SkywardCollabAirdropAvail_9 = 17,
    SkywardCollabAirdropAvail_12 = 18,
    SkywardCollabAirdropAvail_18 = 19,
    SkywardCollabAirdropAvail_21 = 20,
}
