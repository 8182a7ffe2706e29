/*
 * Ties local reminders to the game's focus: losing focus schedules them from the player's present
 * state, and gaining it cancels them. Nothing is scheduled until the permission has been asked
 * for, which requestedPn records. This class gathers the state of lives, events and offers, while
 * a new Reminders object works out times and texts and keeps the ids in the settings. Saving comes
 * last, so that the ids outlast the run.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Events.Climb;
using Boltwick.Game.Events.Contests;

namespace Boltwick.Game.Services;

/// <summary>Schedules the reminders when the player leaves the game and takes them all back when the player returns.</summary>
public sealed class PushNotificationManager : VXSingleton<PushNotificationManager>
{
    /// <summary>
    /// Reminders schedules under this same id, so it must match the channel registered below.
    /// </summary>
    public const string NotificationChannel = "GameNotification";

    private static readonly NotificationChannel Channel = new(NotificationChannel, "Varnix Channel", "Generic notifications")
    {
        IsHighImportance = true,
        ShowsBadge = true,
        UsesLights = true,
        Vibrates = true,
        ShowsOnLockScreen = true,
    };

    /// <summary>Asks for the system's permission. That it was asked is saved first, so the player is never asked twice.</summary>
    public void StartRequest()
    {
        Gm.data.setting.requestedPn = true;
        Database.SaveData();
        RequestPermissionAsync().Forget();
    }

    /// <summary>
    /// Clears the system's list only. The ids in the settings stay until Reminders next cancels or
    /// replaces their kinds.
    /// </summary>
    public void CancelAllNotification()
    {
        Outside.Notifications.CancelAll();
        VXDebug.Log("PN: Cancel All Notification");
    }

    /// <summary>
    /// Covers a fresh start, when reminders from the previous run may still be pending.
    /// </summary>
    protected override void OnStart()
    {
        if (Gm.data.setting.requestedPn) CancelAllNotification();
    }

    protected override void OnFocus(bool focused)
    {
        if (focused) CancelAllNotification();
        else if (Gm.data.setting.requestedPn) SetUpReminders();
    }

    private static async Task RequestPermissionAsync()
    {
        VXDebug.Log("Request Notification Permission...");
        var isAllowed = await Outside.Notifications.RequestPermissionAsync();
        VXDebug.Log($"Notification Status: {(isAllowed ? "Allowed" : "Denied")}");
        // Registered whatever the player answered, and only after the answer.
        Outside.Notifications.RegisterChannel(Channel);
        Database.SaveData();
    }

    private static void SetUpReminders()
    {
        var (config, player) = (Cfg.gameCfg, Gm.data.privateData);
        // Built anew at each loss of focus, because it fixes its idea of the present when
        // constructed.
        var reminders = new Reminders(Outside.Notifications, Gm.data.setting, TimerUtils.UtcNow, Device.Clock);

        reminders.ComeBack(Gm.data.generalData.Level, config.offlineRemindInterval);
        // Comes before the lives are read, so that their number and the seconds already charged
        // towards the next belong together.
        player.UpdateChargedLives(out var chargedSeconds);
        reminders.LivesRefill(player.GetMaxLives() - player.CurrentLives, config.chargingLiveInterval, chargedSeconds);
        RemindOfBasketball(reminders, config.basketballContestConfig.activeDays);
        RemindOfGathering(reminders);
        RemindOfOffers(reminders, config.iapOfferConfig);
        RemindOfSkywardCollab(reminders);
        // Keeps the ids that Reminders has just stored, without which a later run could not cancel
        // single kinds.
        Database.SaveData();
    }

    private static void RemindOfBasketball(Reminders reminders, DayOfWeek[] days)
    {
        if (!BasketballContestData.CheckUnlock(out _)) return;

        // Takes the first and last entries as the bounds, so activeDays must hold at least one day
        // and be in order.
        reminders.ContractWar(days[0], days[^1], BasketballContestData.Current.EventStatus == BasketballContestData.Status.Init);
    }

    private static void RemindOfGathering(Reminders reminders)
    {
        if (!ElementGatheringData.CheckUnlock(out _) || ElementGatheringData.Current is not { } gathering) return;

        // The index counts from 0, hence the 1. The cast prevents integer division: index 2 of 4
        // nodes gives 0.75.
        var share = (float)(gathering.GetCurrentNodeIndex() + 1) / gathering.Config.nodes.Count;
        reminders.ElementGathering(ElementGatheringData.EventStartDay, ElementGatheringData.EventStartTime, share);
    }

    private static void RemindOfSkywardCollab(Reminders reminders)
    {
        if (!SkywardCollabController.CheckUnlock(out _)) return;

        var isOpen = SkywardCollabController.CheckOpen(out var start, out var end);
        if (!isOpen) (start, end) = (start.AddDays(7), end.AddDays(7));
        // The query is lazy: statuses are read only when Reminders walks through it, which it does
        // not do while the event is closed or not in progress. Airdrops are numbered from 1, the
        // index from 0.
        var airdrops = SkywardCollabConfig.Current.Airdrops
            .Where((_, index) => SkywardCollabController.GetAirdropStatus(index + 1) == SkywardCollabData.AirdropStatus.Incoming)
            .Select(airdrop => (airdrop.timeHour, SkywardCollabController.GetAirdropStartDateTime(airdrop.timeHour)));
        reminders.SkywardCollab(start, end, isOpen, SkywardCollabController.IsInProgress, airdrops);
    }

    private static void RemindOfOffers(Reminders reminders, IAPOfferConfig offers)
    {
        reminders.StarterPack(offers.GetOfferRemainingTime(OfferType.StarterPack));
        // The starter pack is left out because WeeklyOffer throws for an offer that has no case
        // there. A new OfferType therefore needs a case in that method, or this loop fails.
        foreach (var offer in Enum.GetValues<OfferType>().Where(offer => offer != OfferType.StarterPack))
        {
            var startDay = offers.GetOfferStartDayOfWeek(offer);
            reminders.WeeklyOffer(offer, offers.IsOfferUnlocked(offer), startDay, offers.GetOfferRemainingTime(offer));
        }
    }
}
