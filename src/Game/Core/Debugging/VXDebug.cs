using System.Diagnostics;

namespace Boltwick.Game.Core;

/// <summary>
/// The developers' log. A release build drops each call together with its arguments, so none may do needed work.
/// </summary>
public static class VXDebug
{
    public const string Prefix = "<b>[Varnix] </b>";
    public const string PrefixNormal = Prefix;
    public const string PrefixWarning = "<b><color=yellow>[Varnix] </color></b>";
    public const string PrefixError = "<b><color=red>[Varnix] </color></b>";

    [Conditional("DEBUG")]
    public static void Log(object? message) => Engine.Basics.Log.Info(PrefixNormal + message);

    [Conditional("DEBUG")]
    public static void Log(object? message, VxColor color) =>
        Log($"<color={color.ToString().ToLowerInvariant()}>{message}</color>");

    [Conditional("DEBUG")]
    public static void LogWarning(object? message) => Engine.Basics.Log.Warning(PrefixWarning + message);

    [Conditional("DEBUG")]
    public static void LogError(object? message) => Engine.Basics.Log.Error(PrefixError + message);
}
