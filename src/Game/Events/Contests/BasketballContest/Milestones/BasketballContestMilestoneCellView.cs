/*
 * Draws one milestone as a numbered mark on a line with a prize card beside it. Init fills the
 * cell and must come first, since UpdateStatus compares the index stored there with the player's
 * current milestone. The cell does not listen for score changes, so UpdateStatus has to be called
 * again after one.
 */
namespace Boltwick.Game.Events.Contests;

/// <summary>A stop on the milestone track, which runs from the bottom up.</summary>
public sealed class BasketballContestMilestoneCellView : VXComponent
{
    public const float Height = 150;

    private readonly Node connectLineTop, connectLineBottom, glowFx, lockIcon, tickIcon;
    private readonly Painted markIcon, rewardFrameImage;
    private readonly Label indexLabel, requirementLabel;
    private readonly PrizeSlot prize;
    private readonly TooltipController tooltip;
    private BasketballCollectibleRewardMilestone? _node;
    private int _milestoneIndex;

    public BasketballContestMilestoneCellView(TooltipController tooltip)
    {
        this.tooltip = tooltip;
        Content = new Node().Holding(
            new Node().Sized(100, Height).Docked(Anchors.Left, 34).Holding(
                connectLineTop = new Solid(Color.White).Sized(22, Height / 2 + 2).At(0, Height / 4),
                connectLineBottom = new Solid(Color.White).Sized(22, Height / 2 + 2).At(0, -Height / 4),
                glowFx = Rays(190),
                markIcon = Slab(Tone.Steel).Sized(92).Holding(indexLabel = Lettering().At(0, 4))),
            Tappable(ShowTooltip, Row(
                    Icon(Art.Rewards.Basketball, 72), requirementLabel = Strong(), Spring(),
                    prize = new PrizeSlot(rewardSize: 112, chestSize: 132), Space(30),
                    lockIcon = Icon(Art.Icons.Lock, 68),
                    tickIcon = Icon(Art.Icons.Check, 68).Tinted(Tone.Green.Body))
                .Padded(new Insets(28, 0, 28, 8)).Sized(580, Height - 12).On(rewardFrameImage = Card()))
                .Docked(Anchors.Right, -24));
    }

    /// <summary>
    /// Worked out anew at each read. A missing player counts as a score of 0, and a finished track
    /// gives the number of milestones, which puts every cell behind it.
    /// </summary>
    private static int CurrentIndex =>
        BasketballContestConfig.Current.GetCurrentMilestoneIndex(BasketballContestData.Current.Me?.Collectible ?? 0);

    public void Init(
        BasketballCollectibleRewardMilestone milestone, bool showConnectLineTop, bool showConnectLineBottom, int milestoneIndex)
    {
        (_node, _milestoneIndex) = (milestone, milestoneIndex);
        (connectLineTop.Active, connectLineBottom.Active) = (showConnectLineTop, showConnectLineBottom);
        (indexLabel.Text, requirementLabel.Text) = ($"{milestoneIndex + 1}", milestone.collectible.ToFormatString());
        prize.Show(milestone);
        UpdateStatus();
    }

    public void UpdateStatus()
    {
        // With a current index of 2, cells 0 and 1 are reached, 2 is in progress and 3 onwards are
        // locked.
        var (isReached, isAhead) = (_milestoneIndex < CurrentIndex, _milestoneIndex > CurrentIndex);
        var tone = isReached ? Tone.Green : isAhead ? Tone.Steel : Tone.Orange;
        (tickIcon.Active, lockIcon.Active, glowFx.Active) = (isReached, isAhead, !isReached && !isAhead);
        markIcon.Edged(tone).Painting = new Chunk(tone, 46, Lip: 6);
        rewardFrameImage.Painting = CardLook(isAhead ? null : tone);
        connectLineTop.Tint = isReached ? Tone.Green.Body : Palette.PaperEdge;
        // The cell in progress has a green lower half and a plain upper one, so the coloured track
        // ends at its mark.
        connectLineBottom.Tint = isAhead ? Palette.PaperEdge : Tone.Green.Body;
    }

    public void ShowTooltip()
    {
        // Reached milestones show no tooltip, as their prize is already won.
        if (_node != null && _milestoneIndex >= CurrentIndex) tooltip.ShowTooltip(rewardFrameImage, _node.GetReward());
    }
}
