namespace Boltwick.Engine.Basics;

/// <summary>
/// The engine's log. An error means that the program is at fault, and fails every test that sees one; what the outside
/// world does to the game (no network, a damaged file) is a warning.
/// </summary>
public static class Log
{
    /// <summary>Raised on whichever thread wrote the line.</summary>
    public static event Action<LogLevel, string>? Written;

    public static LogLevel Threshold { get; set; } = LogLevel.Info;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Write(LogLevel.Error, exception.ToString());

    public static void Write(LogLevel level, string message)
    {
        if (level >= Threshold) Written?.Invoke(level, message);
    }
}
