using System.Diagnostics.CodeAnalysis;

namespace Boltwick.Game.Backend;

/// <summary>The photos that have been downloaded in this run, so that one shown in many rows is fetched once.</summary>
public sealed class FirestoreCache(int maxCachedAvatarCapacity = 100) : VXComponent
{
    private readonly OrderedDictionary<string, AvatarPhoto> _avatarUrlCachedMap = [];

    public bool TryGetCachedSprite(string avatarUrl, [NotNullWhen(true)] out AvatarPhoto? sprite) =>
        _avatarUrlCachedMap.TryGetValue(avatarUrl, out sprite);

    /// <summary>A full cache first drops its oldest photo. An address keeps the first photo stored under it.</summary>
    public void StoreSpriteAvatar(string avatarUrl, AvatarPhoto sprite)
    {
        if (_avatarUrlCachedMap.Count == maxCachedAvatarCapacity) _avatarUrlCachedMap.RemoveAt(0);
        _avatarUrlCachedMap.TryAdd(avatarUrl, sprite);
    }
}
