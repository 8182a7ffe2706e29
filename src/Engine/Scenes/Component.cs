namespace Boltwick.Engine.Scenes;

/// <summary>
/// Behaviour on a node. The constructor builds the layout and touches nothing else; the hooks run once the node is live,
/// inside the call that made it so. An exception in a hook is logged and the frame goes on.
/// </summary>
public abstract class Component : IElement
{
    private Node? node;
    private List<Routine>? routines;
    private List<Action>? unsubscribers;
    private bool isCreated;
    private bool isEnding;

    /// <summary>The node it was attached to, else one of its own.</summary>
    public Node Node
    {
        get
        {
            if (node != null) return node;
            var own = new Node(GetType().Name);
            own.Attach(this);
            return own;
        }
    }

    /// <summary>A disabled component is still created, and keeps its routines, but gets no other hook.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Shorthand for the node's.</summary>
    public bool Active
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    internal bool HasStarted { get; set; }

    protected static Pointer Pointer => Stage.Current.Pointer;

    /// <summary>The layout, set once in the constructor. Its root becomes <see cref="Node"/>.</summary>
    protected IElement Content
    {
        init
        {
            if (value.Node.Name == "") value.Node.Name = GetType().Name;
            value.Node.Attach(this);
        }
    }

    /// <summary>Runs the steps up to their first wait at once. They die when the node is deactivated.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || !Node.IsLive)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static old => !old.IsRunning);
        routines.Add(routine);
        Stage.Current.Routines.Start(routine);
        return routine;
    }

    public void StopRoutines()
    {
        if (routines is not { Count: > 0 } running) return;
        routines = null;
        foreach (var routine in running) routine.Stop();
    }

    /// <summary>Takes the component off its node, which stays.</summary>
    public void Remove()
    {
        End();
        node?.Detach(this);
    }

    internal void Bind(Node owner)
    {
        if (node != null) throw new InvalidOperationException($"{GetType().Name} has a node already: set Content before using Node.");
        node = owner;
    }

    internal void Create()
    {
        if (isCreated || isEnding || node is not { IsLive: true }) return;
        isCreated = true;
        Call(static self => self.OnCreate());
    }

    /// <summary>Runs whichever hooks bring the component in line with its node. Hooks may call back into this.</summary>
    internal void Sync()
    {
        Create();
        var isLive = isCreated && !isEnding && node is { IsLive: true };
        if (!isLive) StopRoutines();
        if (IsRunning == (isLive && Enabled)) return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Stage.Current.Enrol(this);
            Call(static self => self.OnEnable());
        }
        else
        {
            StopListening();
            Call(static self => self.OnDisable());
        }
    }

    internal void End()
    {
        if (isEnding) return;
        isEnding = true;
        Sync();
        if (isCreated) Call(static self => self.OnDestroy());
        StopListening();
        IsDestroyed = true;
    }

    internal void Call(Action<Component> hook) => Guard.Run(hook, this);

    /// <summary>Listens until the component is disabled, so it belongs in <see cref="OnEnable"/>.</summary>
    protected void Listen<TListener>(SignalBase<TListener> signal, TListener listener) where TListener : Delegate
    {
        if (signal.Add(listener)) (unsubscribers ??= []).Add(() => signal.Remove(listener));
    }

    protected void StopListening()
    {
        unsubscribers?.ForEach(static unsubscribe => unsubscribe());
        unsubscribers?.Clear();
    }

    /// <summary>Once, when the node first becomes live.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame in which the component runs.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Every <see cref="Time.FixedStep"/> of game time.</summary>
    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After the frame hooks, tweens and routines.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnFrameEnd() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The game goes to the background or comes back.</summary>
    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    /// <summary>The last hook of a run: nothing is disabled or destroyed after it.</summary>
    protected internal virtual void OnQuit() { }
}
