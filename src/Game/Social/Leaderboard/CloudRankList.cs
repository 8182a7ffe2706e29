/*
 * Runs the cycle of a cloud ranking. SetContent hands the page to the network checker, whose
 * callbacks lead to GetAndDisplayData; that shows the old rows or a spinner and starts Load. Load
 * awaits the subclass's Read and passes the rows to Display, or shows why there are none.
 */
using Boltwick.Cloud;

namespace Boltwick.Game.Social;

/// <summary>A ranking that is read from the cloud at each showing. The old rows stay until the new ones have arrived.</summary>
public abstract partial class CloudRankList<TEntry, TRow> : GeneralTabContent, INetworkRequired where TRow : RankRow
{
    private readonly RankList<TEntry, TRow> ranking;
    private readonly Node loadingIcon, noInternetWarning, failure, lonelyNote;
    private readonly LeaderboardScrollSupport scrollSupport;
    private readonly NetworkChecker networkChecker = new();

    /// <summary>There are rows, or they are on their way.</summary>
    private bool _dataInited;

    /// <summary>Counts the reads, of which only the latest may be shown.</summary>
    private int reading;

    private string? _currentUser;

    public IEnumerable<TEntry> Entries => Enumerable.Range(0, ranking.Scroller.Count).Select(index => ranking.Scroller[index]);

    public override void InitOnce()
    {
    }

    public override void SetContent()
    {
        // Another account's rows must not stay visible while the new ones load.
        if (_currentUser != Gm.data.generalData.UserID) Clear();
        _currentUser = Gm.data.generalData.UserID;
        ranking.Tooltip.HideTooltip();
        networkChecker.Init(this);
    }

    public void OnNetworkFirstConnect() => GetAndDisplayData();

    public void OnNetworkReconnect()
    {
        // Losing the network does not reset the flag, so rows that are shown or still being read
        // are not asked for again.
        if (!_dataInited) GetAndDisplayData();
    }

    public void OnNetworkDisconnect()
    {
        if (!_dataInited) ShowOnly(noInternetWarning);
    }

    public void GetAndDisplayData()
    {
        // Set before the read has ended, so that a reconnect in the meantime starts no second one.
        _dataInited = true;
        ShowOnly(ranking.Scroller.Count == 0 ? loadingIcon : ranking.Node);
        scrollSupport.Reset();
        Load(++reading).Forget();
    }

    /// <summary>The rows, in their order.</summary>
    protected abstract Task<List<TEntry>> Read();

    protected abstract bool IsOwn(TEntry entry);

    protected virtual void Display(List<TEntry> entries)
    {
        ShowOnly(ranking.Node);
        ranking.Show(entries, entries.FindIndex(IsOwn));
        lonelyNote.Active = entries.Count == 0 || (entries.Count == 1 && IsOwn(entries[0]));
        // The jump buttons stay hidden until the first scroll, when they are given the row count.
        ranking.ScrollDetector.onScroll.AddOnce(ShowScrollSupport);
    }

    /// <summary>Each child is one state of the page.</summary>
    protected void ShowOnly(Node view)
    {
        foreach (var child in Node.Children) child.Active = child == view;
    }

    private async Task Load(int asked)
    {
        try
        {
            var entries = await Read();
            // If reads 4 and 5 overlap, reading is 5, so the answer to 4 is dropped even when it
            // comes last.
            if (asked == reading) Display(entries);
        }
        catch (CloudException fault)
        {
            Log.Warning($"A ranking cannot be read: {fault.Message}");
            if (asked != reading) return;

            // Clear raises the counter, so the check for a stale read has to come before it. It
            // also resets _dataInited, which lets a reconnect try again.
            Clear();
            ShowOnly(Device.IsOnline ? failure : noInternetWarning);
        }
    }

    private void Clear()
    {
        // Makes a read that is still under way stale, or its answer would refill the emptied list.
        reading++;
        _dataInited = false;
        ranking.Show([]);
    }

    private void ShowScrollSupport() => scrollSupport.Init(ranking.Scroller.Count);
}
