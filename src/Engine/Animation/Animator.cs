namespace Boltwick.Engine.Animation;

/// <summary>Plays one of its clips at a time. What a clip leaves alone goes back to its resting pose.</summary>
public sealed class Animator(params Clip[] clips) : Component
{
    private const float NotStarted = -1;

    private readonly Dictionary<object, Channel> channels = [];
    private readonly Queue<(Clip Clip, bool? Loop)> queue = [];
    private Action? onComplete;
    private bool loops;
    private float clipSpeed = 1;
    private float eventsHeardUpTo;
    private float blend = 1;
    private int plays;

    /// <summary>Raised with the name of each clip as it starts.</summary>
    public Signal<string> Started { get; } = new();

    /// <summary>Raised with the name of a clip that has played to its end, or to the end of a loop.</summary>
    public Signal<string> Completed { get; } = new();

    /// <summary>Starts whenever the animator is enabled with nothing playing.</summary>
    public string? Default { get; init; }

    /// <summary>Seconds over which a clip takes over from the pose before it.</summary>
    public float BlendTime { get; init; }

    /// <summary>Scales the time of every clip; 0 pauses.</summary>
    public float Speed { get; set; } = 1;

    public AnimationUpdate Update { get; set; }

    /// <summary>The clip that is playing, or whose last pose is held.</summary>
    public Clip? Current { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Playhead { get; private set; }

    public bool IsPlaying { get; private set; }

    public Clip this[string name] => Find(name) ?? throw new ArgumentException($"{Node} has no clip '{name}'.");

    public Clip? Find(string name)
    {
        // A loop, not a predicate: a clip that hands on to the next must not allocate.
        foreach (var clip in clips)
        {
            if (clip.Name == name) return clip;
        }
        return null;
    }

    /// <summary>Starts a clip from its beginning, dropping the queue and the completion of the one before.</summary>
    /// <param name="loop">Overrides what the clip says.</param>
    /// <returns>A wait for the clip's first end, or for its being replaced.</returns>
    public Wait Play(string name, bool? loop = null, float speed = 1, Action? onComplete = null)
    {
        var isOver = false;
        queue.Clear();
        var play = plays + 1;
        Start(this[name], loop, speed, (() => isOver = true) + onComplete);
        return Wait.Until(() => isOver || plays != play || !IsRunning);
    }

    /// <summary>Plays a clip unless it is the current one: for states such as open and shut.</summary>
    public void SwitchTo(string name)
    {
        if (Current?.Name != name) Play(name);
    }

    /// <summary>Plays a clip when those before it have ended; a looping one ends with its present loop.</summary>
    public void Queue(string name, bool? loop = null)
    {
        if (IsPlaying) queue.Enqueue((this[name], loop));
        else Play(name, loop);
    }

    /// <summary>Shows a clip's last pose at once, without its events.</summary>
    public void Hold(string name)
    {
        Stop();
        Take(this[name]);
        (Playhead, blend) = (this[name].Length, 1);
        Pose();
    }

    /// <summary>Back to the resting pose.</summary>
    public void Stop()
    {
        queue.Clear();
        Take(null);
        (IsPlaying, onComplete, blend) = (false, null, 1);
        Pose();
    }

    public void Advance(float seconds)
    {
        var (play, left) = (plays, seconds * Speed);
        blend = BlendTime > 0 ? blend + left / BlendTime : 1;
        while (IsPlaying && Current is { } clip && left > 0)
        {
            var toEnd = (clip.Length - Playhead) / clipSpeed;
            Playhead = left >= toEnd ? clip.Length : Playhead + left * clipSpeed;
            Pose();
            RaiseEvents(clip);
            if (plays != play || Playhead < clip.Length) return;
            // A clip of no length uses up the frame, or a loop of it would never end.
            left = clip.Length > 0 ? left - toEnd : 0;
            if (!Finish(clip)) return;
            play = plays;
        }
        if (!IsPlaying && seconds > 0) Pose();
    }

    protected override void OnEnable()
    {
        if (Default != null && !IsPlaying) Play(Default);
    }

    protected internal override void OnFixedStep() => AdvanceIn(AnimationUpdate.FixedStep, Time.FixedStep);

    protected internal override void OnFrame() => AdvanceIn(AnimationUpdate.Frame, Time.Delta);

    protected internal override void OnLateFrame() => AdvanceIn(AnimationUpdate.LateFrame, Time.Delta);

    private void AdvanceIn(AnimationUpdate phase, float seconds)
    {
        if (Update == phase && (IsPlaying || blend < 1)) Advance(seconds);
    }

    private void Start(Clip clip, bool? loop, float speed = 1, Action? completion = null)
    {
        blend = BlendTime > 0 && Current != null ? 0 : 1;
        Take(clip);
        (IsPlaying, loops, clipSpeed, onComplete) = (true, loop ?? clip.Loops, speed, completion);
        Pose();
        Started.Raise(clip.Name);
    }

    private void Take(Clip? clip)
    {
        plays++;
        (Current, Playhead, eventsHeardUpTo) = (clip, 0, NotStarted);
        foreach (var channel in channels.Values) (channel.From, channel.IsDriven) = (channel.Value, false);
        foreach (var track in clip?.Tracks ?? [])
        {
            if (!channels.TryGetValue(track.Subject, out var channel)) channels[track.Subject] = channel = new Channel(track);
            (channel.Track, channel.IsDriven) = (track, true);
        }
    }

    private void Pose()
    {
        foreach (var channel in channels.Values)
        {
            var goal = channel.IsDriven ? channel.Track.At(Playhead) : channel.Track.Rest;
            // What is back at rest is left to others, such as a tween.
            if (!channel.IsDriven && channel.Value == goal) continue;
            channel.Track.Apply(channel.Value = blend >= 1 ? goal : float.Lerp(channel.From, goal, blend));
        }
    }

    private void RaiseEvents(Clip clip)
    {
        var (play, from) = (plays, eventsHeardUpTo);
        eventsHeardUpTo = Playhead;
        foreach (var (time, call) in clip.Events)
        {
            if (plays == play && time > from && time <= Playhead) call();
        }
    }

    /// <summary>False when a listener has chosen what plays next.</summary>
    private bool Finish(Clip clip)
    {
        var (play, completion) = (plays, onComplete);
        (onComplete, IsPlaying) = (null, loops || queue.Count > 0 || clip.Next != null);
        completion?.Invoke();
        Completed.Raise(clip.Name);
        if (plays != play) return false;

        if (queue.TryDequeue(out var next)) Start(next.Clip, next.Loop);
        else if (loops) (Playhead, eventsHeardUpTo) = (0, NotStarted);
        else if (clip.Next != null) Start(this[clip.Next], null);
        return true;
    }

    private sealed class Channel(Track track)
    {
        public Track Track = track;
        public float Value = track.Rest;
        public float From = track.Rest;
        public bool IsDriven;
    }
}
