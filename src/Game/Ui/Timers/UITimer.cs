namespace Boltwick.Game.Ui;

/// <summary>A label that counts down on the once-a-second tick.</summary>
public class UITimer : VXComponent
{
    public readonly Label timerText;

    /// <summary>"05:09" in place of "05m 09s".</summary>
    public bool isCompact;

    public Phrase endLs = Strings.Ui.Finished;

    protected int remainingTime;

    private Action? _onTimeOut;
    private bool _isLoseFocus;
    private DateTime _lastTimeLoseFocus;

    /// <param name="look">What holds the label, if it does not stand alone.</param>
    public UITimer(Label label, IElement? look = null)
    {
        timerText = label;
        label.Style = label.Style with { TabularFigures = true };
        Content = look ?? label;
    }

    public bool IsTimeout => remainingTime <= 0;

    /// <param name="onTimeOut">Runs on the tick that reaches zero; never for a countdown that starts there.</param>
    public void InitTimer(int seconds, Action? onTimeOut = null)
    {
        (remainingTime, _onTimeOut, _isLoseFocus) = (seconds, onTimeOut, false);
        UpdateText();
    }

    public void SetStaticText(string text) => (_onTimeOut, remainingTime, timerText.Text) = (null, 0, text);

    protected virtual void UpdateText()
    {
        Span<char> room = stackalloc char[Utils.TimeTextRoom];
        var text = IsTimeout ? endLs.Text : Written(room);
        // A countdown of days or hours reads the same for many ticks in a row, and is then left as it is.
        if (!timerText.Phrase.IsEmpty || !text.SequenceEqual(timerText.Text)) timerText.Text = text.ToString();
    }

    protected override void OnEnable() => Listen(Evm.OnEverySecondTick, Tick);

    protected override void OnFocus(bool focused)
    {
        if (focused != _isLoseFocus) return;
        _isLoseFocus = !focused;
        if (!focused) _lastTimeLoseFocus = Device.Now;
        // The last second is left to the next tick, so that the time-out comes in the usual way.
        else if (!IsTimeout) remainingTime -= (int)Math.Min((Device.Now - _lastTimeLoseFocus).TotalSeconds, remainingTime - 1);
    }

    private ReadOnlySpan<char> Written(Span<char> room)
    {
        var fits = isCompact
            ? Utils.TryWriteTimeCompact(room, remainingTime, out var written)
            : Utils.TryWriteTime(room, remainingTime, false, out written);
        if (fits) return room[..written];
        return isCompact ? Utils.ToTimeFormatCompact(remainingTime) : Utils.ToTimeFormat(remainingTime);
    }

    private void Tick()
    {
        if (IsTimeout) return;
        if (--remainingTime == 0) _onTimeOut?.Invoke();
        UpdateText();
    }
}
