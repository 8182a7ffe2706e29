/*
 * Checks the rules in the player's private and general records: lives, profile frames, win
 * streaks, level help and the sign-in profile. Each test sets up the live game's records, calls
 * one operation, or moves the test clock and runs the repair, and then reads the records back.
 * Time is measured from the fixed Start, so ages and remainders come out exact.
 */
using Boltwick.Cloud.Wire;
using Boltwick.Game.Core;
using Boltwick.Game.Social;

namespace Boltwick.Game.Tests.Core;

public class PlayerRecordTests : LiveGame
{
    /// <summary>
    /// A life takes 1800 seconds and the age is rounded to whole seconds: 4000 gives two lives and
    /// leaves 400, while 1799.5 already counts as 1800. When lives are counted, the stamp moves to
    /// now less the remainder; otherwise it stays, fraction included. A stamp 3700 seconds ahead
    /// counts as minus two lives and minus 100 seconds. The last age is larger than an int can
    /// hold.
    /// </summary>
    [Theory]
    [InlineData(3, 4000, 5, 400, 400)]
    [InlineData(5, 4000, 5, 400, 400)]
    [InlineData(3, 1799.4, 3, 1799, 1799.4)]
    [InlineData(3, 1799.5, 4, 0, 0)]
    [InlineData(4, -3700, 2, -100, -100)]
    [InlineData(0, 3_600_000_000, 5, 0, 0)]
    public void LivesRecharge(int lives, double stampAge, int expectedLives, int expectedRemain, double expectedStampAge)
    {
        Private.CurrentLives = lives;
        Private.LastTimeStartChargingLives = Start.AddSeconds(-stampAge);

        Private.UpdateChargedLives(out var remain);

        Assert.Equal((expectedLives, expectedRemain), (Private.CurrentLives, remain));
        Assert.Equal(Start.AddSeconds(-expectedStampAge), Private.LastTimeStartChargingLives);

        // A second look at the same moment changes nothing: one button may check the lives twice in a tap.
        Private.UpdateChargedLives(out var again);
        Assert.Equal((expectedLives, expectedRemain), (Private.CurrentLives, again));
    }

    /// <summary>
    /// Two extras of 2 stop at 3, so the limit is 5+3 = 8. The limit is applied when lives are
    /// written, not when they are read: after the reset 8 still reads as 8, and writing 7 brings it
    /// down to 5.
    /// </summary>
    [Fact]
    public void ExtraLivesAreCappedAndOutlastTheirResetUntilTheNextChange()
    {
        Private.AddExtraMaxLives(2);
        Private.AddExtraMaxLives(2);
        Private.CurrentLives = 99;
        Private.ResetMaxLives();
        Assert.Equal(8, Private.CurrentLives);

        Private.CurrentLives--;
        Assert.Equal(5, Private.CurrentLives);
    }

    [Fact]
    public void ATimedFrameIsNotExtendedAndItsEndLeavesAnotherShownFrameAlone()
    {
        // A length of -1 gives a frame with no end; other lengths are in days.
        Private.TryUnlockFrame(ProfileFrame.FRAME_1, -1);
        Private.TryUnlockFrame(ProfileFrame.FRAME_2, -1);
        Assert.True(Private.TryUnlockFrame(ProfileFrame.FRAME_3, 7));
        Assert.False(Private.TryUnlockFrame(ProfileFrame.FRAME_3, 30));
        Private.UseFrame(ProfileFrame.FRAME_2);
        Private.UseFrame(ProfileFrame.FRAME_4);

        // Exactly seven days is enough to end FRAME_3, which also shows that the refused 30 days
        // were not added.
        Clock.Advance(TimeSpan.FromDays(7));
        Data.VerifyData(true);
        Assert.Equal([1, 2], Private.UnlockedFrameIDs);
        Assert.Equal(2, General.ProfileAvatarData.FrameID);

        Private.RemoveFrame(ProfileFrame.FRAME_2);
        Assert.Equal(1, General.ProfileAvatarData.FrameID);
    }

    /// <summary>
    /// A level that took several tries starts the run again at one but does not raise the maximum
    /// itself: 2, 1, 1 gives 3, yet 0, 3 gives 0. A level without attempts neither adds to the run
    /// nor breaks it, so 1, 2, 1, 0, 1 gives 3.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1, 3, 1, 0)]
    [InlineData(3, 2, 1, 1)]
    [InlineData(2, 1, 1, 2)]
    [InlineData(0, 0, 3)]
    [InlineData(3, 1, 2, 1, 0, 1)]
    [InlineData(0)]
    public void TheLongestRunOfFirstTryWins(int expected, params int[] attempts)
    {
        for (var i = 0; i < attempts.Length; i++)
            for (var attempt = 0; attempt < attempts[i]; attempt++) General.LevelAttemptData.AttemptLevel(10 + i);

        Assert.Equal(expected, General.LevelAttemptData.GetMaxWinStreakFromLevel(10, 9 + attempts.Length));
    }

    /// <summary>
    /// The count goes back to zero when there are at least 4 attempts and 300 seconds of play
    /// together. The loss itself adds no attempt here.
    /// </summary>
    [Theory]
    [InlineData(4, 300, 0)]
    [InlineData(4, 299.9f, 4)]
    [InlineData(3, 1000, 3)]
    public void LosingWithHelpStartsTheCountAgain(int attempts, float seconds, int attemptsAfter)
    {
        Data.VerifyData(true);
        var assist = Data.user.levelAssistDataMap[7] = new LevelAssistData { levelAttempt = attempts, totalPlaytime = seconds };

        EventGlobalManager.Instance.OnLevelLose.Raise(7);

        Assert.Equal(attemptsAfter, assist.levelAttempt);
    }

    [Fact]
    public void SigningInTakesTheAccountsNameOnceAndItsPhotoEachTime()
    {
        ProviderRecord[] providers = [new(Realms.Facebook, "1", "Ada", "", "ada.png")];
        // The blank name is passed over, "Ada" is taken, and "Bea" comes too late because a name
        // is already set.
        foreach (var name in new[] { "", "Ada", "Bea" }) General.InitDisplayName(name);
        Assert.True(General.UpdateProviderAvatarUriMap(Realms.Facebook, providers));
        General.ProfileAvatarData.AvatarID = 4;
        // False means that the stored address did not change, yet the avatar still goes from 4
        // back to -1, the provider's photo.
        Assert.False(General.UpdateProviderAvatarUriMap(Realms.Facebook, providers));

        Assert.Equal(("Ada", -1), (General.UserName, General.ProfileAvatarData.AvatarID));
        Assert.Equal("ada.png?type=normal", General.ProfileAvatarData.ProviderAvatarUriMap[Realms.Facebook]);
    }
}
