/*
 * Builds one option per configured frame, raises OnPreviewFrame on a tap and locks the frames that
 * may not be used yet.
 */
namespace Boltwick.Game.Social;

/// <summary>The catalogue's frames, locked until they have been won.</summary>
public sealed class FrameList : ProfileOptionList<FrameOptionItem>
{
    public readonly Signal<int> OnPreviewFrame = new();

    protected override int SavedID => Gm.data.generalData.ProfileAvatarData.FrameID;

    /// <summary>
    /// The private data is consulted only for frames that must be unlocked.
    /// </summary>
    public static bool CanPreviewFrame(FrameConfig config) =>
        !config.MustUnlockToUse || Gm.data.privateData.CheckFrameUnlocked((int)config.frameID);

    protected override IEnumerable<FrameOptionItem> CreateOptions() => Cfg.gameCfg.avatarConfigGroup.frameConfigs
        .Select(config => new FrameOptionItem(config, Choosing((int)config.frameID, OnPreviewFrame)));

    /// <summary>
    /// Options are built once, so the locks are worked out again here to open frames won since.
    /// </summary>
    protected override void RefreshOptions()
    {
        foreach (var option in Options) option.CheckUnlockStatus(CanPreviewFrame(option.Config));
    }
}
