/*
 * Blocks taps until the key of its type has arrived. TryLinkKeyScrew has to find the key screw
 * before Init, which hooks the start of that screw's move. Unlock then takes over the key node,
 * flies it along a curve, plays the opening and only at the end clears the lock. Without a
 * matching key screw it stays locked.
 */
namespace Boltwick.Game.Gameplay;

/// <summary>Held by a padlock until its <see cref="KeyScrew"/> has been taken and the key has flown over.</summary>
public sealed class LockedScrew : ScrewBase
{
    private const float KeyFlightTime = 1;
    private const float OpenTime = 0.5f;

    /// <summary>How far the key dips before it rises into the lock, in pixels.</summary>
    private const float KeyDip = 100;

    private readonly LockKeyType type;
    private readonly Node padlock;
    private readonly Node shackle;
    private KeyScrew? keyScrew;
    private bool _isLocked = true;

    public LockedScrew(ObjConfig cfg, LockedScrewData data) : base(cfg, data)
    {
        type = data.Type;
        Properties.Over.Add(padlock = new Node().At(0, -48).Holding(
            shackle = new Sprite(Art.Puzzle.Shackle).Zoomed(1.36f).At(0, 58),
            new LockKeyTypeSpriteAdapter(Art.Puzzle.Lock1, Art.Puzzle.Lock2, Art.Puzzle.Lock3).Adapt(type).Sized(112, 66)));
    }

    /// <summary>
    /// True from the moment the key leaves until the padlock is gone, about 1.5 s. The screw cannot
    /// be tapped in that time, since the lock flag falls together with this one.
    /// </summary>
    public bool IsOpening { get; private set; }

    public void TryLinkKeyScrew(KeyScrew key)
    {
        // The first key of the right type is kept, and later ones are ignored.
        if (keyScrew == null && key.Type == type) keyScrew = key;
    }

    public override void Init()
    {
        base.Init();
        // Added once, because the key screw raises this signal again when it moves from the queue
        // to a toolbox.
        keyScrew?.onStartMoveToHole.AddOnce(() => Run(Unlock(keyScrew.Key)));
    }

    public override bool IsClickable() => !_isLocked && base.IsClickable();

    private IEnumerator<Wait> Unlock(Node key)
    {
        IsOpening = true;
        // Keeping the world place lets the flight start where the key hung, now measured in this
        // screw's space as the path needs.
        key.SetParent(Node, keepWorld: true);
        key.Sorted(PlayOrder.Flying);
        Play(Sounds.Puzzle.Key);
        yield return FlyIntoLock(key);

        key.Active = false;
        padlock.Sorted(PlayOrder.Flying);
        Play(Sounds.Puzzle.Unlock);
        (PuzzleEffects.Sparks with { Colors = [Color.White, Tone.Gold.Light] }).PlayAt(padlock.WorldPosition);
        Tween.Sequence(this)
            .Then(shackle.MoveBy(new Vector2(0, 30), 0.15f, Ease.OutBack)).And(padlock.PunchScale(0.25f, 0.2f))
            .Then(padlock.MoveBy(new Vector2(30, -150), 0.3f, Ease.InQuad)).And(padlock.RotateBy(-35, 0.3f))
            .And(padlock.FadeTo(0, 0.3f, Ease.InQuad));
        // The longest parts of the two steps add up to 0.2 + 0.3 s, so the padlock has faded
        // before it is switched off.
        yield return Wait.Seconds(OpenTime);

        padlock.Active = false;
        _isLocked = IsOpening = false;
    }

    private Tween FlyIntoLock(Node key)
    {
        var (start, end, tilt) = (key.Position, padlock.Position, key.Rotation);
        // Both control points lie 100 below the lower end, but the curve turns before reaching
        // them: with both ends at 0, the key dips to -75.
        var low = MathF.Min(start.Y, end.Y) - KeyDip;
        var path = new CubicBezierCurve(start, start with { Y = low }, end with { Y = low }, end);
        return Tween.Value(key, 0, 1, KeyFlightTime, share =>
        {
            key.Position = path.GetPoint2D(share);
            key.Rotation = float.Lerp(tilt, 180, share);
            // Grows from 1 to 1.5 at half the path and back to 1 at the lock.
            key.UniformScale = 1 + 0.5f * MathF.Sin(share * MathF.PI);
        }, Ease.OutSine);
    }
}
