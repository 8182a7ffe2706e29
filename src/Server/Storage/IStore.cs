namespace Boltwick.Server.Storage;

/// <summary>
/// Versioned documents and one ordered index over them. What the bytes mean is the <see cref="Database"/>'s affair.
/// </summary>
internal interface IStore : IAsyncDisposable
{
    Task<Row?> ReadAsync(string path);

    /// <summary>The documents whose index keys lie after <paramref name="after"/> and before <paramref name="before"/>.</summary>
    Task<List<(byte[] Key, Row Row)>> ScanAsync(byte[] after, byte[] before, int limit);

    /// <summary>False if a version was not the expected one. Once true, the batch is on disk.</summary>
    Task<bool> CommitAsync(Batch batch);

    /// <summary>
    /// Reports the live documents that other instances write, and any stretch in which some may have been missed.
    /// </summary>
    Task FollowAsync(Action<string> onWritten, Action onGap);
}
