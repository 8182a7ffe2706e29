/*
 * Shows one frame around an empty portrait, and answers a tap on a locked one with the pulsing
 * lock and a notice of its unlock condition.
 */
namespace Boltwick.Game.Social;

public sealed class FrameOptionItem : ProfileOptionItem
{
    public FrameOptionItem(FrameConfig config, Action onTap) : base((int)config.frameID, "frame_item", onTap)
    {
        (Config, Node.Name) = (config, $"Frame{(int)config.frameID}");
        // The frame comes after the portrait so that it lies on top.
        Picture.AddAll(new Painted(new Portrait(null)).Sized(PictureSize), Icon(config.frameSprite, PictureSize));
        if (config.enableSparkle) Picture.Add(UserAvatar.FrameSparkle(PictureSize));
    }

    public FrameConfig Config { get; }

    protected override void Refuse()
    {
        base.Refuse();
        PopupNotification.Show(Config.unlockConditionLs);
    }
}
