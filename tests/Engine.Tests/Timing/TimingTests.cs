/*
 * Checks routines, tweens, tasks and signals by stepping the stage in fixed frames and reading the
 * diary. A component that does nothing serves as the owner of the routines, and its node is moved
 * by some of the tweens. After writes its entry once the Wait it was given has ended.
 */
namespace Boltwick.Engine.Tests.Timing;

public sealed class TimingTests : StageTest
{
    private readonly Component owner;

    public TimingTests() => owner = Scene.Root.Add(new EveryFrame(() => { }));

    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndDiesWithItsNode()
    {
        // One Wait object serves every round, so it has to start counting afresh each time it is
        // yielded.
        var second = Wait.Seconds(1);
        owner.Run(Count());
        Noted("0");
        Step(2.1f);
        Noted("1 2");

        owner.Active = false;
        owner.Active = true;
        Step(2);
        Noted("");

        IEnumerator<Wait> Count()
        {
            for (var i = 0; ; i++)
            {
                Note($"{i}");
                yield return second;
            }
        }
    }

    [Fact]
    public void RealSecondsPassWhileScaledOnesStandStill()
    {
        Time.Scale = 0;
        owner.Run(After(Wait.Seconds(0.1f), "scaled"));
        owner.Run(After(Wait.RealSeconds(0.1f), "real"));
        Step(1);
        Noted("real");
    }

    [Fact]
    public void StoppingATweenSkipsItsEndAndFinishingJumpsToIt()
    {
        var node = owner.Node;
        node.MoveXTo(10, 1, Ease.Linear).OnComplete(() => Note("stopped"));
        Step(0.5f);
        node.StopTweens();
        Step(1);
        Assert.Equal(5, node.X, 0.01);

        node.MoveXTo(20, 1).Delay(3).OnComplete(() => Note("finished"));
        // Finishing skips the delay of 3 seconds too, sets the end value and calls OnComplete
        // before it returns. An entry "stopped" from the first tween would also show up in the
        // check below.
        node.FinishTweens();
        Assert.Equal(20, node.X);
        Noted("finished");
    }

    [Fact]
    public void ATweenRunsOnAnInactiveNodeAndDiesSilentlyWithADestroyedOne()
    {
        var (sleeping, doomed) = (Scene.Root.Add(new Node().Inactive()), Scene.Root.Add(new Node()));
        sleeping.RotateTo(720, 0.2f).OnComplete(() => Note("slept"));
        doomed.FadeTo(0, 0.2f).OnComplete(() => Note("doomed"));
        doomed.Destroy();
        Step(1);
        Noted("slept");
        Assert.Equal(720, sleeping.Rotation);
    }

    [Fact]
    public void EachStepOfASequenceStartsWhereTheLastLeftOff()
    {
        var node = owner.Node;
        // The move and the fade run side by side, so the note comes at 0.4 seconds and the pause
        // ends at 0.6. The last move adds to the X of that moment, 1 + 1 = 2, though it was built
        // while X was 0.
        var sequence = Tween.Sequence(node).Then(node.MoveBy(Vector2.UnitX, 0.2f)).And(node.FadeTo(0, 0.4f))
            .Then(() => Note($"{node.X},{node.Alpha}")).Pause(0.2f).Then(node.MoveBy(Vector2.UnitX, 0));
        owner.Run(After(sequence, "done"));
        Step(0.5f);
        Noted("1,0");
        Step(0.2f);
        Noted("done");
        Assert.Equal(2, node.X);
    }

    [Fact]
    public void CancellingATaskFinishesItAtOnce()
    {
        using var cancel = new CancellationTokenSource();
        var task = Task.CompletedTask;
        Stage.Invoke(() => task = Sleep());
        Step();
        // No Step follows before the check, so the finally block must run inside this call.
        Stage.Invoke(cancel.Cancel);
        Noted("finally");
        Assert.True(task.IsCanceled);

        async Task Sleep()
        {
            try
            {
                await Tasks.Delay(10, cancel.Token);
            }
            finally
            {
                Note("finally");
            }
        }
    }

    [Fact]
    public void ASignalCallsTheNewestFirstAndNotThoseAddedMeanwhile()
    {
        var signal = new Signal();
        Action old = () => Note("old");
        signal.AddOnce(() => Note("once"));
        signal.Add(old);
        signal.Add(() => signal.AddOnce(() => Note("late")));
        signal.Add(() => Note("new"));
        Assert.False(signal.Add(old));

        // The newest goes first: "new", then the handler that adds "late", which is not called in
        // this round, then "old" and "once".
        signal.Raise();
        Noted("new old once");
    }

    private IEnumerator<Wait> After(Wait wait, string entry)
    {
        yield return wait;
        Note(entry);
    }
}
