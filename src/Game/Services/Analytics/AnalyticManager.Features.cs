/*
 * Reports what players do outside the levels proper: zones, login, guilds, milestones, passes,
 * streaks, races and settings. Each method maps its arguments to parameters and calls Send once at
 * most, without touching saved data. The methods keep no record of earlier calls, so a caller that
 * wants an event only once must see to that itself.
 */
namespace Boltwick.Game.Services;

partial class AnalyticManager
{
    public static void TrackCompleteZone(string cityId, string buildingId) =>
        Send(AnalyticEvent.CompleteZone, (AnalyticParam.CityId, cityId), (AnalyticParam.BuildingId, buildingId));

    public static void TrackUserLogin(string provider) => Send(AnalyticEvent.UserLogin, (AnalyticParam.Type, provider));

    public static void TrackCustomAvatar(int id) => Send(AnalyticEvent.CustomAvatar, (AnalyticParam.Id, id));

    public static void TrackGuildSendHelp() => Send(AnalyticEvent.GuildSendHelp);

    public static void TrackGuildLivesRequest() => Send(AnalyticEvent.GuildLivesRequest);

    public static void TrackGuildChatMessage() => Send(AnalyticEvent.GuildChatMessage);

    public static void TrackMilestone(int id, string eventType, int day) =>
        Send(AnalyticEvent.Milestone, (AnalyticParam.Id, id), (AnalyticParam.EventType, eventType), (AnalyticParam.Day, day));

    /// <summary>
    /// Here eventType is sent as the action type, while the milestone, streak and rank events send
    /// theirs as the event type.
    /// </summary>
    public static void TrackFirstTimeAction(int level, string eventType) =>
        Send(AnalyticEvent.FirstTimeAction, (AnalyticParam.Level, level), (AnalyticParam.ActionType, eventType));

    public static void TrackUseGuardRail(int floor) => Send(AnalyticEvent.UseGuardRail, (AnalyticParam.Floor, floor));

    public static void TrackUseElevator(int floor) => Send(AnalyticEvent.UseElevator, (AnalyticParam.Floor, floor));

    /// <summary>
    /// Send turns the flag into text, so isEnded arrives as "True" or "False", while the milestone
    /// arrives as a whole number.
    /// </summary>
    public static void TrackUnlockBattlePass(string passType, int milestone, bool isEnded) => Send(
        AnalyticEvent.UnlockBattlePass,
        (AnalyticParam.Type, passType), (AnalyticParam.Milestone, milestone), (AnalyticParam.IsEnded, isEnded));

    public static void TrackLoseStreak(int id, string eventType) =>
        Send(AnalyticEvent.LoseStreak, (AnalyticParam.Id, id), (AnalyticParam.EventType, eventType));

    public static void TrackRiseWin(int levelPlayed) => Send(AnalyticEvent.RiseWin, (AnalyticParam.LevelPlayed, levelPlayed));

    /// <summary>
    /// Unlike TrackRiseWin, this sends no count of levels played, only the one-shot flag as text
    /// and the id.
    /// </summary>
    public static void TrackRiseLose(bool isOneShot, int id) =>
        Send(AnalyticEvent.RiseLose, (AnalyticParam.IsOneShot, isOneShot), (AnalyticParam.Id, id));

    /// <summary>
    /// The rank travels in the id parameter, so a report on this event must read the place from
    /// there.
    /// </summary>
    public static void TrackRankFinishEvent(string eventType, int rank) =>
        Send(AnalyticEvent.RankFinishEvent, (AnalyticParam.Id, rank), (AnalyticParam.EventType, eventType));

    /// <summary>
    /// Each setting has an event of its own and the new state goes along as "on" or "off": turning
    /// the music off sends switch_bgm with status "off". A setting without a row in the switch
    /// sends nothing, so a new toggle needs one here.
    /// </summary>
    public static void TrackSwitchSetting(Tracking.SettingToggle setting, bool isEnable)
    {
        var name = setting switch
        {
            Tracking.SettingToggle.Bgm => AnalyticEvent.SwitchBgm,
            Tracking.SettingToggle.Sfx => AnalyticEvent.SwitchSfx,
            Tracking.SettingToggle.Haptic => AnalyticEvent.SwitchHaptic,
            _ => null,
        };
        if (name != null) Send(name, (AnalyticParam.Status, isEnable ? "on" : "off"));
    }
}
