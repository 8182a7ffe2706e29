namespace Boltwick.Engine.Tweens;

/// <summary>What a tween changes, so that stopping a node's moves can leave its fade running.</summary>
[Flags]
public enum Channels
{
    Move = 1,
    Scale = 2,
    Rotate = 4,
    Fade = 8,
    Tint = 16,
    Size = 32,
    Other = 64,
    Transform = Move | Scale | Rotate | Size,
    All = Transform | Fade | Tint | Other,
}
