namespace Boltwick.Game.Services;

/// <summary>Gets a review ticket from the store while the player is being asked, so that the review can follow at once.</summary>
public sealed class InAppReviewManager : Singleton<InAppReviewManager>
{
    private Task<string?>? ticket;

    public void Request() => ticket = RequestAsync();

    /// <summary>Does nothing without a <see cref="Request"/> of its own before it.</summary>
    public void LaunchReviewFlow()
    {
        if (ticket != null) LaunchAsync(ticket).Forget();
        ticket = null;
    }

    private static async Task<string?> RequestAsync()
    {
        var (ticket, error) = await Outside.AppStore.RequestReviewAsync();
        WarnOf(error);
        return ticket;
    }

    private static async Task LaunchAsync(Task<string?> request)
    {
        if (await request is { } ticket) WarnOf(await Outside.AppStore.LaunchReviewAsync(ticket));
    }

    private static void WarnOf(AppStoreError error)
    {
        if (error != AppStoreError.None) Log.Warning($"Request Fail: {error}");
    }
}
