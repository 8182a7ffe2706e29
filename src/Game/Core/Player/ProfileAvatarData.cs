namespace Boltwick.Game.Core;

public sealed class ProfileAvatarData
{
    /// <summary>The <see cref="AvatarID"/> that stands for the photo of the player's sign-in account.</summary>
    public const int ProviderPhoto = -1;

    public int AvatarID { get; set; }
    public int FrameID { get; set; }

    /// <summary>Photo addresses by sign-in provider id.</summary>
    public Dictionary<string, string> ProviderAvatarUriMap { get; set; } = [];
}
