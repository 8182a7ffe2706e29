/*
 * Shows one storey from its Data, in a cell that the list recycles. The scroller calls Init and
 * then SetData whenever it binds the cell, and SetData sets every part that depends on the kind of
 * storey, so nothing is left from the last one. When only statuses or the avatar change, the
 * scroller edits the held Data and calls RefreshCellView. Taps go back to the scroller with the
 * floor's number.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Social;
using static Boltwick.Game.Events.Climb.CloudChasersData;

namespace Boltwick.Game.Events.Climb;

/// <summary>One storey of the tower list: the ground with its door, a floor with its window and chest, or the roof.</summary>
public sealed partial class UICloudChasersFloorV2 : VXComponent, UIChestGroup.IChestController
{
    private readonly Node floorContainer, bgChestContainer, avatarContainer, avatarLeftPoint, avatarCenterPoint;
    private readonly UserAvatar avatar;
    private readonly UIChestGroup chestGroup, chestRoof;
    private readonly Label textFloor;
    private readonly VXButton buttonChest, buttonChestRoof;
    private readonly Node chestGlow, chestRoofGlow, claimed, bgAbove;
    private readonly Node floorBodyNormal, floorBodyGround, floorBodySpecial, roof;
    private readonly TooltipTarget chestTooltipTarget, chestRoofTooltipTarget;
    private UICloudChasersTowerScroller? _controller;
    /// <summary>
    /// An empty storey, number 0, so that the properties below can be read before the first
    /// SetData.
    /// </summary>
    private Data _data = new();

    public Data Current => _data;

    public UIChestGroup ChestGroup => _data.isRoof ? chestRoof : chestGroup;

    public TooltipTarget TooltipTarget => _data.isRoof ? chestRoofTooltipTarget : chestTooltipTarget;

    /// <summary>Where the player's avatar stands on this floor.</summary>
    public Node AvatarPoint => _data.number == 0 || _data.isRoof ? avatarLeftPoint : avatarCenterPoint;

    /// <summary>
    /// Hooks up the floor's chest only; the roof's is hooked up in SetData, when the cell becomes
    /// the roof.
    /// </summary>
    public void Init(UICloudChasersTowerScroller controller)
    {
        _controller = controller;
        chestGroup.Init(this);
    }

    public void SetData(Data data)
    {
        // Stored first, because ChestGroup, AvatarPoint and the Show methods below read it. It is
        // the list's own object, not a copy, which is how later edits reach RefreshCellView.
        _data = data;

        // The list reuses the roof's cell for other storeys, which must not keep its chest.
        buttonChestRoof.Node.Active = data.isRoof;
        if (data.isRoof)
        {
            chestRoof.Init(this);
            chestRoof.Show(RewardChestType.Big, RoofChestScale);
        }
        // A roof uses its own chest, even when hasChest is set too.
        var hasFloorChest = data.hasChest && !data.isRoof;
        bgChestContainer.Active = hasFloorChest;
        if (hasFloorChest) chestGroup.Show(data.chestType, FloorChestScale);
        // The ground keeps the old text, which does not show because floorContainer is switched
        // off for it.
        if (data.number > 0) textFloor.Text = $"{data.number}";
        ShowOpened();
        ShowAvatar();
        floorContainer.Active = data.number > 0 && !data.isRoof;
        ShowFloorStatus();

        var isUp = data.number > 0;
        // Above the ground exactly one body is on: floor 5 shows the golden one with a chest, the
        // normal one without, and the roof if it is the roof.
        floorBodyNormal.Active = isUp && !data.hasChest && !data.isRoof;
        floorBodySpecial.Active = isUp && data.hasChest && !data.isRoof;
        floorBodyGround.Active = !isUp;
        roof.Active = data.isRoof;
    }

    /// <summary>
    /// Enough for a change of chestStatus, floorStatus or avatar. A change of number, hasChest,
    /// chestType or isRoof needs SetData, which also picks the body and the chest.
    /// </summary>
    public void RefreshCellView()
    {
        ShowOpened();
        ShowFloorStatus();
        ShowAvatar();
    }

    /// <summary>
    /// Shows the avatar at the point it was last put on; ShowAvatar is what moves it to this
    /// storey's point.
    /// </summary>
    public void SetProfile(ProfileAvatarData avatarData)
    {
        avatarContainer.Active = true;
        avatar.Init(avatarData);
    }

    public void HideProfile() => avatarContainer.Active = false;

    /// <summary>
    /// The parent is the cell's whole content, so the storey bounces and not just its number.
    /// </summary>
    public void PlayFloorBounce() => floorContainer.Parent?.Bump(0.06f);

    public void CleanUp()
    {
        // Both are cleaned, since a reused cell may have shown either.
        chestGroup.CleanUp();
        chestRoof.CleanUp();
    }

    private void ShowOpened()
    {
        // Claimable gives a glow and a closed chest, Claimed an open chest without a glow, and any
        // other status a closed chest without one.
        var opened = _data.chestStatus == RewardStatus.Claimed;
        ChestGroup.ToggleOpened(opened);
        chestGlow.Active = !opened && _data.hasChest && !_data.isRoof && _data.chestStatus == RewardStatus.Claimable;
        chestRoofGlow.Active = !opened && _data.isRoof && _data.chestStatus == RewardStatus.Claimable;
        claimed.Active = opened && (_data.hasChest || _data.isRoof);
    }

    /// <summary>The floors above the one last seen are in shadow.</summary>
    private void ShowFloorStatus() => bgAbove.Active = _data.floorStatus == FloorStatus.Locked && !_data.isRoof;

    private void ShowAvatar()
    {
        if (_data.avatar == null)
        {
            HideProfile();
            return;
        }
        SetProfile(_data.avatar);
        // The point differs between kinds of storey, so a reused cell has to move its avatar.
        // Position counts from the parent, so zero, set after the move, lands it right on the
        // point.
        avatarContainer.SetParent(AvatarPoint);
        avatarContainer.Position = Vector2.Zero;
    }

    private void HandleChestClicked() => _controller?.HandleChestClicked(_data.number);

    /// <summary>What one storey shows.</summary>
    public sealed class Data
    {
        public int number;
        public FloorStatus floorStatus;
        public bool hasChest;
        public RewardChestType chestType = RewardChestType.Small;
        public RewardStatus chestStatus;
        /// <summary>
        /// Null on a storey where the player does not stand.
        /// </summary>
        public ProfileAvatarData? avatar;
        public bool isRoof;
    }
}
