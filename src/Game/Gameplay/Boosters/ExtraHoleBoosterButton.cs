/*
 * Flies a hole from the button to the queue and adds it on landing. Use only starts FlyHole, which
 * makes room, moves the sprite, then adds the hole and spends the stock. While _isExecuting is
 * set, further presses are ignored and Init leaves the flight alone; PutHoleBack clears it and
 * restores the icon.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Gameplay;

/// <summary>Throws one more hole into the queue.</summary>
public sealed class ExtraHoleBoosterButton : BoosterButton
{
    private const float FlightTime = 0.7f;
    private const float LandingScale = 0.5f;

    /// <summary>It swells as it leaves the button, and only then shrinks.</summary>
    private static readonly Curve ScaleCurve = Curve.Linear((0, 0), (0.35f, -0.7f), (1, 1));

    private readonly Sprite movingHole;
    private bool _isExecuting;

    public ExtraHoleBoosterButton() : base(BoosterType.ExtraHole, OnboardingType.ExtraHoleBooster, RewardType.ExtraHole, 7) =>
        movingHole = Node.Add(Icon(Art.Icons.ExtraHole, 170).Pinned(Anchors.Center));

    public override bool IsInteractable => Boosters.CanAddScrewHole;

    public override void Init()
    {
        base.Init();

        // After a continue, a hole that is still in the air goes on to land.
        if (!_isExecuting) PutHoleBack();
    }

    public override void OnClick()
    {
        if (!_isExecuting) base.OnClick();
    }

    protected override bool Use()
    {
        Run(FlyHole());
        // True is returned at take-off, so the use is reported before the stock is spent on
        // landing.
        return true;
    }

    protected override void OnDisable() => PutHoleBack();

    private IEnumerator<Wait> FlyHole()
    {
        (_isExecuting, properties.icon.Active, movingHole.Active) = (true, false, true);
        var queue = Boosters.ScrewQueue;
        // The layout widens first so that the new place exists: with 5 holes it is laid out for 6,
        // and the target is index 5, the last.
        queue.SetHoleLayout(queue.HoleCount + 1);
        // The curve's dip to -0.7 overshoots backwards: going from 1 to 0.5, the scale is 1.35 at
        // 35% of the flight.
        movingHole.ScaleTo(LandingScale, FlightTime, ScaleCurve);
        yield return movingHole.MoveToWorld(queue.GetHolePos(queue.HoleCount), FlightTime, Ease.InQuad);

        Boosters.AddHole(1);
        BoosterStock.Spend(Type);
        UpdateQuantity();
        PutHoleBack();
    }

    private void PutHoleBack()
    {
        movingHole.StopTweens();
        (movingHole.Position, movingHole.UniformScale) = (Vector2.Zero, 1);
        (_isExecuting, properties.icon.Active, movingHole.Active) = (false, true, false);
    }
}
