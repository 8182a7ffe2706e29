namespace Boltwick.Engine.Tests.Scenes;

public sealed class LifecycleTests : StageTest
{
    [Fact]
    public void HooksRunInsideTheCallThatCausesThemAndDestructionWaitsForTheEndOfTheUpdate()
    {
        var parent = Scene.Root.Add(new Node());
        var probe = parent.Add(new Probe(Note));
        Noted("create enable");
        Step();
        Noted("start frame");

        parent.Active = false;
        parent.Active = true;
        Noted("disable enable");

        parent.Destroy();
        Assert.True(probe.Exists());
        Step();
        Noted("frame disable destroy");
        Assert.False(probe.Exists());
    }

    [Fact]
    public void ADisabledComponentIsCreatedAndAHiddenOneKeepsRunning()
    {
        Scene.Root.Add(new Probe(Note) { Enabled = false });
        Step();
        Noted("create");

        Scene.Root.Add(new Node { Visible = false }).Add(new Probe(Note));
        Step();
        Noted("create enable start frame");
    }

    [Fact]
    public void AHeldLoadKeepsTheOldSceneAndWhatIsPersistentOutlivesIt()
    {
        var (passing, lasting) = (Scene.Root.Add(new Node()), Scene.Persistent.Add(new Node()));
        var load = Scene.Load("Next", _ => Note("built"), allowActivation: false);
        Step(1);
        Assert.True(passing.Exists());
        Noted("");

        load.AllowActivation = true;
        Step(0.1f);
        Noted("built");
        Assert.Equal(("Next", false, true), (Scene.Name, passing.Exists(), lasting.Exists()));
    }

    [Fact]
    public void AFaultIsLoggedAndTheFrameGoesOn()
    {
        var node = Scene.Root.Add(new Node());
        node.Attach(new EveryFrame(() => throw new InvalidOperationException("hook")));
        Tween.After(node, 0, () => throw new InvalidOperationException("tween"));
        Scene.Root.Add(new Probe(Note));
        Step();

        Noted("create enable start frame");
        Assert.Equal(2, Errors.RemoveAll(error => error.Contains(nameof(AFaultIsLoggedAndTheFrameGoesOn))));
    }

    [Fact]
    public void APointKeepsItsPlaceBetweenTheWorldAndTheUi()
    {
        var board = Scene.Root.Add(new Node { Rotation = 90, UniformScale = 2 }.At(1, 0));
        var screw = board.Add(new Node().At(1, 0));
        Assert.True(Vector2.Distance(new Vector2(1, 2), screw.WorldPosition) < 1e-4f);

        screw.SetParent(Scene.Root.Add(new UiRoot(default)), keepWorld: true);
        Assert.True(Vector2.Distance(new Vector2(100, 200), screw.Position) < 1e-2f);

        board.UniformScale = 0;
        Assert.True(float.IsFinite(board.ToLocal(Vector2.One).Length()));
    }

    private sealed class Probe(Action<string> note) : Component
    {
        protected internal override void OnStart() => note("start");

        protected internal override void OnFrame() => note("frame");

        protected override void OnCreate() => note("create");

        protected override void OnEnable() => note("enable");

        protected override void OnDisable() => note("disable");

        protected override void OnDestroy() => note("destroy");
    }
}
