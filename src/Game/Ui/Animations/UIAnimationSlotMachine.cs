namespace Boltwick.Game.Ui;

/// <summary>Rolls one text up or down to another, behind a window.</summary>
public sealed class UIAnimationSlotMachine : Component
{
    private const float RollTime = 0.6f;

    private readonly Label textUp;
    private readonly Label textDown;
    private readonly UIAnimationBase animUp;
    private readonly UIAnimationBase animDown;
    private Action? _completeHandler;

    public UIAnimationSlotMachine(TextStyle style, Vector2 window)
    {
        var showingUp = new Vector2(0, -window.Y);
        Content = new Node { Size = window }.Clipping().Holding(new Node()
            .Holding(textUp = Text(style).At(-showingUp), textDown = Text(style))
            .With(animUp = Roll(default, showingUp))
            .With(animDown = Roll(showingUp, default)));
    }

    public void PrepareUp(string last, string current) => Load(current, last, animUp).Prepare();

    public void PrepareDown(string last, string current) => Load(last, current, animDown).Prepare();

    public void PlayUp(string last, string current, Action? completeHandler)
    {
        _completeHandler = completeHandler;
        Load(current, last, animUp).PlayAnim();
    }

    public void PlayDown(string last, string current, Action? completeHandler)
    {
        _completeHandler = completeHandler;
        Load(last, current, animDown).PlayAnim();
    }

    public void HandleCompleted() => _completeHandler?.Invoke();

    private UIAnimationBase Load(string up, string down, UIAnimationBase roll)
    {
        (textUp.Text, textDown.Text) = (up, down);
        return roll;
    }

    private UIAnimationMoveTo Roll(Vector2 from, Vector2 to)
    {
        var roll = new UIAnimationMoveTo
        {
            isShowOnEnable = false,
            animTime = RollTime,
            animEaseType = Ease.InOutBack,
            startAnchorPos = from,
            endAnchorPos = to,
        };
        roll.animCompleteEvent.Add(HandleCompleted);
        return roll;
    }
}
