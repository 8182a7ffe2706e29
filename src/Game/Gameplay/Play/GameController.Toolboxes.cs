namespace Boltwick.Game.Gameplay;

// From the queue into the toolboxes, and from one toolbox to the next.
partial class GameController
{
    private const float ArrivalPollInterval = 0.05f;
    private const float CloseTime = 0.4f;
    private const float SlideTime = 0.3f;
    private const float SecondToolboxTime = 0.31f;

    /// <summary>While it holds, nothing is pulled from the queue and a full queue does not lose.</summary>
    public bool IsGettingNextToolbox { get; private set; }

    /// <summary>Brings the next toolbox in beside the current one. False when there is none.</summary>
    public bool TryGetNextToolbox()
    {
        if (!ToolboxQueue.TryGetNextToolbox()) return false;
        Run(AwaitSecondToolbox());
        return true;
    }

    private IEnumerator<Wait> AwaitSecondToolbox()
    {
        IsGettingNextToolbox = true;
        yield return Wait.RealSeconds(SecondToolboxTime);
        IsGettingNextToolbox = false;
        SettleQueue();
    }

    /// <summary>A screw that is still flying to the queue calls this again when it lands, so the verdict waits for it.</summary>
    private void SettleQueue()
    {
        var isReceiving = ScrewQueue.IsReceiving;
        TryGetScrewFromQueue();
        if (!isReceiving) CheckScrewQueueFull();
    }

    private void TryGetScrewFromQueue()
    {
        if (IsGettingNextToolbox) return;
        foreach (var toolbox in ToolboxQueue.CurrentToolboxes)
        {
            foreach (var hole in ScrewQueue.Holes)
            {
                if (hole.Screw is not { IsMoving: false } screw || !toolbox.CanAddScrew(screw, out _)) continue;
                toolbox.AddScrew(screw);
                hole.RemoveScrew();
            }
        }
        CheckCurrentToolboxesDone();
    }

    private void CheckCurrentToolboxesDone()
    {
        var current = ToolboxQueue.CurrentToolboxes;
        if (!IsGettingNextToolbox && current.Count > 0 && current.All(toolbox => toolbox.IsFull)) Run(NextToolboxCoroutine());
    }

    private IEnumerator<Wait> NextToolboxCoroutine()
    {
        IsGettingNextToolbox = true;
        while (ToolboxQueue.CurrentToolboxes.Any(toolbox => toolbox.IsAddingScrew))
            yield return Wait.Seconds(ArrivalPollInterval);

        foreach (var toolbox in ToolboxQueue.CurrentToolboxes) toolbox.Close();
        yield return Wait.Seconds(CloseTime);
        ToolboxQueue.DoneCurrentToolboxes();
        yield return Wait.Seconds(SlideTime);

        var hasNext = ToolboxQueue.TryGetNextToolbox();
        if (hasNext) yield return Wait.Seconds(SlideTime);
        IsGettingNextToolbox = false;
        if (hasNext) SettleQueue();
        else Win();
    }
}
