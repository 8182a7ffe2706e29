namespace Boltwick.Game.Events.Contests;

public sealed class PopupElementGatheringInfo : UIPanel
{
    public PopupElementGatheringInfo() => Content =
        InfoPage(Strings.Gathering.Title, Close, Tone.Gold,
            (Picture(Art.Rewards.Gathering, 190), Strings.Gathering.InfoGather),
            (Picture(Art.Events.Gathering, 190), Strings.Gathering.InfoBringHome),
            (Picture(Art.Icons.Gift, 190), Strings.Gathering.InfoNodes),
            (Picture(Art.Icons.Clock, 190), Strings.Gathering.InfoWeek));

    public static PopupElementGatheringInfo? Instance => Showing<PopupElementGatheringInfo>();

    public static PopupElementGatheringInfo Show() => Open<PopupElementGatheringInfo>();

    public override void Close()
    {
        base.Close();
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonClose, "pu_element_gathering_info");
    }
}
