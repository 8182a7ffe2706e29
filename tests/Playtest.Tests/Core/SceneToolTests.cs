/*
 * Drives pooled objects, animations, a navigating agent and particles through short simulated
 * games and checks what their callers get back. Each test builds its nodes inside Scenario.Play,
 * lets game time pass with Wait or Frame, and only then asserts. The waits are tied to the
 * durations under test, so the two must change together.
 */
namespace Boltwick.Playtest.Tests.Core;

public sealed class SceneToolTests
{
    [Fact]
    public void PoolsHandOutTheOldestLivingInstanceAndQueueNoneTwice() => Scenario.Play(game =>
    {
        var coin = new Template("Coin", () => new Node());
        var made = SimplePool.Preload(coin, 3);
        // This one is still queued when despawned, and made[0] dies in the queue, yet the count
        // stays 3. Spawn then skips the dead one and hands out made[1], which leaves made[2]
        // alone, and preloading two more gives 1 + 2 = 3.
        SimplePool.Despawn(made[2]);
        made[0].DestroyNow();
        Assert.Equal(3, SimplePool.GetStackCount(coin));
        Assert.Same(made[1], SimplePool.Spawn(coin));
        Assert.DoesNotContain(made[2], SimplePool.Preload(coin, 2));
        Assert.Equal(3, SimplePool.GetStackCount(coin));

        var spark = new Template("Spark", () => new AutoDestroy(TypeDestroy.Despawn));
        var first = PoolHelper.Spawn(spark);
        game.Wait(0.6f);
        Assert.False(first.Active);
        Assert.Same(first, PoolHelper.Spawn(spark));
        // That makes 0.9 s since the first spawn, longer than the life that ended within 0.6 s, so
        // still being active shows that reuse restarts the countdown.
        game.Wait(0.3f);
        Assert.True(first.Active);
    });

    [Fact]
    public void AnimationsTakeTheTimeAskedForAndAnEmptyLoopEnds() => Scenario.Play(game =>
    {
        var (sprite, frames) = (new Sprite(), new UIFBFAnimationController());
        frames.AnimMap["Blink"] = new(CycleDuration: 1, IsLoop: false, Art.Icons.Star, Art.Icons.Heart);
        var animator = new Animator(new Clip("hop", 0.5f).Y(sprite, 0, 100));
        var figure = new SpriteSpineAnimationController { animMap = { ["Action"] = new("hop") } };
        Scene.Root.Add(sprite.With(frames).With(new EveryFrame(frames.Tick)).With(animator).With(figure)
            .With(new SpineAnimationSequence(animator, loop: true)));
        frames.Init();
        figure.Init();

        Assert.Equal([0.5f, 0, 1, 2], [frames.Play("None"), figure.Play("None"), frames.Play("Blink"), figure.Play("Action", 2)]);
        // Blink's two icons share 1 s, so the star shows at 0.4 s. At 1.8 s the heart stays on
        // while the 2 s action still plays, and by 2.1 s that has ended too.
        game.Wait(0.4f);
        Assert.Equal(Art.Icons.Star, sprite.Art);
        game.Wait(1.4f);
        Assert.Equal((Art.Icons.Heart, true), (sprite.Art, animator.IsPlaying));
        game.Wait(0.3f);
        Assert.False(animator.IsPlaying);
    });

    [Fact]
    public void AnAgentFollowsAMovingTargetAndReportsOnce() => Scenario.Play(game =>
    {
        var (agent, target, arrivals) = (new NavAgent(speed: 10) { StoppingDistance = 1 }, Scene.Root.Add(new Node().At(3, 0)), 0);
        var walker = Scene.Root.Add(new VXNavMeshAgent(agent) { movingTarget = true }.With(agent));
        walker.GoTo(target, () => arrivals++, snapDestination: true);
        target.MoveYTo(2, 0.2f);
        game.Wait(1);

        Assert.Equal((1, 1f), (arrivals, agent.StoppingDistance));
        // 0.11 lies far inside the stopping distance of 1, so the walker must have gone on to the
        // target's final place.
        Assert.InRange(Vector2.Distance(walker.Node.WorldPosition, target.WorldPosition), 0, 0.11f);
    });

    [Fact]
    public void EachParticleIsReportedBornAndDead() => Scenario.Play(game =>
    {
        var (events, born, dead) = (new ParticleSystemEvents(), 0, 0);
        events.particleWasBorn.Add(() => born++);
        events.particleDead.Add(() => dead++);
        Scene.Root.Add(new Particles(Effects.SparkleBurst).With(events)).Emit(3);
        game.Frame();
        Assert.Equal((3, 0), (born, dead));
        game.Wait(3);
        Assert.Equal((3, 3), (born, dead));
    });
}
