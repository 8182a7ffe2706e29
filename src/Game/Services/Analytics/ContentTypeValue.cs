/*
 * Gives the fixed strings that can be passed as the content type to TrackingButton and
 * TrackingTooltip, which hand them on together with a content id. Both take a plain string, so the
 * compiler does not catch a value that is missing from this list. Each value sorts taps into one
 * group, and the content id tells apart the elements within it.
 */
namespace Boltwick.Game.Services;

/// <summary>The kinds of element that report a tap through <c>AnalyticManager.TrackSelectContent</c>.</summary>
public static class ContentTypeValue
{
    public const string ButtonHome = "button_home";
    public const string ButtonTab = "button_tab";
    public const string ButtonVisit = "button_visit";
    public const string ButtonBuild = "button_build";
    public const string ButtonInfo = "button_info";
    /// <summary>
    /// A few groups, such as this one, are not buttons and so lack the button prefix.
    /// </summary>
    public const string RankItem = "rank_item";
    public const string ButtonProfile = "button_profile";
    public const string ButtonReward = "button_reward";
    public const string ButtonContinue = "button_continue";
    public const string ButtonClose = "button_close";
    public const string ButtonTask = "button_task";
    public const string MiscItem = "misc_item";
    public const string ButtonAds = "button_ads";
    public const string ButtonBuy = "button_buy";
    public const string ButtonIAP = "button_iap";
    public const string SettingItem = "setting_item";
    public const string ButtonAuth = "button_auth";
    public const string ButtonClub = "button_club";
    public const string ButtonAdjust = "button_adjust";
    public const string ButtonGamePlay = "button_game_play";
    public const string ButtonBooster = "button_booster";
    public const string ButtonPlay = "button_play";
    public const string ButtonShow = "button_show";
    public const string RewardChest = "reward_chest";
    public const string ButtonEdit = "button_edit";
    public const string ButtonSelect = "button_select";
    public const string ButtonSave = "button_save";
}
