/*
 * Pins down when components are created, enabled, run and destroyed, and how scenes, faults,
 * transforms and allocations behave around that. Probe writes a word into the diary from each
 * hook, so the order of the words that Noted expects is the order of the calls. Adding or toggling
 * a node acts at once, while the start and frame hooks need a Step.
 */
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

        // Destroy takes effect late: the probe still exists after the call and gets one more frame
        // in the next update, and its disable and destroy hooks run after that frame.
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
        // Fifty frames pass here, yet the builder is not called and the old scene stays, because
        // activation is still held back.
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
        // RemoveAll both counts the two faults and takes them out, since Dispose in StageTest
        // fails on an error left over.
        Assert.Equal(2, Errors.RemoveAll(error => error.Contains(nameof(AFaultIsLoggedAndTheFrameGoesOn))));
    }

    [Fact]
    public void APointKeepsItsPlaceBetweenTheWorldAndTheUi()
    {
        var board = Scene.Root.Add(new Node { Rotation = 90, UniformScale = 2 }.At(1, 0));
        var screw = board.Add(new Node().At(1, 0));
        // The board's scale turns the offset (1, 0) into (2, 0), its rotation turns that into (0,
        // 2), and its position moves it to (1, 2). Under the UiRoot the same place is measured in
        // units a hundred times smaller, giving (100, 200).
        Assert.True(Vector2.Distance(new Vector2(1, 2), screw.WorldPosition) < 1e-4f);

        screw.SetParent(Scene.Root.Add(new UiRoot(default)), keepWorld: true);
        Assert.True(Vector2.Distance(new Vector2(100, 200), screw.Position) < 1e-2f);

        // A scale of zero has no inverse, so a plain division would give infinity or NaN here.
        board.UniformScale = 0;
        Assert.True(float.IsFinite(board.ToLocal(Vector2.One).Length()));
    }

    [Fact]
    public void ANodeTakenAwayAndBroughtBackAllocatesNothing()
    {
        // The way a pool hands out a thing again; the follower's hooks change another node's life inside the first's.
        var (car, shadow) = (Scene.Root.Add(new Node()), Scene.Root.Add(new Node()));
        var follower = car.Add(new Follower(shadow));
        Step();
        // This first cycle is a warm-up, so that one-time costs such as JIT compilation do not
        // fall into the measured one.
        Cycle();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Cycle();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // One enable from being added, then a disable and an enable in each of two cycles: 1 + 2 +
        // 2 = 5.
        Assert.Equal(5, follower.Changes);
        Assert.True(shadow.Active);

        void Cycle()
        {
            follower.StopTweens();
            car.Active = false;
            car.Active = true;
        }
    }

    /// <summary>As something drawn over whatever covers it is sorted above that again in every step while the cover moves.</summary>
    [Fact]
    public void SortingANodeAgainAllocatesNothing()
    {
        var follower = Scene.Root.Add(new Node()).Sorted(1, 2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var layer = 2; layer <= 9; layer++) follower.Sorted(layer, 2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(new Sorting(9, 2), follower.Sorting);
    }

    private sealed class Follower(Node shadow) : Component
    {
        public int Changes { get; private set; }

        protected override void OnEnable() => (shadow.Active, Changes) = (true, Changes + 1);

        protected override void OnDisable() => (shadow.Active, Changes) = (false, Changes + 1);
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
