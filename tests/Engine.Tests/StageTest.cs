namespace Boltwick.Engine.Tests;

/// <summary>A fresh stage, a diary for what happens on it, and a failure for any error that a test does not expect.</summary>
public abstract class StageTest : IDisposable
{
    protected const float FrameTime = 0.02f;

    private readonly List<string> diary = [];

    protected StageTest() => Log.Written += OnLog;

    protected Stage Stage { get; } = new();
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Log.Written -= OnLog;
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected void Note(string entry) => diary.Add(entry);

    /// <summary>Checks what was noted since the last check.</summary>
    protected void Noted(string expected)
    {
        Assert.Equal(expected, string.Join(' ', diary));
        diary.Clear();
    }

    protected void Step(float seconds = FrameTime)
    {
        for (var frames = (int)MathF.Round(seconds / FrameTime); frames > 0; frames--) Stage.Step(FrameTime);
    }

    private void OnLog(LogLevel level, string message)
    {
        // Paintings are baked on several threads at once, and each may log.
        if (level != LogLevel.Error) return;
        lock (Errors) Errors.Add(message);
    }
}
