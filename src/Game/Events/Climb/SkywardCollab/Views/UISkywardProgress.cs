using Boltwick.Game.Economy;
using static Boltwick.Game.Events.Climb.SkywardCollabData;

namespace Boltwick.Game.Events.Climb;

/// <summary>
/// The guild's total on a bar with a chest at each checkpoint. It slides from the total that the player last saw, so that
/// chests light up as it passes them, and lets a member who has helped open the chests that were reached.
/// </summary>
public sealed class UISkywardProgress : VXComponent, UIChestCheckpoint.IChestCheckpointController
{
    public const float BarWidth = 860;
    private const float SlideDuration = 1.2f;

    private readonly Node contentRoot;
    private readonly ProgressBar slider;
    private readonly Node holders;
    private readonly List<UIChestCheckpoint> checkpoints = [];
    private readonly TooltipControllerV2 tooltipController;
    private int _currentPoint;

    public UISkywardProgress()
    {
        Content = contentRoot = new Node().Sized(BarWidth + 60, 260).Holding(
            slider = new ProgressBar(Tone.Cyan, BarWidth, 48).OnDark().Docked(Anchors.Bottom, y: 10),
            holders = new Node().Sized(BarWidth, 200).Docked(Anchors.Top),
            tooltipController = new TooltipControllerV2());
        foreach (var _ in Config.Checkpoints) checkpoints.Add(holders.Add(new UIChestCheckpoint()));
    }

    private static SkywardCollabConfig Config => SkywardCollabConfig.Current;

    public void Init()
    {
        contentRoot.Visible = false;
        var max = Config.GetMaxPoint();
        foreach (var (index, checkpoint) in Config.Checkpoints.Index())
        {
            var widget = checkpoints[index];
            widget.Node.Position = new Vector2((float)checkpoint.point / max * BarWidth - BarWidth / 2, 0);
            widget.Init(this, checkpoint.chestType, checkpoint.point);
        }
        SetProgress(0);
    }

    public void UpdateData()
    {
        contentRoot.Visible = true;
        var last = SkywardCollabController.Data.LastViewTotalCollectibleCount;
        ShowAt(last, initial: true);
        var current = SkywardCollabController.GetTotalCollectibleCount();
        if (last != current) PlayProgressAnim(last, current, Config.GetMaxPoint());
        _currentPoint = current;
        SkywardCollabController.MarkViewedCollectibleCount(current);
    }

    /// <summary>Collectibles that came while the popup was open.</summary>
    public void AddPoint(int addedPoint)
    {
        PlayProgressAnim(_currentPoint, _currentPoint + addedPoint, Config.GetMaxPoint());
        _currentPoint += addedPoint;
        SkywardCollabController.MarkViewedCollectibleCount(_currentPoint);
    }

    public void PlayProgressAnim(int lastPoint, int currentPoint, int maxPoint)
    {
        Node.StopTweens();
        AudioAssistant.Instance.PlaySfx(Sounds.Skyward.Lift);
        Tween.Value(Node, lastPoint, currentPoint, SlideDuration, value => ShowAt((int)MathF.Round(value), initial: false),
            Ease.OutCubic);
    }

    public void SetProgress(float ratio) => slider.Value = ratio;

    public void ToggleContent(bool shown) => contentRoot.Visible = shown;

    public void PlayShow() => contentRoot.PopIn();

    public void CleanUp()
    {
        Node.StopTweens();
        foreach (var checkpoint in checkpoints) checkpoint.CleanUp();
    }

    public void HandleChestClicked(UIChestCheckpoint checkpoint)
    {
        var number = checkpoints.IndexOf(checkpoint) + 1;
        if (number == 0) return;

        if (SkywardCollabController.GetCheckpointRewardStatus(number, _currentPoint) == CheckpointRewardStatus.Claimed)
        {
            PopupNotification.Show(Strings.Skyward.Claimed.Text);
            return;
        }
        if (Config.GetCheckpointConfig(number) is not { } config) return;

        var missing = config.point - _currentPoint;
        var message = missing > 0 ? Strings.Skyward.CheckpointInstruction.Format(missing) : "";
        tooltipController.ShowTooltip(checkpoint.TooltipTarget, config.rewards, message);
    }

    public void HandleCheckpointClaimClicked(UIChestCheckpoint checkpoint)
    {
        var number = checkpoints.IndexOf(checkpoint) + 1;
        if (number == 0) return;

        if (SkywardCollabController.TryClaimCheckpoint(number, out var error, out var rewards))
        {
            checkpoint.SetStatus(true, false);
            checkpoint.Chest.PlayOpen(() => PopupDisplayRewards.Show(rewards));
            return;
        }
        if (error == CheckpointRewardError.NotContributor) PopupNotification.Show(Strings.Skyward.ClaimNotContributor.Text);
    }

    private void ShowAt(int value, bool initial)
    {
        var max = Config.GetMaxPoint();
        (slider.Value, slider.Label.Text) = (max > 0 ? Math.Min(1, (float)value / max) : 1, $"{value}/{max}");
        foreach (var (index, checkpoint) in checkpoints.Index())
        {
            var status = SkywardCollabController.GetCheckpointRewardStatus(index + 1, value);
            var (claimed, claimable) = (status == CheckpointRewardStatus.Claimed, status == CheckpointRewardStatus.Claimable);
            if (initial) checkpoint.InitStatus(claimed, claimable);
            else checkpoint.CheckStatus(claimed, claimable);
        }
    }
}
