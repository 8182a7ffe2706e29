namespace Boltwick.Playtest.Isolation;

/// <summary>Marks what runs games rather than runs in one. Inside a game, a captured variable that holds one is null.</summary>
internal interface IStaysOutside;
