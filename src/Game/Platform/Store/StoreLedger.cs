using Newtonsoft.Json;

namespace Boltwick.Game.Platform;

/// <summary>Every payment that the <see cref="StandInStore"/> has taken, kept apart from the save.</summary>
public sealed class StoreLedger
{
    public const string FileName = "store-ledger.json";

    private readonly string path = Path.Combine(Device.DataFolder, FileName);
    private readonly List<Entry> entries;
    private readonly WriteFailures failures = new("The store's ledger cannot be written");

    public StoreLedger() => entries = Read();

    public IReadOnlyList<Entry> Entries => entries;

    /// <returns>False if it could not be written down, and so has not happened.</returns>
    public bool TryAdd(string productId)
    {
        // The time keeps the ids apart even after the file was lost.
        var time = Device.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        entries.Add(new Entry($"standin.{time}.{entries.Count + 1}", productId, time));
        if (TryWrite()) return true;
        entries.RemoveAt(entries.Count - 1);
        return false;
    }

    public void Complete(string transactionId)
    {
        entries.Find(entry => entry.TransactionId == transactionId)?.IsComplete = true;
        TryWrite();
    }

    private List<Entry> Read()
    {
        try
        {
            var read = File.Exists(path) ? JsonConvert.DeserializeObject<List<Entry?>>(File.ReadAllText(path)) : null;
            return [.. read?.OfType<Entry>().Where(entry => entry is { TransactionId: not null, ProductId: not null }) ?? []];
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The store's ledger cannot be read: {fault.Message}");
            return [];
        }
    }

    private bool TryWrite() => failures.Try(() =>
    {
        var draft = path + ".tmp";
        Device.Disk.WriteAllText(draft, JsonConvert.SerializeObject(entries, Formatting.Indented));
        Device.Disk.Move(draft, path, overwrite: true);
    });

    /// <param name="Time">Unix milliseconds.</param>
    public sealed record Entry(string TransactionId, string ProductId, long Time)
    {
        public bool IsComplete { get; set; }
    }
}
