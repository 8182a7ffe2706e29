/*
 * Keeps the tower as a list of floor data that UpdateData rebuilds and hands to scrollController,
 * with animAvatar as the moving player drawn over it. Show draws the floor last viewed; the three
 * Start methods then run Preview, MoveUp or Fall as a routine. Each routine turns the scroller's
 * interaction off, moves avatar and scroller, and redraws with UpdateData(false) before turning it
 * on again. A chest can open from a tap or at the end of MoveUp, and _isChestOpening keeps a tap
 * from starting another opening. CleanUp may cut in at any point, so it resets what a routine
 * leaves behind.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Climb;

/// <summary>
/// The tower from the ground to the roof, with the player on the floor last seen. Opening it plays the week's news: a
/// sweep up and down a tower just started, a jump up to the floor reached, or a parachute back down to the checkpoint.
/// Above the roof the tower shows the player on the roof.
/// </summary>
public sealed partial class UITabCloudChasersTower : UITabPanel, ITowerContainer
{
    private const float PreviewScrollDelay = 0.6f, PreviewScrollTime = 1.6f;
    private const float JumpDuration = 0.8f, JumpHeight = 140;
    private const float FallJumpHeight = 90, FallDuration = 1.4f, FallScrollDuration = 0.9f;

    /// <summary>
    /// Raised at the end of MoveUp with the floor as shown, after a chest there has opened and its
    /// reward panel has closed. A move that stops for want of a cell does not raise it, nor does
    /// Fall.
    /// </summary>
    public Action<int>? onFloorProgress;

    private static readonly Easing ScrollJumpTween = Ease.InOutSine;
    private static readonly Easing JumpEase = Ease.Linear;

    private readonly Node mainContainer;
    private readonly UICloudChasersTowerScroller scrollController;
    private readonly ProgressBar progressSlider;
    private readonly UICloudChasersAnimAvatar animAvatar;
    private readonly Node previewStartPoint, fallPoint;
    private readonly TooltipControllerV2 tooltipController;
    private readonly UIPopupReward rewardPanel;
    private bool _isChestOpening;

    private static CloudChasersData Tower => CloudChasersData.Current;
    private static CloudChasersConfig Config => CloudChasersConfig.Current;

    /// <summary>The floor as the tower can show it: the roof stands for every floor above it.</summary>
    public static int Shown(int floor) => Math.Clamp(floor, 0, Config.singlePlayerMaxLevel);

    /// <summary>Nothing before the first floor, and full on the roof.</summary>
    public static float ProgressOf(int floor) =>
        floor <= 0 ? 0 : Maths.Clamp01((float)(floor - 1) / Math.Max(1, Config.singlePlayerMaxLevel - 1));

    public override void Init()
    {
        base.Init();
        scrollController.Init(this);
        animAvatar.Hide();
        _isChestOpening = false;
    }

    public override void Show()
    {
        base.Show();
        UpdateData(false);
        scrollController.ScrollTo(Shown(Tower.LastViewFloor), instant: true);
        // A routine stopped by CleanUp never reaches its own ToggleInteractable(true), so every
        // opening turns interaction back on.
        scrollController.ToggleInteractable(true);
    }

    public override void CleanUp()
    {
        StopRoutines();
        rewardPanel.CleanUp();
        scrollController.CleanUp();
        animAvatar.Hide();
        _isChestOpening = false;
    }

    public void UpdateData(bool isPreview)
    {
        scrollController.SetData(GetScrollData(isPreview));
        SetProgress(Shown(Tower.LastViewFloor));
    }

    public void StartPreviewAnim() => Run(Preview());

    /// <summary>
    /// The floors come as arguments because MarkViewed runs first. The cells keep what they last
    /// drew, so the player still stands on the old floor until MoveUp hides that profile and
    /// redraws.
    /// </summary>
    public void StartMoveAnim(int fromFloor, int toFloor)
    {
        Tower.MarkViewed();
        Run(MoveUp(Shown(fromFloor), Shown(toFloor)));
    }

    public void StartFallAnim(int fromFloor, int toFloor)
    {
        Tower.MarkViewed();
        Run(Fall(Shown(fromFloor), Shown(toFloor)));
    }

    /// <summary>
    /// Three outcomes: a claimable chest opens, any other chest shows its contents in a tooltip,
    /// and a floor without a chest or a cell does nothing more than the tracking below. A tap
    /// during an opening is dropped before it is tracked.
    /// </summary>
    public void HandlerFloorChestClicked(int floor)
    {
        if (_isChestOpening) return;

        if (Tower.CheckFloorHasChest(floor, out var rewards) && scrollController.GetFloor(floor) is { } cell)
        {
            if (Tower.GetFloorChestStatus(floor) == CloudChasersData.RewardStatus.Claimable)
            {
                // Interaction stays off through the opening and the reward panel, and comes back
                // only in the panel's callback, after the redraw.
                scrollController.ToggleInteractable(false);
                _isChestOpening = true;
                cell.ChestGroup.PlayOpen(() =>
                {
                    _isChestOpening = false;
                    Claim(floor, rewards);
                    rewardPanel.Show(rewards, () =>
                    {
                        UpdateData(false);
                        scrollController.ToggleInteractable(true);
                    });
                });
            }
            else
            {
                tooltipController.ShowTooltip(cell.TooltipTarget, rewards, "", descriptionOff: true);
            }
        }
        AnalyticManager.TrackSelectContent("reward_chest", "cloud_chaser");
    }

    /// <summary>
    /// TryClaimFloorChest decides whether anything is paid; the rewards are handed out only when it
    /// returns true.
    /// </summary>
    private static void Claim(int floor, List<RewardConfig> rewards)
    {
        if (Tower.TryClaimFloorChest(floor)) RewardController.Instance.ClaimRewards(rewards, CloudChasersData.EventName);
    }

    /// <summary>
    /// Runs from the roof down to floor 0, so the list has singlePlayerMaxLevel + 1 entries, roof
    /// first. Only the cell where the player stands gets an avatar, and in a preview none does,
    /// since animAvatar is still to jump in.
    /// </summary>
    private static List<UICloudChasersFloorV2.Data> GetScrollData(bool isPreview)
    {
        var avatar = Gm.data.generalData.ProfileAvatarData;
        var standing = Shown(Tower.LastViewFloor);
        List<UICloudChasersFloorV2.Data> floors = [];
        for (var number = Config.singlePlayerMaxLevel; number >= 0; number--)
        {
            floors.Add(new()
            {
                number = number,
                floorStatus = Tower.GetLastViewFloorStatus(number),
                hasChest = Tower.CheckFloorHasChest(number, out _),
                chestStatus = Tower.GetFloorChestStatus(number),
                avatar = number == standing && !isPreview ? avatar : null,
                isRoof = number == Config.singlePlayerMaxLevel,
            });
        }
        return floors;
    }

    /// <summary>
    /// With a singlePlayerMaxLevel of 11, floor 6 gives (6 - 1) / 10, a half-full bar, under the
    /// label 6/11. Floors 0 and 1 both leave the bar empty.
    /// </summary>
    private void SetProgress(int floor) => (progressSlider.Value, progressSlider.Label.Text) = (ProgressOf(floor),
        $"{floor}/{Config.singlePlayerMaxLevel}");

    /// <summary>
    /// Only the bar moves over time; the label shows the target at once. From 3 to 5 of 11 the bar
    /// runs from 0.2 to 0.4 while the label already reads 5/11.
    /// </summary>
    private Tween TweenProgress(int fromFloor, int toFloor, float duration)
    {
        SetProgress(fromFloor);
        progressSlider.Label.Text = $"{toFloor}/{Config.singlePlayerMaxLevel}";
        return progressSlider.FillTo(ProgressOf(toFloor), duration);
    }

    private Vector2 LocalOf(Node point) => mainContainer.ToLocal(point.WorldPosition);

    /// <summary>
    /// The height grows by the distance when fromY is the larger: 300 to 100 with 140 extra gives
    /// 340, while 100 to 300 gives just 140.
    /// </summary>
    private static float JumpPower(float fromY, float toY, float extra) => fromY <= toY ? extra : fromY - toY + extra;

    /// <summary>
    /// The view is put on the roof at once, held for 0.6 seconds, and only the way down is
    /// animated. The avatar then jumps in from previewStartPoint; without a ground cell that jump
    /// is left out and the tower is still redrawn and unlocked.
    /// </summary>
    private IEnumerator<Wait> Preview()
    {
        scrollController.ToggleInteractable(false);
        UpdateData(true);
        yield return Wait.FrameEnd;
        scrollController.ScrollTo(Config.singlePlayerMaxLevel, instant: true);
        yield return Wait.Seconds(PreviewScrollDelay);
        yield return scrollController.ScrollToForJump(0, PreviewScrollTime, Ease.InOutSine);
        yield return Wait.FrameEnd;

        if (scrollController.GetFloor(0) is { } ground)
        {
            animAvatar.Show(Gm.data.generalData.ProfileAvatarData, previewStartPoint);
            AudioAssistant.Instance.PlaySfx(Sfx.SkyscraperJump);
            yield return animAvatar.Jump(LocalOf(ground.AvatarPoint), JumpHeight, 0.5f, JumpEase);
        }
        animAvatar.Hide();
        UpdateData(false);
        scrollController.ToggleInteractable(true);
    }

    private IEnumerator<Wait> MoveUp(int fromFloor, int toFloor)
    {
        scrollController.ToggleInteractable(false);
        yield return Wait.FrameEnd;
        TweenProgress(fromFloor, toFloor, JumpDuration);
        // Both cells are needed for the jump. Without them the redraw puts the bar and the player
        // in place with no animation.
        if (scrollController.GetFloor(fromFloor) is not { } from || scrollController.GetFloor(toFloor) is not { } to)
        {
            UpdateData(false);
            scrollController.ToggleInteractable(true);
            yield break;
        }

        animAvatar.Show(Gm.data.generalData.ProfileAvatarData, from.AvatarPoint);
        from.HideProfile();
        // The cell is measured before the scroller moves, so the distance still to be scrolled is
        // added: an offset of 900 from a position of 500 shifts the target by 400. Read after the
        // scroll has begun, ScrollPosition would give a different sum.
        var target = LocalOf(to.AvatarPoint) + new Vector2(0, scrollController.OffsetOf(toFloor) - scrollController.ScrollPosition);
        var scroll = scrollController.ScrollToForJump(toFloor, JumpDuration, ScrollJumpTween);
        var jump = animAvatar.Jump(target, JumpPower(animAvatar.MainContainer.Y, target.Y, JumpHeight), JumpDuration, JumpEase);
        AudioAssistant.Instance.PlaySfx(Sfx.SkyscraperJump);
        // Scroll and jump share JumpDuration; waiting for both keeps the landing bounce from
        // starting while either still moves.
        yield return Wait.While(() => scroll.IsPlaying || jump.IsPlaying);

        to.PlayFloorBounce();
        animAvatar.PlayBounce();
        yield return Wait.While(() => animAvatar.IsBouncing);
        animAvatar.Hide();
        UpdateData(false);

        // The cell is looked up again because UpdateData has just given the scroller new data.
        if (Tower.CheckFloorHasChest(toFloor, out var rewards)
            && Tower.GetFloorChestStatus(toFloor) == CloudChasersData.RewardStatus.Claimable
            && scrollController.GetFloor(toFloor) is { } arrived)
        {
            _isChestOpening = true;
            var isShowing = true;
            arrived.ChestGroup.PlayOpen(() =>
            {
                Claim(toFloor, rewards);
                rewardPanel.Show(rewards, () =>
                {
                    UpdateData(false);
                    isShowing = false;
                });
            });
            // The local isShowing holds the routine until the reward panel closes, so interaction
            // and onFloorProgress wait for it.
            yield return Wait.While(() => isShowing);
            _isChestOpening = false;
        }

        scrollController.ToggleInteractable(true);
        onFloorProgress?.Invoke(toFloor);
    }

    private IEnumerator<Wait> Fall(int fromFloor, int toFloor)
    {
        scrollController.ToggleInteractable(false);
        yield return Wait.FrameEnd;
        SetProgress(fromFloor);
        // Only the starting cell is needed, since the avatar lands on the fixed fallPoint and not
        // on a cell. That is also why the target takes no scroll correction.
        if (scrollController.GetFloor(fromFloor) is not { } from)
        {
            UpdateData(false);
            scrollController.ToggleInteractable(true);
            yield break;
        }

        animAvatar.Show(Gm.data.generalData.ProfileAvatarData, from.AvatarPoint);
        animAvatar.PlayParachute();
        from.HideProfile();
        var target = LocalOf(fallPoint);
        var jump = animAvatar.Jump(target, JumpPower(animAvatar.MainContainer.Y, target.Y, FallJumpHeight), FallDuration, JumpEase);
        AudioAssistant.Instance.PlaySfx(Sfx.SkyscraperFall);

        // The scroll starts 1.4 - 0.9 = 0.5 seconds into the fall, so that it ends together with
        // the jump.
        yield return Wait.Seconds(FallDuration - FallScrollDuration);
        TweenProgress(fromFloor, toFloor, FallScrollDuration);
        var scroll = scrollController.ScrollToForJump(toFloor, FallScrollDuration, ScrollJumpTween);
        yield return Wait.While(() => scroll.IsPlaying || jump.IsPlaying);

        animAvatar.PlayBounce();
        yield return Wait.For(animAvatar.CollectParachute());
        yield return Wait.While(() => animAvatar.IsBouncing);
        animAvatar.Hide();
        UpdateData(false);
        scrollController.ToggleInteractable(true);
    }
}
