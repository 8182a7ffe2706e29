/*
 * Turns the hammer on and off and shows its state; the strike itself belongs to BoosterController.
 * Use toggles the arming, and the controller's signals come back to UpdateLook, HideHammer and
 * ShowHammer. While armed, the prompt shows, the icon swings and the other buttons shrink away.
 * During the strike the icon is hidden, because the flying hammer takes its place.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Gameplay;

/// <summary>Arms the hammer; the next board that is touched breaks.</summary>
public sealed class HammerBoosterButton : BoosterButton
{
    private const string Idle = "idle";
    private const string Armed = "active";
    private const float HideOthersTime = 0.2f;

    private readonly IElement[] otherButtons;
    private readonly Animator animator;
    private readonly Node prompt;

    public HammerBoosterButton(params IElement[] otherButtons)
        : base(BoosterType.Hammer, OnboardingType.HammerBooster, RewardType.Hammer, 8)
    {
        this.otherButtons = otherButtons;
        var drillView = properties.icon;
        prompt = Node.Add(Layered(Text(TextStyles.OnChip, Strings.Boosters.PickABoard)).Padded(40, 18).On(Chip(40))
            .Pinned(Anchors.Top, y: 66).PoppingIn().Inactive());
        animator = Node.Attach(new Animator(
            new Clip(Idle, 0).Turn(drillView, 0).Scale(drillView, 1),
            new Clip(Armed, 0.6f).Looping().Turn(drillView, 0, 24, -16, 0).Scale(drillView, 1.2f))
        { BlendTime = 0.1f });
    }

    public override bool IsInteractable => true;

    public override void Init()
    {
        base.Init();
        // The neighbours may still be shrunk from an armed hammer, so they start again at full
        // size before UpdateLook sets them.
        foreach (var button in otherButtons) button.Node.UniformScale = 1;
        // An Init in the middle of a strike must not bring the icon back; ShowHammer does that at
        // its end.
        properties.icon.Active = !Boosters.IsExecutingHammer;
        UpdateLook();
        Listen(Boosters.onToggleHammer, UpdateLook);
        Listen(Boosters.onStartExecuteHammer, HideHammer);
        Listen(Boosters.onEndExecuteHammer, ShowHammer);
    }

    public override void OnClick()
    {
        if (!Boosters.IsExecutingHammer) base.OnClick();
    }

    protected override bool Use()
    {
        if (Boosters.IsHammerActive) Boosters.DisableHammer();
        else Boosters.ActiveHammer();
        // Arming returns true and counts as a use, though the stock is spent only when a board is
        // struck; disarming returns false.
        return Boosters.IsHammerActive;
    }

    private void UpdateLook()
    {
        var armed = prompt.Active = Boosters.IsHammerActive;
        animator.SwitchTo(armed ? Armed : Idle);
        foreach (var button in otherButtons)
        {
            // A quick second toggle would otherwise leave two tweens pulling the scale in opposite
            // directions.
            button.StopTweens();
            button.ScaleTo(armed ? 0 : 1, HideOthersTime);
        }
        // A strike spends its hammer before it disarms, so the toggle that ends it shows the new
        // stock.
        UpdateQuantity();
    }

    private void HideHammer() => properties.icon.Active = prompt.Active = false;

    private void ShowHammer() => properties.icon.Active = true;
}
