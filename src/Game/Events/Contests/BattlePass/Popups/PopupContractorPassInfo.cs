namespace Boltwick.Game.Events.Contests;

public sealed class PopupContractorPassInfo : UIPanel
{
    public PopupContractorPassInfo() => Content =
        InfoPage(Strings.SeasonPass.Title, Close, Tone.Gold,
            (Picture(Art.Rewards.PassPoint, 190), Strings.SeasonPass.InfoPoints),
            (Picture(Art.Chests.SmallClosed, 190), Strings.SeasonPass.InfoFree),
            (Picture(Art.Packs.GoldPass, 190), Strings.SeasonPass.InfoGold),
            (Picture(Art.Icons.Clock, 170), Strings.SeasonPass.InfoEnd));

    public static PopupContractorPassInfo? Instance => Showing<PopupContractorPassInfo>();

    public static PopupContractorPassInfo Show() => Open<PopupContractorPassInfo>();

    public override void Close()
    {
        base.Close();
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonClose, "pu_contractor_pass_info");
    }
}
