/*
 * Explains the event in four pairs of picture and text, for balloons, chests, airdrops and places,
 * all passed to EventInfoPopup.
 */
namespace Boltwick.Game.Events.Climb;

public sealed class PopupSkywardCollabInfo() : EventInfoPopup<PopupSkywardCollabInfo>(
    Strings.Skyward.Title, Tone.Cyan, null,
        (Picture(Art.Rewards.Balloon, 190), Strings.Skyward.InfoCollect),
        (Picture(Art.Icons.Gift, 190), Strings.Skyward.InfoChests),
        (Picture(Art.Skyward.Crate, 190), Strings.Skyward.InfoAirdrops),
        (Picture(Art.Icons.Trophy, 190), Strings.Skyward.InfoPlace));
