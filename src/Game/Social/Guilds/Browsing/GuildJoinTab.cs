/*
 * Fetches suggested guilds and shows a random mix of them, at most 15. SetContent fetches when
 * there is no good list yet and otherwise mixes the kept one again. A failed fetch shows the retry
 * note, which calls SetContent once more.
 */
using Boltwick.Cloud;
using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

/// <summary>Suggested guilds: fetched once a homecoming, and mixed anew at every look.</summary>
public sealed class GuildJoinTab : GeneralTabContent
{
    private const int MostRows = 15;

    /// <summary>The places that either kind of guild, from home or from abroad, is sure to get.</summary>
    private const int FairShare = 7;

    private readonly RecyclingList<GuildJoinCellViewData> scroller;
    private readonly Node loading;
    private readonly Node error;
    private readonly Node emptyNote;
    private List<GuildJoinCellViewData> _queryGuildList = [];
    private bool _isInited;

    public GuildJoinTab() => Content = new Node().Holding(
        scroller = new RecyclingList<GuildJoinCellViewData>(GuildListRow.Gap, GuildListRow.ListPadding)
            .Rows(GuildListRow.Height, () => new GuildJoinItemCellView(), (cell, guild, _) => cell.SetData(guild)).Filling(),
        emptyNote = GuildKit.NoteCard(Art.Icons.Guild, Body(Strings.Guild.NoSuggestions)).At(0, 200).Inactive(),
        error = GuildKit.RetryNote(SetContent).At(0, 200),
        loading = Spinner(160).At(0, 200).Inactive());

    /// <summary>A random choice, those of the player's country first.</summary>
    public static List<GuildJoinCellViewData> Mix(IEnumerable<GuildJoinCellViewData> guilds, string? countryCode)
    {
        // When the player has no country code, guilds without one count as being from home, since
        // null equals null.
        var byHome = guilds.ToLookup(guild => guild.guildData.CountryCode == countryCode);
        List<GuildJoinCellViewData> same = [.. byHome[true]], other = [.. byHome[false]];
        // Both groups are shuffled before the cut, so the places go to a random part of each.
        Qelt.Shuffle(same);
        Qelt.Shuffle(other);
        // With 20 from home and 20 from abroad this gives 15 - 7 = 8 and leaves 7. With 20 and 3
        // it gives 12 and 3, and with 4 and 20 it gives 4 and 11.
        var fromHome = Math.Min(same.Count, MostRows - Math.Min(other.Count, FairShare));
        return [.. same.Take(fromHome), .. other.Take(MostRows - fromHome)];
    }

    /// <summary>
    /// The kept list counts as stale from here on, so the next SetContent fetches again.
    /// </summary>
    public override void InitOnce() => _isInited = false;

    public override void SetContent()
    {
        if (_isInited) FilterAndDisplayData();
        else if (!loading.Active) GetSuggestedGuildAndDisplayThem().Forget();
    }

    private async Task GetSuggestedGuildAndDisplayThem()
    {
        scroller.Clear();
        (loading.Active, error.Active, emptyNote.Active) = (true, false, false);
        // Stays false after a failure, which makes the next SetContent try again.
        _isInited = await GetSuggestedGuilds();
        (loading.Active, error.Active) = (false, !_isInited);
        if (_isInited) FilterAndDisplayData();
    }

    private async Task<bool> GetSuggestedGuilds()
    {
        try
        {
            _queryGuildList = await Guilds.Service.GetSuggestedGuilds();
            Guilds.Service.ListFailures.Succeeded();
            return true;
        }
        catch (CloudException fault)
        {
            Guilds.Service.ListFailures.Failed(fault.Message);
            return false;
        }
    }

    private void FilterAndDisplayData()
    {
        // The guild just left is filtered at display and not at the fetch, so one left after the
        // fetch disappears too.
        scroller.Show(Mix(_queryGuildList.Where(guild => guild.guildID != Guilds.Service.JustLeftGuild), Guilds.Me.CountryCode));
        emptyNote.Active = scroller.Count == 0;
    }
}
