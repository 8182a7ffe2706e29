/*
 * Drives the shop and the offers that lead to it by tapping through the screens as a player would.
 * The scenarios start from Customer, varied where needed, and cover daily gifts, ad removal,
 * missing prices, refilling lives and paying to continue a lost level. Purchases go through a tap
 * on Buy followed by Pay, and results are read from the save, the visible text or the running
 * puzzle.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Gameplay;
using Boltwick.Game.Home;

namespace Boltwick.Playtest.Tests.Economy;

public class ShopTests
{
    /// <summary>
    /// Shared by the tests; a with expression copies it, so a variation in one test does not reach
    /// the others.
    /// </summary>
    private static readonly GameOptions Customer = new() { Level = 41, AtHome = true };

    /// <summary>
    /// Tokyo is nine hours ahead of UTC, so 14:59 UTC is 23:59 local time and the day ends one
    /// minute into the test. A reset at UTC midnight would be nine hours away.
    /// </summary>
    [Fact]
    public void TheGiftsComeOnceADayAndReturnAtLocalMidnight() => Scenario.Play(
        Customer with { Zone = "Asia/Tokyo", Now = new DateTimeOffset(2027, 3, 10, 14, 59, 0, TimeSpan.Zero) }, game =>
    {
        var dot = game.Find<ShopTabButton>().Node.FindAbove<MainScreenTabButton>()!.Notice;
        Assert.True(dot.Active);
        game.GoToTab(MainScreenTab.MainScreenTabType.Shop);
        game.Tap("FreeCoin/Claim");
        Assert.False(dot.Active);
        game.Tap("AdsCoin/Claim");
        game.WatchAd();
        game.Wait(1);
        game.Tap("AdsCoin/Cooldown");
        game.Wait(1);
        Assert.True(game.Sees("Come back tomorrow"));
        Assert.Equal(325, game.Saved.privateData.Gold);
        Assert.False(game.CanTap("FreeCoin/Claim"));

        // Waits across local midnight, after which both gifts must be claimable again.
        game.Until(() => game.CanTap("FreeCoin/Claim") && game.CanTap("AdsCoin/Claim"));
    });

    [Fact]
    public void TheCoinCounterOpensTheShopWhereAdRemovalIsSoldOnce() => Scenario.Play(Customer, game =>
    {
        game.Tap("Coins");
        game.Wait(0.5f);
        // Scrolls down to the ad removal offer before its button is tapped.
        game.Find<PopupShop>().Node.Find<ScrollView>()!.Offset = 1700;
        game.Tap("PopupShop/NoAds/Buy");
        game.Pay();
        Assert.True(game.Saved.privateData.PurchasedNoAds);
        Assert.False(game.Sees("No-ads bundle"));
        Assert.True(game.Sees("-30%") && game.Sees("$9.99"));
    });

    [Fact]
    public void PricesAreMissingUntilTheStoreAnswers() => Scenario.Play(Customer with { Offline = true }, game =>
    {
        game.Tap("Coins");
        game.Wait(0.5f);
        Assert.False(game.CanTap("PopupShop/CoinPack1/Buy"));
        Assert.Equal("...", IAPManager.Instance.GetLocalizedPrice(IapProductName.CoinPack1, out _));
        // The popup is closed and opened again after the connection returns, so prices are checked
        // on a fresh showing.
        game.Tap("PopupShop/Close");

        game.Online = true;
        game.Wait(10);
        game.Tap("Coins");
        game.Until(() => game.CanTap("PopupShop/CoinPack1/Buy"));
        Assert.Equal("1.99 USD", IAPManager.Instance.GetLocalizedPrice(IapProductName.CoinPack1, out _));
    });

    [Fact]
    public void TheLivesPopupLeadsToTheShopAndClosesOnceItsPackIsBought() => Scenario.Play(Customer, game =>
    {
        var player = GameManager.Instance.data.privateData;
        (player.Gold, player.CurrentLives) = (0, 0);
        game.Tap("HomeStartLevelButton/StartLevel");
        game.Tap("RefillLives");
        game.Tap("PopupShop/Close");
        game.Tap("LiveAidPack/Buy");
        game.Pay();
        game.Tap("PopupPurchaseSucceed/Close");
        // No popup is closed in between, so the lives popup must have gone by itself for this tap
        // to start the level.
        game.Tap("HomeStartLevelButton/StartLevel");
        game.Until(() => game.Scene == "Gameplay");
    });

    [Theory]
    [InlineData(41, "FailOffer")]
    [InlineData(40, "HardLevelFailOffer")]
    public void AContinueThatIsTooDearLeadsToTheShopOrAPack(int level, string pack) => Scenario.Play(
        Customer with { Level = level, Prepare = data => data.privateData.Gold = 0 }, game =>
    {
        game.PlayLevel();
        game.Lose();
        game.Tap("PopupContinueOffer/PlayOn");
        game.Until("PopupShop");
        // The offer is hidden, not destroyed, while the shop covers it, so closing the shop can
        // bring it back.
        Assert.False(PopupContinueOffer.Instance!.Node.Visible);
        game.Tap("PopupShop/Close");

        game.Tap($"PopupContinueOffer/{pack}/Buy");
        game.Pay();
        game.Tap("PopupPurchaseSucceed/Close");
        game.Tap("PopupContinueOffer/PlayOn");
        game.UntilGone("PopupContinueOffer");
        // The first tap on PlayOn could not be paid for and must not count.
        Assert.Equal(1, game.Puzzle.PlayOnCount);
    });
}
