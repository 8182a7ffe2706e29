/*
 * Counts whole seconds down on a label while a bar drains beside it. Init sets the time without
 * starting, StartTimer runs the countdown and the bar together, and StopTimer halts both.
 */
namespace Boltwick.Game.Gameplay;

/// <summary>The countdown of a level with a time limit. A stop keeps the seconds that are left.</summary>
public sealed class LevelTimer : VXComponent
{
    private const int WarningSeconds = 10;

    private readonly ProgressBar slider;
    private readonly Sprite clock;
    private int _totalTime;
    private int _currentTime;
    private bool _isStarted;

    public LevelTimer() => Content = new Node().Sized(300, 84).Holding(
        slider = new ProgressBar(Tone.Gold, 250, 64).OnDark().Docked(Anchors.Right),
        clock = Icon(Art.Mechanics.TimeLimit, 96).Docked(Anchors.Left, -6, 4));

    public void Init(int totalTime, int currentTime)
    {
        (_totalTime, _currentTime, _isStarted) = (totalTime, currentTime, false);
        UpdateCurrentTime();
        slider.Value = (float)_currentTime / _totalTime;
    }

    public void StartTimer(Action onTimeOut)
    {
        if (_isStarted) return;

        _isStarted = true;
        // The bar takes as many seconds to empty as the countdown has left, which keeps the two in
        // step, also after a stop.
        slider.FillTo(0, _currentTime).Eased(Ease.Linear);
        Run(CountDown(onTimeOut));
    }

    public void StopTimer()
    {
        _isStarted = false;
        StopRoutines();
        slider.StopTweens();
    }

    private IEnumerator<Wait> CountDown(Action onTimeOut)
    {
        // The second is taken off before the wait: from 3, the label shows 2, 1 and 0 at once,
        // after one second and after two, and the time-out comes after three.
        while (_currentTime > 0)
        {
            _currentTime--;
            UpdateCurrentTime();
            if (_currentTime < WarningSeconds)
            {
                clock.Bump();
                AudioAssistant.Instance.PlaySfx(Sounds.Puzzle.TimeWarning);
            }
            yield return Wait.Seconds(1);
        }
        onTimeOut();
    }

    private void UpdateCurrentTime() => slider.Label.Text = Utils.ToTimeFormatCompact(_currentTime);
}
