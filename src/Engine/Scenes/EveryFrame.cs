namespace Boltwick.Engine.Scenes;

/// <summary>Gives a node a frame hook without a component class of its own.</summary>
public sealed class EveryFrame(Action step) : Component
{
    protected internal override void OnFrame() => step();
}
