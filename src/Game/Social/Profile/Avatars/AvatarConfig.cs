namespace Boltwick.Game.Social;

public sealed class AvatarConfig
{
    public required ProfileAvatar avatarID;
    public required Artwork avatarSprite;

    /// <summary>For the picker, if it differs from the avatar itself.</summary>
    public Artwork? iconSprite;
}
