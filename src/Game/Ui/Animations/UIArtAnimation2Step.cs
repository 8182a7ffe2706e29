namespace Boltwick.Game.Ui;

/// <summary>Plays the illustration's "Start", and then its "Idle".</summary>
public sealed class UIArtAnimation2Step(BaseAnimationController animationController) : UIArtAnimationBase(animationController)
{
    public override void Play()
    {
        StopRoutines();
        Run(StartThenIdle());
    }

    public override void CleanUp() => StopRoutines();

    private IEnumerator<Wait> StartThenIdle()
    {
        yield return Yielders.Get(animationController.Play("Start"));
        animationController.Play("Idle");
    }
}
