/*
 * Checks how a loaded or pulled document is put right before play: missing entries are filled in,
 * absurd dates replaced, and timed events renewed or kept. Most tests put one odd state into the
 * live records, run Data.VerifyData or DateRepair.Repair, and compare the records and the logged
 * warnings. The renewal tests call the event's own method instead and look for a new object in
 * place of the old one. The table cases sit on both sides of a limit, so changing a limit means
 * changing its pair of rows.
 */
using System.Globalization;
using Boltwick.Game.Core;
using Boltwick.Game.Events.Contests;
using Boltwick.Game.Gameplay;
using Boltwick.Game.Social;

namespace Boltwick.Game.Tests.Core;

public class RepairTests : LiveGame
{
    [Fact]
    public void RepairCompletesTheRecordsAndKeepsWhatThePlayerHas()
    {
        // The map keys come from the config's cities and tasks, so the expected counts follow the
        // shipped config and need no edit when a city is added.
        var cities = Config.buildMapConfigGroup.mapConfigs;
        Private.BoosterQuantityMap["Hammer"] = 3;
        Private.TaskDoneMap[cities[0].tasks[0].id.ToKey()] = true;
        General.PlayerID = "abcd1234";

        Data.VerifyData(true);

        // The missing boosters are added at zero and the three hammers stay.
        Assert.Equal(
            new Dictionary<string, int> { ["ExtraHole"] = 0, ["Hammer"] = 3, ["DualToolbox"] = 0 }, Private.BoosterQuantityMap);
        Assert.Equal(cities.Select(city => city == cities[0]), Private.MapUnlockedMap.Values);
        Assert.Equal(cities.Sum(city => city.tasks.Count), Private.TaskDoneMap.Count);
        Assert.Equal(["Build"], Private.OnboardingData.OnboardingTriggeredMap.Where(step => step.Value).Select(step => step.Key));
        // The id was set on the general record alone; the repair copies it to the private one.
        Assert.Equal("abcd1234", Private.PlayerID);
        Assert.Matches(@"^Player_[1-9]\d{5}$", General.UserName);
        Assert.Null(Private.ElementGathering);
    }

    /// <summary>The clock stands at <see cref="LiveGame.Start"/>, which is what an absurd date starts again from.</summary>
    [Theory]
    [InlineData(nameof(UserPrivateData.InfiniteLivesUntil), "9999-12-31T23:59:59", true)]
    [InlineData(nameof(UserPrivateData.InfiniteLivesUntil), "2025-03-05T13:00:00", false)]
    [InlineData(nameof(UserPrivateData.InfiniteLivesUntil), "2028-03-05T10:00:00", false)]
    [InlineData(nameof(UserPrivateData.LastTimeStartChargingLives), "0001-01-01T00:00:00", true)]
    [InlineData(nameof(UserPrivateData.LastTimeStartChargingLives), "2019-06-01T00:00:00", true)]
    [InlineData(nameof(UserPrivateData.LastTimeStartChargingLives), "2025-03-05T09:00:00", false)]
    [InlineData(nameof(UserPrivateData.MultiplyRewardUntil), "2031-03-05T10:00:00", true)]
    public void AnAbsurdDateStartsAgainFromItsDefault(string member, DateTime stored, bool absurd)
    {
        var property = typeof(UserPrivateData).GetProperty(member)!;
        // The attribute's text carries no zone, so the value is marked as UTC before it is stored.
        property.SetValue(Private, DateTime.SpecifyKind(stored, DateTimeKind.Utc));

        Data.VerifyData(true);

        Assert.Equal(absurd ? Start : stored, (DateTime)property.GetValue(Private)!);
        // The warning must name the member, and a date that is kept must log nothing about it.
        var logged = Warnings.Any(warning => warning.StartsWith($"The save's UserPrivateData.{member} was", StringComparison.Ordinal));
        Assert.Equal(absurd, logged);
    }

    /// <summary>
    /// A clock that stands before the game was set wrong, or lost its time: it tells neither an early date nor a late one, so
    /// both what it wrote and what was written while it was right are kept.
    /// </summary>
    [Theory]
    [InlineData("2022-03-05T10:00:00", "2022-03-05T09:00:00")]
    [InlineData("2022-03-05T10:00:00", "2025-03-06T10:00:00")]
    [InlineData("1970-01-01T00:00:00", "2025-03-06T10:00:00")]
    public void ADeviceClockFromBeforeTheGameKeepsEveryDate(DateTime clock, DateTime wrote)
    {
        wrote = DateTime.SpecifyKind(wrote, DateTimeKind.Utc);
        Private.InfiniteLivesUntil = wrote;
        // Shifts the game's time from Start back to the wrong clock by a count of seconds. The
        // largest shift, to 1970, is 1,741,168,800 seconds, which still fits an int.
        TimerUtils.timeDifferentFromCloud = -(int)(Start - DateTime.SpecifyKind(clock, DateTimeKind.Utc)).TotalSeconds;
        try
        {
            DateRepair.Repair(Data);
        }
        finally
        {
            // The shift is static, so without this reset it would carry over into later tests,
            // even when the repair throws.
            TimerUtils.timeDifferentFromCloud = 0;
        }
        Assert.Equal(wrote, Private.InfiniteLivesUntil);
    }

    public static TheoryData<string, string, bool> DatesElsewhere()
    {
        var data = new TheoryData<string, string, bool>();
        // Each place gets a date far too late, one far too early and one from the day before
        // Start, so a new entry in Places brings its three cases with it. Just the name is passed
        // on, and the test looks up the rest.
        foreach (var place in Places.Keys)
        {
            data.Add(place, "9999-12-31T23:59:59+00:00", true);
            data.Add(place, "1970-01-01T00:00:00+00:00", true);
            data.Add(place, "2025-03-04T08:00:00+02:00", false);
        }
        return data;
    }

    /// <summary>An absurd date in a member starts again from the member's default; one in a list or a map goes.</summary>
    [Theory]
    [MemberData(nameof(DatesElsewhere))]
    public void AnAbsurdDateIsFoundWhereverTheSaveKeepsIt(string place, string stored, bool absurd)
    {
        var (holder, put, read, fresh) = Places[place];
        var dates = new Dates();
        var instant = DateTimeOffset.Parse(stored, CultureInfo.InvariantCulture);
        put(dates, instant);
        // Read back through the same accessor, because some places hold a DateTime and others a
        // DateTimeOffset, and the comparison needs the stored type.
        var kept = read(dates);

        DateRepair.Repair(dates);

        Assert.Equal(absurd ? fresh : kept, read(dates));
        // The holder is the type and member that own the date, not the path to it: an offset
        // inside the Inner map is still logged as Dates.Offset.
        var logged = Warnings.Any(warning => warning.StartsWith($"The save's {holder} ", StringComparison.Ordinal));
        Assert.Equal(absurd, logged);
    }

    /// <summary>Where a date is put, the member that the log names, how it reads back, and what it reads once it was absurd.</summary>
    private static readonly Dictionary<string, Place> Places = new()
    {
        ["an offset"] = new("Dates.Offset", (dates, at) => dates.Offset = at, dates => dates.Offset, Dates.Began),
        ["a nullable date"] = new("Dates.Maybe", (dates, at) => dates.Maybe = at.UtcDateTime, dates => dates.Maybe, null),
        ["a map of dates"] = new(
            "Dates.ByKey",
            (dates, at) => dates.ByKey["a"] = at.UtcDateTime,
            dates => dates.ByKey.TryGetValue("a", out var date) ? date : null,
            null),
        ["a map of offsets"] = new(
            "Dates.OffsetsByKey",
            (dates, at) => dates.OffsetsByKey["a"] = at,
            dates => dates.OffsetsByKey.TryGetValue("a", out var at) ? at : null,
            null),
        ["a list of dates"] = new(
            "Dates.Days", (dates, at) => dates.Days.Add(at.UtcDateTime), dates => dates.Days.Cast<object>().FirstOrDefault(), null),
        ["an offset in a record in a map"] = new(
            "Dates.Offset",
            (dates, at) => dates.Inner["a"] = new Dates { Offset = at },
            dates => dates.Inner["a"].Offset,
            Dates.Began),
    };

    /// <summary>
    /// Read returns object so that a DateTime, a DateTimeOffset and null can be compared alike. An
    /// emptied list has to read as null, which is why its entry casts to object before
    /// FirstOrDefault; on DateTime that call would give the zero date.
    /// </summary>
    private sealed record Place(string Holder, Action<Dates, DateTimeOffset> Put, Func<Dates, object?> Read, object? Fresh);

    public sealed class Dates
    {
        /// <summary>
        /// Differs from the test clock's Start, so a repaired Offset that reads this value shows
        /// that it came from the member's initial value and not from the current time.
        /// </summary>
        public static readonly DateTimeOffset Began = new(2024, 6, 1, 0, 0, 0, TimeSpan.Zero);

        public DateTime? Maybe { get; set; }
        public DateTimeOffset Offset { get; set; } = Began;
        public Dictionary<string, DateTime> ByKey { get; set; } = [];
        public Dictionary<string, DateTimeOffset> OffsetsByKey { get; set; } = [];
        public List<DateTime> Days { get; set; } = [];
        /// <summary>
        /// Lets a record hold further records, so the repair has to go down through map values to
        /// reach the dates inside.
        /// </summary>
        public Dictionary<string, Dates> Inner { get; set; } = [];
    }

    [Fact]
    public void AZeroDateIsRepairedOnlyWhereItIsNotNever()
    {
        // A zero log-out time is taken as wrong and becomes the current local time, while a zero
        // contest start is left as it is, without a warning.
        Data.user.lastTimeLogOut = default;
        Private.WeeklyContestData = new() { Start = default };
        // Its default is the zero date, so the frame's time is up.
        Private.FrameExpireDatas.Add(new FrameExpireData { FrameID = 2, EndDateTime = new DateTime(9999, 1, 1) });

        Data.VerifyData(true);

        Assert.Equal(Clock.GetLocalNow().DateTime, Data.user.lastTimeLogOut);
        Assert.Equal(default, Private.WeeklyContestData.Start);
        Assert.Empty(Private.FrameExpireDatas);
        // One warning is for the log-out time and one for the frame's end date.
        Assert.Equal(2, Warnings.Count(warning => warning.Contains("cannot be right", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 6)]
    public void WalkingOutOfALevelCostsTheStreak(bool wasPlaying, int streak)
    {
        Private.WinStreak = 6;
        Private.IsPlayingLevel = wasPlaying;
        // The flag goes through the stored form, as when the game is closed in the middle of a
        // level and opened again. The repair then takes a flag still set as a level walked out of,
        // clears it and ends the streak.
        GameManager.Instance.data = SaveFormat.Read(SaveFormat.Write(Data));

        Data.VerifyData(true);

        Assert.Equal((streak, false), (Private.WinStreak, Private.IsPlayingLevel));
    }

    /// <summary>
    /// The general copy shows frame 3, whose single day is over by the time the copies are
    /// installed, so it falls back to frame 1, which has no end. The private copy gets its player
    /// id from the general one, and the general copy gets its city count from the private map of
    /// finished cities.
    /// </summary>
    [Fact]
    public void PulledCopiesAreRepairedAgainstEachOther()
    {
        var general = new UserGeneralData { PlayerID = "pulled12", ProfileAvatarData = { FrameID = 3 } };
        var pulled = new UserPrivateData { MapDoneMap = { ["1"] = true } };
        pulled.TryUnlockFrame(ProfileFrame.FRAME_1, -1);
        pulled.TryUnlockFrame(ProfileFrame.FRAME_3, 1);
        Clock.Advance(TimeSpan.FromDays(1));

        Data.InstallPulled(general, pulled);

        Assert.Equal(("pulled12", 1, 1), (Private.PlayerID, General.ProfileAvatarData.FrameID, General.CityCompleted));
        Assert.Equal([1], Private.UnlockedFrameIDs);
    }

    /// <summary>
    /// A contest not yet begun is replaced one second after its end. A finished one waits for its
    /// claim, however late, and then until more than 60 seconds have passed; one in progress stays
    /// even 999,999 seconds late.
    /// </summary>
    [Theory]
    [InlineData(BasketballContestData.Status.Init, false, 0, false)]
    [InlineData(BasketballContestData.Status.Init, false, 1, true)]
    [InlineData(BasketballContestData.Status.Progress, true, 999_999, false)]
    [InlineData(BasketballContestData.Status.Finish, false, 999_999, false)]
    [InlineData(BasketballContestData.Status.Finish, true, 60, false)]
    [InlineData(BasketballContestData.Status.Finish, true, 61, true)]
    public void ABasketballContestIsRenewedOnceSettled(BasketballContestData.Status status, bool claimed, int late, bool renewed)
    {
        var contest = Private.BasketballContest =
            new() { EventStatus = status, RewardClaimed = claimed, EndTime = Start.AddSeconds(-late) };
        Private.TryCreateNewBasketballContestData();
        Assert.Equal(renewed, contest != Private.BasketballContest);
    }

    /// <summary>
    /// A claimed battle is kept at one minute past its end and replaced at two. An unclaimed one is
    /// kept for exactly a week, 10,080 minutes, and replaced one minute later. A renewed record is
    /// known by its empty BattleData.
    /// </summary>
    [Theory]
    [InlineData(true, 1, false)]
    [InlineData(true, 2, true)]
    [InlineData(false, 7 * 24 * 60, false)]
    [InlineData(false, 7 * 24 * 60 + 1, true)]
    public void ATeamBattleWaitsAWeekForItsClaim(bool claimed, int minutesLate, bool renewed)
    {
        Private.TeamBattleLocalData =
            new() { RewardClaimed = claimed, BattleData = new() { EndTime = Start.AddMinutes(-minutesLate) } };
        Private.TryCreateTeamBattleLocalData();
        Assert.Equal(renewed, Private.TeamBattleLocalData.BattleData == null);
    }

    /// <summary>
    /// Settled leftovers make new quests due an hour after the end; unsettled ones hold them back
    /// at 72 hours but not at 73. Until the onboarding step is done, nothing is due.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1, true)]
    [InlineData(true, false, 72, false)]
    [InlineData(true, false, 73, true)]
    [InlineData(false, true, 73, false)]
    public void DailyQuestsWaitThreeDaysForTheirLeftovers(bool onboarded, bool settled, int hoursLate, bool due)
    {
        if (onboarded) Private.OnboardingData.DoneOnboarding(OnboardingType.DailyQuest);
        Private.DailyQuestData = new() { ClaimLeftOverReward = settled, EndTime = TimerUtils.Now.AddHours(-hoursLate) };
        Assert.Equal(due, Private.IsNewDailyQuestDue);
    }

    /// <summary>
    /// Renewal needs the seventh day claimed and a last check on another day. A check four days
    /// ahead of the clock does not renew the calendar, but the one dated 2026-01-09 does.
    /// </summary>
    [Theory]
    [InlineData("2025-02-28", true, true)]
    [InlineData("2025-02-28", false, false)]
    [InlineData("2025-03-05", true, false)]
    [InlineData("2025-03-09", true, false)]
    [InlineData("2026-01-09", true, true)]
    public void AFullCalendarIsRenewedOnANewDay(DateTime lastCheck, bool lastDayClaimed, bool renewed)
    {
        var calendar = Private.DailyRewardData;
        calendar.LastDailyRewardCheckTime = lastCheck;
        // Days 1 to 6 are always claimed, so the seventh alone decides whether the calendar is
        // full.
        for (var day = 1; day <= 7; day++) calendar.DailyRewardClaimMap[day.ToKey()] = day < 7 || lastDayClaimed;

        Data.VerifyData(false);

        Assert.Equal(renewed, calendar != Private.DailyRewardData);
    }

    [Fact]
    public void ExtraLevelsReachFiftyAheadAndAreRedrawnWhenTheCatalogueShrinks()
    {
        var catalogue = new LevelConfig { Folder = "", AvailableLevels = 100, MinLoopLevel = 81, MaxLoopLevel = 100 };
        // Level 50 plus 50 ahead is 100, which the catalogue's 100 levels just cover, so no extra
        // level is drawn.
        Data.user.VerifyExtraLevelData(catalogue, 50);
        Assert.Empty(Data.user.extraLevels);

        // Level 120 lies outside the loop range of 81 to 100, so the stored list can't be kept.
        // From level 95 the reach is 145, which needs 45 extra levels; the 60 expected are three
        // whole rounds of the 20 loop levels.
        Data.user.extraLevels.Add(120);
        Data.user.VerifyExtraLevelData(catalogue, 95);
        Assert.Equal(60, Data.user.extraLevels.Count);
        Assert.All(Data.user.extraLevels, level => Assert.InRange(level, 81, 100));
    }
}
