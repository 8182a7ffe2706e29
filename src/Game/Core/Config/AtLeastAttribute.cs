namespace Boltwick.Game.Core;

/// <summary>The least that a configured number may be, or the fewest entries that a list or a map may have.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AtLeastAttribute(double minimum) : Attribute
{
    public double Minimum => minimum;
}
