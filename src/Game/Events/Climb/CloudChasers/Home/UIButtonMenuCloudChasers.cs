/*
 * Keeps the tower's home button in step with CloudChasersData and rolls the floor number in its
 * corner. UpdateData decides whether the button shows, and whether it is locked or counts down to
 * the week's end; Init, three events and the countdown all lead to it, so it may run in the middle
 * of a roll. PendingActionController calls PrepareSlotMachine to put the old floor in place, and
 * RewardController calls TryPlaySlotMachine and waits for its callback. The label and the slot
 * machine share one spot, and only one of them is active at a time.
 */
using Boltwick.Game.Home;

namespace Boltwick.Game.Events.Climb;

/// <summary>The tower's home button. Its corner shows the player's floor, and rolls to a new one on coming home.</summary>
public sealed class UIButtonMenuCloudChasers : VXComponent, IHomeFeature
{
    private const float CounterWidth = 92, CounterHeight = 54;

    private readonly HomeButton face;
    private readonly Label textProgress;
    private readonly UIAnimationSlotMachine slotMachine;
    private readonly Node arrowUp;
    /// <summary>
    /// True from the start of a roll until Rolled or Init clears it; meanwhile UpdateData leaves
    /// the number alone and a click opens nothing.
    /// </summary>
    private bool _isPlayingSlotMachine;

    public UIButtonMenuCloudChasers()
    {
        var counter = Layered(
                textProgress = Number(),
                slotMachine = new UIAnimationSlotMachine(TextStyles.Button, new Vector2(CounterWidth, CounterHeight)),
                arrowUp = Icon(Art.Icons.ArrowUp, 40).Pinned(Anchors.Right, 24).Bobbing())
            .Sized(CounterWidth, CounterHeight).On(Slab(Tone.Blue, 27));
        Content = face = new HomeButton(HandleClicked, Tone.Cyan, Art.Events.CloudChasers)
            .With(new HomeButtonMarker(HomeTabEventButton.CloudChaser))
            .Tagged(counter);
    }

    public HomeFeature Feature => HomeFeature.CloudChasers;

    private static CloudChasersData Tower => CloudChasersData.Current;

    public void Init()
    {
        UpdateData();
        ShowPlainCounter();
        _isPlayingSlotMachine = false;
    }

    public void UpdateData()
    {
        var isTeased = CloudChasersData.CheckTeaser(out _);
        var isUnlocked = CloudChasersData.CheckUnlock(out var unlockLevel);
        // A teased tower shows before its unlock level, but outside the active time the button
        // hides even from a player who has unlocked it.
        Active = Tower.IsInActiveTime && (isTeased || isUnlocked);
        if (!Active) return;

        if (!isUnlocked)
        {
            textProgress.Text = "0";
            face.ShowLocked(unlockLevel);
            return;
        }

        // During a roll the number is left to Rolled, which writes the floor that the roll ends
        // on.
        if (!_isPlayingSlotMachine) textProgress.Text = $"{CloudChasersData.Floor}";
        face.ShowCountdown(Tower.GetRemainingSeconds(), UpdateData);
        var hasPrize = Tower.GetUnclaimedReward(out _).Count > 0;
        face.Notice.Show(hasPrize);
        face.Beckons = hasPrize;
    }

    /// <summary>Shows the floor last seen, ready to roll to <paramref name="currentFloor"/>.</summary>
    public void PrepareSlotMachine(int lastFloor, int currentFloor)
    {
        if (lastFloor == currentFloor) return;

        ShowRoll();
        if (lastFloor < currentFloor) slotMachine.PrepareUp($"{lastFloor}", $"{currentFloor}");
        else slotMachine.PrepareDown($"{lastFloor}", $"{currentFloor}");
    }

    /// <returns>False, without calling back, when there is nothing to roll.</returns>
    public bool TryPlaySlotMachine(int lastFloor, int currentFloor, Action? completeHandler)
    {
        if (lastFloor == currentFloor)
        {
            ShowPlainCounter();
            return false;
        }

        // From 7 to 9 is a climb, with the arrow, the jump sound and a cheer at the end; from 9 to
        // 5 is a fall, with neither arrow nor cheer.
        var isUp = lastFloor < currentFloor;
        _isPlayingSlotMachine = true;
        ShowRoll();
        arrowUp.Active = isUp;
        AudioAssistant.Instance.PlaySfx(isUp ? Sounds.Events.Jump : Sounds.Events.Fall);
        if (isUp) slotMachine.PlayUp($"{lastFloor}", $"{currentFloor}", Rolled);
        else slotMachine.PlayDown($"{lastFloor}", $"{currentFloor}", Rolled);
        return true;

        // The callback comes last, once the plain number is back, because RewardController holds
        // IsCheckingCollectibleExtra until then.
        void Rolled()
        {
            _isPlayingSlotMachine = false;
            textProgress.Text = $"{currentFloor}";
            ShowPlainCounter();
            if (isUp) face.Cheer();
            completeHandler?.Invoke();
        }
    }

    protected override void OnEnable()
    {
        Listen(Evm.OnCloudChasersEnabled, UpdateData);
        Listen(Evm.OnCloudChasersStarted, UpdateData);
        Listen(Evm.OnCloudChasersClaimed, UpdateData);
    }

    private void ShowPlainCounter() => (textProgress.Active, slotMachine.Node.Active, arrowUp.Active) = (true, false, false);

    /// <summary>
    /// The arrow is left as it was, since only TryPlaySlotMachine sets it by direction.
    /// </summary>
    private void ShowRoll() => (textProgress.Active, slotMachine.Node.Active) = (false, true);

    private void HandleClicked()
    {
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonHome, "event_cloud_chaser");
        if (_isPlayingSlotMachine) return;

        if (!CloudChasersData.CheckUnlock(out var unlockLevel))
        {
            PopupNotification.Show(Strings.Ui.UnlocksAtLevel.Format(unlockLevel));
            return;
        }

        // The order matters: an open week offers the start, a climb under way shows the tower, and
        // only then do unclaimed prizes, a completed climb or an ended week lead to the result.
        if (Tower.IsOpen) PopupCloudChasersStart.Show(null);
        else if (Tower is { IsInProgress: true, HasCompleted: false }) PopupCloudChasers.Show(null, false);
        else if (Tower.GetUnclaimedReward(out _).Count > 0 || Tower.HasCompleted || Tower.HasEnded) PopupCloudChasersEnd.Show(null);
        else PopupNotification.Show(Strings.CloudChasers.NotStarted);
    }
}
