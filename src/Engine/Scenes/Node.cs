namespace Boltwick.Engine.Scenes;

/// <summary>
/// A place in the scene tree. What is drawn derives from it; what behaves is a <see cref="Component"/> attached to it.
/// A tree is built detached and comes to life when it is added to the stage.
/// </summary>
public partial class Node : IElement
{
    /// <summary>
    /// The lists that a change of life gathers its components in, kept for the next one. A hook that it runs may change
    /// another node's life inside it, which takes a list of its own.
    /// </summary>
    [ThreadStatic]
    private static Stack<List<Component>>? spareLifeLists;

    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    public Node(string? name = null)
    {
        Name = name ?? "";
        Draws = Overrides.Has(GetType(), nameof(Draw));
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>On the stage, and active along with every ancestor.</summary>
    public bool IsLive { get; private set; }

    /// <summary>An inactive node and all below it are not drawn, laid out or run, and their routines die.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            ReportToParent();
            UpdateLife();
        }
    }

    /// <summary>Later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent) return;
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            ReportToParent();
        }
    }

    Node IElement.Node => this;

    internal bool IsStageRoot
    {
        init => IsLive = value;
    }

    internal List<Node> ChildList => children;

    public T Add<T>(T child) where T : IElement
    {
        child.Node.SetParent(this);
        return child;
    }

    public void AddAll(params IEnumerable<IElement> elements)
    {
        foreach (var element in elements) Add(element);
    }

    /// <summary>Puts a component on this very node, where <see cref="Add"/> would give it a child node of its own.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Bind(this);
        components.Add(component);
        component.Sync();
        return component;
    }

    /// <param name="keepWorld">Keeps the position, angle and scale that the node has on screen.</param>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent != null && (parent == this || parent.IsBelow(this))) throw new ArgumentException($"{this} cannot hold itself.");

        var pose = (WorldPosition, WorldRotation, WorldScale);
        Unlink();
        Parent = parent;
        parent?.children.Add(this);
        FitToParent();
        ReportToParent();
        if (keepWorld)
        {
            (WorldPosition, WorldRotation, WorldScale) = pose;
            if (!IgnoresLayout) parent?.OnChildCarriedIn(this);
        }
        if (parent is { IsDestroyed: true }) DestroyNow();
        else UpdateLife();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    public bool IsBelow(Node ancestor) => Parent != null && (Parent == ancestor || Parent.IsBelow(ancestor));

    /// <summary>This node itself or a component on it.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self) return self;
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    /// <summary>The nearest one here or above.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first one here or below, active or not.</summary>
    public T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public IEnumerable<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    /// <summary>Takes effect at the end of this frame's update.</summary>
    public void Destroy() => Stage.Current.DestroyLater(this);

    /// <summary>They leave the layout and the screen at once, so the node can be refilled in the same frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in Enumerable.Reverse(children.ToArray()))
        {
            child.Visible = false;
            child.IgnoresLayout = true;
            child.Destroy();
        }
    }

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        Active = false;
        var doomed = FindAll<Component>();
        var nodes = FindAll<Node>();
        foreach (var component in doomed) component.End();
        Unlink();
        foreach (var node in nodes)
        {
            node.IsDestroyed = true;
            node.OnDestroyed();
        }
    }

    public override string ToString() => Name != "" ? Name : (components.FirstOrDefault() ?? (object)this).GetType().Name;

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>The place to release what the garbage collector does not.</summary>
    protected virtual void OnDestroyed()
    {
    }

    private void Collect<T>(List<T> found) where T : class
    {
        if (this is T self) found.Add(self);
        foreach (var component in components)
        {
            if (component is T match) found.Add(match);
        }
        foreach (var child in children) child.Collect(found);
    }

    private void Unlink()
    {
        var parent = Parent;
        parent?.children.Remove(this);
        Parent = null;
        slot = null;
        InvalidateMatrix();
        if (!IgnoresLayout) parent?.OnChildrenChanged();
    }

    private void UpdateLife()
    {
        if (IsLive == (active && Parent is { IsLive: true })) return;

        // The whole tree changes before any hook runs, and every component is created before the first is enabled.
        var spare = spareLifeLists ??= [];
        var touched = spare.TryPop(out var list) ? list : [];
        try
        {
            SpreadLife(!IsLive, touched);
            foreach (var component in touched) component.Create();
            foreach (var component in touched) component.Sync();
        }
        finally
        {
            touched.Clear();
            spare.Push(touched);
        }
    }

    private void SpreadLife(bool live, List<Component> touched)
    {
        IsLive = live;
        touched.AddRange(components);
        foreach (var child in children)
        {
            if (child.active) child.SpreadLife(live, touched);
        }
    }
}
