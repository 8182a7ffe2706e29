namespace Boltwick.Game.Core;

/// <summary>Ids for the named states of animations, so that none is looked up by its text. They are the same in every run.</summary>
public static class AnimatorParam
{
    public static readonly int Loose = Hash("Loose");
    public static readonly int Close = Hash("Close");
    public static readonly int Warning = Hash("Warning");
    public static readonly int Active = Hash("Active");
    public static readonly int Locked = Hash("Locked");
    public static readonly int Tick = Hash("Tick");
    public static readonly int Idle = Hash("Idle");
    public static readonly int Appear = Hash("Appear");
    public static readonly int Shake = Hash("Shake");
    public static readonly int Static = Hash("Static");
    public static readonly int Breathe = Hash("Breathe");
    public static readonly int ButtonGlow = Hash("Button Glow");
    public static readonly int BottomLeft = Hash("BottomLeft");
    public static readonly int BottomRight = Hash("BottomRight");
    public static readonly int TopRight = Hash("TopRight");
    public static readonly int TopLeft = Hash("TopLeft");

    public static int Hash(string name) => name.Aggregate(0, (hash, letter) => unchecked(hash * 31 + letter));
}
