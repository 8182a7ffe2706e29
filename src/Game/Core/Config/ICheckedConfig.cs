namespace Boltwick.Game.Core;

/// <summary>
/// A configuration with rules that its types cannot state. They are checked once all of its fields have been read.
/// </summary>
public interface ICheckedConfig
{
    void Check(ConfigCheck check);
}
