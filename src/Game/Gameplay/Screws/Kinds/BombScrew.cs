/*
 * Runs a countdown on top of the shared screw behaviour. Init listens for taken screws, and
 * TryTick lowers Health while nothing covers the screw, ending in Explode and a lost level at
 * zero. Burn derives the look, fuse and sounds from Health and exposure, so each change of either
 * has to be followed by a call to it. Taking the screw, or playing on after its explosion, goes
 * through Disarm.
 */
namespace Boltwick.Game.Gameplay;

/// <summary>Counts down with every screw that is taken while it is uncovered, and loses the level at zero.</summary>
public sealed class BombScrew : ScrewBase
{
    /// <summary>
    /// Also the length of the shake, so the level shakes for as long as the loss is held back.
    /// </summary>
    private const float LoseDelay = 0.4f;
    private const float VanishDelay = 0.1f;

    private readonly Node bomb;
    private readonly Node outline;
    private readonly Node counter;
    private readonly Label healthText;
    private readonly Particles fuseFx;
    private readonly Animator bombAnimator;

    public BombScrew(ObjConfig cfg, BombScrewData data) : base(cfg, data)
    {
        Health = data.Health;
        Properties.Under.Add(bomb = new Node().Holding(
            outline = new Sprite(Art.Fx.Glow).Sized(230).Tinted(Tone.Red.Body),
            new Sprite(Art.Puzzle.Bomb),
            fuseFx = new Particles(PuzzleEffects.Fuse).At(76, 66)));
        Properties.Over.Add(counter = new Node().At(-44, -42).Holding(
            new Painted(new ScrewHeadLook(Tone.Red with { Light = Color.White, Body = Palette.Paper })).Sized(58),
            healthText = new Label(Health.ToKey(), TextStyles.Strong).Fitting(44)));
        bombAnimator = bomb.Attach(new Animator(
            new Clip("calm", 1.4f).Looping().Alpha(outline, 0.5f, 0.8f, 0.5f),
            new Clip("warning", 0.36f).Looping().Scale(bomb, 1, 1.14f, 1).Scale(outline, 1, 1.3f, 1)
                .Turn(counter, -10, 10, -10)));
    }

    /// <summary>Taps left until it explodes.</summary>
    public int Health { get; private set; }

    private static IngameSoundController Sound => IngameSoundController.Instance;

    public override void Init()
    {
        base.Init();
        // Sets the first state by hand, because OnCoverChanged only reports later changes.
        Burn(IsUncovered);
        Listen(Controller.onGetScrew, TryTick);
        Listen(Controller.onPlayOn, OnPlayOn);
    }

    protected override void OnCoverChanged(bool isUncovered)
    {
        base.OnCoverChanged(isUncovered);
        Burn(isUncovered);
    }

    protected override void OnStartMoveToHole(ScrewHole hole)
    {
        base.OnStartMoveToHole(hole);
        // A screw moves again from the queue to a toolbox. The bomb is hidden by then, so this
        // check keeps a second puff from appearing at its old place on the board.
        if (bomb.Active) (PuzzleEffects.Sparks with { Art = [Art.Fx.Puff], Size = (50, 80) }).PlayAt(Data.Position);
        Disarm();
    }

    /// <summary>
    /// With Health at 2, one tick leaves 1 and Burn switches to the warning. The next leaves 0, so
    /// Burn puts out the fuse and sounds before the explosion starts.
    /// </summary>
    private void TryTick()
    {
        if (Health <= 0 || !IsUncovered) return;
        Health--;
        healthText.Text = Health.ToKey();
        counter.Bump(0.5f);
        Play(Sounds.Ui.Tick);
        Burn(true);
        if (Health > 0) return;

        Explode();
        Controller.Lose(LoseReason.BombExplode, LoseDelay);
    }

    /// <summary>
    /// Can be called repeatedly with the same state. At zero Health nothing burns, even when
    /// exposed. The clip and the red number depend on Health alone, so a covered bomb with one tap
    /// left keeps them.
    /// </summary>
    private void Burn(bool isExposed)
    {
        var isBurning = isExposed && Health > 0;
        outline.Active = isBurning;
        bombAnimator.SwitchTo(Health == 1 ? "warning" : "calm");
        if (Health == 1) healthText.Color = Tone.Red.Body;

        if (isBurning) fuseFx.Play();
        else fuseFx.Stop(clear: true);

        if (isBurning) Sound.AddBombScrew(this);
        else Sound.RemoveBombScrew(this);

        if (isBurning && Health == 1) Sound.AddAboutToExplodeBombScrew(this);
        else Sound.RemoveAboutToExplodeBombScrew(this);
    }

    private void Explode()
    {
        counter.Active = false;
        (PuzzleEffects.Ripple with { Art = [Art.Fx.Glow], Size = 1300, Colors = [Tone.Gold.Light] }).PlayAt(Data.Position);
        PuzzleEffects.Fireball.PlayAt(Data.Position);
        (PuzzleEffects.Ripple with { Size = 900 }).PlayAt(Data.Position);
        (PuzzleEffects.Stars with { Burst = 18, Speed = (700, 1500), Colors = [Tone.Gold.Body] }).PlayAt(Data.Position);
        Play(Sounds.Puzzle.Explode);
        Controller.Level.FinishTweens();
        Controller.Level.Node.Shake(22, LoseDelay);
        // The condition is read when the timer fires, not now: a screw collected in the meantime,
        // or a game in play at that moment, keeps it visible.
        Tween.After(this, VanishDelay, () => Properties.Root.Visible = IsCollected || Controller.IsPlaying);
    }

    /// <summary>What is left after an explosion is a plain screw.</summary>
    private void OnPlayOn(LoseReason reason)
    {
        // Skips bombs that still have taps left, and one already disarmed by an earlier play on.
        if (Health > 0 || !bomb.Active) return;
        Disarm();
        Properties.Root.Visible = true;
        Properties.Pop();
    }

    private void Disarm()
    {
        // The bomb cannot light again: a collected screw gets no more ticks or cover changes, and
        // an exploded one has no Health left.
        Burn(false);
        bomb.Active = counter.Active = false;
    }
}
