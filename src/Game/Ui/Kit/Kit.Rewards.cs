using Boltwick.Game.Economy;

namespace Boltwick.Game.Ui;

// These only show. RewardController and CompactRewardController grant.
public static partial class Kit
{
    /// <summary>A reward's picture with its amount.</summary>
    public static Reward RewardIcon(RewardConfig reward, float size = Reward.Side) =>
        reward.CreateIcon(RewardLook.Basic, size / Reward.Side);

    /// <summary>The same on a coloured square.</summary>
    public static Pile RewardTile(RewardConfig reward, Tone tone, float side = 190) =>
        Tile(tone, side, RewardIcon(reward, side * 0.8f));

    /// <summary>A row of rewards that shrinks to fit, for code to <c>Refill</c>.</summary>
    /// <param name="onCards">False leaves the icons bare, for a row that lies on a card already.</param>
    public static UIRewardPreview RewardRow(float size = Reward.Side, float maxWidth = DialogWidth, bool onCards = true) =>
        new(size / Reward.Side, maxWidth, onCards ? RewardLook.Preview : RewardLook.Basic);

    public static UIRewardPreview RewardRow(
        IEnumerable<RewardConfig> rewards, float size = Reward.Side, float maxWidth = DialogWidth, bool onCards = true)
    {
        var row = RewardRow(size, maxWidth, onCards);
        row.Show(rewards);
        return row;
    }

    /// <summary>A chest that shows its contents in a bubble when tapped.</summary>
    public static RewardChestButton ChestButton(RewardChestConfig chest, float size = 180, TooltipController? tooltip = null) =>
        new RewardChestButton(size, tooltip).Show(chest);
}
