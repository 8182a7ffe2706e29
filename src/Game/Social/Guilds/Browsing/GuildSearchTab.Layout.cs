/*
 * Builds the search page in the constructor: a row with the filter field and its two buttons, and
 * below it one area that the result list, the hint and the spinner share. EmptyList and
 * SearchAndDisplay later switch the hint and the spinner on and off.
 */
using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

partial class GuildSearchTab
{
    public GuildSearchTab()
    {
        filterInput = TextField(Strings.Guild.NameHint, GuildCreateTab.LongestName, width: 730).Named("Filter");
        filterInput.Submitted.Add(_ => SearchGuilds());
        scroller = new RecyclingList<ElasticGuildItemData>(GuildListRow.Gap, GuildListRow.ListPadding)
            .Rows(GuildListRow.Height, () => new GuildItemCellView(), (cell, hit, _) => cell.SetData(hit));
        Content = Column(
            Row(
                filterInput,
                IconButton(ClearFilter, Tone.Steel, Art.Icons.Close),
                IconButton(SearchGuilds, Tone.Green, Art.Icons.Search)).Spaced(20),
            new Node().Growing().FullWidth().Holding(
                scroller.Filling(),
                hint = GuildKit.NoteCard(Art.Icons.Search, Body(Strings.Guild.SearchHint)).At(0, 270),
                loading = Spinner(160).At(0, 270).Inactive()));
    }
}
