/*
 * Shows a gain as a floating number that is reused through a pool. Init resets the label and shows
 * it, but starts no countdown: the object stays until Add or Claim is called. After the countdown
 * it rises, fades and returns itself to the pool.
 */
namespace Boltwick.Game.Economy;

/// <summary>A "+5" that pops up, can be topped up for a moment, and floats away. Take one from <see cref="Pool"/>.</summary>
public sealed class LevelRewardObject : VXComponent
{
    private const float TopUpTime = 0.2f;
    private const float FadeTime = 0.3f;

    public static readonly Pool<LevelRewardObject> Pool = new(() => new LevelRewardObject());

    private readonly Label valueText;
    private int _value;
    private Tween? _claimDelay;

    private LevelRewardObject() => Content = new Node().Holding(valueText = Number());

    public void Init(int value)
    {
        Show(value);
        // The last use left the label raised and transparent.
        valueText.StopTweens();
        (valueText.Position, valueText.Alpha) = (default, 1);
        valueText.PopIn();
    }

    public void Add(int value, Action? onStartClaim = null)
    {
        Show(_value + value);
        Claim(onStartClaim);
    }

    public void Claim(Action? onStartClaim = null)
    {
        // Each call restarts the wait and replaces the callback: a top-up after 0.15 s moves the
        // float to 0.35 s, and only the latest onStartClaim runs.
        _claimDelay?.Stop();
        _claimDelay = Tween.After(this, TopUpTime, () =>
        {
            onStartClaim?.Invoke();
            valueText.MoveYTo(50, 0.5f, Ease.OutQuad);
            // The fade ends at 0.6 s, after the 0.5 s rise, so the object is not pooled while
            // still moving.
            valueText.FadeTo(0, FadeTime).Delay(FadeTime).OnComplete(() => Pool.Despawn(this));
        });
    }

    private void Show(int value) => (_value, valueText.Text) = (value, $"+{value}");
}
