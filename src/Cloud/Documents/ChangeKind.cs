/*
 * Says how a document differs from what its listener last heard.
 */
namespace Boltwick.Cloud.Documents;

public enum ChangeKind
{
    Added,
    Modified,
    Removed,
}
