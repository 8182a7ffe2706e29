/*
 * Puts the three tabs for a player without a guild under one header. Init prepares the strip and
 * its titles, and TurnOn opens the suggestions.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Social;

/// <summary>What a player without a guild sees: suggestions, the search, and the form for founding one.</summary>
public sealed class GuildManagingPanel : Component
{
    private readonly TabStrip subTabs;

    public GuildManagingPanel(GuildTab guildTab)
    {
        var (join, search, create) = (new GuildJoinTab(), new GuildSearchTab(), new GuildCreateTab(guildTab));
        // The order here sets the indexes: 0 for suggestions, 1 for search and 2 for founding.
        // Both the tracked names, such as guild_managing_1, and TurnOn depend on it.
        subTabs = new TabStrip(GuildKit.PageWidth, Tone.Gold,
            (Strings.Guild.JoinTab, join), (Strings.Guild.SearchTab, search), (Strings.Guild.CreateTab, create));
        subTabs.Tapped.Add(index => AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonTab, $"guild_managing_{index}"));
        Content = new Node().Filling().Holding(
            PageBody(subTabs, new Node().Growing().FullWidth().Holding(join.Filling(), search.Filling(), create.Filling())),
            Header(Strings.Guild.Title, Tone.Blue).Holding(new MoneyTween(230).Docked(Anchors.Left, 44)));
    }

    public void Init()
    {
        subTabs.InitOnce();
        subTabs.UpdateTitles();
    }

    /// <summary>
    /// Starts on the suggestions, whichever tab was open last.
    /// </summary>
    public void TurnOn() => subTabs.SetTab(0);
}
