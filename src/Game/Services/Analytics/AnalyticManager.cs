using System.Globalization;

namespace Boltwick.Game.Services;

/// <summary>
/// The one front for analytics. Nothing is queued: until the service is ready every event is dropped, but the saved counters
/// that some events keep are updated all the same.
/// </summary>
public static partial class AnalyticManager
{
    private static GameData Data => GameManager.Instance.data;

    public static void TrackSelectContent(string contentType, string contentId) =>
        Send(AnalyticEvent.SelectContent, (AnalyticParam.ContentType, contentType), (AnalyticParam.ContentId, contentId));

    public static void TrackSelectContent(string contentType, string contentId, string productId) => Send(
        AnalyticEvent.SelectContent,
        (AnalyticParam.ContentType, contentType), (AnalyticParam.ContentId, contentId), (AnalyticParam.ProductId, productId));

    /// <summary>A step is reported once in a player's life, even if that report is dropped.</summary>
    public static void TrackOnboardingStepDone(string stepId)
    {
        var tracked = Data.user.onboardingStepDoneTracked;
        if (tracked.Contains(stepId)) return;

        tracked.Add(stepId);
        Send(AnalyticEvent.OnboardingStepDone, (AnalyticParam.Id, stepId));
    }

    public static void SetFirebaseUserProperties(string eventName, string property)
    {
        if (GameServices.FirebaseInited) Outside.Analytics.SetUserProperty(eventName, property);
    }

    public static void UpdateUserTypeUserProperties() => SetFirebaseUserProperties(
        UserProperties.UserType,
        Data.privateData.SegmentationData switch
        {
            { PurchasedIap: true } => "PurchasedIAP",
            { WatchedRewardAds: true } => "NotPurchasedIAP_WatchedRV",
            _ => "NotPurchasedIAP_NotWatchedRV",
        });

    /// <summary>For the setters of the player records, which also hold other players and copies that are being read.</summary>
    internal static void ReportIfLive(object record, string property, int value)
    {
        if (GameServices.FirebaseInited && (record == Data.privateData || record == Data.generalData))
            SetFirebaseUserProperties(property, value.ToString(CultureInfo.InvariantCulture));
    }

    private static void Send(string name, params (string Name, object Value)[] parameters)
    {
        if (!GameServices.FirebaseInited) return;

        VXDebug.Log($"Log {name}: {string.Join(", ", parameters.Select(parameter => $"{parameter.Name}: {parameter.Value}"))}");
        Outside.Analytics.LogEvent(name, parameters.Select(parameter => (parameter.Name, Widen(parameter.Value))));
    }

    /// <summary>The service knows three kinds of value; flags and enumerators go by name.</summary>
    private static object Widen(object value) => value switch
    {
        int whole => (long)whole,
        float real => (double)real,
        long or double => value,
        _ => $"{value}",
    };
}
