/*
 * Checks that ConfigFile.Parse turns JSON into typed members and reports faults in a way that
 * leads to the spot. Kite is a config made up for these tests, with members of many kinds; its
 * rules for days come from three places: required, AtLeast and Check. Faults arrive in one
 * ConfigException, whose message names the file, the path of the field and what was expected.
 */
using System.Numerics;
using Boltwick.Engine.Audio;
using Boltwick.Engine.Basics;
using Boltwick.Engine.Drawing;
using Boltwick.Engine.Text;
using Boltwick.Game.Core;
using Boltwick.Game.Economy;

namespace Boltwick.Game.Tests.Core;

public class ConfigFileTests
{
    [Fact]
    public void EveryKindOfValueIsRead()
    {
        // Comments in the JSON are skipped, and "opens" finds the property Opens despite the
        // different case.
        var kite = ConfigFile.Parse<Kite>("kite.json", """
            // A comment.
            { "days": 3, "art": "icons/wheel", "title": "tiers/Builder", "tint": "#ff0000", "at": [1, 2.5], /* another */
              "opens": "06:30:00", "weekdays": ["Monday"], "floors": { "5": { "rewardType": "Hammer", "value": 2 } } }
            """);

        Assert.Equal((3, Art.Icons.Wheel, Strings.Tiers.Builder), (kite.days, kite.art, kite.title));
        Assert.Equal((new Color(1, 0, 0), new Vector2(1, 2.5f), new TimeSpan(6, 30, 0)), (kite.tint, kite.at, kite.Opens));
        Assert.Equal([DayOfWeek.Monday], kite.weekdays);
        Assert.Equal(RewardType.Hammer, kite.floors[5].rewardType);
    }

    /// <summary>
    /// A list adds an index to the path of a fault and a dictionary its key, as in weekdays[1] and
    /// floors.5.value; the latter shows that a value left out is judged too.
    /// </summary>
    [Theory]
    [InlineData(""" "art": "icons/wheel" """, "days: expected a value")]
    [InlineData(""" "days": 0 """, "days: expected at least 1, found 0")]
    [InlineData(""" "days": 1.5 """, "days: expected a whole number, found 1.5")]
    [InlineData(""" "days": null """, "days: expected a whole number, found null")]
    [InlineData(""" "days": 8 """, "days: expected a week at most")]
    [InlineData(""" "days": 1, "days": 2 """, "expected JSON")]
    [InlineData(""" "days": 1, "dais": 2 """, "dais: expected one of the fields")]
    [InlineData(""" "days": 1, "art": "icons/none" """, "art: expected the name of a picture")]
    [InlineData(""" "days": 1, "sound": "none" """, "sound: expected the name of a sound")]
    [InlineData(""" "days": 1, "title": "tiers/None" """, "title: expected a phrase")]
    [InlineData(""" "days": 1, "weekdays": ["Monday", 2] """, "weekdays[1]: expected one of Sunday, Monday")]
    [InlineData(""" "days": 1, "floors": { "top": {} } """, "floors.top: expected a whole number")]
    [InlineData(""" "days": 1, "floors": { "5": { "rewardType": "Coin" } } """, "floors.5.value: expected at least 1")]
    public void AFaultNamesItsFileAndFieldAndWhatIsExpected(string fields, string fault) =>
        Assert.StartsWith(
            $"kite.json: {fault}", Assert.Throws<ConfigException>(() => ConfigFile.Parse<Kite>("kite.json", $"{{{fields}}}")).Message);

    /// <summary>
    /// The three are the missing days, a vector with one number instead of two, and a tint that is
    /// not read as a colour. Counting lines works because each fault takes one.
    /// </summary>
    [Fact]
    public void AllFaultsOfAFileAreReportedTogether() => Assert.Equal(
        3,
        Assert.Throws<ConfigException>(() => ConfigFile.Parse<Kite>("kite.json", """{ "at": [1], "tint": "red" }"""))
            .Message.Split('\n').Length);

    public sealed class Kite : ICheckedConfig
    {
        [AtLeast(1)]
        public required int days;

        public Artwork art;
        public Sound? sound;
        public Phrase title;
        public Color tint;
        public Vector2 at;
        public List<DayOfWeek> weekdays = [];
        public SerializedDictionary<int, RewardConfig> floors = [];

        public TimeSpan Opens { get; init; }

        /// <summary>
        /// Adds the upper bound that AtLeast does not cover: together they accept 1 to 7, and 8 is
        /// a fault.
        /// </summary>
        public void Check(ConfigCheck check) => check.Expect(days <= 7, nameof(days), "a week at most");
    }
}
