namespace Boltwick.Game.Core;

/// <summary>Owns the player's document for the whole run.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public readonly VXGameSetting gameSetting = VXGameSetting.Load();

    public GameData data = new();
    public bool gameInited;

    public string GameVersion => $"{gameSetting.gameVersion}.{gameSetting.bundleVersion}.{gameSetting.buildVersion}";

    // The document is repaired later, once it is known whether the cloud has a newer one.
    protected override void OnCreate()
    {
        base.OnCreate();
        if (Database.LoadData() is { } saved) data = saved;
        else Database.SaveData(data);
        data.Init();
        gameInited = true;
        EventGlobalManager.Instance.OnGameInited.Raise();
    }
}
