/*
 * Orders severities upwards, since Log.Write drops whatever ranks below Threshold.
 */
namespace Boltwick.Engine.Basics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
