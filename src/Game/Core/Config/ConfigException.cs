namespace Boltwick.Game.Core;

/// <summary>
/// A configuration file is wrong. The message has a line for each fault: the file, the field and what is expected.
/// </summary>
public sealed class ConfigException(IEnumerable<string> faults) : Exception(string.Join('\n', faults));
