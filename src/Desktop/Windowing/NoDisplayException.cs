/*
 * Tells why GameWindow could not open, usually in SDL's own words.
 */
namespace Boltwick.Desktop.Windowing;

public sealed class NoDisplayException(string? reason) : Exception($"Boltwick needs a display to open its window on ({reason}).");
