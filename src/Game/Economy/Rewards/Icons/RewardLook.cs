namespace Boltwick.Game.Economy;

/// <summary>How a reward's picture and amount share the icon's square. Lengths are pixels at scale 1.</summary>
public sealed record RewardLook(float PictureSize, Vector2 PictureAt, TextStyle ValueStyle, Vector2 ValueAt)
{
    /// <summary>The overlay, lists, tooltips, chests and bursts.</summary>
    public static readonly RewardLook Basic = new(140, new(0, 10), TextStyles.Lettering with { Size = 52 }, new(0, -56));

    /// <summary>The amount stands clear below the picture, where a wheel's segment narrows.</summary>
    public static readonly RewardLook LuckyWheel = new(124, new(0, 22), TextStyles.Lettering, new(0, -60));

    /// <summary>A cell of a track.</summary>
    public static readonly RewardLook Gathering = new(132, new(0, 12), TextStyles.Lettering, new(0, -54));

    /// <summary>Shown very small, so the amount is large and a single booster goes without one.</summary>
    public static readonly RewardLook GatheringHome = new(150, new(0, 8), TextStyles.Title with { Size = 70 }, new(0, -56))
    {
        AlwaysShowsValue = false,
    };

    /// <summary>Small on the city's progress bar, and large when it is claimed.</summary>
    public static readonly RewardLook MilestoneMap = GatheringHome with { ValueStyle = TextStyles.Button };

    /// <summary>On a card of its own, for what an event promises.</summary>
    public static readonly RewardLook Preview = new(108, new(0, 16), TextStyles.Lettering with { Size = 42 }, new(0, -44))
    {
        HasCard = true,
    };

    /// <summary>Whether one booster says "x1".</summary>
    public bool AlwaysShowsValue { get; init; } = true;

    public bool HasCard { get; init; }
}
