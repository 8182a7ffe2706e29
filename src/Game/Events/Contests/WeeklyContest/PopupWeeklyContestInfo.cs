namespace Boltwick.Game.Events.Contests;

/// <summary>How the weekly contest works.</summary>
public sealed class PopupWeeklyContestInfo : UIPanel
{
    public PopupWeeklyContestInfo() => Content = InfoPage(Strings.Weekly.Title, Close, Tone.Purple,
        (Picture(Art.Icons.Trophy, 220), Strings.Weekly.InfoWin),
        (Picture(Art.Events.WeeklyContest, 260), Strings.Weekly.InfoRace),
        (Picture(Art.Chests.BigOpen, 280), Strings.Weekly.InfoPrize));

    public static PopupWeeklyContestInfo? Instance => Showing<PopupWeeklyContestInfo>();

    public static void Show() => Open<PopupWeeklyContestInfo>();

    public override void Close()
    {
        base.Close();
        AnalyticManager.TrackSelectContent("button_close", "pu_weekly_contest_info");
    }
}
