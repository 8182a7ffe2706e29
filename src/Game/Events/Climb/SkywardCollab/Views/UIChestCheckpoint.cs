/*
 * Shows a checkpoint's chest in one of three states and passes taps to the bar that owns it. The
 * constructor builds the nodes once; Init then ties them to a controller and a chest, InitStatus
 * sets the first state and CheckStatus follows later changes. CleanUp cuts the tie, and taps do
 * nothing until the next Init.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Climb;

/// <summary>One chest along the guild's bar: its points until it is reached, a claim button then, and a tick once opened.</summary>
public sealed class UIChestCheckpoint : VXComponent, UIChestGroup.IChestController
{
    private const float ChestScale = 0.36f, ChestSide = 130;

    private readonly Node pointContainer, completedContainer, claimableContainer, claimableDecor;
    private readonly Label textPoint;
    private readonly VXButton buttonChest, buttonClaim;
    private IChestCheckpointController? _controller;
    /// <summary>
    /// The state last shown, which CheckStatus compares against.
    /// </summary>
    private bool _claimed, _claimable;

    public UIChestCheckpoint()
    {
        Chest = new UIChestGroup();
        TooltipTarget = new TooltipTarget();
        Content = Column(
            Layered(
                claimableDecor = Sparkles(170).Inactive(),
                buttonChest = Tappable(HandleChestClicked, new Node().Sized(ChestSide).Holding(Chest.Zoomed(ChestScale))).With(TooltipTarget).Named("Chest")),
            Layered(
                pointContainer = Row(Icon(Art.Rewards.Balloon, 34), textPoint = Number()).Spaced(2).Padded(10, 2).On(Chip()),
                completedContainer = Icon(Art.Icons.Check, 60).Inactive(),
                claimableContainer = Layered(buttonClaim =
                    SmallButton(HandleClaimClicked, Tone.Green, Strings.Ui.Claim, 124).Named("ClaimCheckpoint")).Inactive())).Spaced(-10);
    }

    /// <summary>What tells the bar of taps.</summary>
    public interface IChestCheckpointController
    {
        void HandleChestClicked(UIChestCheckpoint checkpoint);

        void HandleCheckpointClaimClicked(UIChestCheckpoint checkpoint);
    }

    public UIChestGroup Chest { get; }

    public TooltipTarget TooltipTarget { get; }

    public void Init(IChestCheckpointController controller, RewardChestType chestType, int point)
    {
        _controller = controller;
        Chest.Init(this);
        Chest.Show(chestType, ChestScale);
        textPoint.Text = point.ToFormatString();
        // Starts as not reached, so the points show until the real status is set.
        SetStatus(false, false);
    }

    public void SetStatus(bool claimed, bool claimable)
    {
        (_claimed, _claimable) = (claimed, claimable);
        // Just one of the three containers is active, and claimed wins: with both flags true, the
        // tick shows and the claim button doesn't.
        pointContainer.Active = !claimed && !claimable;
        completedContainer.Active = claimed;
        claimableContainer.Active = claimableDecor.Active = claimable && !claimed;
        // Plays on each call that leaves the button showing, which is why CheckStatus skips an
        // unchanged state.
        if (claimableContainer.Active) buttonClaim.Node.PopIn();
    }

    public void InitStatus(bool claimed, bool claimable)
    {
        SetStatus(claimed, claimable);
        // Only here does the chest itself follow the claimed flag; SetStatus and CheckStatus leave
        // its lid alone.
        Chest.ToggleOpened(claimed);
    }

    /// <summary>Changes only what differs, so that a chest lights up once as the bar passes it.</summary>
    public void CheckStatus(bool claimed, bool claimable)
    {
        if (claimed == _claimed && claimable == _claimable) return;

        SetStatus(claimed, claimable);
        // Sounds on a change to claimable, while InitStatus shows a chest already reached in
        // silence.
        if (claimable && !claimed) AudioAssistant.Instance.PlaySfx(Sounds.Skyward.Checkpoint);
    }

    public void CleanUp()
    {
        Chest.CleanUp();
        // Makes the handlers below ignore taps.
        _controller = null;
    }

    private void HandleChestClicked() => _controller?.HandleChestClicked(this);

    private void HandleClaimClicked() => _controller?.HandleCheckpointClaimClicked(this);
}
