using Boltwick.Game.Economy;

namespace Boltwick.Game.Core;

/// <summary>The root of all designer data. Every file is read and checked when the manager is created.</summary>
public sealed class ConfigManager : Singleton<ConfigManager>
{
    // Taken by the next manager to be made, so that a later game in the same process reads the files afresh.
    private static Lazy<Files>? prefetched;

    public readonly GameConfig gameCfg;
    public readonly SoundConfig audioCfg;
    public readonly IapConfig iapConfig;
    public readonly UiConfig uiConfig;

    public ConfigManager() => (gameCfg, audioCfg, iapConfig, uiConfig) = Interlocked.Exchange(ref prefetched, null)?.Value ?? Files.Read();

    /// <summary>
    /// Has the next manager take its files from the read that this returns, which may run on another thread first: a quarter
    /// of a second that then overlaps the opening of the window. A fault is kept, and thrown again when the manager is made.
    /// </summary>
    internal static Action ReadAhead()
    {
        var files = new Lazy<Files>(Files.Read);
        prefetched = files;
        return () => _ = files.Value;
    }

    private sealed record Files(GameConfig Game, SoundConfig Sound, IapConfig Store, UiConfig Ui)
    {
        public static Files Read() =>
            new(new GameConfig(), ConfigFile.Load<SoundConfig>("sound"), ConfigFile.Load<IapConfig>("products"), new UiConfig());
    }
}
