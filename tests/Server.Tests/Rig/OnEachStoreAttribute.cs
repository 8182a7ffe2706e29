using System.Reflection;
using Xunit.Sdk;

namespace Boltwick.Server.Tests.Rig;

/// <summary>Runs a theory on SQLite, and on PostgreSQL too where the environment names one.</summary>
public sealed class OnEachStoreAttribute : DataAttribute
{
    public override IEnumerable<object[]> GetData(MethodInfo testMethod) =>
        Site.Cluster == null ? [[Store.Sqlite]] : [[Store.Sqlite], [Store.Postgres]];
}
