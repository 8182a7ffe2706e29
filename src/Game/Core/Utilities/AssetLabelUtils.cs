/*
 * Matches an asset's labels, in any letter case, against label sets, of which one whole set
 * suffices.
 */
namespace Boltwick.Game.Core;

public static class AssetLabelUtils
{
    public static bool HasLabel(string[] labels, AssetLabel[] assetLabels) => assetLabels.Any(set => HasLabel(labels, set));

    /// <summary>
    /// A set without labels matches every asset, since All holds for no items.
    /// </summary>
    public static bool HasLabel(string[] labels, AssetLabel assetLabel) =>
        assetLabel.labelArray.All(label => HasLabel(labels, label));

    public static bool HasLabel(string[] labels, string label) => labels.Contains(label, StringComparer.OrdinalIgnoreCase);
}
