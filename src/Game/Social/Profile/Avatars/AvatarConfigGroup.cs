/*
 * Holds the catalogue of avatars and frames and finds entries by the numeric value of their enum
 * ID, not by list position, so reordering a list does not change what an ID finds.
 */
namespace Boltwick.Game.Social;

/// <summary>The avatars and the frames, in the picker's order.</summary>
public sealed class AvatarConfigGroup
{
    public List<AvatarConfig> avatarConfigs = [];

    /// <summary>The first is the default.</summary>
    [AtLeast(1)]
    public required List<FrameConfig> frameConfigs;

    public AvatarConfig? GetAvatarConfig(int avatarIndex) => avatarConfigs.Find(config => (int)config.avatarID == avatarIndex);

    /// <summary>
    /// Null when there are no avatars to draw from.
    /// </summary>
    public AvatarConfig? GetRandomAvatarConfig() =>
        avatarConfigs.Count == 0 ? null : avatarConfigs[Rng.Range(0, avatarConfigs.Count)];

    public FrameConfig? GetFrameConfig(int frameID) => frameConfigs.Find(config => (int)config.frameID == frameID);

    public FrameConfig DefaultFrameConfig() => frameConfigs[0];
}
