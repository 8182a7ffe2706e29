namespace Boltwick.Game.Social;

/// <summary>A row that the <see cref="ViewUserProfileTooltip"/> can point at.</summary>
public interface IProfileShowableItem
{
    /// <summary>Taps on it leave the tooltip to the row.</summary>
    Node ItemTF { get; }

    Node ViewProfileAnchorPoint { get; }
}
