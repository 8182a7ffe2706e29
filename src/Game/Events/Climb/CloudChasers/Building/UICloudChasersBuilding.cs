/*
 * Draws six consecutive floors as storeys and carries the player's profile between them.
 * InitFloors has to come first, since the constructor lays out storeys without numbering them, and
 * SetProfile then puts the profile on one. MoveProfile animates a step between two storeys on
 * screen; TryElevate uses it when the target is among them, and otherwise has ExtendBuilding slide
 * in new ones. The list of floors is the shared state, and ExtendBuilding changes it only when its
 * tween completes.
 */
namespace Boltwick.Game.Events.Climb;

/// <summary>
/// A few storeys of the sky above the roof around the player's floor, lowest first. The player moves up them, and an
/// elevator ride past the top builds new ones on top while the lowest go back to the pool.
/// </summary>
public sealed class UICloudChasersBuilding : VXComponent
{
    public const int FloorCount = 6;

    private const float MoveTime = 0.5f, ExtendTime = 0.3f;

    private readonly Node floorsContainer, profilePlaceholderContainer;
    private readonly UICloudChasersProfile profilePlaceholder;
    /// <summary>
    /// Floor numbers rise by one from the first entry to the last, so ExtendBuilding reads the
    /// range on screen from the two ends.
    /// </summary>
    private readonly List<UICloudChasersFloor> floors = [];

    public UICloudChasersBuilding()
    {
        Content = new Node().Sized(UICloudChasersFloor.Width, UICloudChasersFloor.Height * FloorCount).Holding(
            floorsContainer = new Node().Sized(UICloudChasersFloor.Height * FloorCount).FullWidth(),
            profilePlaceholderContainer = new Node().Holding((profilePlaceholder = new UICloudChasersProfile()).Node).Inactive());
        for (var i = 0; i < FloorCount; i++) floors.Add(UICloudChasersFloor.Create(floorsContainer));
        Lay(floors);
    }

    public IReadOnlyList<UICloudChasersFloor> Floors => floors;

    private static CloudChasersConfig Config => CloudChasersConfig.Current;

    /// <summary>An odd floor, never 0, that leaves about half the storeys under the player.</summary>
    public static int GetStartFloor(int currentFloor)
    {
        // From floor 4 up, one or two storeys stay below the player: floor 7 gives 4 and then 5,
        // floor 8 gives 5 and then 7. Floors 0 to 3 all start at 1.
        var c = Math.Max(0, currentFloor - FloorCount / 2);
        return c % 2 == 0 ? c + 1 : c + 2;
    }

    public void InitFloors(int currentFloor)
    {
        var start = GetStartFloor(currentFloor);
        // Without the race no storey stands above the roof: with a roof at 20 the lowest is at
        // most 15, which makes 20 the top.
        if (!Config.enablePvp) start = Math.Min(start, Config.singlePlayerMaxLevel - floors.Count + 1);
        for (var i = 0; i < floors.Count; i++) SetUp(floors[i], start + i);
        UpdateStatus(currentFloor);
        ToggleProfilePlaceholder(false);
    }

    /// <summary>The chests that the player has passed look open.</summary>
    public void UpdateStatus(int currentFloor)
    {
        // The player's own floor counts as passed: at 7, storeys 5 to 7 look open and 8 stays
        // shut.
        foreach (var floor in floors) floor.ToggleRewardOpened(currentFloor >= floor.Floor);
    }

    public void SetProfile(int currentFloor)
    {
        foreach (var floor in floors)
        {
            var isHere = floor.Floor == currentFloor;
            floor.ToggleProfile(isHere);
            if (isHere) floor.Profile.SetCurrent(Gm.data.generalData.ProfileAvatarData);
        }
    }

    public void ToggleProfilePlaceholder(bool on) => profilePlaceholderContainer.Active = on;

    /// <summary>Null when either floor has no storey on screen.</summary>
    public Tween? MoveProfile(int floorNumber, int targetFloorNumber)
    {
        if (FloorOf(floorNumber) is not { } from || FloorOf(targetFloorNumber) is not { } to) return null;

        // The placeholder copies the look before the storey's own profile is hidden, and hands it
        // to the goal on completion.
        profilePlaceholder.Match(from.Profile);
        from.ToggleProfile(false);
        ToggleProfilePlaceholder(true);
        var traveller = profilePlaceholderContainer;
        // An earlier move still running would pull the container away from the start position set
        // next.
        traveller.StopTweens();
        traveller.Position = traveller.Parent!.ToLocal(from.ProfilePosition);
        var goal = traveller.Parent.ToLocal(to.ProfilePosition);
        AudioAssistant.Instance.PlaySfx(Sounds.CloudChasers.FloorUp);
        return traveller.MoveTo(new Vector2(traveller.X, goal.Y), MoveTime, Ease.InOutSine).OnComplete(() =>
        {
            to.Profile.Match(profilePlaceholder);
            to.ToggleProfile(true);
            ToggleProfilePlaceholder(false);
        });
    }

    /// <summary>Builds storeys on top until <paramref name="targetFloorNumber"/> stands among them, and lets the lowest go.</summary>
    public Tween ExtendBuilding(int targetFloorNumber, out UICloudChasersFloor? targetFloor)
    {
        targetFloor = null;
        // With storeys 5 to 10 and target 20 the new start is 19, so diff is 14 and floors 11 to
        // 24 are built. A start at or below the lowest storey gives 0, and nothing is built.
        var diff = Math.Max(0, GetStartFloor(targetFloorNumber) - floors[0].Floor);
        var top = floors[^1].Floor;
        List<UICloudChasersFloor> added = [];
        for (var i = 1; i <= diff; i++)
        {
            var floor = UICloudChasersFloor.Create(floorsContainer);
            SetUp(floor, top + i);
            floor.ToggleRewardOpened(CloudChasersData.Floor >= floor.Floor);
            if (floor.Floor == targetFloorNumber) targetFloor = floor;
            added.Add(floor);
        }
        Lay([.. floors, .. added]);
        floorsContainer.Y = 0;
        return floorsContainer.MoveTo(new Vector2(floorsContainer.X, -added.Count * UICloudChasersFloor.Height), ExtendTime, Ease.OutQuad)
            .OnComplete(() =>
            {
                var gone = Math.Min(floors.Count, diff);
                foreach (var floor in floors.Take(gone)) UICloudChasersFloor.Return(floor);
                floors.RemoveRange(0, gone);
                // Six storeys must remain. With a diff of 14 all 6 old ones go and so do the first
                // 8 new ones; with a diff of 4 only four old ones go.
                var surplus = Math.Max(0, diff - FloorCount);
                foreach (var floor in added.Take(surplus)) UICloudChasersFloor.Return(floor);
                floors.AddRange(added.Skip(surplus));
                // Putting the container back and laying the kept storeys from the bottom cancel
                // out, so the picture does not jump.
                floorsContainer.Y = 0;
                Lay(floors);
            });
    }

    /// <returns>False, with nothing to play, when the floors are the same.</returns>
    public bool TryElevate(int currentFloorNumber, int targetFloorNumber, out Tween? sequence)
    {
        sequence = null;
        if (currentFloorNumber == targetFloorNumber) return false;

        if (FloorOf(targetFloorNumber) != null)
        {
            // This is null when the current floor has no storey, though the result is still true,
            // so the caller has to check both.
            sequence = MoveProfile(currentFloorNumber, targetFloorNumber);
            return true;
        }
        foreach (var floor in floors) floor.ToggleProfile(false);
        // The target joins the list only when the ride completes; before that SetProfile would
        // find no storey for it.
        sequence = ExtendBuilding(targetFloorNumber, out _).OnComplete(() => SetProfile(targetFloorNumber));
        return true;
    }

    /// <summary>
    /// Whether the rewards look opened is left to the callers, which set it right after.
    /// </summary>
    private static void SetUp(UICloudChasersFloor floor, int number)
    {
        floor.Init();
        floor.SetFloor(number);
        floor.SetRewards(Config.GetRewardConfigs(number));
        floor.ToggleElevator(Config.CheckGachaElevatorAvailable(number));
        floor.SetGuardrail(Config.CheckGuardrailAvailable(number));
    }

    private UICloudChasersFloor? FloorOf(int number) => floors.Find(floor => floor.Floor == number);

    /// <summary>From the bottom of the container up, one storey over the other.</summary>
    private void Lay(IReadOnlyList<UICloudChasersFloor> stack)
    {
        // The centre of the lowest storey, 2.5 storey heights below the container's middle.
        // Entries past the sixth lie above its top until ExtendBuilding slides them down.
        var bottom = -floorsContainer.Height / 2 + UICloudChasersFloor.Height / 2;
        for (var i = 0; i < stack.Count; i++) stack[i].Node.Position = new Vector2(0, bottom + i * UICloudChasersFloor.Height);
    }
}
