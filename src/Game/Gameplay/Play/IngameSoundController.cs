/*
 * Shares one loop among all burning bombs and another among those about to explode, and raises the
 * step of the toolbox closing sound with each close. A SharedLoop starts with its first bomb and
 * stops when the last is removed, so each Add needs its matching Remove. OnFrame drops the step
 * back once no toolbox has closed for QuietTime, and OnDisable silences both loops.
 */
namespace Boltwick.Game.Gameplay;

/// <summary>The bombs' looping sounds, and the closing sound that climbs while toolboxes follow each other quickly.</summary>
public sealed class IngameSoundController : VXSingletonDestroy<IngameSoundController>
{
    private const int HighestStep = 5;
    private const float QuietTime = 7;

    private readonly SharedLoop wick = new(Sounds.Puzzle.Wick);
    private readonly SharedLoop aboutToExplode = new(Sounds.Puzzle.AboutToExplode);
    private float _toolboxSoundDecreaseInterval;

    public int CurrentToolboxSoundStep { get; private set; }

    public void AddBombScrew(BombScrew bomb) => wick.Add(bomb);

    public void RemoveBombScrew(BombScrew bomb) => wick.Remove(bomb);

    public void AddAboutToExplodeBombScrew(BombScrew bomb) => aboutToExplode.Add(bomb);

    public void RemoveAboutToExplodeBombScrew(BombScrew bomb) => aboutToExplode.Remove(bomb);

    public void PlayToolboxCloseSound()
    {
        // The step is used before it is raised: with the remote switch on, closes in quick
        // succession play at 0, 1, 2 and so on, and stay at 5 from the sixth. Without a playback
        // the step is not set on a sound, but it still climbs.
        AudioAssistant.Instance.PlaySfx(Sounds.Puzzle.ToolboxClose)?.Step = CurrentToolboxSoundStep;
        if (RemoteConfigManager.Instance.enableToolboxSoundStep && CurrentToolboxSoundStep < HighestStep)
            CurrentToolboxSoundStep++;
        _toolboxSoundDecreaseInterval = 0;
    }

    protected override void OnFrame()
    {
        if (CurrentToolboxSoundStep == 0) return;
        _toolboxSoundDecreaseInterval += Time.Delta;
        // The step falls straight to 0, not one at a time.
        if (_toolboxSoundDecreaseInterval > QuietTime) (CurrentToolboxSoundStep, _toolboxSoundDecreaseInterval) = (0, 0);
    }

    protected override void OnDisable()
    {
        wick.Stop();
        aboutToExplode.Stop();
    }

    /// <summary>Plays for as long as any bomb wants it.</summary>
    private sealed class SharedLoop(Sound sound)
    {
        private readonly HashSet<BombScrew> bombs = [];
        private Playback? playback;

        public void Add(BombScrew bomb)
        {
            // The set ignores a bomb that is added twice, so a repeated call neither starts a
            // second loop nor needs a second Remove.
            if (bombs.Add(bomb) && bombs.Count == 1) playback = AudioAssistant.Instance.PlaySfx(sound);
        }

        public void Remove(BombScrew bomb)
        {
            if (bombs.Remove(bomb) && bombs.Count == 0) Stop();
        }

        public void Stop() => playback?.Stop();
    }
}
