/*
 * Offers a fixed sum of coins, which Claim pays as it is and ClaimAds doubled. Both go through
 * Pay, which OnAppear arms again for each opening.
 */
namespace Boltwick.Game.Economy;

/// <summary>A fixed gift for coming back, to be taken once at each opening.</summary>
public sealed partial class PopupOfflineReward : UIPanel
{
    private const int Coins = 1000;
    private const int Multiplier = 2;

    private readonly CoinHeap heap;
    private bool _claimed;

    public static PopupOfflineReward? Instance => Showing<PopupOfflineReward>();

    [DeveloperEntry]
    public static void Show() => Open<PopupOfflineReward>();

    public override void OnAppear()
    {
        base.OnAppear();
        _claimed = false;
        heap.Show(Coins);
    }

    public void Claim() => Pay(Coins);

    public void ClaimAds() => Pay(Coins * Multiplier);

    private void Pay(int coins)
    {
        if (_claimed) return;

        // Set before the payout and the close, so a second call during either pays nothing.
        _claimed = true;
        heap.Pay(coins);
        Close();
    }
}
