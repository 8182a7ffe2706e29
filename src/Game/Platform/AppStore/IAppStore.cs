namespace Boltwick.Game.Platform;

/// <summary>The store that the game was installed from: its page, its updates and its reviews.</summary>
public interface IAppStore
{
    bool OffersUpdates { get; }

    string PageOf(string packageName);

    Task<UpdateInfo> GetUpdateInfoAsync();

    /// <summary>Updates behind the store's own screen, which the player can cancel.</summary>
    Task<AppStoreError> UpdateImmediatelyAsync();

    /// <summary>Downloads the update while the game goes on.</summary>
    Task DownloadUpdateAsync();

    /// <summary>Installs what was downloaded and restarts the game.</summary>
    Task<AppStoreError> CompleteUpdateAsync();

    /// <summary>A ticket is good for one review.</summary>
    Task<(string? Ticket, AppStoreError Error)> RequestReviewAsync();

    Task<AppStoreError> LaunchReviewAsync(string ticket);
}
