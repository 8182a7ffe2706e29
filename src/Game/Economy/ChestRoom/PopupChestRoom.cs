/*
 * Runs a round in which each opened chest costs a key. Show demands a full set of keys, and
 * OnAppear then hides one gift and fills the other chests with coins. A claimed chest calls
 * SpendKey, and UpdateKeys brings the key row, the button and the unopened chests in line with the
 * new count.
 */
namespace Boltwick.Game.Economy;

/// <summary>Nine chests and three keys. The chests are filled anew at each opening; only the keys are saved.</summary>
public sealed partial class PopupChestRoom : UIPanel
{
    private const int ChestCount = 9;
    private const int MaxKeys = GameData.UserData.MaxKeys;

    private readonly ChestItem[] chestItems;
    private readonly KeyRow keyContainer;
    private readonly VXButton getKeyButton;

    public static PopupChestRoom? Instance => Showing<PopupChestRoom>();

    private static GameData.UserData User => Gm.data.user;

    /// <returns>False when the player lacks a key, and nothing opens.</returns>
    public static bool Show()
    {
        if (User.KeyCount < MaxKeys) return false;

        Open<PopupChestRoom>();
        return true;
    }

    public override void OnAppear()
    {
        base.OnAppear();
        var giftChest = chestItems[Rng.Range(0, chestItems.Length)];
        // A copy, because each draw below removes its amount and would otherwise empty the
        // config's own list. It needs at least eight entries, one for each coin chest.
        List<int> amounts = [.. Cfg.gameCfg.extraFeatureConfig.chestRoomCoinRewardValues];
        giftChest.InitGift(SpendKey);
        foreach (var chest in chestItems.Where(chest => chest != giftChest))
        {
            var amount = amounts[Rng.Range(0, amounts.Count)];
            amounts.Remove(amount);
            chest.InitCoin(amount, SpendKey);
        }

        // Has to follow the filling, which clears Claimed: only unclaimed chests are updated.
        UpdateKeys();
    }

    public void GetKey()
    {
        User.KeyCount += MaxKeys;
        UpdateKeys();
        keyContainer.PopIn();
    }

    [DeveloperEntry]
    private static void ShowWithKeys()
    {
        User.KeyCount = MaxKeys;
        Show();
    }

    private void SpendKey()
    {
        User.KeyCount--;
        UpdateKeys();
    }

    private void UpdateKeys()
    {
        var hasKeys = keyContainer.Active = User.KeyCount > 0;
        keyContainer.Show(User.KeyCount);

        var unopened = Array.FindAll(chestItems, chest => !chest.Claimed);
        // Once all the chests are open, more keys would be of no use, so the button stays away.
        if (hasKeys || unopened.Length == 0) getKeyButton.Hide(instant: true);
        else getKeyButton.Show();
        foreach (var chest in unopened)
        {
            if (hasKeys) chest.HideReward();
            else chest.PeekReward();
        }
    }
}
