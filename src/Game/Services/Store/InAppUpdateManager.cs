/*
 * Asks the store whether a newer version exists, waits for the remote settings, and picks the way
 * to install it. The table in UpdatePriorities gives the urgency through HighestPriority, and the
 * store's own answer says which ways are allowed.
 */
namespace Boltwick.Game.Services;

/// <summary>Asks the store for a newer version, and installs it as urgently as the remote settings say.</summary>
public sealed class InAppUpdateManager : Singleton<InAppUpdateManager>
{
    /// <summary>
    /// Empty until RemoteConfigManager puts the server's table here; an empty table gives priority
    /// 0, which installs nothing.
    /// </summary>
    public List<UpdatePriority> UpdatePriorities { get; set; } = [];

    public void CheckForUpdate()
    {
        if (Outside.AppStore.OffersUpdates) CheckAsync().Forget();
    }

    /// <summary>The most urgent of the versions that the update would bring; 0 when the table has none of them.</summary>
    internal static int HighestPriority(IEnumerable<UpdatePriority?> table, int installed, int available) =>
        table.Where(row => installed < row?.versionCode && row.versionCode <= available).Max(row => row?.priority) ?? 0;

    private static async Task UpdateImmediatelyAsync()
    {
        Log.Info("IAU: Start Immediate Update");
        var error = await Outside.AppStore.UpdateImmediatelyAsync();
        Log.Info($"IAU: Immediate Update Error - {error}");
        // A player who backs out gets the popup leading to the store's page; other errors are just
        // logged.
        if (error == AppStoreError.Cancelled) PopupInAppUpdate.Show();
    }

    private static async Task UpdateFlexiblyAsync()
    {
        Log.Info("IAU: Start Flexible Update");
        // The download must end before CompleteUpdateAsync can install it.
        await Outside.AppStore.DownloadUpdateAsync();
        Log.Info($"IAU: Flexible Update Error - {await Outside.AppStore.CompleteUpdateAsync()}");
    }

    private async Task CheckAsync()
    {
        Log.Info("IAU: Checking for updates...");
        var info = await Outside.AppStore.GetUpdateInfoAsync();
        if (info.Error != AppStoreError.None)
        {
            Log.Info($"IAU: Error - {info.Error}");
            return;
        }

        Log.Info($"IAU: Update Availability - {info.AvailableVersion != null}");
        if (info.AvailableVersion is not { } available) return;

        // Without this wait the priorities could be read while the table is still empty.
        await Tasks.Until(() => RemoteConfigManager.Instance.isReady);
        // With 10 installed, 12 available and rows (10, 2), (11, 1), (12, 1), the result is 1:
        // version 10 is already there, so its 2 does not count.
        var priority = HighestPriority(UpdatePriorities, GameManager.Instance.gameSetting.bundleVersion, available);
        // An immediate update that the store does not allow is skipped, not turned into a flexible
        // one.
        if (priority == UpdatePriority.Immediate && info.AllowsImmediate) await UpdateImmediatelyAsync();
        else if (priority == UpdatePriority.Flexible && info.AllowsFlexible) await UpdateFlexiblyAsync();
    }
}
