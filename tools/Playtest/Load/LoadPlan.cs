namespace Boltwick.Playtest.Load;

/// <param name="Postgres">An empty database that may be filled; without one, SQLite in a temporary folder.</param>
/// <param name="Profiles">Players who are stored but not connected.</param>
internal sealed record LoadPlan(string? Postgres, int Profiles, int Guilds, int Players, TimeSpan Duration);
