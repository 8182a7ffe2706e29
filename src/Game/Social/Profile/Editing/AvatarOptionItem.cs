using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

public sealed class AvatarOptionItem : ProfileOptionItem
{
    private readonly Painted avatarIcon;
    private readonly Sprite placeholder = Icon(size: PictureSize / 2);
    private readonly ProviderPhoto photo;

    /// <param name="config">Null for the photo of the player's sign-in account.</param>
    public AvatarOptionItem(AvatarConfig? config, Action onTap)
        : base((int?)config?.avatarID ?? ProfileAvatarData.ProviderPhoto, "avatar_item", onTap)
    {
        Config = config;
        // The icon is preferred, then the full avatar sprite; without a config both are null.
        avatarIcon = new Painted(new Portrait((config?.iconSprite ?? config?.avatarSprite)?.Painting)).Sized(PictureSize * 1.1f);
        Picture.Holding(avatarIcon, placeholder).With(photo = new ProviderPhoto(ShowPhoto));
        Node.Name = config == null ? "Photo" : $"Avatar{(int)config.avatarID}";
    }

    public AvatarConfig? Config { get; }

    public bool IsProviderAvatar => Config == null;

    /// <summary>The provider's sign stands in until the photo has arrived. With no provider the choice is hidden.</summary>
    public void InitAvatarOptionProvider(Dictionary<string, string> providerAvatarUriMap)
    {
        var provider = ProviderPhoto.ProviderOf(providerAvatarUriMap);
        Active = provider != null;
        if (provider == null) return;

        avatarIcon.Painting = new Portrait(null);
        placeholder.Art = provider == ProviderID.Facebook ? Art.Icons.People : Art.Icons.Mail;
        photo.Load(providerAvatarUriMap[provider]);
    }

    private void ShowPhoto(AvatarPhoto picture) => (avatarIcon.Painting, placeholder.Art) = (new Portrait(picture), null);
}
