/*
 * Hangs a swinging key on the screw and exposes it with its type, so that the matching locked
 * screw can take the key node over.
 */
namespace Boltwick.Game.Gameplay;

/// <summary>Wears the key that flies off to the <see cref="LockedScrew"/> of its type when this screw is taken.</summary>
public sealed class KeyScrew : ScrewBase
{
    private readonly Node keyString;

    public KeyScrew(ObjConfig cfg, KeyScrewData data) : base(cfg, data)
    {
        Type = data.Type;
        Key = new LockKeyTypeSpriteAdapter(Art.Puzzle.Key1, Art.Puzzle.Key2, Art.Puzzle.Key3).Adapt(Type).At(0, -22);
        var pendulum = new Node().At(36, -28).Holding(Key);
        Properties.Under.Add(keyString = new Sprite(Art.Puzzle.KeyString));
        Properties.Over.Add(pendulum.With(
            new Animator(new Clip("dangle", 2.2f).Looping().Turn(pendulum, 14, 34, 14)) { Default = "dangle" }));
    }

    public LockKeyType Type { get; }
    public Node Key { get; }

    protected override void OnStartMoveToHole(ScrewHole hole)
    {
        base.OnStartMoveToHole(hole);
        // Must follow the base call, whose signal lets the locked screw move the key to its own
        // node. Hidden earlier or left here, the key would vanish with its pendulum.
        keyString.Active = Properties.Over.Active = false;
    }
}
