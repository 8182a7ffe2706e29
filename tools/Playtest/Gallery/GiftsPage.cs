/*
 * Supplies the pictures of the lucky wheel, the daily, online and offline rewards, the chest room,
 * the leaderboard and the consent popup. Exhibits write the player's data first and open the popup
 * afterwards. Spin and OpenChests go on to act inside the popup, and ShowWidgets lays loose
 * widgets over the screen without any popup.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Ui;

namespace Boltwick.Playtest.Gallery;

internal sealed class GiftsPage : IGalleryPage
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("PopupLuckyWheel", _ => PopupLuckyWheel.Show()),
        new("PopupLuckyWheel-spinning", Spin) { Seconds = 4.1f },
        new("PopupLuckyWheel-prize", Spin) { Seconds = 6 },
        new("PopupLuckyWheel-spent", _ =>
        {
            // Does nothing if the player has no wheel data yet.
            Data.privateData.LuckyWheelData?.AttemptCount = 0;
            PopupLuckyWheel.Show();
        }),
        new("PopupDailyReward", _ =>
        {
            Data.privateData.DailyRewardData.DailyRewardCheckInCount = 3;
            Data.privateData.DailyRewardData.OnDailyRewardClaim(2);
            PopupDailyReward.Show();
        }),
        new("PopupDailyReward-waiting", game =>
        {
            PopupDailyReward.Show();
            // Gives the popup time to come in before its chest is tapped.
            game.Wait(1);
            game.Tap("PopupDailyReward/Chest");
        }),
        new("PopupOnlineReward", _ => PopupOnlineReward.Show()),
        new("PopupOnlineReward-ready", _ =>
        {
            // Puts the last claim before time zero, so that the wait for the next gift is already
            // over.
            GameManager.Instance.lastClaimOnlineGiftTime = -3600;
            PopupOnlineReward.Show();
        }),
        new("PopupOfflineReward", _ => PopupOfflineReward.Show()),
        new("PopupChestRoom", game => OpenChests(game, 1)),
        new("PopupChestRoom-peek", game => OpenChests(game, 3)),
        new("PopupLeaderboard", _ => PopupLeaderboard.Show(495)) { Seconds = 6 },
        new("PopupLeaderboard-top", _ => PopupLeaderboard.Show(40000)) { Seconds = 4 },
        new("PopupConsent", _ => PopupConsent.Show(null)),
        new("WheelWidgets", _ => ShowWidgets()) { Seconds = 2 },
    ];

    private static GameData Data => GameManager.Instance.data;

    /// <summary>
    /// Starts a spin by way of the ad. The two exhibits that share it differ only in timing: at 4.1
    /// seconds the wheel still turns, and at 6 the prize is out.
    /// </summary>
    private static void Spin(GameDriver game)
    {
        PopupLuckyWheel.Show();
        game.Tap("PopupLuckyWheel/Spin");
        game.WatchAd();
    }

    /// <summary>
    /// Keys are filled to the maximum before the popup opens. Chests are then claimed directly,
    /// without taps, up to the count asked for.
    /// </summary>
    private static void OpenChests(GameDriver game, int count)
    {
        Data.user.KeyCount = GameData.UserData.MaxKeys;
        PopupChestRoom.Show();
        game.Wait(1);
        foreach (var chest in game.All<ChestItem>().Take(count)) chest.Claim();
    }

    private static void ShowWidgets()
    {
        var (wheel, progress, slot) = (new UILuckyWheelLabel(6), new LuckyWheelProgress(2, 5, 8), new WheelItem());
        var buttons = Kit.Row(new LuckyWheelButton(), new OnlineRewardButton(), slot);
        // Added to the root at the sorting order of rewards, not to the popup layer.
        GUIManager.Instance.root.Add(Kit.Overlay(new KeyStatus(), wheel, progress, buttons).Filling()).Sorting = GuiOrder.Rewards;
        for (var i = 0; i < wheel.Items.Count; i++) wheel.Items[i].SetLabel($"+{i + 1}");
        // The stored progress is changed before the bar is initialised and updated, so that both
        // calls work with 5.
        Data.user.luckyWheelProgress = 5;
        progress.Init();
        progress.UpdateProgress();
        slot.InitCoin(50);
        // Raised last, when KeyStatus is already on screen to respond to the key.
        EventGlobalManager.Instance.OnCollectKey.Raise(Vector2.Zero);
    }
}
