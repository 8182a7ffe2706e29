/*
 * Builds one option per configured avatar and a last one for the photo, and raises OnPreviewAvatar
 * with the id of the option tapped.
 */
namespace Boltwick.Game.Social;

/// <summary>The catalogue's avatars, and after them the player's own photo.</summary>
public sealed class AvatarList : ProfileOptionList<AvatarOptionItem>
{
    public readonly Signal<int> OnPreviewAvatar = new();

    protected override int SavedID => Gm.data.generalData.ProfileAvatarData.AvatarID;

    protected override IEnumerable<AvatarOptionItem> CreateOptions()
    {
        foreach (var config in Cfg.gameCfg.avatarConfigGroup.avatarConfigs)
        {
            yield return new AvatarOptionItem(config, Choosing((int)config.avatarID, OnPreviewAvatar));
        }
        yield return new AvatarOptionItem(config: null, Choosing(ProfileAvatarData.ProviderPhoto, OnPreviewAvatar));
    }

    /// <summary>
    /// The last option is the photo only because CreateOptions yields it last, so an avatar added
    /// after it would break this.
    /// </summary>
    protected override void RefreshOptions() =>
        Options[^1].InitAvatarOptionProvider(Gm.data.generalData.ProfileAvatarData.ProviderAvatarUriMap);
}
