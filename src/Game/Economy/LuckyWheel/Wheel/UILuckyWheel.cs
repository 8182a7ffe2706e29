namespace Boltwick.Game.Economy;

/// <summary>A wheel that turns until a slot stands under its arrow. It decides nothing: its owner picks the slot.</summary>
public abstract partial class UILuckyWheel<T> : Component where T : UIWheelItem
{
    private const float ClapAngle = 45;

    /// <summary>The range of whole extra turns, both ends included.</summary>
    public int minCycleCount = 4, maxCycleCount = 5;

    public float duration = 4.2f;
    public float spinDelay = 0.25f;
    public Action? onSpinStarted;
    public Action<T>? onSpinCompleted;

    protected readonly Node pointArrow;
    protected readonly Node arrowBody;
    protected readonly Sprite lights;

    private readonly Node wheelContainer;
    private readonly bool centerArrow;
    private readonly float initAngleOffset;
    private Tween? _spinTween;

    /// <summary>Clockwise from the arrow.</summary>
    public IReadOnlyList<T> Items { get; }

    public bool IsSpinning { get; private set; }

    /// <summary>From the centre towards the winning position.</summary>
    private Vector2 OriginDirection =>
        centerArrow ? Vector2.UnitY.Rotated(pointArrow.Rotation) : pointArrow.Position.Normalized();

    /// <summary>Counts the dividers that have gone by the arrow, which rests halfway between two.</summary>
    private int ClapIndex => (int)MathF.Floor((wheelContainer.Rotation - initAngleOffset) / ClapAngle + 0.5f);

    /// <summary>An index that no slot has is ignored.</summary>
    public void Spin(int resultItemIndex)
    {
        if (resultItemIndex < 0 || resultItemIndex >= Items.Count) return;

        var target = Items[resultItemIndex];
        var toSlot = Maths.Repeat(target.Node.Position.Angle() - OriginDirection.Angle(), 360);
        Spin(Rng.Range(minCycleCount, maxCycleCount + 1) * 360 + toSlot, target);
    }

    public void ResetRotation() => wheelContainer.Rotation = 0;

    /// <summary>Stops where it is, without reporting a result, and empties the slots.</summary>
    public virtual void CleanUp()
    {
        IsSpinning = false;
        _spinTween?.Stop();
        foreach (var item in Items) item.CleanUp();
    }

    protected virtual void Clap() => AudioAssistant.Instance.PlaySfx(Sfx.LuckyWheelSpin);

    private void Spin(float angle, T target)
    {
        IsSpinning = true;
        onSpinStarted?.Invoke();
        _spinTween?.Stop();

        // The goal is absolute, so the last spin's whole turns are taken off first.
        wheelContainer.Rotation = Maths.Repeat(wheelContainer.Rotation, 360);
        var lastClap = ClapIndex;
        _spinTween = wheelContainer.RotateTo(-angle, duration, Ease.InOutQuad).Delay(spinDelay)
            .OnUpdate(() =>
            {
                if (ClapIndex == lastClap) return;
                lastClap = ClapIndex;
                Clap();
            })
            .OnComplete(() =>
            {
                IsSpinning = false;
                onSpinCompleted?.Invoke(target);
            });
    }

    /// <summary>Spreads the slots evenly, each with its head outwards.</summary>
    private void Reposition(float radius)
    {
        for (var i = 0; i < Items.Count; i++)
        {
            var direction = OriginDirection.Rotated(-(360f / Items.Count * i + initAngleOffset));
            (Items[i].Node.Position, Items[i].Node.Rotation) = (direction * radius, direction.Angle() - 90);
        }
    }
}
