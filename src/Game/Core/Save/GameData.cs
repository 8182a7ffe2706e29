namespace Boltwick.Game.Core;

/// <summary>Everything that is saved. The two player records are mirrored to the cloud; the rest stays on this device.</summary>
public sealed partial class GameData
{
    public SettingData setting = new();
    public UserData user = new();
    public UserGeneralData generalData = new();
    public UserPrivateData privateData = new();
}
