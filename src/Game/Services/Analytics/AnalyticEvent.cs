/*
 * Gives AnalyticManager the event names it passes to Send. The values are what the analytics
 * service receives, so a constant can be renamed freely, but a changed value starts a separate
 * event there. Not every event name is listed: TrackMonetizeNoVideo builds its own from the ad
 * type.
 */
namespace Boltwick.Game.Services;

/// <summary>The names of the analytics events.</summary>
public static class AnalyticEvent
{
    public const string ShowAd = "show_ad";
    public const string FirstPurchase = "first_purchase";
    public const string OnboardingStepDone = "onboarding_step_done";
    public const string AcceptRate = "accept_rate";
    public const string RefuseRate = "refuse_rate";
    /// <summary>
    /// The win, lose and quit events each have a bonus-level twin, and the isBonusLevel argument of
    /// the tracking method picks between them.
    /// </summary>
    public const string LevelWin = "level_win";
    public const string FirstWin = "first_win";
    public const string LevelLose = "level_lose";
    public const string LevelQuit = "level_quit";
    public const string LevelStart = "level_start";
    public const string BonusLevelWin = "bonus_level_win";
    public const string BonusLevelLose = "bonus_level_lose";
    public const string BonusLevelQuit = "bonus_level_quit";
    public const string EarnVirtualCurrency = "earn_virtual_currency";
    public const string SpendVirtualCurrency = "spend_virtual_currency";
    public const string CompleteZone = "complete_zone";
    public const string UserLogin = "user_login";
    public const string CustomAvatar = "custom_avatar";
    public const string GuildSendHelp = "guild_send_help";
    public const string GuildLivesRequest = "guild_lives_request";
    public const string GuildChatMessage = "guild_chat_message";
    public const string Milestone = "milestone";
    public const string FirstTimeAction = "first_time_action";
    /// <summary>
    /// Written as one word after the verb, unlike the constant; the same goes for
    /// unlock_battlepass.
    /// </summary>
    public const string UseGuardRail = "use_guardrail";
    public const string UseElevator = "use_elevator";
    public const string UnlockBattlePass = "unlock_battlepass";
    public const string LoseStreak = "lose_streak";
    public const string RiseWin = "rise_win";
    public const string RiseLose = "rise_lose";
    public const string SwitchBgm = "switch_bgm";
    public const string SwitchSfx = "switch_sfx";
    public const string SwitchHaptic = "switch_haptic";
    /// <summary>
    /// Shared by the shop and the offers, which are told apart by the type parameter.
    /// </summary>
    public const string ContentView = "content_view";
    public const string ShopBuyTry = "shop_buy_try";
    public const string ShopCancel = "shop_cancel";
    public const string RankFinishEvent = "rank_finish_event";
    /// <summary>
    /// Used as a prefix only: the level is appended, so level 12 is sent as screw_sequence_12.
    /// </summary>
    public const string ScrewSequence = "screw_sequence";
    public const string Replay = "replay";
    /// <summary>
    /// Sent with or without a product id, depending on which overload of TrackSelectContent is
    /// called.
    /// </summary>
    public const string SelectContent = "select_content";
    public const string RateContent = "rate_content";
}
