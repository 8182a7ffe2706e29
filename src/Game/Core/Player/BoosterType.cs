namespace Boltwick.Game.Core;

/// <summary>The names are keys in the save.</summary>
public enum BoosterType
{
    ExtraHole = 0,
    Hammer = 1,
    DualToolbox = 2,
}
