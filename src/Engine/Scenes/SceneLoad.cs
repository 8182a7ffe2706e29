/*
 * Each step of the stage advances the load at the head of its queue until that gives true, so one
 * held back by AllowActivation holds up those behind it.
 */
namespace Boltwick.Engine.Scenes;

public sealed class SceneLoad
{
    /// <summary>The progress of a load that only waits to be allowed in.</summary>
    public const float Ready = 0.9f;

    private readonly string name;
    private readonly Action<Node> build;

    internal SceneLoad(string name, Action<Node> build) => (this.name, this.build) = (name, build);

    public bool AllowActivation { get; set; }
    public float Progress { get; private set; }
    public bool IsDone => Progress == 1;

    /// <summary>Raised once the new scene is live.</summary>
    public Signal Completed { get; } = new();

    internal bool Advance()
    {
        Progress = Ready;
        if (!AllowActivation) return false;

        var stage = Stage.Current;
        stage.SceneRoot.DestroyNow();
        stage.Camera.Reset();
        // Inactive while build fills it, so its components come to life together afterwards.
        stage.SceneRoot = stage.Root.Add(new Node(name) { Active = false });
        // Add put it after the persistent root; this puts it first again.
        stage.SceneRoot.MoveToBack();
        Guard.Run(build, stage.SceneRoot);
        stage.SceneRoot.Active = true;
        Progress = 1;
        Guard.Run(Completed.Raise);
        return true;
    }
}
