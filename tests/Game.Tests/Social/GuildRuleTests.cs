/*
 * Checks three display rules of the guild screens through static methods: the mix of suggested
 * guilds, the height of a chat row and the wording of a message's age.
 */
using Boltwick.Game.Backend;
using Boltwick.Game.Social;

namespace Boltwick.Game.Tests.Social;

public sealed class GuildRuleTests : LiveGame
{
    /// <summary>
    /// At most 15 rows are shown. With plenty of both, 8 are from home and 7 from abroad, and a
    /// shortage on one side is filled from the other, as 3 and 12 show.
    /// </summary>
    [Theory]
    [InlineData(3, 20, 3, 12)]
    [InlineData(8, 2, 8, 2)]
    [InlineData(12, 20, 8, 7)]
    [InlineData(25, 0, 15, 0)]
    public void SuggestionsMixHomeAndAbroad(int home, int abroad, int homeRows, int abroadRows)
    {
        // Reversed so that the foreign guilds come first; the order with home on top must then
        // come from Mix.
        var guilds = Countries(home, abroad).Reverse()
            .Select(country => new GuildJoinCellViewData { guildID = "g", guildData = new() { CountryCode = country } });
        Assert.Equal(Countries(homeRows, abroadRows), GuildJoinTab.Mix(guilds, "US").Select(row => row.guildData.CountryCode));

        static IEnumerable<string> Countries(int us, int de) => Enumerable.Repeat("US", us).Concat(Enumerable.Repeat("DE", de));
    }

    [Theory]
    [InlineData(0, 0, 100)]
    [InlineData(64, 0, 170)]
    [InlineData(32, 1, 205)]
    public void AChatRowGrowsWithItsText(int letters, int lineFeeds, int size) => Assert.Equal(size,
        MessageCellViewData.GetApproximatelyChatCellSize(new string('a', letters) + new string('\n', lineFeeds)));

    /// <summary>
    /// Smaller units are cut off, not rounded, and a zero part is dropped. A negative age reads as
    /// one second.
    /// </summary>
    [Theory]
    [InlineData(-90, "1 sec")]
    [InlineData(59, "59 sec")]
    [InlineData(75, "1 min")]
    [InlineData(90 * 60, "1h")]
    [InlineData(25 * 3600, "1d 1h")]
    [InlineData(48 * 3600, "2d")]
    public void AMessageTellsItsAge(int seconds, string text) =>
        Assert.Equal(text, ChatCellViewItem.FormatAge(TimeSpan.FromSeconds(seconds)));
}
