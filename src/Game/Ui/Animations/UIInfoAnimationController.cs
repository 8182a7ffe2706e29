namespace Boltwick.Game.Ui;

/// <summary>The first tap on an info page skips its animations; the next one goes on.</summary>
public sealed class UIInfoAnimationController(UIAnimationGroup animGroup, Action onCompleted) : Component
{
    private int _clickCount;

    public void Init() => _clickCount = 0;

    public void CheckCompleted()
    {
        if (++_clickCount == 1 && animGroup.CheckPlaying()) animGroup.CompleteAll();
        else onCompleted();
    }

    protected override void OnEnable() => Init();
}
