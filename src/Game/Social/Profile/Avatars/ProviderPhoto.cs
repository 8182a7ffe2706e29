using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

/// <summary>Shows the photo of a player's sign-in account on its node, from the cache or as soon as it has arrived.</summary>
public sealed class ProviderPhoto(Action<AvatarPhoto> show, Action<bool>? showFetching = null) : Component
{
    private static readonly string[] Providers = [ProviderID.Facebook, ProviderID.Google];

    /// <summary>Counts what has been asked for, so that a photo which arrives late is not shown for someone else.</summary>
    private int request;

    public bool IsFetching { get; private set; }

    /// <summary>The provider whose photo is shown, if there is any.</summary>
    public static string? ProviderOf(Dictionary<string, string> uriMap) => Array.Find(Providers, uriMap.ContainsKey);

    public void Load(string url)
    {
        Cancel();
        if (FirestoreManager.Instance.Cache.TryGetCachedSprite(url, out var photo)) show(photo);
        else Download(url, request).Forget();
    }

    public void Cancel()
    {
        request++;
        SetFetching(false);
    }

    private async Task Download(string url, int asked)
    {
        SetFetching(true);
        var photo = await AvatarPhoto.DownloadAsync(url);
        if (photo == null) VXDebug.Log($"Get image failed: {url}");
        else FirestoreManager.Instance.Cache.StoreSpriteAvatar(url, photo);
        if (asked != request || IsDestroyed) return;

        if (photo != null) show(photo);
        SetFetching(false);
    }

    private void SetFetching(bool isFetching)
    {
        IsFetching = isFetching;
        showFetching?.Invoke(isFetching);
    }
}
