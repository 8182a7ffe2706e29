namespace Boltwick.Server;

/// <summary>How much of anything one client can have.</summary>
internal static class Limits
{
    public const int RequestBytes = 1 << 20;
    public const int DocumentBytes = 512 << 10;
    public const int DocumentDepth = 16;
    public const int DocumentsPerCommit = 10;
    public const int FiltersPerQuery = 8;
    public const int Results = 1000;

    /// <summary>Index entries that one query may look at. It answers with what it has found by then.</summary>
    public const int Scanned = 5000;

    public const int ListenersPerSocket = 32;
    public const int SocketsPerAccount = 8;
    public const int UnsentDeliveries = 512;
    public const int Friends = 1000;
}
