/*
 * Chooses the database under a test site; SQLite is OpenAsync's default.
 */
namespace Boltwick.Server.Tests.Rig;

public enum Store
{
    Sqlite,
    Postgres,
}
