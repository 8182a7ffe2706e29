/*
 * Checks the level checkers: the shipped catalogue must pass, and deliberately spoilt levels,
 * tutorials or catalogues must be reported with the right fault. Most tests take something good,
 * change one detail and look for the expected words among the faults.
 */
namespace Boltwick.LevelMaker.Tests.Checks;

public class ValidatorTests
{
    [Fact]
    public void TheShippedCatalogueHasNoFault() => Assert.Empty(CatalogueCheck.Faults(LevelConfig.Load()));

    [Theory]
    [InlineData(1, 2, "level 1: it is not three plain screws")]
    [InlineData(3, 2, "level 3: no orange screw is covered")]
    [InlineData(3, 1, "level 3: it cannot be lost")]
    public void ATutorialThatDoesNotFitItsLessonIsNamed(int level, int replacement, string fault)
    {
        var config = LevelConfig.Load();

        // The lookup hands over another level's data under the tutorial's number, so the catalogue
        // itself stays unchanged.
        var faults = TutorialCheck.Faults(number => config.GetLevelData(number == level ? replacement : number));

        Assert.Contains(faults, found => found.StartsWith(fault));
    }

    [Fact]
    public void ACatalogueWithABadIndexIsToldSo()
    {
        var present = LevelConfig.Load().BonusLevelDatas[0] with { AppearAtLevel = 4 };
        var config = new LevelConfig
        {
            Folder = "main",
            AvailableLevels = 8,
            MinLoopLevel = 3,
            MaxLoopLevel = 8,
            BonusLevelDatas = [present, present],
        };

        var report = string.Join('\n', CatalogueCheck.Faults(config));

        // All four must be in the one report, so the check may not stop at the first fault.
        string[] faults = ["the loop range", "several bonus levels", "before the home screen", "wrong about its new mechanic"];
        Assert.All(faults, fault => Assert.Contains(fault, report));
    }

    /// <summary>
    /// Taps are counted from 1. Screw 2 cannot be taken first, so moving it to the front makes tap
    /// 1 fail, and leaving out the last tap leaves the level unwon.
    /// </summary>
    [Theory]
    [InlineData("plain", "Red +++", "Red ++*", "Red Star has 0 screws for 1 holes")]
    [InlineData("plain", "[-2.5, -3]", "[-3.8, -3]", "is not well inside one board")]
    [InlineData("plain", "[0, -3]", "[0, -2]", "is covered by a sliver")]
    [InlineData("plain", "2, \"shape\"", "1, \"shape\"", "overlaps")]
    [InlineData("plain", "[8, 5]", "[11, 5]", "sticks out of the play field")]
    [InlineData("plain", "1, \"at\": [2.5, -1]", "2, \"at\": [2.5, -1]", "does not start still")]
    [InlineData("plain", "[0, 1, 2, 3, 4, 5]", "[2, 0, 1, 3, 4, 5]", "tap 1 of the solution takes nothing")]
    [InlineData("plain", "[0, 1, 2, 3, 4, 5]", "[0, 1, 2, 3, 4]", "does not win")]
    [InlineData("linked", "\"Blue\", \"kind\": \"linked\"", "\"Blue\"", "link 1 is not two screws")]
    [InlineData("key", "\"kind\": \"key\"", "\"kind\": \"plain\"", "0 keys and 1 locks")]
    [InlineData("bomb", "\"health\": 3", "\"health\": 2", "tap 2 of the solution loses")]
    [InlineData("timed", "20", "5", "the solution needs")]
    public void ASpoiltLevelIsToldWhatIsWrong(string level, string good, string bad, string fault)
    {
        // The edit is plain text replacement. If a sample level changes and no longer contains the
        // good text, nothing is spoilt and the case fails for want of a fault.
        var spoilt = LevelFile.Parse(SmallLevels.Text(level).Replace(good, bad));

        Assert.Contains(Validator.Faults(spoilt), found => found.Contains(fault));
    }
}
