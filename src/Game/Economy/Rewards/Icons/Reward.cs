namespace Boltwick.Game.Economy;

/// <summary>A reward on screen. It grants itself, so a kind is granted alike wherever it comes from.</summary>
public abstract partial class Reward : VXComponent
{
    /// <summary>Of the square that an icon takes at scale 1, in pixels.</summary>
    public const float Side = 160;

    /// <summary>On the overlay.</summary>
    public const float FullScale = 1.15f;

    private const float BadgeGrowTime = 0.25f;
    private const float BadgeRestTime = 0.1f;
    private const float BadgeFlightTime = 0.25f;
    private const float BadgeArc = 20;
    private const float ValueSwellTime = 0.15f;

    protected readonly RewardProperties properties;
    protected int rewardValue;

    protected Reward(RewardProperties properties) => Content = this.properties = properties;

    public abstract RewardType RewardType { get; }

    public virtual Tracking.Currency VirtualCurrency => Tracking.Currency.None;

    public int Value => rewardValue;

    public Node Root => properties.Root;

    /// <summary>The resting scale, which a layout makes room for.</summary>
    public float Scale
    {
        get => Node.Zoom;
        set => Node.Zoom = value;
    }

    private static Color MultiplyRewardColor => Cfg.gameCfg.multiplyRewardConfig.multiplyRewardColor;

    public virtual void Init(int value, float scale)
    {
        (rewardValue, Root.Position, Node.Alpha, Scale) = (value, default, 1, scale);
        properties.X2Spawn.DestroyChildren();
        ToggleTrail(false);
        RefreshText(isMultiplied: false);
    }

    public void InitValueOnly(int value)
    {
        rewardValue = value;
        UpdateText();
    }

    /// <summary>A burst of stars.</summary>
    public void SpawnFx(float delay = 0) => Tween.After(this, delay, () =>
    {
        if (Node.IsLive) Particles.Spawn(Effects.SparkleBurst, Node, Root.WorldPosition);
    });

    public void ToggleGlow(bool isEnable) => properties.ShowGlow(isEnable);

    public void ToggleTrail(bool isEnable) => properties.ShowTrail(isEnable);

    /// <summary>A tag on the corner, such as "+10%".</summary>
    public void SetExtra(string text) => properties.ShowExtra(text);

    /// <summary>Doubles the value at once. The amount shown follows when a badge has dropped into the icon.</summary>
    public void MultiplyReward()
    {
        rewardValue *= 2;
        var badge = properties.X2Spawn.Add(Tag(Tone.Red).Zoomed(1.15f));
        badge.Find<Label>()?.Text = 2.ToQuantityString();
        var center = -properties.X2Spawn.Position;
        var path = new CubicBezierCurve(Vector2.Zero, new Vector2(0, BadgeArc), center with { Y = BadgeArc }, center);

        badge.UniformScale = 0;
        Tween.Sequence(badge).Then(badge.ScaleTo(1, BadgeGrowTime, Ease.OutBack)).Pause(BadgeRestTime)
            .Then(badge.MoveAlong(path, BadgeFlightTime, Ease.InSine))
            .Then(() =>
            {
                badge.Destroy();
                SpawnFx();
                RefreshText(isMultiplied: true);
                properties.ValueText.Bump(0.4f);
                AudioAssistant.Instance.PlaySfx(Sounds.Ui.Sparkle);
            });
    }

    /// <summary>Multiplies without a badge: the amount swells and changes.</summary>
    public void MultiplyRewardValue(int multiplier)
    {
        var label = properties.ValueText;
        label.Active = true;
        label.ScaleTo(1.2f, ValueSwellTime).Delay(BadgeRestTime).OnComplete(() =>
        {
            rewardValue *= multiplier;
            RefreshText(isMultiplied: true);
            label.ScaleTo(1, ValueSwellTime);
        });
    }

    protected abstract void UpdateText();

    protected void ShowValue(string text, bool isShown = true) =>
        (properties.ValueText.Text, properties.ValueText.Active) = (text, isShown);

    private void RefreshText(bool isMultiplied)
    {
        UpdateText();
        properties.ValueText.Color = isMultiplied ? MultiplyRewardColor : properties.ColorValueTextNormal;
    }
}
