using Boltwick.Cloud.Documents;

namespace Boltwick.Game.Backend;

public static class Snapshots
{
    /// <summary>The document as a record that keeps its promises about null, whoever wrote it; null if it is missing.</summary>
    public static T? Read<T>(this DocumentSnapshot snapshot) where T : class
    {
        var record = snapshot.ToOrNull<T>();
        if (record != null) NullRepair.Repair(record);
        return record;
    }

    public static async Task<T?> ReadAsync<T>(this DocumentReference document) where T : class =>
        (await document.GetAsync()).Read<T>();

    public static async Task<T?> ReadAsync<T>(this Transaction transaction, DocumentReference document) where T : class =>
        (await transaction.GetAsync(document)).Read<T>();

    public static async Task<List<T>> ReadAllAsync<T>(this Query query) where T : class =>
        [.. (await query.GetAsync()).Select(Read<T>).OfType<T>()];
}
