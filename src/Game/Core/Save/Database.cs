using Newtonsoft.Json;

namespace Boltwick.Game.Core;

/// <summary>
/// Keeps the <see cref="GameData"/> in the preferences. Each save writes all of it, so save once at a flow's end.
/// </summary>
public static class Database
{
    public const string dataKey = "GameData";

    internal const string LastGoodKey = dataKey + ".lastGood";
    internal const string DamagedKey = dataKey + ".damaged";

    private static int openBatches;

    public static void SaveData()
    {
        if (openBatches == 0) SaveData(GameManager.Instance.data);
    }

    /// <summary>Holds back the saves that the changes ask for and saves once after them, so a crash keeps all or none.</summary>
    public static void SaveTogether(Action changes)
    {
        openBatches++;
        try
        {
            changes();
        }
        finally
        {
            openBatches--;
        }
        SaveData();
    }

    public static void SaveData(GameData data)
    {
        var (before, now) = (Preferences.GetString(dataKey), SaveFormat.Write(data));
        if (before != "" && before != now) Preferences.SetString(LastGoodKey, before);
        Preferences.SetString(dataKey, now);
        Preferences.Save();
    }

    /// <returns>Null when there is no save, or when neither it nor the one before it can be read.</returns>
    public static GameData? LoadData()
    {
        if (!Preferences.HasKey(dataKey)) return null;
        if (TryRead(dataKey) is { } data) return data;

        SetAside();
        var lastGood = Preferences.HasKey(LastGoodKey) ? TryRead(LastGoodKey) : null;
        Log.Warning(lastGood == null ? "There is no earlier save, so a new game begins." : "Going on from the save before it.");
        if (lastGood != null) SaveData(lastGood);
        return lastGood;
    }

    private static GameData? TryRead(string key)
    {
        try
        {
            return SaveFormat.Read(Preferences.GetString(key));
        }
        catch (JsonException exception)
        {
            Log.Warning($"The save '{key}' cannot be read: {exception.Message}");
            return null;
        }
    }

    private static void SetAside()
    {
        var number = 1;
        while (Preferences.HasKey($"{DamagedKey}-{number}")) number++;
        Preferences.SetString($"{DamagedKey}-{number}", Preferences.GetString(dataKey));
        Preferences.DeleteKey(dataKey);
        Log.Warning($"The damaged save was set aside as '{DamagedKey}-{number}'.");
    }
}
