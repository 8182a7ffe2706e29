namespace Boltwick.Game.Ui;

/// <summary>A countdown with a clock that stops when it does.</summary>
public sealed class UIClockTimer(Label label, IElement look, Node runningClock, Node stopClock) : UITimer(label, look)
{
    protected override void UpdateText()
    {
        base.UpdateText();
        runningClock.Active = !IsTimeout;
        stopClock.Active = IsTimeout;
    }
}
