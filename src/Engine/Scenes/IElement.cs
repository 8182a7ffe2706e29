namespace Boltwick.Engine.Scenes;

/// <summary>A node, or a component standing for its node, so that layouts and tweens take either.</summary>
public interface IElement
{
    Node Node { get; }

    bool IsDestroyed { get; }
}
