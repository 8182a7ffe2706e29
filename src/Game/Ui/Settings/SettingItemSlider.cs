/*
 * Turns a press or a drag into a level and shows it on the bar and the icon. SetValue changes the
 * display silently; only the pointer raises onValueChanged, so an owner can load a stored level
 * without being called back.
 */
namespace Boltwick.Game.Ui;

/// <summary>A level from 0 to 1 that can be dragged, beside an icon that says whether it is on at all.</summary>
public sealed class SettingItemSlider : Component, IPointerHandler, IDragHandler
{
    public readonly Signal<float> onValueChanged = new();

    private readonly Node onIcon;
    private readonly Node offIcon;
    private readonly ProgressBar slider;

    public SettingItemSlider(Artwork icon)
    {
        Content = Row(Layered(onIcon = Icon(icon), offIcon = Icon(icon).Faded(0.35f)), slider = new ProgressBar(Tone.Green, 520)).Blocking();
        SetValue(0);
    }

    public void SetValue(float value)
    {
        slider.Value = value;
        ToggleIcon(value);
    }

    public void ToggleIcon(float value) => (onIcon.Active, offIcon.Active) = (value > 0, value <= 0);

    public void OnPointerDown() => FollowPointer();

    public void OnDrag(Vector2 delta) => FollowPointer();

    private void FollowPointer()
    {
        // Only the pointer's X counts: on a bar from 200 to 720, an X of 460 gives 0.5.
        var bar = slider.Node.WorldRect;
        SetValue(Maths.InverseLerp(bar.Min.X, bar.Max.X, Pointer.Position.X));
        onValueChanged.Raise(slider.Value);
    }
}
