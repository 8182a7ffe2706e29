namespace Boltwick.Game.Events.Climb;

public sealed class PopupSkywardCollabInfo : UIPanel
{
    public PopupSkywardCollabInfo() => Content =
        InfoPage(Strings.Skyward.Title, Close, Tone.Cyan,
            (Picture(Art.Rewards.Balloon, 190), Strings.Skyward.InfoCollect),
            (Picture(Art.Icons.Gift, 190), Strings.Skyward.InfoChests),
            (Picture(Art.Skyward.Crate, 190), Strings.Skyward.InfoAirdrops),
            (Picture(Art.Icons.Trophy, 190), Strings.Skyward.InfoPlace));

    public static PopupSkywardCollabInfo? Instance => Showing<PopupSkywardCollabInfo>();

    public static PopupSkywardCollabInfo Show() => Open<PopupSkywardCollabInfo>();
}
