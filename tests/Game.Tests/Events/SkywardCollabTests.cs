/*
 * Exercises the guild's weekly collecting event: starting a week, counting collectibles, merging
 * club copies, ranking members, claiming chests and taking airdrops. The constructor puts a level
 * 60 player in guild "g" and resets the event; a test then moves Clock and edits Data, the state
 * behind the controller's static methods. Tests of a running week call TryStart first, and those
 * with a club copy stamp it with the time ID that TryStart returned. Times are counted from Start,
 * Wednesday 5 March 2025 at 10:00 UTC.
 */
using System.Globalization;
using Boltwick.Game.Backend;
using Boltwick.Game.Core;
using Boltwick.Game.Events.Climb;
using static Boltwick.Game.Events.Climb.SkywardCollabController;
using static Boltwick.Game.Events.Climb.SkywardCollabData;
using Participant = Boltwick.Game.Events.Climb.SkywardCollabClubData.Participant;

namespace Boltwick.Game.Tests.Events;

/// <summary>The guild's week, from a Wednesday inside the Monday-to-Friday window.</summary>
public sealed class SkywardCollabTests : LiveGame
{
    private const string MyID = "me";

    /// <summary>
    /// Redeclared because a Data member inherited from the base class would be found before the one
    /// that the static import brings in.
    /// </summary>
    private static new SkywardCollabData Data => SkywardCollabController.Data;

    public SkywardCollabTests()
    {
        (General.UserID, General.GuildID, General.Level) = (MyID, "g", 60);
        Private.OnboardingData.DoneOnboarding(OnboardingType.SkywardCollab);
        ResetAll();
    }

    /// <summary>
    /// The minutes count from Start, so entries with equal counts can be told apart by the time of
    /// their last progress.
    /// </summary>
    private static Participant At(int count, int minutes = 0) =>
        new() { CollectibleCount = count, LastProgressDateTime = Start.AddMinutes(minutes) };

    private static SkywardCollabClubData ClubOf(string timeID, params (string ID, Participant Entry)[] entries) =>
        new() { TimeID = timeID, ParticipantMap = entries.ToDictionary(entry => entry.ID, entry => entry.Entry) };

    [Fact]
    public void AMergeKeepsTheLargerOwnCountAndTakesEveryOtherEntryFromTheCloud()
    {
        // The two copies disagree on each point of the merge: "me" is larger locally although
        // older, "ann" is newer in the cloud, "gone" exists only locally and "ben" only in the
        // cloud.
        var local = ClubOf("10_2025", (MyID, At(7, 5)), ("ann", At(1, 1)), ("gone", At(4)));
        var cloud = ClubOf("10_2025", (MyID, At(3, 9)), ("ann", At(6, 8)), ("ben", At(2, 7)));

        local.Merge(cloud, MyID);

        Assert.Equal(["me 7 5", "ann 6 8", "ben 2 7"],
            local.ParticipantMap.Select(pair => $"{pair.Key} {pair.Value.CollectibleCount} {pair.Value.LastProgressDateTime.Minute}"));
        // The own entry follows the count, not the side: 9 in the cloud now beats the local 7.
        cloud.ParticipantMap[MyID] = At(9);
        local.Merge(cloud, MyID);
        Assert.Equal(9, local.CountOf(MyID));
        // A merge has to copy the entries. If the two maps shared one Participant, this write to
        // the cloud's "ann" would turn the local 6 into 40.
        cloud.ParticipantMap["ann"].CollectibleCount = 40;
        Assert.Equal(6, local.CountOf("ann"));
    }

    [Fact]
    public void AWeekStartsInAGuildInsideTheWindowAndKeepsItsClaimsAcrossAChangeOfGuild()
    {
        Assert.True(CheckOpen(out var start, out var end));
        Assert.Equal((new DateTime(2025, 3, 3), new DateTime(2025, 3, 8)), (start, end));
        Assert.True(TryStart(out var timeID));
        Assert.Equal("10_2025", timeID);
        // A week that is already started can't be started again, so a second call returns false.
        Assert.False(TryStart(out _));

        Data.ClaimedCheckpoints.Add(1);
        Data.Joined = true;
        AddCollectible(2);
        Assert.Equal((2, 2), (Data.CachedCollectibleCount, GetTotalCollectibleCount()));

        // This stands for the change of guild. The week can then start again, with Joined and the
        // cached count cleared, but the claimed chest stays, so nobody collects it twice by moving
        // to another guild.
        ResetBasicData();
        Assert.True(TryStart(out _));
        Assert.Equal("1 False 0", $"{string.Join(',', Data.ClaimedCheckpoints)} {Data.Joined} {Data.CachedCollectibleCount}");

        // 2.6 days are 62.4 hours, which leads from Wednesday 10:00 to Saturday 00:24, just past
        // the end at midnight.
        Clock.Advance(TimeSpan.FromDays(2.6));
        Assert.True(HasEnded);
        Assert.False(CheckOpen(out _, out _) || TryStart(out _));
        // Monday 00:24 lies in the next window, so a new time ID is given and the old claims are
        // dropped.
        Clock.Advance(TimeSpan.FromDays(2));
        Assert.True(TryStart(out var next));
        Assert.Equal("11_2025", next);
        Assert.Empty(Data.ClaimedCheckpoints);
    }

    [Fact]
    public void WithoutAGuildOrOutsideTheWindowNothingStarts()
    {
        General.GuildID = "";
        Assert.False(TryStart(out var timeID));
        Assert.Equal("", timeID);

        General.GuildID = "g";
        // Three days later it is Saturday 10:00. No week was ever started, so HasEnded must stay
        // false as well.
        Clock.Advance(TimeSpan.FromDays(3));
        Assert.False(TryStart(out _));
        Assert.False(IsInProgress || HasEnded);
    }

    [Fact]
    public void CollectiblesWaitForTheClubCopyAndThenJoinTheOwnEntry()
    {
        TryStart(out var timeID);
        // There is no club copy yet, so the 3 go to the cache. They count at once as the player's
        // own and, with ann's 4, make a total of 7.
        AddCollectible(3);
        Data.Club = ClubOf(timeID, ("ann", At(4)));
        Assert.Equal((3, 7), (GetCurrentCollectibleCount(), GetTotalCollectibleCount()));

        // Moves the cached 3 into the own entry, creating it, and empties the cache. The next
        // collectible goes straight to the entry: 3 + 1 = 4, and 8 with ann's 4.
        TryMergeCachedCollectibleCount();
        AddCollectible(1);

        Assert.Equal((0, 4, 8), (Data.CachedCollectibleCount, Data.Club.CountOf(MyID), GetTotalCollectibleCount()));
        Assert.Equal(Start, Data.Club.ParticipantMap[MyID].LastProgressDateTime);
    }

    [Fact]
    public void PlacesGoByCountThenByTheLaterContributionAndTheMemberListBreaksFullTies()
    {
        TryStart(out var timeID);
        // "left" has the highest count but is not in the guild's member list, so it must not take
        // a place. "me" and "ann" tie at 5, and ann's later minute puts her ahead.
        Data.Club = ClubOf(timeID, (MyID, At(5, 1)), ("ann", At(5, 2)), ("ben", At(9)), ("left", At(50)));
        var guild = new GuildData
        {
            Members = new[] { "cy", MyID, "dee", "ann", "ben" }.ToDictionary(id => id, id => new GuildMemberData { MemberName = id }),
        };

        Assert.Equal(["ben", "ann", MyID, "cy", "dee"], GetPlacementData(guild).Select(row => row.userID));
        // The place is reported while the week still runs, but the prize is only given after its
        // end.
        Assert.False(CheckHasPlacementReward(guild, out var order, out _));
        Assert.Equal(3, order);

        Clock.Advance(TimeSpan.FromDays(3));
        Assert.True(CheckHasPlacementReward(guild, out _, out var prize));
        // Places count from 1 and the list from 0, so third place takes index 2.
        Assert.Same(SkywardCollabConfig.Current.placements[2], prize);
        // With a count of 0 the player ties with "cy" and "dee". The member list puts "cy" first,
        // so the order is ben, ann, cy, me.
        Data.Club.ParticipantMap[MyID] = new Participant();
        Assert.False(CheckHasPlacementReward(guild, out order, out _));
        Assert.Equal(4, order);
    }

    [Fact]
    public void AChestIsRefusedToAMemberWhoGaveNothingAndToOneOutOfReach()
    {
        TryStart(out var timeID);
        var first = SkywardCollabConfig.Current.Checkpoints[0].point;
        Data.Club = ClubOf(timeID, ("ann", At(first)));

        // The status looks only at the guild's total, which ann alone brings to the first
        // checkpoint. Whether the player contributed is checked by the claim itself.
        Assert.Equal(CheckpointRewardStatus.Claimable, GetCheckpointRewardStatus(1, GetTotalCollectibleCount()));
        Assert.True(CheckHasClaimable());
        Assert.False(TryClaimCheckpoint(1, out var error, out var rewards));
        Assert.Equal((CheckpointRewardError.NotContributor, 0), (error, rewards.Count));

        // One collectible makes the player a contributor, so the refusal of chest 3 now comes from
        // its being out of reach.
        AddCollectible(1);
        Assert.False(TryClaimCheckpoint(3, out error, out _));
        Assert.Equal(CheckpointRewardError.Unknown, error);
        Assert.Empty(Data.ClaimedCheckpoints);
    }

    [Fact]
    public void WithNoClubCopyNothingFailsAndOnlyTheCacheCounts()
    {
        TryStart(out _);
        Clock.Advance(TimeSpan.FromDays(3));
        Assert.Equal((0, 0), (GetCurrentCollectibleCount(), GetTotalCollectibleCount()));
        Assert.Empty(GetPlacementData(null));
        Assert.False(CheckHasClaimable());
    }

    /// <summary>
    /// The window is an hour long, with its start included and its end excluded: 09:30:00 can be
    /// claimed, 10:30:00 is missed.
    /// </summary>
    [Theory]
    [InlineData("09:29:59", AirdropStatus.Incoming, 2)]
    [InlineData("09:30:00", AirdropStatus.Claimable, 1)]
    [InlineData("10:29:59", AirdropStatus.Claimable, 1)]
    [InlineData("10:30:00", AirdropStatus.Missed, 0)]
    public void AnAirdropCanBeTakenForItsMinutesFromItsStartToday(string time, AirdropStatus status, int claimable)
    {
        TryStart(out _);
        Clock.SetUtcNow(Start.Date.AddDays(1) + TimeSpan.Parse(time, CultureInfo.InvariantCulture));
        var config = SkywardCollabConfig.Current;
        // Inserted at the front, the test's airdrop becomes number 1 and the configured ones move
        // up by one. At 09:29:59 number 2 is therefore the one found; from 09:30:00 number 1 comes
        // first.
        config.airdrops.Insert(0, new SkywardCollabConfig.AirdropPoint { timeHour = 9.5f });
        try
        {
            Assert.Equal(Start.Date.AddDays(1).AddHours(9.5), GetAirdropStartDateTime(9.5f));
            Assert.Equal(status, GetAirdropStatus(1));
            Assert.Equal(claimable, CheckClaimableAirdrop(out var number) ? number : 0);
        }
        finally
        {
            // The configuration is shared, so the extra airdrop must go even when an assertion
            // fails.
            config.airdrops.RemoveAt(0);
        }
    }

    [Fact]
    public void ClaimedAirdropsComeBackOnTheNextUtcDayAndNoneIsTakenOutsideAWeek()
    {
        Clock.SetUtcNow(Start.Date.AddHours(12.5));
        Assert.False(CheckClaimableAirdrop(out _));

        TryStart(out _);
        VerifyAirdrop();
        Data.ClaimedAirdrops.Add(2);
        Assert.Equal((AirdropStatus.Claimed, 2), (GetAirdropStatus(2), CountFutureAirdrop()));
        Assert.False(CheckClaimableAirdrop(out _));

        // 12:30 plus twelve hours is 00:30 on Thursday. VerifyAirdrop sees the new UTC day and
        // drops the claim, so number 2 is incoming again.
        Clock.Advance(TimeSpan.FromHours(12));
        VerifyAirdrop();
        Assert.Equal((AirdropStatus.Incoming, 4), (GetAirdropStatus(2), CountFutureAirdrop()));
    }

    [Fact]
    public void TheAirdropPreviewShowsTheBestOfEachKind()
    {
        var preview = SkywardCollabConfig.Current.GetAirdropTopDistinctRewards();
        // Distinct leaves the list unchanged only if no reward type appears twice.
        Assert.Equal(preview.Select(reward => reward.rewardType).Distinct(), preview.Select(reward => reward.rewardType));
        var pool = SkywardCollabConfig.Current.airdropPool.SelectMany(entry => entry.rewards).ToList();
        Assert.All(preview, best => Assert.Equal(pool.Where(r => r.rewardType == best.rewardType).Max(r => r.value), best.value));
    }
}
