using Boltwick.Game.Economy;

namespace Boltwick.Game.Core;

/// <summary>The root of all designer data. Every file is read and checked when the manager is created.</summary>
public sealed class ConfigManager : Singleton<ConfigManager>
{
    public readonly GameConfig gameCfg = new();
    public readonly SoundConfig audioCfg = ConfigFile.Load<SoundConfig>("sound");
    public readonly IapConfig iapConfig = ConfigFile.Load<IapConfig>("products");
    public readonly UiConfig uiConfig = new();
}
