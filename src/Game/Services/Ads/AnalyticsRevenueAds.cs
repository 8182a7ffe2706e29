/*
 * Turns one paid impression into several reports. SendEvent logs it at once with its own revenue,
 * adds it to a running sum for its format, and passes it on to attribution. The sum and the time
 * of its last report live in Preferences under keys that end in the format, so they outlast a
 * restart and formats never mix. SendEventServer is a separate path that needs the two ids fetched
 * by Init.
 */
using System.Globalization;

namespace Boltwick.Game.Services;

/// <summary>Reports each paid impression: by itself, as part of a running sum for its format, and to attribution.</summary>
public static class AnalyticsRevenueAds
{
    private const string RealtimeEvent = "ad_impression_pellor";
    private const string ThresholdEvent = "ad_impression_threshold";
    private const string RevenueKey = "revenueAd";
    private const string StampKey = "time_login_check_rev";
    private const string Currency = "USD";

    /// <summary>
    /// Both ids stay empty until FetchIdsAsync has filled them, so a post made before that carries
    /// empty ids.
    /// </summary>
    private static string attributionId = "";
    private static string instanceId = "";

    private static string Mediation => Outside.Ads.Name.ToLowerInvariant();

    public static void Init() => FetchIdsAsync().Forget();

    public static Task<string> GetAnalyticsInstanceId() => Outside.Analytics.GetInstanceIdAsync();

    public static void SendEvent(ImpressionData data, AdFormat type)
    {
        LogImpression(RealtimeEvent, data, data.Revenue);
        AddToSum(data, type);
        Outside.Attribution.LogAdRevenue(
            data.NetworkName, Mediation, data.Revenue, Currency,
            ("country", data.CountryCode), ("ad_unit", data.AdUnitIdentifier), ("ad_type", data.AdFormat),
            ("placement", data.Placement));
    }

    /// <summary>Posts the impression to our own collector.</summary>
    public static async Task SendEventServer(ImpressionData data, AdFormat type)
    {
        // The revenue goes as text in the invariant culture, so that a device set to a decimal
        // comma still sends a point.
        var isTaken = await Outside.Analytics.PostAsync(
            Outside.Settings.RevenueEndpoint,
            ("platform", 0L), ("packagename", GameManager.Instance.gameSetting.packageName), ("ad_platform", Mediation),
            ("ad_source", data.NetworkName), ("ad_unit_name", data.AdUnitIdentifier), ("ad_format", data.AdFormat),
            ("currency", Currency), ("value", data.Revenue.ToString(CultureInfo.InvariantCulture)),
            ("attribution_id", attributionId), ("instance_id", instanceId));
        Log.Info($"The {type} impression was {(isTaken ? "posted" : "not posted")}.");
    }

    /// <summary>Whether that many days have passed since the midnight before the stamp. A damaged stamp counts as old.</summary>
    internal static bool CheckConditionDay(string stamp, int maxDays) =>
        stamp != ""
        && (!DateTime.TryParse(stamp, CultureInfo.InvariantCulture, out var time) || (Device.Now - time.Date).TotalDays >= maxDays);

    private static async Task FetchIdsAsync()
    {
        // The attribution id is set before the first await, so it is there as soon as Init
        // returns; the instance id follows later.
        attributionId = Outside.Attribution.DeviceId;
        instanceId = await GetAnalyticsInstanceId();
    }

    /// <summary>
    /// Logs the sum once it reaches the configured minimum or its stamp is old enough, then starts
    /// again from zero. With 0.5 saved, a new 0.25 and a minimum of 0.75, it reports 0.75 and saves
    /// 0.
    /// </summary>
    private static void AddToSum(ImpressionData data, AdFormat type)
    {
        var remote = RemoteConfigManager.Instance;
        var now = Device.Now.ToString(CultureInfo.InvariantCulture);
        var total = Preferences.GetFloat(RevenueKey + type) + data.Revenue;
        // Days count from the stamp's midnight: with a limit of 1, a stamp from 23:00 is old an
        // hour later.
        var isAged = CheckConditionDay(Preferences.GetString(StampKey + type, now), remote.configMaxDaySendRevenue);
        if ((float)total >= remote.minValueRevenue || isAged)
        {
            LogImpression(ThresholdEvent, data, total);
            Preferences.SetString(StampKey + type, now);
            total = 0;
        }
        Preferences.SetFloat(RevenueKey + type, (float)total);
    }

    private static void LogImpression(string name, ImpressionData data, double value) => Outside.Analytics.LogEvent(
        name,
        ("ad_platform", Mediation), ("ad_source", data.NetworkName), ("ad_unit_name", data.AdUnitIdentifier),
        ("currency", Currency), ("value", value), ("placement", data.Placement), ("country_code", data.CountryCode),
        ("ad_format", data.AdFormat));
}
