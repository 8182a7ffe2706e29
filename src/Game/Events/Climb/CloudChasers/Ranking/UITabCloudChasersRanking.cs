/*
 * Loads the week's participants and shows them in a fixed set of rows. Show resets the rows and
 * starts Load without waiting for it; Load swaps the list for a spinner, fills the rows and swaps
 * back. One token source marks the load that is under way, so that a new Show or CleanUp can
 * cancel it.
 */
namespace Boltwick.Game.Events.Climb;

/// <summary>This week's highest climbers, the player among them, as the floors they stand on.</summary>
public sealed class UITabCloudChasersRanking : UITabPanel
{
    /// <summary>The rivals and the player.</summary>
    private const int RowCount = CloudChasersData.MaxParticipants + 1;

    private readonly Node floorsContainer, loadingIconContainer, noRivals;
    private readonly List<UICloudChasersFloor> floors;
    private CancellationTokenSource? _getParticipantsTokenSource;

    public UITabCloudChasersRanking()
    {
        // The rows are made once and then only switched on and off; entries beyond RowCount are
        // not shown.
        floors = [.. Enumerable.Range(0, RowCount).Select(_ => new UICloudChasersFloor(rankingRow: true))];
        Content = new Node().Filling().Holding(
            floorsContainer = new ScrollView(Axes.Y, Column(
                    [
                        Body(Strings.CloudChasers.RacePitch).Colored(Palette.Paper),
                        .. floors.Select(floor => floor.Node),
                        noRivals = Body(Strings.CloudChasers.NoRivals).Colored(Palette.Paper),
                    ])
                .Spaced(14).Padded(0, 30).Aligned(Anchors.Top)).Filling(new Insets(0, 120, 0, 0)),
            loadingIconContainer = Spinner().Inactive());
    }

    private static CloudChasersData Tower => CloudChasersData.Current;

    public override void Show()
    {
        base.Show();
        // With PvP off the rows are neither reset nor loaded.
        if (!CloudChasersConfig.Current.enablePvp) return;

        // Load writes only the rows that have an entry, so the places and climbers of the last
        // load are cleared here.
        foreach (var floor in floors) floor.Init();
        Load().Forget();
    }

    public override void CleanUp() => Cancel();

    private async Task Load()
    {
        (floorsContainer.Active, loadingIconContainer.Active) = (false, true);
        // Stops an earlier load. It must come before the new source is stored, or it would cancel
        // that one.
        Cancel();
        using var source = _getParticipantsTokenSource = new CancellationTokenSource();
        try
        {
            var list = await Tower.GetParticipantsAsync(source.Token);
            var me = Gm.data.generalData.UserID;
            for (var i = 0; i < floors.Count && i < list.Count; i++)
            {
                var (row, entry) = (floors[i], list[i]);
                row.SetFloor(entry.ProgressData.Floor);
                // The list's order is the ranking: entry 0 gets place 1.
                row.SetRank(i + 1);
                var isMe = entry.UserID == (me ?? "");
                row.Profile.SetProfile(entry.ProfileAvatarData, isMe ? Strings.CloudChasers.You.Text : entry.UserName, isMe);
                row.ToggleProfile(true);
            }
            for (var i = 0; i < floors.Count; i++) floors[i].Active = i < list.Count;
            // The player counts as an entry, so a list of one means nobody to race against.
            noRivals.Active = list.Count <= 1;
        }
        catch (OperationCanceledException)
        {
        }
        finally
        {
            // A cancelled load leaves the display alone, as a newer one may have just put the
            // spinner up. Any other failure still takes the spinner away before the exception goes
            // on.
            if (!source.IsCancellationRequested) (floorsContainer.Active, loadingIconContainer.Active) = (true, false);
            // Cleared only if it is still this load's own, so that a newer load stays cancellable.
            // The source is disposed as the method ends, and Cancel must not reach it after that.
            if (_getParticipantsTokenSource == source) _getParticipantsTokenSource = null;
        }
    }

    private void Cancel()
    {
        _getParticipantsTokenSource?.Cancel();
        _getParticipantsTokenSource = null;
    }
}
