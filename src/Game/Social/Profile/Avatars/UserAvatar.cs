/*
 * Stacks a picture, a loading spinner, two alternative frames and a sparkle effect. Init picks the
 * picture's source, either the catalogue or a sign-in photo, and then sets the frame. Both sources
 * end in ShowPicture, while ProviderPhoto runs the spinner and discards downloads that have been
 * superseded.
 */
namespace Boltwick.Game.Social;

/// <summary>A player's picture in a frame, wherever a player is shown.</summary>
public sealed class UserAvatar : VXComponent
{
    private const float SpecialFrameScale = 1.06f;

    private readonly Painted avatarImage = new(new Portrait(null));
    private readonly Sprite frameNormal, frameSpecial;
    private readonly Node sparkleContainer;
    private readonly ProviderPhoto photo;

    public UserAvatar(float size = 112)
    {
        var avatarLoading = Spinner(size / 2).Inactive();
        photo = new ProviderPhoto(ShowPicture, isFetching => avatarLoading.Active = isFetching);
        Content = new Node().Sized(size).With(photo).Holding(
            avatarImage.Sized(size),
            avatarLoading,
            frameNormal = Icon(Art.Frames.Frame0, size),
            frameSpecial = Icon(size: size * SpecialFrameScale).Inactive(),
            sparkleContainer = FrameSparkle(size).Inactive());
    }

    public bool IsFetchingImage => photo.IsFetching;

    /// <summary>The face or the photo that is showing.</summary>
    public IPainting? Picture => (avatarImage.Painting as Portrait)?.Picture;

    private static AvatarConfigGroup Catalogue => Cfg.gameCfg.avatarConfigGroup;

    public void Init(ProfileAvatarData data)
    {
        if (data.AvatarID == ProfileAvatarData.ProviderPhoto) SetAvatar(data.ProviderAvatarUriMap);
        else SetAvatar(data.AvatarID);
        SetFrame(data.FrameID);
    }

    public void SetAvatar(int avatarID)
    {
        // Must come even when no photo is loading: it outdates any download in progress, which
        // could otherwise replace this avatar on arrival, and it hides the spinner.
        photo.Cancel();
        if (Catalogue.GetAvatarConfig(avatarID) is { } config) ShowPicture(config.avatarSprite.Painting);
    }

    public void SetAvatar(Dictionary<string, string> providerAvatarUriMap)
    {
        // With both accounts in the map, Facebook wins, as it comes first in ProviderPhoto's list;
        // with neither, avatar 0 is shown.
        if (ProviderPhoto.ProviderOf(providerAvatarUriMap) is { } provider) photo.Load(providerAvatarUriMap[provider]);
        else SetAvatar(0);
    }

    public void SetFrame(int frameID)
    {
        var frame = Catalogue.GetFrameConfig(frameID);
        // An unknown ID gives null, which counts as not special, so the default frame's sprite
        // goes into the normal node.
        var isSpecial = frame is { isSpecial: true };
        (isSpecial ? frameSpecial : frameNormal).Art = (frame ?? Catalogue.DefaultFrameConfig()).frameSprite;
        (frameSpecial.Active, frameNormal.Active) = (isSpecial, !isSpecial);
        if (frame != null) sparkleContainer.Active = frame.enableSparkle;
    }

    internal static Node FrameSparkle(float size)
    {
        // The sparkles are laid out for a size of 220 and scaled from there: an avatar of 112
        // zooms them to about 0.51.
        const float drawnFor = 220;
        return Sparkles(drawnFor).Zoomed(size / drawnFor);
    }

    private void ShowPicture(IPainting picture) => avatarImage.Painting = new Portrait(picture);
}
