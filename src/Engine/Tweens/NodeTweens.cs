/*
 * Builds tweens that move, scale, turn, fade, tint or resize an element's node, and finds, stops
 * or finishes those in progress. The builders end in Change, which wraps a reader and a writer in
 * a Tween that registers itself with the stage's runner. The reader supplies the start value once
 * the delay is over; the writer then gets that value and the eased progress on each step. A new
 * tween does not stop an older one on the same channel, so both go on writing until they end or
 * are stopped.
 */
namespace Boltwick.Engine.Tweens;

/// <summary>The everyday tweens. Each has the element's node as its target.</summary>
public static class NodeTweens
{
    extension(IElement element)
    {
        /// <summary>To a <see cref="Node.Position"/>.</summary>
        public Tween MoveTo(Vector2 position, float duration, Easing ease = default) =>
            element.Change(Channels.Move, duration, ease, n => n.Position, (n, from, t) => n.Position = Vector2.Lerp(from, position, t));

        /// <summary>Onto another node under any parent, following it if it moves.</summary>
        public Tween MoveTo(IElement goal, float duration, Easing ease = default) => element.Change(Channels.Move, duration, ease,
            n => n.WorldPosition, (n, from, t) => n.WorldPosition = Vector2.Lerp(from, goal.Node.WorldPosition, t));

        public Tween MoveToWorld(Vector2 world, float duration, Easing ease = default) => element.Change(Channels.Move, duration, ease,
            n => n.WorldPosition, (n, from, t) => n.WorldPosition = Vector2.Lerp(from, world, t));

        // The offset counts from where the node is when the tween starts, not when it is made:
        // from 100 with an offset of 50, half progress gives 125.
        public Tween MoveBy(Vector2 offset, float duration, Easing ease = default) =>
            element.Change(Channels.Move, duration, ease, n => n.Position, (n, from, t) => n.Position = from + offset * t);

        // Writes X alone, so it can run beside MoveYTo; both are on the Move channel, so stopping
        // that channel ends both.
        public Tween MoveXTo(float x, float duration, Easing ease = default) =>
            element.Change(Channels.Move, duration, ease, n => n.X, (n, from, t) => n.X = float.Lerp(from, x, t));

        public Tween MoveYTo(float y, float duration, Easing ease = default) =>
            element.Change(Channels.Move, duration, ease, n => n.Y, (n, from, t) => n.Y = float.Lerp(from, y, t));

        /// <summary>To a <see cref="Node.Position"/> in arcs of this height.</summary>
        public Tween JumpTo(Vector2 position, float height, float duration, int jumps = 1) => element.Change(Channels.Move, duration,
            Ease.Linear, n => n.Position, (n, from, t) => n.Position = Vector2.Lerp(from, position, t) + Arc(t, jumps) * height);

        public Tween JumpToWorld(Vector2 world, float height, float duration, int jumps = 1) => element.Change(Channels.Move, duration,
            Ease.Linear, n => n.WorldPosition, (n, from, t) => n.WorldPosition = Vector2.Lerp(from, world, t) + Arc(t, jumps) * height);

        public Tween ScaleTo(float scale, float duration, Easing ease = default) => element.ScaleTo(new Vector2(scale), duration, ease);

        public Tween ScaleTo(Vector2 scale, float duration, Easing ease = default) =>
            element.Change(Channels.Scale, duration, ease, n => n.Scale, (n, from, t) => n.Scale = Vector2.Lerp(from, scale, t));

        // The scale is read again on each write so that Y keeps what another tween, such as
        // ScaleYTo, gave it in the meantime.
        public Tween ScaleXTo(float x, float duration, Easing ease = default) => element.Change(Channels.Scale, duration, ease,
            n => n.Scale.X, (n, from, t) => n.Scale = n.Scale with { X = float.Lerp(from, x, t) });

        public Tween ScaleYTo(float y, float duration, Easing ease = default) => element.Change(Channels.Scale, duration, ease,
            n => n.Scale.Y, (n, from, t) => n.Scale = n.Scale with { Y = float.Lerp(from, y, t) });

        /// <summary>Angles are not wrapped: from 0 to 720 is two full turns.</summary>
        public Tween RotateTo(float degrees, float duration, Easing ease = default) =>
            element.Change(Channels.Rotate, duration, ease, n => n.Rotation, (n, from, t) => n.Rotation = float.Lerp(from, degrees, t));

        public Tween RotateBy(float degrees, float duration, Easing ease = default) =>
            element.Change(Channels.Rotate, duration, ease, n => n.Rotation, (n, from, t) => n.Rotation = from + degrees * t);

        public Tween FadeTo(float alpha, float duration, Easing ease = default) =>
            element.Change(Channels.Fade, duration, ease, n => n.Alpha, (n, from, t) => n.Alpha = float.Lerp(from, alpha, t));

        public Tween TintTo(Color tint, float duration, Easing ease = default) =>
            element.Change(Channels.Tint, duration, ease, n => n.Tint, (n, from, t) => n.Tint = Color.Lerp(from, tint, t));

        public Tween ResizeTo(Vector2 size, float duration, Easing ease = default) =>
            element.Change(Channels.Size, duration, ease, n => n.Size, (n, from, t) => n.Size = Vector2.Lerp(from, size, t));

        /// <summary>Swings out by this much and rings back to where it began.</summary>
        public Tween PunchScale(float amount, float duration, int swings = 2) => element.Change(Channels.Scale, duration, Ease.Linear,
            n => n.Scale, (n, from, t) => n.Scale = from + new Vector2(amount * Ring(t, swings)));

        // Odd swings go along the offset and even ones against it, each weaker; Ring is 0 at
        // progress 1, so the node ends where it began.
        public Tween PunchPosition(Vector2 offset, float duration, int swings = 4) => element.Change(Channels.Move, duration, Ease.Linear,
            n => n.Position, (n, from, t) => n.Position = from + offset * Ring(t, swings));

        public Tween PunchRotation(float degrees, float duration, int swings = 4) => element.Change(Channels.Rotate, duration, Ease.Linear,
            n => n.Rotation, (n, from, t) => n.Rotation = from + degrees * Ring(t, swings));

        /// <summary>Jitters around where it is, dying down.</summary>
        public Tween Shake(float reach, float duration) => element.Change(Channels.Move, duration, Ease.Linear, n => n.Position,
            (n, from, t) => n.Position = from + Vector2.UnitX.Rotated(Rng.Cosmetic.Between(0, 360)) * reach * (1 - t));

        /// <summary>Stops the tweens of this element; a component's include those of its node.</summary>
        public void StopTweens(Channels channels = Channels.All)
        {
            // A sequence is on all channels, so one owned by this element is stopped whole
            // whichever channel is named; its parts are not listed singly.
            foreach (var tween in element.Tweens(channels)) tween.Stop();
        }

        public void FinishTweens(Channels channels = Channels.All)
        {
            // Completions run inside this loop. Tweens they start are not in the array and play
            // on, and one they stop ignores its Finish.
            foreach (var tween in element.Tweens(channels)) tween.Finish();
        }

        // A tween still waiting out its delay counts; a part of a sequence does not, only the
        // sequence itself under its own owner.
        public bool IsTweening(Channels channels = Channels.All) => element.Tweens(channels).Length > 0;

        // A component can be a target itself, for instance as the owner of a delayed call, so its
        // tweens are indexed apart from the node's.
        private Tween[] Tweens(Channels channels)
        {
            var own = Stage.Current.Tweens.Of(element, channels);
            if (element is Node) return own;
            var node = Stage.Current.Tweens.Of(element.Node, channels);
            return own.Length == 0 ? node : node.Length == 0 ? own : [.. own, .. node];
        }

        private Tween Change<T>(Channels channel, float duration, Easing ease, Func<Node, T> read, Action<Node, T, float> write)
        {
            var node = element.Node;
            return new Tween(node, duration, Begin, ease, channel);

            // Runs once, at the first step past the delay. Loops and sequence rewinds reuse the
            // same start value, so a looped MoveBy starts over instead of drifting further.
            Action<float> Begin()
            {
                var from = read(node);
                return t => write(node, from, t);
            }
        }
    }

    private static Vector2 Arc(float t, int jumps)
    {
        // The remainder restarts the parabola for each jump: with 2 jumps, progress 0.25 gives
        // phase 0.5 and height 1. At progress 1 a whole number of jumps gives phase 0, so the node
        // lands exactly on its goal.
        var phase = t * jumps % 1;
        return new Vector2(0, 4 * phase * (1 - phase));
    }

    /// <summary>A dying sine whose first crest is about 1.</summary>
    private static float Ring(float t, int swings) => MathF.Sin(t * swings * MathF.PI) * (1 - t) / (1 - 0.5f / swings);
}
