namespace Boltwick.Game.Events.Climb;

/// <summary>
/// The sky above the roof, as a building around the player's floor. It is where the race is run: each floor the player
/// reaches may offer the guardrail, then the elevator, then show its rewards.
/// </summary>
public sealed class UITabCloudChasersRace : UITabPanel
{
    private const float StepPause = 0.5f;

    public Action<int>? onFloorProgress;

    private readonly UICloudChasersBuilding building;

    public UITabCloudChasersRace() => Content = new Node().Filling().Holding(
        new Sprite(Art.CloudChasers.Cloud).Sized(300, 172).Pinned(Anchors.TopLeft, 30, -160).Faded(0.6f).Bobbing(),
        new Sprite(Art.CloudChasers.Cloud).Sized(240, 138).Pinned(Anchors.BottomRight, -20, 120).Faded(0.6f).Bobbing(),
        building = new UICloudChasersBuilding().At(0, -40));

    public UICloudChasersBuilding Building => building;

    private static CloudChasersConfig Config => CloudChasersConfig.Current;

    public override void CleanUp() => StopRoutines();

    /// <param name="isMoveUp">The player arrives from the floor below.</param>
    public void ShowData(bool isMoveUp)
    {
        var floor = CloudChasersData.Floor;
        var shown = isMoveUp ? floor - 1 : floor;
        building.InitFloors(shown);
        building.SetProfile(shown);
        if (isMoveUp) Run(MoveUpNextFrame(shown));
    }

    public void MoveUp(int currentFloor)
    {
        if (building.MoveProfile(currentFloor, currentFloor + 1) is not { } move) return;
        Run(StepsAfter(move, currentFloor + 1));
    }

    public void CheckFloor(int floor, bool ignoreGuardrail)
    {
        // A floor that is the checkpoint already has nothing to sell: shown a second time, it would charge for nothing.
        if (!ignoreGuardrail && Config.CheckGuardrailAvailable(floor) && CloudChasersData.Current.CheckCheckpointLocked(floor))
        {
            PopupCloudChasersUnlockGuardrail.Show(floor, HandlePopupGuardrailClosed);
        }
        else if (Config.CheckGachaElevatorAvailable(floor))
        {
            PopupCloudChasersElevator.Show(HandleGachaElevatorCompleted);
        }
        else if (Config.GetRewardConfigs(floor) is { Count: > 0 } rewards)
        {
            PopupCloudChasersRewards.Show(rewards, () =>
            {
                building.UpdateStatus(floor);
                onFloorProgress?.Invoke(floor);
            }, null);
        }
        else
        {
            onFloorProgress?.Invoke(floor);
        }
    }

    public void HandleGachaElevatorCompleted(int lastFloor, int currentFloor)
    {
        // The sky shows the ride now, as the tower marks a climb when it shows it.
        CloudChasersData.Current.MarkViewed();
        if (!building.TryElevate(lastFloor, currentFloor, out var sequence) || sequence == null) return;
        Run(StepsAfter(sequence, currentFloor));
    }

    public void HandlePopupGuardrailClosed(int floor) => CheckFloor(floor, true);

    private IEnumerator<Wait> MoveUpNextFrame(int floor)
    {
        yield return Wait.FrameEnd;
        MoveUp(floor);
    }

    private IEnumerator<Wait> StepsAfter(Tween move, int floor)
    {
        yield return move;
        yield return Wait.Seconds(StepPause);
        CheckFloor(floor, false);
    }
}
