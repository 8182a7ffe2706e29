/*
 * Builds the node tree of a booster button and switches its parts for BoosterButton. The locked
 * and unlocked contents sit on one tappable plate, and ShowLock picks between them. The highlight
 * is made of rays behind the plate and a looping scale, which SetHighlight turns on and off
 * together.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Gameplay;

/// <summary>The look that the three buttons of the booster bar share.</summary>
public sealed class BoosterButtonProperties : Component
{
    public const float Side = 190;

    private const string Still = "Static";
    private const string Breathe = "Breathe";

    public readonly Sprite icon;
    public readonly RewardCollector rewardCollector;

    private readonly VXButton btn;
    private readonly NoticeBadge quantityBadge;
    private readonly Node plus;
    private readonly Node locked;
    private readonly Node unlocked;
    private readonly Label unlockLevelText;
    private readonly Animator scaleLoopEffect;
    private readonly Node highlightEffects;

    public BoosterButtonProperties(string name, Action onClick)
    {
        // The badge and the plus are pinned to the same corner; ShowStock turns the plus on only
        // when the stock is zero or less.
        unlocked = new Node().Sized(Side).Holding(
            icon = Icon(size: 132).At(0, 6),
            quantityBadge = new NoticeBadge(size: 72).Pinned(Anchors.BottomRight, -14, 18),
            plus = Tile(Tone.Green, 72, Icon(Art.Icons.Plus, 44)).Pinned(Anchors.BottomRight, -14, 18));
        locked = Column(Icon(Art.Icons.Lock, 84), unlockLevelText = Text(TextStyles.Small).Fitting(Side - 40)).Spaced(0).At(0, 6);
        btn = Tappable(onClick, new Painted(new Chunk(Tone.Cyan, 52, Lip: 12)).Sized(Side).Named(name).Holding(unlocked, locked));
        // The built-in greying is off because SetInteractable repaints the plate in steel instead.
        btn.greysOut = false;

        // The loop scales this wrapper and not the whole content, so the rays behind keep their
        // size. Breathe ends at the scale of 1 it began with, so it repeats without a jump.
        var breathing = Layered(btn);
        Content = Layered(highlightEffects = Rays(Side * 2).Pinned(Anchors.Center).Holding(Sparkles(Side)), breathing)
            .With(rewardCollector = new RewardCollector(btn))
            .With(scaleLoopEffect = new Animator(
                new Clip(Still, 0).Scale(breathing, 1),
                new Clip(Breathe, 1).Looping().Scale(breathing, (0, 1), (0.5f, 1.1f, Ease.InOutSine), (1, 1, Ease.InOutSine))));
    }

    public void ShowLock(bool isUnlocked, int unlockLevel)
    {
        (unlocked.Active, locked.Active) = (isUnlocked, !isUnlocked);
        // The level is written even when unlocked, where the inactive node hides it.
        unlockLevelText.Format(Strings.Boosters.LockedLevel, unlockLevel);
    }

    public void ShowStock(int quantity)
    {
        quantityBadge.Show(quantity);
        plus.Active = quantity <= 0;
    }

    public void SetInteractable(bool interactable)
    {
        btn.Interactable = interactable;
        ((Painted)btn.Node).Painting = new Chunk(interactable ? Tone.Cyan : Tone.Steel, 52, Lip: 12);
    }

    public void SetHighlight(bool on)
    {
        highlightEffects.Active = on;
        // Still has to be played, not just Breathe stopped, because it brings the scale back to 1.
        scaleLoopEffect.SwitchTo(on ? Breathe : Still);
    }
}
