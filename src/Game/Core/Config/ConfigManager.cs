namespace Boltwick.Game.Core;

/// <summary>The root of the read-only configuration.</summary>
public sealed class ConfigManager : Singleton<ConfigManager>
{
}
