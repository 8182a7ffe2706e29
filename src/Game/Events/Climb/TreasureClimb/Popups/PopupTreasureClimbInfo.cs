/*
 * Explains the event in four pairs of picture and caption, handed to the shared info popup: the
 * climb, the one-shot platforms marked with a skull, the rivals and the chests.
 */
namespace Boltwick.Game.Events.Climb;

public sealed class PopupTreasureClimbInfo() : EventInfoPopup<PopupTreasureClimbInfo>(
    Strings.TreasureClimb.Title, Tone.Teal, "pu_treasure_climb_info",
        (Picture(Art.TreasureClimb.Platform, 220), Strings.TreasureClimb.InfoClimb),
        (Layered(Picture(Art.TreasureClimb.PlatformHard, 220), Icon(Art.Icons.Skull, 70).At(0, -40)), Strings.TreasureClimb.InfoOneShot),
        (Picture(Art.Icons.People, 190), Strings.TreasureClimb.InfoRivals),
        (Picture(Art.Chests.BigClosed, 220), Strings.TreasureClimb.InfoChests));
