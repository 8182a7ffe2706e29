namespace Boltwick.LevelMaker.Tests.Checks;

public class ValidatorTests
{
    [Fact]
    public void TheShippedCatalogueHasNoFault() => Assert.Empty(CatalogueCheck.Faults(LevelConfig.Load()));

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
        var spoilt = LevelFile.Parse(SmallLevels.Text(level).Replace(good, bad));

        Assert.Contains(Validator.Faults(spoilt), found => found.Contains(fault));
    }
}
