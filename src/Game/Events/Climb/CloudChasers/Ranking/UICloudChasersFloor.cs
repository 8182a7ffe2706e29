using Boltwick.Game.Economy;
using Boltwick.Game.Social;

namespace Boltwick.Game.Events.Climb;

/// <summary>
/// One floor above the roof: a storey of the sky building, or a row of the ranking. It shows the floor's number and,
/// as its owner asks, its chest, its elevator, its guardrail, a place and a climber.
/// </summary>
public sealed class UICloudChasersFloor : VXComponent
{
    public const float Height = 190;

    public const float Width = 860;

    /// <summary>From the slab's left edge: the floor's number, then what stands beside it.</summary>
    private const float NumberInset = 34, NumberWidth = 130, BesideNumber = 176;

    private static readonly Template FloorTemplate = new(nameof(UICloudChasersFloor), () => new UICloudChasersFloor());

    private readonly Label textFloor;
    private readonly Node bgNormalContainer, rewardContainer, chestLockedContainer, chestOpenedContainer, elevatorContainer;
    private readonly Node rankContainer, guardrailContainer, profileContainer;
    private readonly RankIndexMarker rankBadges;
    private List<RewardConfig> _rewardConfigs = [];

    /// <param name="rankingRow">
    /// A row of the ranking lays its climber out sideways after the place, the name filling the row; a storey of the
    /// building stands the climber in its middle, where the travelling one lines up.
    /// </param>
    public UICloudChasersFloor(bool rankingRow = false)
    {
        Profile = new UICloudChasersProfile(nameBeside: rankingRow);
        var profile = rankingRow
            ? Profile.Node.Docked(Anchors.Left, BesideNumber + RankIndexMarkerSize + 20, 6)
            : Profile.Node.At(40, 6);
        Content = new Node().Sized(Width, Height).Holding(
            Picture(Art.CloudChasers.Cloud, 190).Pinned(Anchors.BottomLeft, 20, 26),
            Picture(Art.CloudChasers.Cloud, 220).Pinned(Anchors.BottomRight, -10, 30),
            bgNormalContainer = Slab(Tone.Cyan, 40).Sized(Width, Height - 20),
            rewardContainer = new Node().Filling().Holding(
                Slab(Tone.Gold, 40).Sized(Width, Height - 20),
                chestLockedContainer = Picture(Art.Chests.SmallClosed, 150).Pinned(Anchors.Right, -150, 0),
                chestOpenedContainer = Picture(Art.Chests.SmallOpen, 150).Pinned(Anchors.Right, -150, 0)),
            elevatorContainer = new Node().Filling().Holding(
                Slab(Tone.Purple, 40).Sized(Width, Height - 20),
                Picture(Art.CloudChasers.Elevator, 130).Pinned(Anchors.Right, -150, 0)),
            Layered(textFloor = Title().Fitting(NumberWidth)).Wide(NumberWidth).Docked(Anchors.Left, NumberInset, 0),
            rankContainer = (rankBadges = new RankIndexMarker(RankIndexMarkerSize)).Node.Docked(Anchors.Left, BesideNumber, 0),
            guardrailContainer = Picture(Art.Packs.Guardrail, 150).Docked(Anchors.Left, BesideNumber, 0),
            profileContainer = profile);
        ProfilePoint = profileContainer;
    }

    private const float RankIndexMarkerSize = 110;

    public int Floor { get; private set; }

    public UICloudChasersProfile Profile { get; }

    /// <summary>Where the climber stands: the travelling profile lines up on it.</summary>
    public Node ProfilePoint { get; }

    public Vector2 ProfilePosition => profileContainer.WorldPosition;

    public bool HasRewards => _rewardConfigs.Count > 0;

    public IReadOnlyList<RewardConfig> RewardConfigs => _rewardConfigs;

    /// <summary>A floor from the pool under <paramref name="parent"/>, on, in place and bare.</summary>
    public static UICloudChasersFloor Create(Node parent)
    {
        var floor = SimplePool.Spawn<UICloudChasersFloor>(FloorTemplate);
        floor.Node.SetParent(parent);
        (floor.Node.Position, floor.Node.Scale) = (Vector2.Zero, Vector2.One);
        floor.Init();
        return floor;
    }

    public static void Return(UICloudChasersFloor floor) => SimplePool.Despawn(floor);

    public void Init()
    {
        textFloor.Active = false;
        ToggleReward(false);
        ToggleElevator(false);
        ToggleRank(false);
        SetGuardrail(false);
        ToggleProfile(false);
        _rewardConfigs = [];
    }

    public void SetFloor(int value)
    {
        Floor = value;
        textFloor.Active = true;
        textFloor.Text = $"{value}";
    }

    public void SetRewards(List<RewardConfig> rewardConfigs)
    {
        _rewardConfigs = rewardConfigs;
        ToggleReward(HasRewards);
    }

    public void ToggleReward(bool on) => (rewardContainer.Active, bgNormalContainer.Active) = (on, !on);

    public void ToggleElevator(bool on) => (elevatorContainer.Active, bgNormalContainer.Active) = (on, !on && !rewardContainer.Active);

    public void SetElevator(bool on) => ToggleElevator(on);

    public void SetGuardrail(bool on) => guardrailContainer.Active = on;

    public void ToggleRewardOpened(bool opened) => (chestOpenedContainer.Active, chestLockedContainer.Active) = (opened, !opened);

    public void ToggleRank(bool on) => rankContainer.Active = on;

    /// <param name="order">1 for the first place.</param>
    public void SetRank(int order)
    {
        ToggleRank(true);
        rankBadges.SetIndex(order - 1);
    }

    public void ToggleProfile(bool on) => profileContainer.Active = on;
}
