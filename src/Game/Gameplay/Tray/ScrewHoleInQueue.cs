namespace Boltwick.Game.Gameplay;

/// <summary>A spare hole. One that was opened during the level has a green rim.</summary>
public sealed class ScrewHoleInQueue : ScrewHole
{
    private readonly Node additionalHole = new Painted(new ScrewHeadLook(Tone.Green)).Sized(92);
    private readonly Node warning = new Sprite(Art.Fx.Glow).Sized(190).Tinted(Tone.Red.Body);

    public ScrewHoleInQueue()
    {
        warning.With(new Animator(new Clip("throb", 0.9f).Looping().Alpha(warning, 0.25f, 1, 0.25f)) { Default = "throb" })
            .Inactive();
        Node.Add(additionalHole.Inactive()).MoveToBack();
        Node.Add(warning).MoveToBack();
    }

    public void SetHoleVisual(bool isDefaultHole) => additionalHole.Active = !isDefaultHole;

    /// <summary>Marks the one hole that is still free, as filling it loses the level.</summary>
    public void SetWarning(bool isLast) => warning.Active = isLast;
}
