/*
 * Pins down the stored form of the game document and what happens when that form is damaged.
 * SaveFormat turns the document into text and back, Records makes the cloud copy, and Database
 * keeps the current save with the one before it. Reading may refuse a text with a JsonException;
 * whatever it accepts must then get through Data.VerifyData and be writable again. Several tests
 * therefore put the text they read into GameManager.Instance.data before they run the repair.
 */
using Boltwick.Cloud.Documents;
using Boltwick.Engine.Storage;
using Boltwick.Game.Core;
using Boltwick.Game.Events.Contests;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Boltwick.Game.Tests.Core;

public class SaveTests : LiveGame
{
    /// <summary>
    /// Compares the whole text, so a member renamed, moved, added or given another default fails
    /// here. The clock stands at 10:00 UTC in a zone two hours ahead, which is why local dates read
    /// 12:00+02:00 and UTC ones 10:00Z.
    /// </summary>
    [Fact]
    public void ANewDocumentHasTheFormThatOlderSavesHave()
    {
        var expected = """
            {"setting":{"androidPnIndexes":{},"enablePn":true,"requestedPn":false,"haptic":true,"soundVolume":1.0,
            "musicVolume":1.0,"highPerformance":1,"iOsTrackingRequested":false},
            "user":{"lastTimeLogOut":"2025-03-05T12:00:00+02:00","level":1,"score":0,"name":"Player","luckyWheelProgress":0,
            "isConsentUpdated":false,"isShownHoleQueueTut":false,"lastFreeSpinTime":"0001-01-01T00:00:00",
            "levelAssistDataMap":{},"rated":false,"totalScoreOffset":0,"installVersion":null,"sessionPlayed":0,"extraLevels":[],
            "tokenVerified":false,"isCachedLocalData":false,"isSignedIn":false,"doneAddCredential":false,
            "currentSignInMethods":[],"onboardingStepDoneTracked":[],"KeyCount":0},
            "generalData":{"UserID":null,"UserName":"","PlayerID":null,"LastTimeUpdate":"2025-03-05T10:00:00Z",
            "FacebookUserID":null,"HelpsMake":0,"HelpsReceive":0,"CityCompleted":0,"ScrewCollected":0,"Level":1,
            "LevelAttemptData":{"LevelAttemptMap":{},"FirstTryWin":0},
            "ProfileAvatarData":{"AvatarID":0,"FrameID":0,"ProviderAvatarUriMap":{}},"ProfileThemeID":0,"CountryCode":null,
            "CountryName":null,"GuildID":null,"GuildName":null,"GuildBadge":0,
            "CloudChasersProgressData":{"Floor":0,"LastProgressDateTime":"0001-01-01T00:00:00","TimeID":""}},
            "privateData":{"PlayerID":null,"ProviderMap":{},"FbName":null,"LastTimeUpdate":"2025-03-05T10:00:00Z",
            "FirstTimePlaying":"2025-03-05T10:00:00Z",
            "SegmentationData":{"LastSessionId":0,"SessionCount":0,"WatchedRewardAds":false,"PurchasedIap":false},
            "MultiplyRewardUntil":"2025-03-05T10:00:00Z","HasMultiplyReward":false,"DoneInitName":false,"IsPlayingLevel":false,
            "WinStreak":0,"Gold":200,"NextCoinClaimFreeAvailable":"2025-03-05T12:00:00+02:00",
            "NextCoinClaimAdsAvailable":"2025-03-05T12:00:00+02:00","BuildToken":0,"BonusLevelPassMap":{},"UnlockedFrameIDs":[],
            "FrameExpireDatas":[],"ExtraMaxLives":0,"CurrentLives":5,"LastTimeStartChargingLives":"2025-03-05T10:00:00Z",
            "InfiniteLivesUntil":"2025-03-05T10:00:00Z","HasUnlimitedLives":false,"LastTimeRequestLives":"2025-03-04T10:00:00Z",
            "BoosterQuantityMap":{},"BuyBoosterAdsCount":0,"BuyBoosterAdsResetTime":"2025-03-06T00:00:00+02:00",
            "MapUnlockedMap":{},"MapDoneMap":{},"TaskDoneMap":{},"CityRewardClaimMap":{},"WeeklyContestData":null,
            "LuckyWheelData":null,
            "BasketballContest":{"EventStatus":0,"RewardClaimed":false,"RewardClaimTime":"2025-03-05T10:00:00Z",
            "IsFirstLevelCompleted":false,"StartTime":"2025-03-05T00:00:00Z","EndTime":"2025-03-06T00:00:00Z","Me":null,
            "Participants":[],"StartLevel":0,"StartLevelAttempt":0,"LastLevelCheckAttempt":0,
            "LastTimeFetchData":"2025-03-04T10:00:00Z","LastLevelFetchData":0,"LocalUserWinStreak":0,"IsFlagShowed":false},
            "TreasureClimbData":null,"ElementGathering":null,"TeamBattleLocalData":null,"BattlePassData":null,
            "CloudChasersData":null,
            "DailyRewardData":{"LastDailyRewardCheckTime":"0001-01-01T00:00:00","DailyRewardCheckInCount":0,
            "DailyRewardClaimMap":{"1":false,"2":false,"3":false,"4":false,"5":false,"6":false,"7":false}},
            "SkywardCollabData":null,"DailyQuestData":null,"PurchasedNoAds":false,"OnboardingData":{"OnboardingTriggeredMap":{}},
            "GuildContributePoint":0,
            "OfferData":{"PurchasedStarterPack":false,"CurrentStreakStepIndex":0,"PurchasedBuy1Get2Pack":false,
            "ClaimedBuy1Get2PackFreeStep1":false,"ClaimedBuy1Get2PackFreeStep2":false,"PurchasedLimitedTimeOffer":false,
            "PurchasedSuperSalePack":false,"OfferShownMap":{}},
            "VirtualCurrencyData":{"TotalCurrencyEarnMap":{},"TotalCurrencySpendMap":{}}}}
            """;

        // The expected text is wrapped for reading, and removing the line ends joins it into the
        // single line that is written. A wrap must therefore fall between tokens, with no space
        // left at the end of a line.
        Assert.Equal(expected.ReplaceLineEndings(""), SaveFormat.Write(new GameData()));
    }

    [Fact]
    public void OwnMembersComeBeforeInheritedOnes()
    {
        Private.BattlePassData = BattlePassData.CreateNewData();

        // The second literal starts with a space because a quote right after the three opening
        // quotes would count as part of the delimiter. TrimStart applies to that literal alone and
        // takes the space out again.
        Assert.Contains(
            """{"GoldPass":{"IsActivated":false,"ClaimedLevels":[]},"HasClicked":false,"Started":false,"Level":1,"Exp":0,""" +
            """ "EndDateTime":"0001-01-01T00:00:00","EndViewed":false,"FreePass":{"ClaimedLevels":[]}}""".TrimStart(),
            SaveFormat.Write(Data));
    }

    [Fact]
    public void APlayedDocumentComesBackAsItWas()
    {
        // 1,234,500 ticks are 0.12345 seconds, so the dates written below have a fraction that
        // must survive.
        Clock.Advance(TimeSpan.FromTicks(1_234_500));
        Data.VerifyData(true);
        // A name that looks like a date must stay text; parsed as a date, it could come back in
        // another form.
        General.UserName = "2025-01-01T00:00:00Z";
        General.LevelAttemptData.AttemptLevel(3);
        Data.user.levelAssistDataMap[12] = new LevelAssistData { levelAttempt = 2, totalPlaytime = 0.1f };
        Private.InfiniteLivesUntil = TimerUtils.UtcNow.AddHours(1);
        Private.WinStreak = 4;
        Private.IsPlayingLevel = true;
        var json = SaveFormat.Write(Data);

        var read = SaveFormat.Read(json);

        // Equal texts also show that reading leaves the streak and the level in play alone; ending
        // the streak is left to the repair.
        Assert.Equal(json, SaveFormat.Write(read));
        Assert.Contains("\"InfiniteLivesUntil\":\"2025-03-05T11:00:00.12345Z\",\"HasUnlimitedLives\":true", json);
        Assert.Contains("""{"12":{"levelAttempt":2,"totalPlaytime":0.1}}""", json);
    }

    [Fact]
    public void ReadingClampsFillsInPlaceAndDropsWhatItDoesNotKnow()
    {
        var read = SaveFormat.Read("""
            { "user": { "KeyCount": 7, "hat": 1, "lastTimeLogOut": "2025-01-01T00:00:00-05:00" },
              "privateData": { "CurrentLives": 9, "ExtraMaxLives": 2, "HasUnlimitedLives": true,
                               "DailyRewardData": { "DailyRewardClaimMap": { "2": true } } } }
            """);

        // Keys are cut from 7 to 3, and lives from 9 to 5+2 = 7, although the extra lives come
        // later in the text. The stored HasUnlimitedLives is ignored, as it is worked out from the
        // date, and the absent Gold keeps its default of 200.
        Assert.Equal(
            (3, 7, false, 200), (read.user.KeyCount, read.privateData.CurrentLives, read.privateData.HasUnlimitedLives, read.privateData.Gold));
        // Midnight at -05:00 is 05:00 UTC, which is 07:00 in the test's zone.
        Assert.Equal(
            (new DateTime(2025, 1, 1, 7, 0, 0), DateTimeKind.Local), (read.user.lastTimeLogOut, read.user.lastTimeLogOut.Kind));
        // The stored map names day 2 alone; the other six days stay from the default map, since
        // reading fills that map and does not replace it.
        Assert.Equal(
            [false, true, false, false, false, false, false], read.privateData.DailyRewardData.DailyRewardClaimMap.Values);
        Assert.DoesNotContain("\"hat\"", SaveFormat.Write(read));
    }

    [Fact]
    public void AnyListMapOrRecordMayBeStoredAsNull()
    {
        Data.VerifyData(true);
        var whole = JObject.Parse(SaveFormat.Write(Data));

        // Takes the path of each object and array below the root, so records added to the document
        // later are covered without a change here.
        foreach (var path in whole.Descendants().Where(token => token is JObject or JArray).Select(token => token.Path))
        {
            var damaged = whole.DeepClone();
            damaged.SelectToken(path)?.Replace(JValue.CreateNull());
            // A path without a dot is one of the document's top-level parts.
            if (!path.Contains('.'))
            {
                // A whole part that is gone makes the save damaged: the one before it may still have that part.
                Assert.Throws<JsonException>(() => SaveFormat.Read(damaged.ToString()));
                continue;
            }
            GameManager.Instance.data = SaveFormat.Read(damaged.ToString());
            Data.VerifyData(true);

            // It is not enough that the repair runs: an object or array must stand at the same
            // path again.
            Assert.True(JObject.Parse(SaveFormat.Write(Data)).SelectToken(path) is JContainer, path);
        }
    }

    /// <summary>A value of the wrong kind or range anywhere makes the save damaged, or else one that loads and repairs.</summary>
    [Fact]
    public void NoStoredValueStopsTheLoadOrTheRepair()
    {
        General.Level = 60;
        // A new document stores null here; a real record brings its own values into the test.
        Private.BattlePassData = BattlePassData.CreateNewData();
        Data.VerifyData(true);
        var whole = JObject.Parse(SaveFormat.Write(Data));
        // Wrong kinds, numbers out of range (1e40 is more than a float holds) and dates at the
        // edges. The first and second dates fall outside what DateTime can hold once their offsets
        // are taken off.
        JToken[] odd = [JValue.CreateNull(), "x", -5, int.MinValue, 1e40, true, new JArray(), new JObject(),
            "0001-01-01T00:00:00+14:00", "9999-12-31T23:59:59.9999999-14:00", "0001-01-01T00:00:00Z"];

        // A guild id would send the repair to the guild's server, which these tests do without.
        var leaves = whole.Descendants().OfType<JValue>().Select(leaf => leaf.Path).Where(path => !path.EndsWith(".GuildID"));
        foreach (var path in leaves.ToList())
        {
            foreach (var value in odd)
            {
                var damaged = whole.DeepClone();
                damaged.SelectToken(path)!.Replace(value);
                try
                {
                    GameManager.Instance.data = SaveFormat.Read(damaged.ToString(Formatting.None));
                }
                catch (JsonException)
                {
                    // Refusing the text is a fair outcome, but a JsonException is the one form it
                    // may take; another exception fails the test.
                    continue;
                }

                Data.VerifyData(true);
                // Stands outside the try, so a repaired document that can't be written and read
                // again fails the test.
                SaveFormat.Read(SaveFormat.Write(Data));
            }
        }
    }

    [Fact]
    public void TheCloudCopyKeepsTheLevelInPlayAndHasNoComputedFields()
    {
        Private.WinStreak = 4;
        Private.IsPlayingLevel = true;

        var fields = Records.ToFields(Private);

        // The private part of the save has 47 fields; the cloud copy leaves out the two computed
        // ones, HasMultiplyReward and HasUnlimitedLives. A new stored member changes this count.
        Assert.Equal(45, fields.Count);
        Assert.True(Records.FromFields<UserPrivateData>(fields) is { WinStreak: 4, IsPlayingLevel: true });
    }

    /// <summary>
    /// The cases cover text that is no document, text cut short, a value of the wrong kind, a
    /// number too large, a date that can't be read and a map key that is not a number.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"privateData":{"Gold":5""")]
    [InlineData("""{"privateData":{"Gold":"lots"}}""")]
    [InlineData("""{"privateData":{"Gold":99999999999999999999999}}""")]
    [InlineData("""{"privateData":{"InfiniteLivesUntil":"soon"}}""")]
    [InlineData("""{"user":{"levelAssistDataMap":{"twelve":{}}}}""")]
    public void ADamagedSaveIsSetAsideForTheOneBeforeIt(string damaged)
    {
        Preferences.SetString(Database.dataKey, damaged);
        // No earlier save exists yet, so there is nothing to fall back on and the load gives null.
        Assert.Null(Database.LoadData());

        // Two saves are needed: the second moves 777 into the place of the earlier save, and then
        // the current one, 778, is overwritten with the damaged text.
        Private.Gold = 777;
        Database.SaveData();
        Private.Gold = 778;
        Database.SaveData();
        Preferences.SetString(Database.dataKey, damaged);

        Assert.Equal(777, Database.LoadData()?.privateData.Gold);
        // This is the second damaged text set aside in this test, after the one from the first
        // load, so it has its own numbered key and does not replace the other.
        Assert.Equal(damaged, Preferences.GetString(Database.DamagedKey + "-2", "missing"));
        Assert.NotEmpty(Warnings);

        // Another load gives the same save without a warning, so the damaged text is not met a
        // second time.
        Warnings.Clear();
        Assert.Equal(777, Database.LoadData()?.privateData.Gold);
        Assert.Empty(Warnings);
    }
}
