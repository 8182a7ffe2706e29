/*
 * Holds the build's identity as read from the "build" configuration. GameManager loads it once,
 * when it is constructed, and joins the three version fields into the version text it exposes.
 */
namespace Boltwick.Game.Core;

/// <summary>What names this build to players, stores and ad networks.</summary>
public sealed class VXGameSetting
{
    public string gameName = "Prototype";
    public string packageName = "example.prototype";
    public required Artwork gameIcon;
    public string gameVersion = "1.0";
    public int bundleVersion = 1;
    public int buildVersion;
    public string appstoreId = "";
    public string interId = "";
    public string rewardId = "";
    public string bannerId = "";
    public string admobAndroidId = "";
    public string aoaId = "";

    public static VXGameSetting Load() => ConfigFile.Load<VXGameSetting>("build");
}
