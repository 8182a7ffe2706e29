namespace Boltwick.Game.Economy;

/// <summary>The parts of a reward's icon, in any look. Lists show many icons, so the effects are made when first used.</summary>
public sealed class RewardProperties : Node
{
    private const float CardMargin = 24;

    private static readonly ParticleEffect Trail = Effects.SparkleBurst with
    {
        Burst = 0,
        Rate = 26,
        Speed = (0, 40),
        Size = (22, 44),
        Trails = true,
    };

    public RewardProperties(RewardPrefabConfig.RewardInfo info, RewardLook look)
    {
        (Info, Look, Size) = (info, look, new Vector2(Reward.Side));
        Root = Add(new Node().Sized(Reward.Side));
        if (look.HasCard) Root.Add(Card(Tone.Gold).Filling());
        Root.AddAll(
            Picture = Icon(info.Icon, look.PictureSize).At(look.PictureAt),
            ValueText = Text(look.ValueStyle).Fitting(look.HasCard ? Reward.Side - CardMargin : Reward.Side).At(look.ValueAt),
            X2Spawn = new Node().At(76, 70));
    }

    public RewardPrefabConfig.RewardInfo Info { get; }
    public RewardLook Look { get; }

    /// <summary>What pops in and floats away, while the icon itself keeps its place in a layout.</summary>
    public Node Root { get; }

    public Sprite Picture { get; }
    public Label ValueText { get; }
    public Color ColorValueTextNormal => Look.ValueStyle.Color;

    /// <summary>Where the doubling badge appears.</summary>
    public Node X2Spawn { get; }

    public Node? GlowFx { get; private set; }
    public Particles? RewardTrail { get; private set; }
    public Label? ExtraText { get; private set; }

    public void ShowGlow(bool isOn)
    {
        if (isOn) GlowFx ??= Behind(Rays(Reward.Side * 1.75f).At(Look.PictureAt));
        GlowFx?.Active = isOn;
    }

    public void ShowTrail(bool isOn)
    {
        if (isOn) RewardTrail ??= Behind(new Particles(Trail, playOnEnable: true));
        RewardTrail?.Active = isOn;
    }

    public void ShowExtra(string text)
    {
        ExtraText ??= Root.Add(Tag(Tone.Green).Zoomed(0.8f).Turned(-8).Pinned(Anchors.TopRight, -28, -10)).Find<Label>();
        ExtraText?.Text = text;
    }

    private T Behind<T>(T effect) where T : Node
    {
        Root.Add(effect).MoveToBack();
        return effect;
    }
}
