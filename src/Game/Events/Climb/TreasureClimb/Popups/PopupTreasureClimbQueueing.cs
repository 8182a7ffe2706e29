/*
 * Shows the player and the rivals already stored in the round's data, revealing the rivals one at
 * a time after random waits. OnAppear fills the slots and starts the QueuePlayers routine, which
 * raises the counter with each arrival, then closes this popup and opens the tower. While the
 * routine runs, _isQueueing makes Close do nothing.
 */
namespace Boltwick.Game.Events.Climb;

/// <summary>The matchmaking: the rivals of the new round turn up one by one, and then the tower opens. It cannot be closed.</summary>
public sealed partial class PopupTreasureClimbQueueing : UIPanel
{
    /// <summary>Seconds before the first rival, between two, and after the last.</summary>
    private readonly RangeDataFloat startDelayRange = new() { min = 0.4f, max = 0.7f };

    private readonly RangeDataFloat intervalRange = new() { min = 0.35f, max = 0.9f };
    private readonly RangeDataFloat endDelayRange = new() { min = 0.5f, max = 0.8f };

    private readonly Label textCounter;
    private readonly UITreasureClimbQueueSlot currentPlayerSlot;
    private readonly List<UITreasureClimbQueueSlot> queueSlots;
    private readonly Grid slotGrid;
    private Routine? _queuePlayerCoroutine;
    private bool _isQueueing;

    public static PopupTreasureClimbQueueing? Instance => Showing<PopupTreasureClimbQueueing>();

    private static TreasureClimbData Climb => TreasureClimbData.Current;

    public static PopupTreasureClimbQueueing Show() => Open<PopupTreasureClimbQueueing>();

    public override void OnAppear()
    {
        base.OnAppear();
        UpdateData();
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        StopRoutines();
        _queuePlayerCoroutine = null;
    }

    /// <summary>Not while the rivals are still turning up.</summary>
    public override void Close()
    {
        if (!_isQueueing) base.Close();
    }

    public void SetPlayerCount(int value) => textCounter.Text = $"{value}/{TreasureClimbConfig.Current.PlayerCount}";

    private void UpdateData()
    {
        currentPlayerSlot.SetAvatar(Gm.data.generalData.ProfileAvatarData);
        currentPlayerSlot.Show();
        SetPlayerCount(1);
        foreach (var (slot, i) in queueSlots.Select((slot, i) => (slot, i)))
        {
            // There are slots for the largest round; those beyond this round's rivals are switched
            // off, and the others stay hidden until QueuePlayers reveals them.
            slot.Active = i < Climb.Players.Count;
            if (slot.Active) slot.SetAvatar(Climb.Players[i].AvatarData);
            slot.Hide();
        }
        var climbers = 1 + queueSlots.Count(slot => slot.Active);
        // The player counts too. Five climbers get five columns and so one row; seven get (7 + 1)
        // / 2 = 4, which makes rows of four and three.
        slotGrid.Columns = climbers <= OneRowOfSlots ? climbers : (climbers + 1) / 2;
        // A routine left from an earlier call would reveal slots and open the tower a second time.
        StopRoutines();
        _queuePlayerCoroutine = Run(QueuePlayers());
    }

    private IEnumerator<Wait> QueuePlayers()
    {
        _isQueueing = true;
        yield return Wait.Seconds(startDelayRange.GetRandom());
        foreach (var (slot, i) in queueSlots.Where(slot => slot.Active).Select((slot, i) => (slot, i)))
        {
            yield return Wait.Seconds(intervalRange.GetRandom());
            slot.Show();
            // The player is 1 and i starts at 0, so the first rival makes it 2.
            SetPlayerCount(i + 2);
            AudioAssistant.Instance.PlaySfx(Sfx.SkyscraperPlayerAppear);
        }
        AudioAssistant.Instance.PlaySfx(Sfx.SkyscraperMatchmakingFinish);
        yield return Wait.Seconds(endDelayRange.GetRandom());
        // Must be cleared before Close, which otherwise returns without closing.
        _isQueueing = false;
        Close();
        PopupTreasureClimbLevels.Show();
    }
}
