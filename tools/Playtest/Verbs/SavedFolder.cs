using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Boltwick.Playtest.Verbs;

/// <summary>
/// What a data folder holds after the game died, read as the game would read it but without touching a file.
/// </summary>
internal sealed record SavedFolder(SavedFolder.Progress? Last, SavedFolder.Progress? Before, IReadOnlyList<string> Applied,
    IReadOnlyList<(string Id, bool IsComplete)> Ledger, IReadOnlyList<string> Damage)
{
    private const string Prefs = PreferencesFile.Name;

    /// <summary>The figures of one save that a kill must not take back.</summary>
    public sealed record Progress(int Level, int Gold, int BuildTokens, int Lives, int Tasks)
    {
        public static Progress? Of(string? json)
        {
            if (json == null) return null;
            var data = JObject.Parse(json);
            var (general, player) = (data["generalData"], data["privateData"]);
            return new((int?)general?["Level"] ?? 0, (int?)player?["Gold"] ?? 0, (int?)player?["BuildToken"] ?? 0,
                (int?)player?["CurrentLives"] ?? 0,
                player?["TaskDoneMap"] is JObject tasks ? tasks.Properties().Count(task => (bool)task.Value) : 0);
        }

        public override string ToString() =>
            $"level {Level}, {Gold} coins, {BuildTokens} tokens, {Lives} lives, {Tasks} tasks built";
    }

    public static SavedFolder Read(string folder)
    {
        var path = Path.Combine(folder, Prefs);
        var prefs = ReadPrefs(path) ?? ReadPrefs(path + ".bak") ?? [];
        var damage = Directory.EnumerateFiles(folder, "*.damaged-*").Select(Path.GetFileName).OfType<string>()
            .Concat(prefs.Keys.Where(key => key.StartsWith(Database.DamagedKey, StringComparison.Ordinal)));
        return new(
            Progress.Of(prefs.GetValueOrDefault(Database.dataKey)),
            Progress.Of(prefs.GetValueOrDefault(Database.LastGoodKey)),
            prefs.GetValueOrDefault("AppliedTransactions", "").Split('\n', StringSplitOptions.RemoveEmptyEntries),
            ReadLedger(Path.Combine(folder, StoreLedger.FileName)),
            [.. damage]);
    }

    /// <summary>What is wrong with this folder, given the one that the last run started from.</summary>
    public IEnumerable<string> Faults(SavedFolder start)
    {
        foreach (var file in Damage) yield return $"{file} is damaged";
        if (Last == null && start.Last != null) yield return "the save is gone";
        if (Last is { Gold: < 0 } or { BuildTokens: < 0 } or { Lives: < 0 }) yield return $"a balance is negative: {Last}";
        if (Last != null && start.Last != null && (Last.Level < start.Last.Level || Last.Tasks < start.Last.Tasks))
            yield return $"progress went back from {start.Last} to {Last}";
        foreach (var twice in Applied.GroupBy(id => id).Where(group => group.Count() > 1))
            yield return $"{twice.Key} was granted {twice.Count()} times";
        foreach (var (id, _) in Ledger.Where(entry => entry.IsComplete && !Applied.Contains(entry.Id)))
            yield return $"{id} was paid and confirmed, but the save does not have it";
        foreach (var lost in start.Applied.Except(Applied)) yield return $"{lost} was in the save and is no longer";
    }

    /// <summary>
    /// The payments that were still open in the folder that a run started from and that this run has not granted. The store
    /// delivers them as soon as it is up, so a run that has got as far as its first move must have granted them.
    /// </summary>
    public IEnumerable<string> Undelivered(SavedFolder start) =>
        from entry in start.Ledger
        where !entry.IsComplete && !Applied.Contains(entry.Id)
        select $"{entry.Id} was paid before the start, and is still not granted";

    /// <summary>
    /// The game's first word after a restart, checked against this folder. Its coins may be more than the save's only where a
    /// payment was still open, as the store delivers that at start-up.
    /// </summary>
    public string? FaultInLoad(string up)
    {
        if (up.Split(' ') is not [KillRound.Up, var level, var gold, var tasks]) return $"the game said '{up}'";
        var loaded = (Level: Number(level), Gold: Number(gold), Tasks: Number(tasks));
        var isPaying = Ledger.Any(entry => !entry.IsComplete);
        bool Is(Progress? save) => save != null && (save.Level, save.Tasks) == (loaded.Level, loaded.Tasks)
            && (save.Gold == loaded.Gold || (isPaying && save.Gold < loaded.Gold));
        return Last == null || Is(Last) || Is(Before) ? null
            : $"the game loaded level {loaded.Level} with {loaded.Gold} coins and {loaded.Tasks} tasks; the last save had {Last}, the one before {Before}";

        static int Number(string word) => int.Parse(word, CultureInfo.InvariantCulture);
    }

    private static Dictionary<string, string>? ReadPrefs(string path)
    {
        try
        {
            return File.Exists(path) ? JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(path)) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static List<(string, bool)> ReadLedger(string path) => !File.Exists(path) ? []
        : [.. JArray.Parse(File.ReadAllText(path)).Select(entry => ((string)entry["TransactionId"]!, (bool)entry["IsComplete"]!))];
}
