namespace Boltwick.Game.Ui;

/// <summary>Keeps its label as large as its text, within limits and with padding.</summary>
public class TextSizer(Label text) : Component
{
    public Vector2 Padding;
    public Vector2 MaxSize = new(1000, float.PositiveInfinity);
    public Vector2 MinSize;
    public Mode ControlAxes = Mode.Both;

    private (string Text, Vector2 Size, Mode Axes)? last;

    [Flags]
    public enum Mode { None = 0, Horizontal = 1, Vertical = 2, Both = Horizontal | Vertical }

    // On an axis that it does not control, both limits are the size that the label has.
    protected virtual float MinX => ControlsWidth ? MinSize.X : text.Width - Padding.X;
    protected virtual float MinY => ControlsHeight ? MinSize.Y : text.Height - Padding.Y;
    protected virtual float MaxX => ControlsWidth ? MaxSize.X : text.Width - Padding.X;
    protected virtual float MaxY => ControlsHeight ? MaxSize.Y : text.Height - Padding.Y;

    private bool ControlsWidth => (ControlAxes & Mode.Horizontal) != 0;
    private bool ControlsHeight => (ControlAxes & Mode.Vertical) != 0;

    /// <summary>Sizes the label again in the next frame, though nothing seems to have changed.</summary>
    public virtual void Refresh() => last = null;

    protected override void OnFrame()
    {
        if (last == (text.Text, text.Size, ControlAxes)) return;

        var preferred = new Label(text.Text, text.Style) { IsLiteral = text.IsLiteral }.Wrapping(MaxX).Size;
        var size = Vector2.Clamp(preferred, new Vector2(MinX, MinY), new Vector2(MaxX, MaxY)) + Padding;
        if (ControlsWidth) text.Width = size.X;
        if (ControlsHeight) text.Height = size.Y;
        last = (text.Text, text.Size, ControlAxes);
    }
}
