/*
 * Explains the pass in four rows of picture and text: points, free track, gold track and season
 * end; EventInfoPopup supplies the behaviour.
 */
namespace Boltwick.Game.Events.Contests;

public sealed class PopupContractorPassInfo() : EventInfoPopup<PopupContractorPassInfo>(
    Strings.SeasonPass.Title, Tone.Gold, "pu_contractor_pass_info",
        (Picture(Art.Rewards.PassPoint, 190), Strings.SeasonPass.InfoPoints),
        (Picture(Art.Chests.SmallClosed, 190), Strings.SeasonPass.InfoFree),
        (Picture(Art.Packs.GoldPass, 190), Strings.SeasonPass.InfoGold),
        (Picture(Art.Icons.Clock, 170), Strings.SeasonPass.InfoEnd));
