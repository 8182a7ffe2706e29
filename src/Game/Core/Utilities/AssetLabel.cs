namespace Boltwick.Game.Core;

/// <summary>A set of labels that an asset must all carry for a rule to apply to it.</summary>
public sealed class AssetLabel
{
    public string[] labelArray = [];
}
