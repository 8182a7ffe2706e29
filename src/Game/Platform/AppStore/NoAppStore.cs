/*
 * Answers each store request at once with a finished task, so that desktop callers can await the
 * same calls without a store behind them. Where an outcome is reported, it is Unavailable.
 */
namespace Boltwick.Game.Platform;

/// <summary>The desktop game comes from no store.</summary>
public sealed class NoAppStore : IAppStore
{
    private const AppStoreError Unavailable = AppStoreError.Unavailable;

    public bool OffersUpdates => false;

    /// <summary>
    /// Escaping keeps the name within one segment of the path: "a/b" becomes "a%2Fb".
    /// </summary>
    public string PageOf(string packageName) => $"https://boltwick.example/store/{Uri.EscapeDataString(packageName)}";

    public Task<UpdateInfo> GetUpdateInfoAsync() => Task.FromResult(new UpdateInfo(Unavailable));

    public Task<AppStoreError> UpdateImmediatelyAsync() => Task.FromResult(Unavailable);

    public Task DownloadUpdateAsync() => Task.CompletedTask;

    public Task<AppStoreError> CompleteUpdateAsync() => Task.FromResult(Unavailable);

    public Task<(string? Ticket, AppStoreError Error)> RequestReviewAsync() => Task.FromResult<(string?, AppStoreError)>((null, Unavailable));

    public Task<AppStoreError> LaunchReviewAsync(string ticket) => Task.FromResult(Unavailable);
}
