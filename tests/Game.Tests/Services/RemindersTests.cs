/*
 * Checks when local reminders fire and which ones are withheld, using a fixed clock and an
 * in-memory notification service. Each test calls Reminders and then reads the pending
 * notifications, either directly or through the ids that Reminders keeps by kind in the settings.
 * Expected times are local, two hours ahead of the UTC clock.
 */
using Boltwick.Game.Core;
using Boltwick.Game.Economy;
using Boltwick.Game.Platform;
using Boltwick.Game.Services;
using Microsoft.Extensions.Time.Testing;
using static Boltwick.Game.Services.PushNotificationType;

namespace Boltwick.Game.Tests.Services;

public class RemindersTests
{
    // A Wednesday. The device is two hours ahead of UTC.
    private static readonly DateTime UtcNow = new(2027, 3, 10, 10, 0, 0, DateTimeKind.Utc);

    private readonly GameData.SettingData setting = new();
    private readonly Schedule schedule = new();
    private readonly Reminders reminders;

    public RemindersTests()
    {
        var clock = new FakeTimeProvider(UtcNow);
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(2), "east", "east"));
        reminders = new Reminders(schedule, setting, UtcNow, clock);
    }

    [Fact]
    public void AReminderReplacesTheLastOfItsKindAndTheSwitchOnlyCancels()
    {
        // Level 10 is too low for this reminder: the Assert.Single below finds only the one for
        // lives, while level 11 does schedule it.
        reminders.ComeBack(level: 10, 3600);
        reminders.LivesRefill(missingLives: 4, 1800, 0);
        reminders.LivesRefill(missingLives: 2, 1800, chargedSeconds: 600);
        // Two lives at 1800 s each, less the 600 s already charged, leave 3000 s from local noon,
        // which is 12:50. The earlier reminder for four lives is gone.
        Assert.Equal(March(10, 12).AddSeconds(3000), Assert.Single(schedule.Pending.Values).FireTime);

        reminders.ComeBack(level: 11, 3600);
        Assert.Equal(TimeSpan.FromHours(1), Of(RemindComeback).RepeatInterval);

        // With the switch off the same calls schedule nothing new, yet still remove the pending
        // reminders and their stored ids.
        setting.enablePn = false;
        reminders.ComeBack(level: 11, 3600);
        reminders.LivesRefill(missingLives: 2, 1800, 0);
        Assert.Empty(schedule.Pending);
        Assert.Empty(setting.androidPnIndexes);
    }

    [Theory]
    [InlineData(DayOfWeek.Friday, 0.8f, 12, "so close")]
    [InlineData(DayOfWeek.Thursday, 0.7f, 18, "about to end")]
    public void AGatheringThatStartsWithinADayIsSkipped(DayOfWeek startDay, float progress, int date, string words)
    {
        // It is Wednesday noon locally, and the start at 8:00 UTC is 10:00 local. Friday the 12th
        // is far enough away, but Thursday's start is only 22 hours off, so both reminders move a
        // week on to the 18th. The one about the end fires at 4:00, six hours before the start.
        reminders.ElementGathering(startDay, TimeSpan.FromHours(8), progress);

        Assert.Equal((March(date, 10), March(date, 4)), (Of(GatheringStart).FireTime, Of(GatheringEndClose).FireTime));
        Assert.Contains(words, Of(GatheringEndClose).Text);
    }

    [Fact]
    public void TheContractWarsEndIsAnnouncedOnlyWhenAskedFor()
    {
        reminders.ContractWar(DayOfWeek.Friday, DayOfWeek.Sunday, remindOfEnd: true);
        // The war starts at midnight UTC on Friday, 2:00 local. It ends at midnight UTC on Sunday,
        // and six hours before that is 20:00 local on Saturday.
        Assert.Equal((March(12, 2), March(13, 20)), (Of(ContractWarStart).FireTime, Of(ContractWarCloseEnd).FireTime));

        reminders.ContractWar(DayOfWeek.Friday, DayOfWeek.Sunday, remindOfEnd: false);
        Assert.Equal([nameof(ContractWarStart)], setting.androidPnIndexes.Keys);
    }

    [Fact]
    public void OnlyAirdropsAtTheKnownHoursAreAnnouncedAndOnlyWhileTheEventIsOpen()
    {
        var (start, end) = (UtcNow.AddDays(-1), UtcNow.AddDays(1));
        (float, DateTime)[] airdrops = [(9.5f, UtcNow), (12, UtcNow.AddHours(2))];

        reminders.SkywardCollab(start, end, isOpen: true, isInProgress: true, airdrops);
        // The first time is six hours before the event's end at local noon on the 11th; the second
        // is the airdrop at hour 12. The one at hour 9.5 gets no reminder.
        Assert.Equal([March(11, 6), March(10, 14)], schedule.Pending.Values.Select(reminder => reminder.FireTime));

        reminders.SkywardCollab(start, end, isOpen: false, isInProgress: true, airdrops);
        Assert.Empty(schedule.Pending);
    }

    [Fact]
    public void AnOffersEndIsAnnouncedSixHoursAheadIfThereIsStillTime()
    {
        // Five hours left is less than the six hours' notice, and the streak pack is locked, so
        // only the super sale schedules anything. Its nine hours run out at 21:00 local, hence
        // 15:00.
        reminders.StarterPack(remainingSeconds: 5 * 3600);
        reminders.WeeklyOffer(OfferType.StreakPack, isUnlocked: false, DayOfWeek.Monday, 9 * 3600);
        reminders.WeeklyOffer(OfferType.SuperSalePack, isUnlocked: true, DayOfWeek.Wednesday, 9 * 3600);

        Assert.Equal(2, schedule.Pending.Count);
        Assert.Equal((March(17, 2), March(10, 15)), (Of(SuperSaleStart).FireTime, Of(SuperSaleEndClose).FireTime));
    }

    private static DateTime March(int day, int hour) => new(2027, 3, day, hour, 0, 0);

    /// <summary>
    /// Throws when the kind has no stored id or its reminder is no longer pending, so a missing
    /// reminder fails the test.
    /// </summary>
    private LocalNotification Of(PushNotificationType type) => schedule.Pending[setting.androidPnIndexes[type.ToString()]];

    private sealed class Schedule : INotifications
    {
        private int lastId;

        public SortedDictionary<int, LocalNotification> Pending { get; } = [];

        public Task<bool> RequestPermissionAsync() => Task.FromResult(true);

        public void RegisterChannel(NotificationChannel channel)
        {
        }

        /// <summary>
        /// Implemented explicitly because a member cannot share its class's name. Ids rise from 1,
        /// so the sorted Pending lists reminders in the order they were scheduled.
        /// </summary>
        int INotifications.Schedule(LocalNotification notification, string channelId)
        {
            Pending[++lastId] = notification;
            return lastId;
        }

        public void Cancel(int id) => Pending.Remove(id);

        public void CancelAll() => Pending.Clear();
    }
}
