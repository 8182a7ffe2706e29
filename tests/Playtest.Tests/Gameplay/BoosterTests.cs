/*
 * Checks when a booster is charged, refused or sold. Most cases enter a level with a known stock,
 * tap the booster's button and compare BoosterStock with the effect on the puzzle. The rule they
 * share is that stock falls only when the booster does something, so a cancelled, repeated or
 * useless tap leaves it alone.
 */
using Boltwick.Game.Gameplay;

namespace Boltwick.Playtest.Tests.Gameplay;

public sealed class BoosterTests
{
    private static GameOptions Stocked => new()
    {
        Level = 13,
        Prepare = data => data.privateData.BoosterQuantityMap = new() { ["ExtraHole"] = 5, ["Hammer"] = 1, ["DualToolbox"] = 5 },
    };

    /// <summary>
    /// At level 2 the booster that opens at level 6 is still locked. The number is the same in both
    /// languages and only the abbreviation changes.
    /// </summary>
    [Theory]
    [InlineData("en", "Lv 6")]
    [InlineData("es", "Nv 6")]
    public void ALockedBoosterSaysItsLevelInThePlayersLanguage(string language, string seen) =>
        Scenario.Play(new GameOptions { Level = 2, Language = language }, game =>
        {
            game.PlayLevel();
            Assert.True(game.Sees(seen));
        });

    [Fact]
    public void HolesAreAddedOneAtATimeUpToTheCap() => Scenario.Play(Stocked, game =>
    {
        var queue = game.PlayLevel().ScrewQueue;
        game.Tap("ExtraHole");
        // This tap comes while the first hole is still being added and is ignored: the queue goes
        // from 5 to 6 and the stock from 5 to 4, not to 3.
        game.Tap("ExtraHole");
        game.Wait(1);
        Assert.Equal((6, 4), (queue.HoleCount, BoosterStock.Of(BoosterType.ExtraHole)));

        game.Tap("ExtraHole");
        game.Wait(1);
        Assert.Equal(7, queue.HoleCount);
        // Seven holes is the limit boosters can reach, so the button is off although three are
        // left in stock.
        Assert.False(game.CanTap("ExtraHole"));
    });

    [Fact]
    public void TheHammerCostsNothingUntilItStrikesAndThenTheNextIsForSale() => Scenario.Play(Stocked, game =>
    {
        var level = game.PlayLevel("plain").Level;
        game.Tap("Hammer");
        // A tap that hits no screw puts the hammer away again without using it up.
        game.Tap(20, 600);
        Assert.Equal((false, 1), (BoosterController.Instance.IsHammerActive, BoosterStock.Of(BoosterType.Hammer)));

        game.Tap("Hammer");
        game.TapScrew(0);
        game.Wait(2);
        Assert.False(level.Screws[0].IsCollected);
        Assert.Equal((false, 0), (BoosterController.Instance.IsHammerActive, BoosterStock.Of(BoosterType.Hammer)));

        // With none left, the same button opens the purchase popup. The first attempt lacks the
        // gold and leads to the shop, leaving the stock at 0.
        game.Tap("Hammer");
        game.Tap("PopupBuyBooster/Buy");
        game.Until("PopupShop");
        Assert.Equal(0, BoosterStock.Of(BoosterType.Hammer));
        game.Tap("PopupShop/Close");
        game.UntilGone("PopupShop");
        GameManager.Instance.AddMoney(50);
        game.Tap("PopupBuyBooster/Buy");
        // Checked at once, with no wait, because a second quick tap must not buy again.
        Assert.False(game.CanTap("PopupBuyBooster/Buy"));
        Assert.Equal((3, 0), (BoosterStock.Of(BoosterType.Hammer), GameManager.Instance.data.privateData.Gold));
        game.Solve();
    });

    [Fact]
    public void TheSecondToolboxIsSpentOnlyWhenOneComes() => Scenario.Play(Stocked, game =>
    {
        var twoToolboxes = ConfigManager.Instance.gameCfg.LevelConfig.GetLevelData(1);
        var toolboxes = game.PlayLevel(twoToolboxes).ToolboxQueue;
        game.Tap("DualToolbox");
        Assert.Equal((2, 4), (toolboxes.CurrentToolboxes.Count, BoosterStock.Of(BoosterType.DualToolbox)));
        Assert.False(game.CanTap("DualToolbox"));

        game.PlayLevel(twoToolboxes);
        // After these two screws no further toolbox is due, so the booster has nothing to bring
        // and the stock must stay at 4.
        game.Take(twoToolboxes.Solution.Take(2));
        game.Tap("DualToolbox");
        Assert.Equal(4, BoosterStock.Of(BoosterType.DualToolbox));
    });

    [Fact]
    public void AdsBuyBoostersOnlySoOftenADay() => Scenario.Play(level: 13, game =>
    {
        game.PlayLevel();
        // The count is shared by the boosters: the Hammer's ad is the fifth and last of the day,
        // so ExtraHole is refused next.
        GameManager.Instance.data.privateData.BuyBoosterAdsCount = 4;
        game.Tap("Hammer");
        game.Tap("BuyAds");
        game.WatchAd();
        Assert.Equal(1, BoosterStock.Of(BoosterType.Hammer));

        game.Tap("ExtraHole");
        game.Tap("BuyAds");
        Assert.True(game.Sees("Come back tomorrow!"));
        // The day changes while the game is in the background with the popup open, so the
        // allowance has to be renewed on return, without a restart.
        game.Background();
        game.MoveClock(TimeSpan.FromDays(1));
        game.Foreground();
        game.Until(() => game.Sees("5 left"), seconds: 3);
    });
}
