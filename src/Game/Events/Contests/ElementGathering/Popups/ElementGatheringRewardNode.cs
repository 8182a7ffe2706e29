/*
 * Draws one row of the gathering track: a numbered badge on a connecting line, and a card with the
 * items needed and the prize. Init binds the row to a node and may be called again for another,
 * then UpdateStatus colours it from the player's record. UpdateStatus also stores the current
 * node's index, which ShowTooltip uses to decide whether a tap on the card reaches the callback
 * given to Init.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Contests;

/// <summary>A node of the track: reached, granted or still ahead. The track runs from the bottom up.</summary>
public sealed class ElementGatheringRewardNode : VXComponent
{
    public const float Height = 150;

    private const float RewardScale = 112 / Reward.Side, ChestScale = 132 / UIChest.Side;

    private readonly Label indexLabel, requirementLabel;
    private readonly Painted indexBg, imageRewardBg;
    private readonly Node glowFx, rewardContainer, lockIcon, tickIcon;
    private readonly Node connectLineTop, connectLineBottom, lineFillTop, lineFillBottom;
    private readonly TooltipTarget tooltipTarget;
    /// <summary>
    /// One figure for each kind of prize, created on first use and afterwards only shown or hidden,
    /// so binding the row to another node destroys nothing.
    /// </summary>
    private readonly Dictionary<RewardType, Reward> _rewardsMap = [];
    private readonly Dictionary<RewardChestType, RewardChest> _chestsMap = [];
    private ElementGatheringConfig? _config;
    private ElementGatheringNode? _node;
    private int _nodeIndex, _currentNodeIndex;
    private Action<ElementGatheringRewardNode>? _onShowTooltip;

    public ElementGatheringRewardNode()
    {
        // Each half line is 77 long in a row of 150. Centred a quarter of the height from the
        // middle, it runs 1 past both the row's middle and its edge, so the halves and
        // neighbouring rows overlap without a gap.
        var half = Height / 2 + 2;
        Content = new Node().Holding(
            new Node().Sized(100, Height).Docked(Anchors.Left, 34).Holding(
                connectLineTop = new Solid(Palette.PaperEdge).Sized(22, half).At(0, Height / 4),
                lineFillTop = new Solid(Tone.Teal.Body).Sized(22, half).At(0, Height / 4),
                connectLineBottom = new Solid(Palette.PaperEdge).Sized(22, half).At(0, -Height / 4),
                lineFillBottom = new Solid(Tone.Teal.Body).Sized(22, half).At(0, -Height / 4),
                glowFx = Rays(190),
                indexBg = Slab(Tone.Steel).Sized(92).Holding(indexLabel = Lettering().At(0, 4))),
            Tappable(ShowTooltip, Row(
                    Icon(Art.Rewards.Gathering, 72), requirementLabel = Strong(), Spring(),
                    rewardContainer = new Node().Sized(132), Space(30),
                    lockIcon = Icon(Art.Icons.Lock, 68),
                    tickIcon = Icon(Art.Icons.Check, 68).Tinted(Tone.Green.Body))
                .Padded(new Insets(28, 0, 28, 8)).Sized(580, Height - 12).On(imageRewardBg = Card()))
                .With(tooltipTarget = new TooltipTarget())
                .Docked(Anchors.Right, -24));
    }

    public TooltipTarget TooltipTarget => tooltipTarget;

    public ElementGatheringNode? NodeConfig => _node;

    public void Init(ElementGatheringConfig config, ElementGatheringNode node, bool showConnectLineTop, bool showConnectLineBottom,
        int nodeIndex, Action<ElementGatheringRewardNode> onShowTooltip)
    {
        (_config, _node, _nodeIndex, _onShowTooltip) = (config, node, nodeIndex, onShowTooltip);
        (connectLineTop.Active, connectLineBottom.Active) = (showConnectLineTop, showConnectLineBottom);
        // The row may have shown another kind of prize before, so everything is hidden and then
        // just the node's own figure is turned on.
        foreach (var icon in _rewardsMap.Values) icon.Node.Active = false;
        foreach (var chest in _chestsMap.Values) chest.Node.Active = false;
        if (node.isChest) ChestOf(node.rewardChest).Node.Active = true;
        else RewardOf(node.reward).Node.Active = true;
        (indexLabel.Text, requirementLabel.Text) = ($"{nodeIndex + 1}", node.require.ToFormatString());
        UpdateStatus();
    }

    public void UpdateStatus()
    {
        // Without a binding or a record the row keeps the look it has.
        if (_config == null || ElementGatheringData.Current is not { } gathering) return;

        // On a finished track this is the number of nodes, so no row is current and each one
        // counts as reached.
        _currentNodeIndex = _config.GetCurrentNodeIndex(gathering.TotalCollected);
        var isReached = _nodeIndex < _currentNodeIndex;
        // Reached follows from the total and granted from the claim flag. The total rises first,
        // so a row can be reached and still have no tick.
        var isGranted = gathering.IsNodeClaimed(_nodeIndex);
        var isCurrent = _nodeIndex == _currentNodeIndex;
        glowFx.Active = isCurrent;
        lockIcon.Active = _nodeIndex > _currentNodeIndex;
        tickIcon.Active = isGranted;
        var tone = isReached ? Tone.Teal : isCurrent ? Tone.Gold : Tone.Steel;
        indexLabel.Edged(tone);
        indexBg.Painting = new Chunk(tone, 46, Lip: 6);
        imageRewardBg.Painting = CardLook(isGranted ? Tone.Teal : isCurrent ? Tone.Gold : null);
        // The fill stops at the current node's badge. With index 2 current, row 1 fills both
        // halves, row 2 just the lower one and row 3 neither. A half whose grey line is hidden
        // gets no fill, which keeps the ends of the track clean.
        lineFillTop.Active = isReached && connectLineTop.Active;
        lineFillBottom.Active = connectLineBottom.Active && _currentNodeIndex >= _nodeIndex;
    }

    /// <summary>Only a node still to come says what it pays.</summary>
    public void ShowTooltip()
    {
        // The node being filled counts as still to come. The index compared is the one from the
        // last UpdateStatus.
        if (_node != null && _nodeIndex >= _currentNodeIndex) _onShowTooltip?.Invoke(this);
    }

    private Reward RewardOf(RewardConfig reward)
    {
        if (!_rewardsMap.TryGetValue(reward.rewardType, out var icon))
        {
            _rewardsMap[reward.rewardType] = icon = reward.SpawnRewardGathering(rewardContainer, RewardScale);
        }
        // A kept icon may still carry another node's amount, so it is set each time, not just when
        // spawned.
        icon.Init(reward.value, RewardScale);
        return icon;
    }

    private RewardChest ChestOf(RewardChestConfig chest)
    {
        if (!_chestsMap.TryGetValue(chest.chestType, out var figure))
        {
            _chestsMap[chest.chestType] = figure = chest.SpawnChest(rewardContainer, ChestScale);
        }
        // Two nodes can share a chest type with different contents, so the kept figure is bound
        // again to this one.
        figure.Init(chest, ChestScale);
        return figure;
    }
}
