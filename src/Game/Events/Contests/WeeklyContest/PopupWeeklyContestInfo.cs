namespace Boltwick.Game.Events.Contests;

/// <summary>How the weekly contest works.</summary>
public sealed class PopupWeeklyContestInfo() : EventInfoPopup<PopupWeeklyContestInfo>(
    Strings.Weekly.Title, Tone.Purple, "pu_weekly_contest_info",
        (Picture(Art.Icons.Trophy, 220), Strings.Weekly.InfoWin),
        (Picture(Art.Events.WeeklyContest, 260), Strings.Weekly.InfoRace),
        (Picture(Art.Chests.BigOpen, 280), Strings.Weekly.InfoPrize));
