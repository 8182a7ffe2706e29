/*
 * Loads and stores a string dictionary as JSON in one folder. Load takes the first readable of the
 * current file and the backup, renaming a damaged one on the way. TryWrite fills a temporary file,
 * then swaps it in with two moves. Load comes first, because a file it can neither read nor rename
 * turns off writing for this instance.
 */
using System.Text;
using Newtonsoft.Json;

namespace Boltwick.Engine.Storage;

/// <summary>
/// <c>prefs.json</c> and its last good copy. Whenever the program dies, one of the two holds the latest write or the one
/// before it.
/// </summary>
public sealed class PreferencesFile(string folder)
{
    public const string Name = "prefs.json";

    /// <summary>
    /// Invalid bytes throw, so Read sets the file aside instead of loading replacement characters
    /// as values.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    private static readonly JsonSerializerSettings Verbatim = new() { DateParseHandling = DateParseHandling.None };

    private readonly string current = Path.Combine(folder, Name);
    private readonly string lastGood = Path.Combine(folder, Name + ".bak");
    private readonly string temporary = Path.Combine(folder, Name + ".tmp");

    // A file that we could neither read nor set aside may still hold the player's progress.
    private bool mustNotWrite;
    private readonly WriteFailures failures = new($"Progress cannot be saved to {Path.Combine(folder, Name)}");

    public Dictionary<string, string> Load() => Read(current) ?? Read(lastGood) ?? [];

    public bool TryWrite(IReadOnlyDictionary<string, string> values)
    {
        if (mustNotWrite) return false;
        return failures.Try(() =>
        {
            using (var stream = Device.Disk.OpenWrite(temporary, FileMode.Create))
            {
                stream.Write(Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(values, Formatting.Indented)));
                // The bytes must reach the disk before the moves, or a crash could leave
                // prefs.json incomplete.
                stream.Flush(flushToDisk: true);
            }
            // Between the two moves there is no current file, and Load falls back to the backup.
            // With no current file to begin with, the backup stays untouched.
            if (File.Exists(current)) Device.Disk.Move(current, lastGood, overwrite: true);
            Device.Disk.Move(temporary, current);
        });
    }

    private Dictionary<string, string>? Read(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            var values = JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(path, StrictUtf8), Verbatim);
            if (values != null && values.Values.All(value => value != null)) return values;
            SetAside(path, "it is empty or holds a null");
        }
        catch (Exception exception)
            when (exception is JsonException or DecoderFallbackException or IOException or UnauthorizedAccessException)
        {
            SetAside(path, exception.Message);
        }
        return null;
    }

    private void SetAside(string path, string reason)
    {
        // Earlier damaged copies are kept: with .damaged-1 and .damaged-2 present, this one
        // becomes .damaged-3.
        var number = 1;
        while (File.Exists($"{path}.damaged-{number}")) number++;
        try
        {
            Device.Disk.Move(path, $"{path}.damaged-{number}");
            Log.Warning($"{path} cannot be read and was set aside as .damaged-{number}: {reason}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            mustNotWrite = true;
            Log.Warning($"{path} can neither be read nor set aside, so this run saves nothing: {reason}");
        }
    }
}
