/*
 * Runs two separate lessons. The spotlight lights the current toolbox with its matching screws,
 * and is set up again after each screw taken until one colour at most is left. The queue lesson
 * waits for a screw to land in a spare hole, explains the queue once, and records that in the
 * user's data. Both wait for the game to settle before they show anything.
 */
namespace Boltwick.Game.Gameplay;

/// <summary>The spotlight of the first level, and the one word on the queue in the levels after it.</summary>
public sealed class FocusTut : VXComponent
{
    private const float QueuePollTime = 0.1f;

    private static readonly Vector2 BelowQueue = new(0, -2);

    private bool isSpotlightOn;

    private static GameController Game => GameController.Instance;
    private static GUIManager Gui => GUIManager.Instance;
    /// <summary>The spotlight locks every panel, so what the player opened before it comes on could never be closed.</summary>
    private static bool IsPlayerBusy => Gui.ShowingPopupsCount > 0 || PlayScreen.Instance is { IsSettingOpen: true };

    private static IEnumerable<ScrewBase> ScrewsLeft => Game.Level.Screws.Where(screw => !screw.IsCollected);

    public void InitTut() => Run(Spotlight());

    public void InitScrewQueueTut()
    {
        if (!Gm.data.user.isShownHoleQueueTut) Listen(Game.ScrewQueue.onScrewAdded, OnScrewQueued);
    }

    /// <summary>
    /// Without this, a component switched off in mid-lesson would leave the panels locked.
    /// </summary>
    protected override void OnDisable()
    {
        if (isSpotlightOn) EndSpotlight();
    }

    private IEnumerator<Wait> Spotlight()
    {
        yield return Wait.While(() => Game.IsGettingNextToolbox || !Game.IsPlaying || IsPlayerBusy);
        if (Game.CurrentToolbox is not { } toolbox) yield break;

        Game.Level.SetTextFocus(true);
        Gui.Tutorial.EnableTut(
            [.. ScrewsLeft.Where(screw => screw.Data.Color == toolbox.Color), toolbox], new UITutSetting { blockRaycast = false });
        Gui.SetInteractable(false);
        isSpotlightOn = true;
        Game.CanGetUnmatchedColorScrew = false;
        // Registered for one screw only; each new run of Spotlight registers again.
        Game.onGetScrew.AddOnce(MoveSpotlight);
    }

    private void MoveSpotlight()
    {
        if (!IsRunning) return;
        // With blue and red screws left, the light comes back after each one taken; once the last
        // blue is collected a single colour remains, and the lesson ends.
        if (ScrewsLeft.DistinctBy(screw => screw.Data.Color).Count() > 1)
        {
            InitTut();
            return;
        }
        EndSpotlight();
        Game.Level.SetTextFocus(false);
    }

    /// <summary>What was lit stays lifted, or it would blink dark while the mask fades.</summary>
    private void EndSpotlight()
    {
        isSpotlightOn = false;
        Gui.Tutorial.DisableTut(resetFocusedElementSorting: false);
        Gui.SetInteractable(true);
    }

    private void OnScrewQueued()
    {
        // Every queued screw starts the wait afresh, so two explanations never run side by side.
        StopRoutines();
        Run(ExplainQueue());
    }

    private IEnumerator<Wait> ExplainQueue()
    {
        var queue = Game.ScrewQueue;
        do yield return Wait.Seconds(QueuePollTime);
        while (Game.IsGettingNextToolbox || queue.Holes.Any(hole => hole.Screw is { IsMoving: true }));
        // Checked after the wait, because the listener stays on once the lesson has been shown,
        // and because the queued screws may have moved on to a new toolbox meanwhile.
        if (Gm.data.user.isShownHoleQueueTut || queue.Holes.All(hole => hole.Screw == null)) yield break;

        Gui.Tutorial.EnableTut([queue], new UITutSetting
        {
            disableOnclick = true,
            showInstruction = true,
            instructionPos = queue.Node.WorldPosition + BelowQueue,
            instructionText = Strings.Hud.QueueTutorial,
        });
        Gm.data.user.isShownHoleQueueTut = true;
    }
}
