using System.Globalization;

namespace Boltwick.Engine.Storage;

/// <summary>
/// The key-value store that outlives a run. Changes reach the disk at <see cref="Save"/>. Until a host opens a folder, the
/// store lives in memory only.
/// </summary>
public static class Preferences
{
    private static readonly Lock Gate = new();
    private static Dictionary<string, string> values = [];
    private static PreferencesFile? file;
    private static bool changed;

    /// <summary>Right after <see cref="Save"/>, this says that the write failed.</summary>
    public static bool HasUnsavedChanges
    {
        get
        {
            lock (Gate) return changed && file != null;
        }
    }

    /// <summary>Replaces what is in memory with the folder's store.</summary>
    public static void Open(string folder)
    {
        lock (Gate)
        {
            file = new PreferencesFile(folder);
            values = file.Load();
            changed = false;
        }
    }

    /// <summary>Saves, and lets go of the folder.</summary>
    public static void Close()
    {
        lock (Gate)
        {
            Save();
            file = null;
        }
    }

    /// <summary>Writes the store if it has changed. A write that fails is logged, and tried again at the next save.</summary>
    public static void Save()
    {
        lock (Gate)
        {
            if (changed && file != null) changed = !file.TryWrite(values);
        }
    }

    public static bool HasKey(string key) => Find(key) != null;

    public static string GetString(string key, string fallback = "") => Find(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public static void SetString(string key, string value)
    {
        lock (Gate)
        {
            changed |= Find(key) != value;
            values[key] = value;
        }
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key)
    {
        lock (Gate) changed |= values.Remove(key);
    }

    public static void DeleteAll()
    {
        lock (Gate)
        {
            changed |= values.Count > 0;
            values.Clear();
        }
    }

    private static string? Find(string key)
    {
        lock (Gate) return values.GetValueOrDefault(key);
    }

    private static T Parse<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(Find(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
