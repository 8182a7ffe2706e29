/*
 * Searches guilds by name and lists the hits. A tap or a submitted field enters SearchGuilds,
 * which checks the length and starts SearchAndDisplay; that empties the list, awaits Search and
 * fills the scroller. Clearing or searching again raises searchNumber, which makes an answer still
 * on its way stale.
 */
using Boltwick.Cloud;
using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

/// <summary>Finds guilds by name.</summary>
public sealed partial class GuildSearchTab : GeneralTabContent
{
    private readonly InputField filterInput;
    private readonly RecyclingList<ElasticGuildItemData> scroller;
    private readonly Node loading;
    private readonly Node hint;

    /// <summary>Goes up whenever the list is emptied, so that an answer to an earlier search is dropped.</summary>
    private int searchNumber;

    public override void InitOnce()
    {
    }

    public override void SetContent() => ClearFilter();

    public void ClearFilter()
    {
        filterInput.Text = "";
        EmptyList(isLoading: false);
        Guilds.Track("clear_filter");
    }

    public void SearchGuilds()
    {
        Guilds.Track("search_club");
        if (filterInput.Text.Length < Guilds.ShortestName) Say(Strings.Guild.FilterTooShort.Format(Guilds.ShortestName));
        else SearchAndDisplay(filterInput.Text).Forget();
    }

    /// <summary>
    /// Null means that the request failed, an empty list that nothing matched; the caller has a
    /// different message for each.
    /// </summary>
    private static async Task<List<ElasticGuildItem>?> Search(string filter)
    {
        try
        {
            var hits = await Guilds.Service.SearchGuildsWithName(filter);
            Guilds.Service.ListFailures.Succeeded();
            return hits;
        }
        catch (CloudException fault)
        {
            Guilds.Service.ListFailures.Failed(fault.Message);
            return null;
        }
    }

    private async Task SearchAndDisplay(string filter)
    {
        EmptyList(isLoading: true);
        // Read after EmptyList has raised the number. If that made it 5, a ClearFilter during the
        // wait makes it 6, and the answer is dropped without touching the list, the hint or the
        // spinner of the newer state.
        var number = searchNumber;
        var hits = await Search(filter);
        if (number != searchNumber) return;

        scroller.Show(hits?.Select(hit => hit._source) ?? []);
        (loading.Active, hint.Active) = (false, scroller.Count == 0);
        if (hits == null) Say(Strings.Guild.SearchFailed, PopupNotification.NotificationColor.Red);
        else if (hits.Count == 0) Say(Strings.Guild.NoResult);
    }

    private void EmptyList(bool isLoading)
    {
        searchNumber++;
        scroller.Clear();
        (loading.Active, hint.Active) = (isLoading, !isLoading);
    }

    private void Say(string text, PopupNotification.NotificationColor color = default) =>
        PopupNotification.Show(text, color, spawnTrans: scroller);
}
