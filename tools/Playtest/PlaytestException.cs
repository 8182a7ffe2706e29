namespace Boltwick.Playtest;

/// <summary>The game did not do what a script expected, or the script made no sense.</summary>
public sealed class PlaytestException(string message) : Exception(message);
