namespace Boltwick.Game.Events.Climb;

public sealed class PopupTreasureClimbInfo : UIPanel
{
    public PopupTreasureClimbInfo() => Content =
        InfoPage(Strings.TreasureClimb.Title, Close, Tone.Teal,
            (Picture(Art.TreasureClimb.Platform, 220), Strings.TreasureClimb.InfoClimb),
            (Layered(Picture(Art.TreasureClimb.PlatformHard, 220), Icon(Art.Icons.Skull, 70).At(0, -40)), Strings.TreasureClimb.InfoOneShot),
            (Picture(Art.Icons.People, 190), Strings.TreasureClimb.InfoRivals),
            (Picture(Art.Chests.BigClosed, 220), Strings.TreasureClimb.InfoChests));

    public static PopupTreasureClimbInfo? Instance => Showing<PopupTreasureClimbInfo>();

    public static PopupTreasureClimbInfo Show() => Open<PopupTreasureClimbInfo>();

    public override void Close()
    {
        base.Close();
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonClose, "pu_treasure_climb_info");
    }
}
