/*
 * Checks small rules of the service layer, each through one direct call with plain values: which
 * links may open, how a server's answer becomes a clock offset, how ads are paced, how urgent an
 * update is. The last test writes a real analytics file to a temporary folder and reads back what
 * was kept.
 */
using Boltwick.Game.Platform;
using Boltwick.Game.Services;
using Newtonsoft.Json.Linq;

namespace Boltwick.Game.Tests.Services;

public class ServiceRuleTests
{
    [Theory]
    [InlineData("https://boltwick.example/a?b=c d", true)]
    [InlineData("HTTP://boltwick.example", true)]
    [InlineData("mailto:help@boltwick.example?subject=Hi", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData(@"\\server\share\run.exe", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help https://boltwick.example", false)]
    [InlineData("https://boltwick.example/\nrm", false)]
    [InlineData("", false)]
    public void OnlyWebAndMailLinksOpen(string address, bool opens) => Assert.Equal(opens, Links.Vet(address) != null);

    /// <summary>
    /// The device's clock reads 22:00:00 UTC. Halves round to the even second, so 2.5 gives 2 and
    /// 3.5 gives 4. An answer 300 years ahead, over nine billion seconds and more than an int
    /// holds, counts as no answer.
    /// </summary>
    [Theory]
    [InlineData("""{"value":"2029-12-31T23:00:00.4Z"}""", 3600)]
    [InlineData("""{"value":"2029-12-31T22:00:02.5Z"}""", 2)]
    [InlineData("""{"value":"2029-12-31T22:00:03.5Z"}""", 4)]
    [InlineData("""{"value":"2030-01-01T00:00:00+02:00"}""", 0)]
    [InlineData("""{"value":"2329-12-31T22:00:00Z"}""", null)]
    [InlineData("""{"value":"soon"}""", null)]
    [InlineData("{}", null)]
    [InlineData("<html>", null)]
    public void TheServersTimeGivesAWholeOffsetOrNone(string answer, int? seconds) =>
        Assert.Equal(seconds, CloudTimer.OffsetFrom(answer, new DateTime(2029, 12, 31, 22, 0, 0, DateTimeKind.Utc)));

    /// <summary>
    /// The highest key at or below the level decides, so level 40 uses the entry for 30. Below the
    /// lowest key, 5, the result is 180.
    /// </summary>
    [Theory]
    [InlineData(4, 180)]
    [InlineData(5, 200)]
    [InlineData(40, 90)]
    [InlineData(41, 60)]
    public void PacingIsThatOfTheLastLevelReached(int level, float seconds) =>
        Assert.Equal(seconds, new InterPacingConfig { levelInterPacingMap = { [41] = 60, [5] = 200, [30] = 90 } }.GetInterPacing(level));

    /// <summary>
    /// Only versions above the installed 40 and up to the available 45 count, and the highest
    /// priority among them wins. Version 46 is not on offer yet and 40 is already installed, so
    /// neither adds urgency.
    /// </summary>
    [Theory]
    [InlineData(42, 45, 2)]
    [InlineData(41, 46, 1)]
    [InlineData(39, 40, 0)]
    public void AnUpdateIsAsUrgentAsTheVersionsItBrings(int flexibleVersion, int immediateVersion, int priority)
    {
        UpdatePriority[] table = [new() { versionCode = immediateVersion, priority = 2 }, new() { versionCode = flexibleVersion, priority = 1 }];
        Assert.Equal(priority, InAppUpdateManager.HighestPriority(table, installed: 40, available: 45));
    }

    [Fact]
    public void TheAnalyticsFileStaysBoundedAndKeepsTheNewestWholeLines()
    {
        var folder = Directory.CreateTempSubdirectory();
        var analytics = new AnalyticsFile(folder.FullName);
        for (var i = 0L; i < 300; i++) analytics.LogEvent("filler", ("index", i), ("text", new string('x', 10_000)));

        var lines = File.ReadAllLines(Path.Combine(folder.FullName, AnalyticsFile.FileName));
        folder.Delete(recursive: true);

        // The upper bound leaves room for one more line of about 10,000 characters beyond the
        // limit.
        Assert.InRange(lines.Sum(line => line.Length), AnalyticsFile.MaxBytes / 3, AnalyticsFile.MaxBytes + 11_000);
        // The kept indexes must run without a gap up to 299: if 120 lines remain, they are 180 to
        // 299. A line cut in half would fail to parse.
        Assert.Equal(Enumerable.Range(300 - lines.Length, lines.Length), lines.Select(line => (int)JObject.Parse(line)["value"]!["index"]!));
    }
}
