namespace Boltwick.Game.Events.Contests;

public sealed class PopupBasketballContestInfo : UIPanel
{
    public PopupBasketballContestInfo() => Content =
        InfoPage(Strings.Basketball.Title, Close, Tone.Orange,
            (Picture(Art.Rewards.Basketball, 190), Strings.Basketball.InfoCollect),
            (Picture(Art.Icons.Flame, 190), Strings.Basketball.InfoStreak),
            (Picture(Art.Icons.Gift, 190), Strings.Basketball.InfoMilestones),
            (Picture(Art.Icons.Trophy, 190), Strings.Basketball.InfoRank));

    public static PopupBasketballContestInfo? Instance => Showing<PopupBasketballContestInfo>();

    public static PopupBasketballContestInfo Show() => Open<PopupBasketballContestInfo>();

    public override void Close()
    {
        base.Close();
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonClose, "pu_contract_war_info");
    }
}
