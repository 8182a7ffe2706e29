/*
 * Sends events through the analytics code and reads them back from the log file with AnalyticsLog.
 * The tests cover what is dropped, what is counted all the same, how values are written and how ad
 * revenue is gathered. Values lists the oldest first, so the latest entry is read from the end.
 */
using Newtonsoft.Json.Linq;

namespace Boltwick.Playtest.Tests.Services;

public sealed class AnalyticsTests
{
    private static GameData Data => GameManager.Instance.data;

    [Fact]
    public void EventsAreDroppedUntilTheServiceStartsButTheirCountersAreKept() =>
        Scenario.Play(_ =>
        {
            // The stand-in is up within the first frame, so the time before that is staged.
            var isStarted = typeof(GameServices).GetProperty(nameof(GameServices.FirebaseInited))!;
            isStarted.SetValue(null, false);
            AnalyticManager.TrackOnboardingStepDone("early");
            AnalyticManager.TrackLevelQuit(7, 12, isBonusLevel: false);
            isStarted.SetValue(null, true);

            // "early" was marked as done although its event was dropped, so sending it again
            // reports nothing; "late" is reported only the first time.
            foreach (var step in new[] { "early", "late", "late" }) AnalyticManager.TrackOnboardingStepDone(step);
            AnalyticManager.TrackLevelQuit(7, 3, isBonusLevel: true);

            var steps = AnalyticsLog.Values("onboarding_step_done").Select(value => $"{value["id"]}");
            // The game reports steps of its own, with ids that begin with a digit, and these are
            // left out.
            Assert.Equal(["late"], steps.Where(step => !char.IsDigit(step[0])));
            Assert.Empty(AnalyticsLog.Values("level_quit"));
            Assert.Single(AnalyticsLog.Values("bonus_level_quit"));
            // The 12 seconds tracked before the start and the 3 after it add up, bonus level or
            // not.
            Assert.Equal(15, Data.user.levelAssistDataMap[7].totalPlaytime);
        });

    [Fact]
    public void ValuesGoByNameWithLifetimeTotalsAndOnlyTheLiveRecordsReport() => Scenario.Play(level: 20, _ =>
    {
        AnalyticManager.TrackEarnVirtualCurrency(Tracking.Currency.Gold, 90, "win");
        AnalyticManager.TrackEarnVirtualCurrency(Tracking.Currency.Gold, 10, "wheel");
        AnalyticManager.TrackRiseLose(isOneShot: true, 4);
        Data.privateData.Gold = 77;
        // This record does not belong to the running game; if it reported, the last gold value
        // would be 5 and not 77.
        new UserPrivateData().Gold = 5;

        var earned = JObject.Parse("""{ "currency": "Gold", "volume": 10, "position": "wheel", "total": 100 }""");
        Assert.Equal($"{earned}", $"{AnalyticsLog.Values("earn_virtual_currency")[^1]}");
        Assert.Equal("True", $"{AnalyticsLog.Values("rise_lose")[0]["is_one_shot"]}");
        Assert.Equal("77", $"{AnalyticsLog.Values("gold")[^1]}");
    });

    [Fact]
    public void SmallAdRevenuesAreSummedByFormatUntilTheyAreEnoughOrADayOld() => Scenario.Play(game =>
    {
        Pay(AdFormat.banner, 0.04);
        Pay(AdFormat.interstitial, 0.07);
        Pay(AdFormat.banner, 0.04);
        // Banners stand at 0.08 and interstitials at 0.07. Together they would pass the 0.12 that
        // is sent below, but each format is summed alone.
        Assert.Empty(Sums());

        Pay(AdFormat.banner, 0.04);
        Pay(AdFormat.banner, 0.01);
        game.Do("clock +15h");
        Pay(AdFormat.banner, 0.01);
        // The third banner brings 0.12 and empties the sum. The next two make only 0.02, which
        // goes out because of the 15 hours between them. The interstitial's 0.07 is still held.
        Assert.Equal([0.12, 0.02], Sums());
        Assert.Equal(6, AnalyticsLog.Values("ad_impression_pellor").Count);

        static void Pay(AdFormat format, double revenue) =>
            AnalyticsRevenueAds.SendEvent(new($"{format}", "", "", "", "", revenue), format);
        static IEnumerable<double> Sums() =>
            AnalyticsLog.Values("ad_impression_threshold").Select(sum => Math.Round((double)sum["value"]!, 4));
    });
}
