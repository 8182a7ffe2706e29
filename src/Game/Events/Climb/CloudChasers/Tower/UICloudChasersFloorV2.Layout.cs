/*
 * Builds one cell that can be any storey: the ground, a plain or golden floor, and the roof all
 * lie in the same tree. SetData later switches on the parts its storey needs, which lets the list
 * reuse a cell for another kind of storey. The heights here are the ones the list lays its rows
 * out by.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Social;

namespace Boltwick.Game.Events.Climb;

partial class UICloudChasersFloorV2
{
    /// <summary>
    /// The scroller picks one of these for each row from its data; the cell's own content is always
    /// sized to FloorHeight.
    /// </summary>
    public const float FloorHeight = 220, GroundHeight = 270, RoofHeight = 330;

    private const float Width = 880;
    private const float ChestZoom = 0.3f, FloorChestScale = 1.25f, RoofChestScale = 1.6f;

    public UICloudChasersFloorV2()
    {
        // The floor and the roof have separate chests, since they sit in different places and
        // differ in scale. These parts are created before the tree because it takes in their
        // nodes.
        chestGroup = new UIChestGroup();
        chestRoof = new UIChestGroup();
        avatar = new UserAvatar(118);
        // Widths derive from Width: a storey's body is 880 - 160 = 720, the roof 760 and the shade
        // 656, so the shade stays 32 inside the body on each side. Both chest buttons share one
        // handler, which sends the floor's number. The avatar's container starts here and is moved
        // under one of the two avatar points when a storey has the player on it.
        Content = new Node().Sized(Width, FloorHeight).Holding(
            floorBodyGround = Picture(Art.CloudChasers.Ground, Width).Docked(Anchors.Bottom),
            floorBodyNormal = Picture(Art.CloudChasers.Storey, Width - 160).Docked(Anchors.Bottom),
            floorBodySpecial = Picture(Art.CloudChasers.StoreyGold, Width - 160).Docked(Anchors.Bottom),
            roof = Picture(Art.CloudChasers.Roof, Width - 120).Docked(Anchors.Bottom),
            bgAbove = Shade(26).Sized(Width - 224, FloorHeight - 52).Docked(Anchors.Bottom, y: 42),
            floorContainer = new Node().Filling().Holding(
                Layered(textFloor = Number()).Sized(104, 76).On(Slab(Tone.Indigo, 30)).Pinned(Anchors.Left, 14, 4)),
            bgChestContainer = new Node().Pinned(Anchors.Right, -140, 10).Holding(
                chestGlow = Rays(260).Faded(0.8f).Spinning(0.08f),
                buttonChest = Tappable(HandleChestClicked, Layered(chestGroup.Node).Zoomed(ChestZoom)).Named("FloorChest")
                    .With(chestTooltipTarget = new TooltipTarget()),
                claimed = Icon(Art.Icons.Check, 64).Pinned(Anchors.BottomRight, -6, 6)),
            new Node().Pinned(Anchors.Bottom, y: 170).Holding(
                chestRoofGlow = Rays(340).Faded(0.8f).Spinning(0.08f),
                buttonChestRoof = Tappable(HandleChestClicked, Layered(chestRoof.Node).Zoomed(ChestZoom)).Named("RoofChest")
                    .With(chestRoofTooltipTarget = new TooltipTarget())),
            avatarLeftPoint = new Node().Pinned(Anchors.BottomLeft, 250, 100),
            avatarCenterPoint = new Node().Pinned(Anchors.Bottom, y: 96),
            avatarContainer = new Node().Holding(avatar.Node.Bobbing()));
    }
}
