/*
 * Shows reward icons, chests, flights and lists over the home screen. Some supplies the rewards
 * nearly everywhere, so its order decides what appears in the pictures. Looks and KitWords build
 * static sheets that Display lays on the popup layer, while other entries hand the rewards to the
 * game's own controllers or popup. Stage presents a chest, and Open adds the tap that opens it.
 */
using Boltwick.Engine.Layout;
using Boltwick.Game.Economy;
using static Boltwick.Game.Ui.Kit;

namespace Boltwick.Playtest.Gallery;

internal sealed class RewardsPage : IGalleryPage
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        AtHome("Rewards-looks", 0.5f, _ => Display(Looks())),
        AtHome("Rewards-kit", 0.5f, game =>
        {
            Display(KitWords());
            // The tap needs the sheet already on the popup layer, so it follows Display.
            game.Tap("Chest");
        }),
        AtHome("Rewards-list", 1.1f, _ => RewardController.Instance.GetRewards(Some(5), titleText: Strings.Rewards.Title)),
        AtHome("Rewards-flight", 1.38f, _ => RewardController.Instance.GetRewards(Some(3))),
        AtHome("Rewards-doubled", 1.22f, _ => RewardController.Instance.GetRewards(Some(3), applyMultiplyReward: true)),
        AtHome("Rewards-chest", 1.5f, _ => Stage(RewardChestType.Medium, 3)),
        AtHome("Rewards-chest-3", 1.8f, game => Open(game, RewardChestType.Small, 3)),
        AtHome("Rewards-chest-7", 2.2f, game => Open(game, RewardChestType.Big, 7)),
        AtHome("Rewards-burst", 0.7f, _ => CompactRewardController.Instance.GetReward(Some(3), new Vector2(5, 0))),
        AtHome("PopupDisplayRewards", 1.5f, _ => PopupDisplayRewards.Show(Some(5))),
    ];

    private static Exhibit AtHome(string name, float seconds, Action<GameDriver> arrange) =>
        new(name, arrange) { Options = new() { Level = Exhibit.VeteranLevel, AtHome = true }, Seconds = seconds };

    /// <summary>
    /// Takes the first entries of a fixed list of twelve: Some(3) gives 250 coins, 3 build tokens
    /// and 1 hammer. A larger count still yields twelve, so a new kind has to be added to the list,
    /// and adding it anywhere but the end changes the smaller sets too.
    /// </summary>
    private static List<RewardConfig> Some(int count) =>
    [
        .. new RewardConfig[]
        {
            new(RewardType.Coin, 250), new(RewardType.BuildToken, 3), new(RewardType.Hammer, 1),
            new(RewardType.InfinityLife, 5400), new(RewardType.ExtraHole, 2), new(RewardType.DualToolbox, 3),
            new(RewardType.Life, 1), new(RewardType.Basketball, 4), new(RewardType.ElementGatheringTarget, 1200),
            new(RewardType.TeamBattleCoin, 2), new(RewardType.BattlePass, 1), new(RewardType.SkywardCollab, 5),
        }.Take(count),
    ];

    private static RewardChestConfig ChestOf(RewardChestType type, int count) => new() { chestType = type, rewards = Some(count) };

    private static void Stage(RewardChestType type, int count) =>
        RewardController.Instance.GetChest(ChestOf(type, count), "", Strings.Rewards.Title);

    private static void Open(GameDriver game, RewardChestType type, int count)
    {
        Stage(type, count);
        game.Tap("OpenChest");
    }

    /// <summary>
    /// The paper sheet fills the layer and blocks, so the home screen behind does not show through
    /// or take part.
    /// </summary>
    private static void Display(IElement content) =>
        GUIManager.Instance.layerPopup.Add(new Solid(Palette.Paper).Filling().Blocking().Holding(content));

    private static Grid Looks()
    {
        RewardLook[] looks =
        [
            RewardLook.Basic, RewardLook.LuckyWheel, RewardLook.Gathering,
            RewardLook.GatheringHome, RewardLook.MilestoneMap, RewardLook.Preview,
        ];
        // Rewards are the outer sequence and looks the inner one, so each row is one reward and
        // each column one look: 12 rewards by 6 looks make 72 icons. The column count follows the
        // array, so a new look keeps the rows aligned.
        return Tiles(looks.Length, Some(12).SelectMany(reward => looks.Select(look => reward.CreateIcon(look, 0.82f))));
    }

    private static Stack KitWords()
    {
        // Built apart from the tree below because SetExtra is called on the icon itself before it
        // joins the row.
        var tagged = RewardIcon(new RewardConfig(RewardType.Coin, 50));
        tagged.SetExtra("+10%");
        return Column(
            Row(Enum.GetValues<RewardChestType>().Select(type => ChestButton(ChestOf(type, 5), 240))),
            Space(380),
            Row(Some(3).Select(reward => RewardTile(reward, Tone.Cyan))).Holding(tagged),
            RewardRow(Some(3)),
            RewardRow(Some(7)),
            RewardRow(Some(4), size: 110, onCards: false));
    }
}
