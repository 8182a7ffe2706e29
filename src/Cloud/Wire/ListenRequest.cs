namespace Boltwick.Cloud.Wire;

/// <summary>Names either one document or a query.</summary>
public sealed record ListenRequest(int Id, string? Path = null, QueryRequest? Query = null);
