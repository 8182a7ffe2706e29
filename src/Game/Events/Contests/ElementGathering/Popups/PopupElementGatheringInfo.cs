/*
 * Supplies the gathering event's help popup with its title, tone, identifier and four
 * picture-and-text steps; the base class provides the behaviour.
 */
namespace Boltwick.Game.Events.Contests;

public sealed class PopupElementGatheringInfo() : EventInfoPopup<PopupElementGatheringInfo>(
    Strings.Gathering.Title, Tone.Gold, "pu_element_gathering_info",
        (Picture(Art.Rewards.Gathering, 190), Strings.Gathering.InfoGather),
        (Picture(Art.Events.Gathering, 190), Strings.Gathering.InfoBringHome),
        (Picture(Art.Icons.Gift, 190), Strings.Gathering.InfoNodes),
        (Picture(Art.Icons.Clock, 190), Strings.Gathering.InfoWeek));
