namespace Boltwick.Game.Ui;

/// <summary>Plays a panel's illustration.</summary>
public abstract class UIArtAnimationBase(BaseAnimationController animationController) : Component
{
    protected readonly BaseAnimationController animationController = animationController;

    public void Init() => animationController.Init();

    public virtual void Play()
    {
    }

    public virtual void CleanUp()
    {
    }
}
