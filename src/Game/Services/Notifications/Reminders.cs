/*
 * Turns the game state handed over by PushNotificationManager into scheduled notifications. Each
 * public method handles one subject, works out its times in the device's local time and ends in
 * Schedule or Cancel. These two keep androidPnIndexes, a map from the kind's name to the system's
 * id, in step with what is scheduled. Where a method may leave early or skip a reminder, it often
 * cancels first, so that an outdated one does not remain. The caller must save the settings
 * afterwards.
 */
using System.Globalization;
using Boltwick.Game.Economy;
using static Boltwick.Game.Services.PushNotificationType;

namespace Boltwick.Game.Services;

/// <summary>When each reminder falls and what it says. Each one replaces the last of its kind, whose id is in the save.</summary>
/// <param name="utcNow">The game's corrected clock, by which the events run; the system fires by the device's.</param>
internal sealed class Reminders(INotifications system, GameData.SettingData setting, DateTime utcNow, TimeProvider device)
{
    /// <summary>
    /// In seconds: 7 × 24 × 3600.
    /// </summary>
    private const int SevenDaysInterval = 604800;
    private const int EventEndCloseHours = 6;

    /// <summary>An event that starts sooner than this after the player left is not announced.</summary>
    private const int OfflineThresholdHours = 24;

    private const int ComeBackAboveLevel = 10;
    private const float NearlyGathered = 0.75f;
    private const string LastChance = "Get it before it's gone!";

    private static readonly TimeSpan EndNotice = TimeSpan.FromHours(EventEndCloseHours);

    /// <summary>
    /// SkywardCollab cancels exactly these, so a new airdrop kind must be added here as well, or
    /// its old reminder would outlive the airdrop.
    /// </summary>
    private static readonly PushNotificationType[] AirdropKinds =
        [SkywardCollabAirdropAvail_9, SkywardCollabAirdropAvail_12, SkywardCollabAirdropAvail_18, SkywardCollabAirdropAvail_21];

    /// <summary>
    /// Local device time, used for delays counted from the present. Event times start from utcNow
    /// instead and pass through Local.
    /// </summary>
    private readonly DateTime now = device.GetLocalNow().DateTime;
    /// <summary>
    /// Searching for the next start from here skips one that falls within the coming 24 hours.
    /// </summary>
    private readonly DateTime tomorrow = utcNow.AddHours(OfflineThresholdHours);

    public void ComeBack(int level, int intervalSeconds)
    {
        // Level 10 still gets no reminder; level 11 is the first that does.
        if (level <= ComeBackAboveLevel) return;
        const string text = "🔨 🏢 New buildings are ready to be constructed!";
        // The interval serves twice: as the delay before the first reminder and as the gap between
        // repeats.
        Schedule(RemindComeback, "🔩  Where are you? 🔩 ", text, now.AddSeconds(intervalSeconds), intervalSeconds);
    }

    public void LivesRefill(int missingLives, int secondsPerLife, int chargedSeconds)
    {
        // Cancelled before the check, since a player with full lives would otherwise keep the old
        // reminder. The enum's name is written out because this method has the same name as the
        // member.
        Cancel(PushNotificationType.LivesRefill);
        if (missingLives <= 0) return;

        const string text = "👌 👷 👋 Your construction workers are ready to get back to work!";
        // With 3 lives missing, 1800 seconds per life and 600 already charged, this is 3 × 1800 -
        // 600 = 4800 seconds, or 80 minutes from now.
        var full = now.AddSeconds(missingLives * secondsPerLife - chargedSeconds);
        Schedule(PushNotificationType.LivesRefill, "💗 Lives are full! 💗", text, full);
    }

    /// <param name="progress">The share of the track's nodes reached, counting the one under way.</param>
    public void ElementGathering(DayOfWeek startDay, TimeSpan startTime, float progress)
    {
        const string title = "🔩 Dudodoz Evudavid 🔩";
        const string started = "Dudodoz Evudavid event is already starts 😍 What do you waiting for?";
        // The comparison is strict: a share of exactly 0.75 still gets the general text.
        var ending = progress > NearlyGathered
            ? "🕘 You're so close to the end. Come back now to complete all the milestones before the Dudodoz Evudavid event is over!"
            : "🕘 Dudodoz Evudavid event is about to end soon. Don't miss out on valuable rewards!";

        var start = Local(Utils.GetNextDay(tomorrow, startDay, startTime));
        // The end is taken to be the next weekly start, so the notice comes six hours before it: a
        // start at 08:00 gives 02:00.
        var endClose = start - EndNotice;
        if (now > endClose) endClose = Utils.GetNextDay(start, startDay, startTime) - EndNotice;
        Schedule(GatheringStart, title, started, start, SevenDaysInterval);
        Schedule(GatheringEndClose, title, ending, endClose, SevenDaysInterval);
    }

    /// <param name="remindOfEnd">The player's record of the contest is still in its first status.</param>
    public void ContractWar(DayOfWeek firstDay, DayOfWeek lastDay, bool remindOfEnd)
    {
        const string name = "Contract War";
        var start = Local(Utils.GetNextDay(tomorrow, firstDay, TimeSpan.Zero));
        var closeEnd = Local(Utils.GetNextDay(tomorrow, lastDay, TimeSpan.Zero) - EndNotice);
        if (now > closeEnd) closeEnd = Utils.GetNextDay(start, firstDay, TimeSpan.Zero) - EndNotice;

        Schedule(ContractWarStart, name, EventStarted(name), start, SevenDaysInterval);
        // Needed when remindOfEnd is false, because Schedule, which also cancels, is then not
        // reached.
        Cancel(ContractWarCloseEnd);
        if (remindOfEnd) Schedule(ContractWarCloseEnd, name, EventCloseToEnd(name), closeEnd, SevenDaysInterval);
    }

    /// <param name="start">This week's, in UTC like the other times.</param>
    /// <param name="airdrops">Those that are still to come.</param>
    public void SkywardCollab(
        DateTime start, DateTime end, bool isOpen, bool isInProgress, IEnumerable<(float Hour, DateTime Start)> airdrops)
    {
        const string name = "Sky Crew";
        // A start that has passed is not scheduled, and an earlier start reminder is then left as
        // it was.
        if (utcNow < start) Schedule(SkywardCollabStart, name, EventStarted(name), Local(start), SevenDaysInterval);
        Cancel(SkywardCollabCloseEnd);
        // Comes before the early return and covers all four kinds, so airdrops that are no longer
        // to come lose their reminders.
        foreach (var kind in AirdropKinds) Cancel(kind);
        if (!isOpen || !isInProgress) return;

        if (utcNow < end - EndNotice)
            Schedule(SkywardCollabCloseEnd, name, EventCloseToEnd(name), Local(end - EndNotice), SevenDaysInterval);
        foreach (var (hour, arrival) in airdrops)
        {
            // The hour becomes part of an enum name: 9 gives "SkywardCollabAirdropAvail_9". An
            // hour without a matching member, such as 9.5, is skipped silently. Without a repeat
            // interval, each of these fires once.
            if (Enum.TryParse($"SkywardCollabAirdropAvail_{hour.ToString(CultureInfo.InvariantCulture)}", out PushNotificationType kind))
                Schedule(kind, "🚁 Airdrop has arrived", "Airdrop is only available for a limited time, so hurry! 🏃", Local(arrival));
        }
    }

    /// <param name="remainingSeconds">0 when the pack is not on offer.</param>
    public void StarterPack(double remainingSeconds) =>
        OfferEnding(PushNotificationType.StarterPack, "Starter Pack bundle is ending soon! Buy now to save 74%!", remainingSeconds);

    /// <param name="remainingSeconds">0 when the pack is not on offer now.</param>
    public void WeeklyOffer(OfferType offer, bool isUnlocked, DayOfWeek startDay, double remainingSeconds)
    {
        // The third value completes the sentence about the start and the fourth opens the one
        // about the end. An offer without a case throws before anything is cancelled.
        var (startKind, endKind, pack, ending) = offer switch
        {
            OfferType.StreakPack => (StreakPackStart, StreakPackEndClose, "Streak Offer", "Streak Offer"),
            OfferType.Buy1Get2Pack => (Buy1Get2Start, Buy1Get2EndClose, "Buy 1 Get 2 Pack", "Buy 1 Get 2"),
            OfferType.SuperSalePack => (SuperSaleStart, SuperSaleEndClose, "Super Sale Pack", "The sale on the Super Sale"),
            OfferType.LimitedTimeOffer =>
                (LimitedTimeOfferStart, LimitedTimeOfferEndClose, "Limited Time Offer", "The sale on the Limited Time Offer"),
            _ => throw new ArgumentOutOfRangeException(nameof(offer), offer, "It does not come every week."),
        };
        // Both go first, so that a locked offer keeps no reminder from earlier.
        Cancel(startKind);
        Cancel(endKind);
        if (!isUnlocked) return;

        // Counted from utcNow, not from tomorrow, so an offer that starts within a day is
        // announced too.
        var start = Local(Utils.GetNextDay(utcNow, startDay, TimeSpan.Zero));
        Schedule(startKind, "Limited-time offer!", $"Buy the {pack} now and get bonus rewards! 💸 📈", start);
        OfferEnding(endKind, $"{ending} bundle is ending soon! Buy now to get valuable rewards!", remainingSeconds);
    }

    private static string EventStarted(string name) => $"{name} event is already starts. What do you waiting for? 😏 🙌";

    private static string EventCloseToEnd(string name) => $"Few more hours until {name} ends. Don't miss out on rewards this time! 🏆 💰";

    private void OfferEnding(PushNotificationType type, string text, double remainingSeconds)
    {
        Cancel(type);
        // With 10 hours left, the notice falls 4 hours from now. With 6 hours or less, including
        // the 0 of a pack not on offer, the time is not in the future and nothing is scheduled.
        var time = now.AddSeconds(remainingSeconds) - EndNotice;
        if (now < time) Schedule(type, LastChance, text, time);
    }

    /// <summary>
    /// SpecifyKind only relabels the value, without shifting it; the conversion would throw for a
    /// time marked as local.
    /// </summary>
    private DateTime Local(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), device.LocalTimeZone);

    private void Schedule(PushNotificationType type, string title, string text, DateTime time, int repeatSeconds = 0)
    {
        // Comes before the setting is checked, so with reminders turned off the old one is still
        // withdrawn.
        Cancel(type);
        if (!setting.enablePn) return;

        VXDebug.Log($"PN: Set Notification: {text} - At {time}");
        var notification = new LocalNotification(title, text, time, repeatSeconds > 0 ? TimeSpan.FromSeconds(repeatSeconds) : null);
        // Stored under the kind's name, which is how Cancel finds the id again, even in a later
        // run.
        setting.androidPnIndexes[type.ToString()] = system.Schedule(notification, PushNotificationManager.NotificationChannel);
    }

    private void Cancel(PushNotificationType type)
    {
        // Takes the id and drops its entry in one step; a kind with no entry needs no call to the
        // system.
        if (!setting.androidPnIndexes.Remove(type.ToString(), out var id)) return;
        system.Cancel(id);
        VXDebug.Log($"PN: Cancel Notification {type}");
    }
}
