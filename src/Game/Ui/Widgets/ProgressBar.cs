/*
 * Draws a progress bar as a coloured fill docked to the left of a groove, with a label over both.
 * Each change of the fill, at once or by tween, goes through the Value setter, which clamps the
 * number and resizes the fill.
 */
namespace Boltwick.Game.Ui;

/// <summary>A glossy bar in a groove, with an optional caption on it.</summary>
public sealed class ProgressBar : Component
{
    private readonly Painted groove;
    private readonly Painted fill;

    public ProgressBar(Tone tone, float width, float height = 56)
    {
        Content = groove = new Painted(new Plate(Palette.PaperEdge, height / 2) { Edge = Palette.PaperEdge.Darker(0.12f), Sunk = 4 })
            .Sized(width, height).Holding(
                fill = new Painted(new Chunk(tone, height / 2, Lip: 0) { Rim = 4, CastsShadow = false }).Docked(Anchors.Left),
                Label = Text(TextStyles.Small with { Size = height * 0.62f }).Fitting(width - height));
        // Has to follow the tree, since the setter uses both groove and fill; it hides the fill at
        // the start.
        Value = 0;
    }

    public Label Label { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            fill.Active = field > 0;
            // The width starts at the bar's height, so that a small value still has round ends. In
            // a bar of 400 by 56, 0.5 gives 228.
            fill.Size = new Vector2(float.Lerp(groove.Height, groove.Width, field), groove.Height);
        }
    }

    /// <summary>Shows "7/10" and fills accordingly.</summary>
    public void Set(int count, int goal) => (Value, Label.Text) = (goal > 0 ? (float)count / goal : 1, $"{count}/{goal}");

    public Tween FillTo(float value, float duration)
    {
        this.StopTweens(Channels.Other);
        // Starts from the value shown now, so a call in the middle of a fill carries on from
        // there.
        return Tween.Value(this, Value, value, duration, now => Value = now);
    }

    /// <summary>Gives it a dark groove, for standing on colour or art.</summary>
    public ProgressBar OnDark()
    {
        groove.Painting = new Plate(Palette.Ink.WithAlpha(0.85f), groove.Height / 2);
        return this;
    }
}
