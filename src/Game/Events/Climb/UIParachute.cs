namespace Boltwick.Game.Events.Climb;

/// <summary>
/// The canopy that opens over a climber who falls off a tower, and folds away when the climber is picked up again.
/// Put it where the climber's shoulders are: it opens upward from there. Whoever calls <see cref="Collect"/> waits until
/// <see cref="IsCollecting"/> clears, so that clears however the fold ends: completed, stopped, or cut short with the tower.
/// </summary>
public sealed class UIParachute : Component
{
    private const float OpenTime = 0.35f, CollectTime = 0.4f;
    private const float SwayAngle = 7, SwayTime = 0.9f;

    private readonly Node parachute;
    private Tween? _fold;

    public UIParachute(float size = 150)
    {
        Content = new Node().Holding(
            parachute = new Sprite(Art.Climb.Parachute).Sized(size).Pivoted(Anchors.Bottom).At(0, -size * 0.08f).Inactive());
    }

    public bool IsCollecting => _fold is { IsPlaying: true };

    public bool IsShown => parachute.Active;

    /// <summary>Pops the canopy open and lets it sway as it comes down.</summary>
    public void Play()
    {
        parachute.StopTweens();
        (parachute.Active, parachute.Alpha, parachute.Scale, parachute.Rotation) = (true, 1, new Vector2(0.2f, 0), -SwayAngle);
        parachute.ScaleTo(1, OpenTime, Ease.OutBack);
        parachute.RotateTo(SwayAngle, SwayTime, Ease.InOutSine).Yoyo();
    }

    public void Hide()
    {
        parachute.StopTweens();
        parachute.Active = false;
    }

    /// <summary>Folds the canopy away; <see cref="HandleCollected"/> runs at the end of the fold.</summary>
    public void Collect()
    {
        if (!parachute.Active)
        {
            HandleCollected();
            return;
        }

        parachute.StopTweens();
        parachute.RotateTo(0, CollectTime, Ease.OutSine);
        parachute.FadeTo(0, CollectTime);
        _fold = parachute.ScaleTo(new Vector2(0.3f, 0), CollectTime, Ease.InBack).OnComplete(HandleCollected);
    }

    public void HandleCollected()
    {
        _fold = null;
        Hide();
    }

    protected override void OnDisable()
    {
        if (IsCollecting) HandleCollected();
    }
}
