/*
 * Marks tests that are skipped when no PostgreSQL cluster is configured.
 */
namespace Boltwick.Server.Tests.Rig;

public sealed class PostgresFactAttribute : FactAttribute
{
    public PostgresFactAttribute() => Skip = Site.Cluster == null ? $"{Site.ClusterVariable} names no PostgreSQL." : null;
}
