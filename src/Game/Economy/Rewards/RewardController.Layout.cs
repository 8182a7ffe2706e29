namespace Boltwick.Game.Economy;

partial class RewardController
{
    /// <summary>The stage is drawn this much larger than a screen draws the same icons.</summary>
    private const float StageZoom = 1.3f;

    private readonly Node root, fadeBg, stage, chestContainer, chestSpawn, rewardLayoutContainer;
    private readonly Grid rewardContainer;
    private readonly Stack collectibleRewardContainer;
    private readonly Label title;
    private readonly VXButton openButton;
    private readonly Typewriter _titleTypewriter = new();
    private readonly RewardClaimer rewardClaimer =
        new() { averageRadius = 470, topCircleOffset = -170, bottomCircleOffset = -290 };

    // A root of its own, so that a chest can be opened while the panels are locked.
    public RewardController() => Node.Add(root = new UiRoot(GuiOrder.Rewards).Blocking().Inactive().Holding(
        fadeBg = new Solid(Palette.DeepDim).Filling().Holding(title = Title().At(0, 690).With(_titleTypewriter)),
        stage = new Node().Zoomed(StageZoom).Holding(
            chestContainer = new Node().Holding(chestSpawn = new Node().At(0, -210)),
            rewardContainer = Tiles(3).Spaced(36).At(0, 40),
            collectibleRewardContainer = Row(),
            rewardLayoutContainer = new Node().At(0, -100)),
        openButton = Button(OpenChest, Tone.Green, Strings.Rewards.Open).At(0, -660).PoppingIn().Inactive()));
}
