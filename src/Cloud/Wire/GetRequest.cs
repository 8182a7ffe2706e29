/*
 * Holds one path, and equals any other request with the same path.
 */
namespace Boltwick.Cloud.Wire;

public sealed record GetRequest(string Path);
