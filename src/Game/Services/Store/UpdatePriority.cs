namespace Boltwick.Game.Services;

/// <summary>How urgent the update to one store version is.</summary>
public sealed class UpdatePriority
{
    public const int Flexible = 1;
    public const int Immediate = 2;

    public int versionCode;
    public int priority;
}
