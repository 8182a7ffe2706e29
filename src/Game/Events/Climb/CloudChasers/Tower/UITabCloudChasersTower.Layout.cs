/*
 * Builds the tower tab: drifting clouds, the list of storeys, the progress bar above it, and the
 * parts laid over them for jumps, tooltips and rewards.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Climb;

partial class UITabCloudChasersTower
{
    public UITabCloudChasersTower()
    {
        // The jumping avatar is a sibling of the list and not part of a cell, so it neither
        // scrolls nor gets recycled with one. It starts switched off, and its own Show turns it on
        // at a given point.
        Content = mainContainer = new Node().Filling().Holding(
            new Sprite(Art.CloudChasers.Cloud).Sized(260, 150).Pinned(Anchors.TopLeft, 40, -260).Faded(0.7f).Bobbing(),
            new Sprite(Art.CloudChasers.Cloud).Sized(340, 196).Pinned(Anchors.Right, -30, 120).Faded(0.6f).Bobbing(),
            new Sprite(Art.CloudChasers.Cloud).Sized(220, 128).Pinned(Anchors.BottomLeft, 20, 300).Faded(0.5f).Bobbing(),
            scrollController = new UICloudChasersTowerScroller().Filling(new Insets(0, 120, 0, 0)),
            progressSlider = new ProgressBar(Tone.Cyan, 640, 60).OnDark().Pinned(Anchors.Top, y: -36),
            previewStartPoint = new Node().Pinned(Anchors.BottomLeft, -80, 500),
            fallPoint = new Node().Pinned(Anchors.Bottom, y: 520),
            animAvatar = new UICloudChasersAnimAvatar().Inactive(),
            tooltipController = new TooltipControllerV2(),
            rewardPanel = new UIPopupReward());
    }
}
