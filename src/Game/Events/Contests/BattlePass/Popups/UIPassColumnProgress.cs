namespace Boltwick.Game.Events.Contests;

/// <summary>
/// The whole season as a track behind the levels' numbers, filled down to the level reached; gold while the gold pass is
/// on. It scrolls with the list that it stands behind.
/// </summary>
public sealed class UIPassColumnProgress : VXComponent
{
    public const float Width = 26;

    private readonly Solid fill;
    private readonly Node groove;
    private ScrollView? _list;
    private float _rowHeight;

    public UIPassColumnProgress() => Content = groove = new Node().Wide(Width).Docked(Anchors.Top).Holding(
        new Solid(Palette.Ink.WithAlpha(0.35f), Width / 2).Filling(),
        fill = new Solid(Tone.Green.Body, Width / 2).FullWidth().Docked(Anchors.Top));

    /// <summary>From 0 to 1: the share of the levels reached.</summary>
    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            fill.Height = Math.Clamp(groove.Height * field - _rowHeight / 2, 0, groove.Height);
        }
    }

    /// <summary>Stands behind a list of rows of one height, the first level at the top.</summary>
    public void Follow(ScrollView list, float rowHeight) => (_list, _rowHeight) = (list, rowHeight);

    public void SetPremium(bool premium) => fill.Color = premium ? Tone.Gold.Body : Tone.Green.Body;

    /// <summary>Calls back with each level number that the fill passes.</summary>
    public Tween AnimateTo(float value, float duration, Easing ease, int levels, Action<int> onLevel)
    {
        this.StopTweens(Channels.Other);
        var last = (int)(Value * levels);
        return Tween.Value(this, Value, value, duration, now =>
        {
            Value = now;
            var level = (int)(now * levels);
            if (level != last) onLevel(last = level);
        }, ease);
    }

    protected override void OnLateFrame()
    {
        if (_list == null) return;
        groove.Position = new Vector2(0, _list.Offset);
        if (groove.Height == _list.Content.Height) return;
        groove.Height = _list.Content.Height;
        Value = Value;
    }
}
