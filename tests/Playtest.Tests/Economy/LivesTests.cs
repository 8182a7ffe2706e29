/*
 * Checks how lives run out, recharge, are bought with gold and arrive as gifts from other players.
 * Most tests start at home through With, which sets lives and gold before the game runs, then tap
 * through the popups and compare the player's data. Five lives are a full set, so the expected
 * price is the number of missing lives times PricePerLife. The test that kills the game uses a
 * World instead, because it needs a second session.
 */
using Boltwick.Game.Backend;
using Boltwick.Game.Economy;
using Boltwick.Game.Ui;

namespace Boltwick.Playtest.Tests.Economy;

public sealed class LivesTests
{
    private static UserPrivateData Player => GameManager.Instance.data.privateData;

    private static FirestoreFreeLives Gifts => FirestoreManager.Instance.FreeLives;

    /// <summary>
    /// Read from the game's configuration, so the expected gold follows a price change; the cases
    /// with 500 gold still need that to cover five lives.
    /// </summary>
    private static int PricePerLife => ConfigManager.Instance.gameCfg.priceConfig.refillLivesPricePerLife;

    [Fact]
    public void TheCounterGoesFromUnlimitedThroughChargingToFull() => Scenario.AtHome(With(lives: 4), game =>
    {
        var counter = game.Find<LifeContainer>();
        // The end time is written straight into the data, so the event has to be raised by hand
        // before the counter is read. After 3 s it runs out and, with 4 of 5 lives, the counter
        // goes to Charging.
        Player.InfiniteLivesUntil = TimerUtils.UtcNow.AddSeconds(3);
        EventGlobalManager.Instance.OnAddInfinityLife.Raise();
        Assert.Equal(LifeContainer.Status.Unlimited, counter.CurrentStatus);
        game.Until(() => counter.CurrentStatus == LifeContainer.Status.Charging, seconds: 5);

        // The hour passes while the game is in the background, so the missing life has to be
        // credited from the clock on return.
        game.Background();
        game.MoveClock(TimeSpan.FromHours(1));
        game.Foreground();
        Assert.Equal((LifeContainer.Status.Full, 5), (counter.CurrentStatus, Player.CurrentLives));
    });

    /// <summary>
    /// The last number is how many lives were paid for. With 500 gold all five are bought, with 1
    /// gold nothing changes, and an ad gives one life for free.
    /// </summary>
    [Theory]
    [InlineData("RefillLives", 500, 5, 5)]
    [InlineData("RefillLives", 1, 0, 0)]
    [InlineData("RefillLivesAds", 500, 1, 0)]
    public void NoLifeLeadsToAnOffer(string button, int gold, int lives, int paidFor) => Scenario.AtHome(With(0, gold), game =>
    {
        game.Tap("StartLevel");
        game.Tap(button);
        game.Wait(1);
        game.Settle();
        Assert.Equal(("Main", lives, gold - paidFor * PricePerLife), (game.Scene, Player.CurrentLives, Player.Gold));
    });

    [Fact]
    public void OncePaidOverALevelThePopupTakesNoMoreInput() => Scenario.AtHome(With(lives: 1), game =>
    {
        game.PlayLevel();
        var (livesWhenTold, refusals) = (new List<int>(), 0);
        // Counted after the level has started, so the price fits whatever number of lives the
        // start leaves.
        var missing = 5 - Player.CurrentLives;
        PopupMoreLife.Show(() => livesWhenTold.Add(Player.CurrentLives), () => refusals++);
        game.Tap("RefillLives");
        // Stops at the first moment the popup could take a tap again or is gone. By then the
        // success callback must have run exactly once, with all 5 lives already in place.
        game.Until(() => game.CanTap("RefillLives") || game.CanTap("PopupMoreLife/Close") || PopupMoreLife.Instance == null);

        Assert.Equal([5], livesWhenTold);
        Assert.Equal((0, 500 - missing * PricePerLife, true), (refusals, Player.Gold, GUIManager.Instance.Interactable));
    });

    [Fact]
    public void LivesPaidForAreSavedEvenWhenTheGameIsLeftAsTheyFly()
    {
        using var world = new World();
        var player = world.Join(With(lives: 2) with { AtHome = true });
        player.Play(game =>
        {
            game.Tap("LifeContainer");
            game.Tap("RefillLives");
            // One frame is enough to handle the tap but leaves the lives still flying, so both the
            // three lives and their price must be in the save already.
            game.Frame();
            game.Background();
        });
        player.Kill();
        player.Restart();
        player.Play(game => Assert.Equal((5, 500 - 3 * PricePerLife), (Player.CurrentLives, Player.Gold)));
    }

    [Fact]
    public void QuickTapsBurnNoGifts() => Scenario.AtHome(With(lives: 4), game =>
    {
        game.SeedGifts(3);
        game.Tap("LifeContainer");
        game.Tap("UseFreeLives");
        game.Wait(1);
        // Taps all three rows without waiting between them. Only one life is missing, so one gift
        // is used and the other two must stay, both in the data and on screen.
        foreach (var row in game.All<FreeLifeItemUI>()) game.Tap(row);
        game.Wait(2);

        Assert.Equal((5, 2, 2), (Player.CurrentLives, Gifts.CurrentFreeLivesCount, game.All<FreeLifeItemUI>().Count));
        Assert.Equal(1, GameManager.Instance.data.generalData.HelpsReceive);
    });

    [Theory]
    [InlineData(true, "added", 0)]
    [InlineData(false, "refused", 1)]
    public void ClosingTellsIfAGiftCame(bool isOnline, string told, int giftsLeft) => Scenario.AtHome(With(lives: 0), game =>
    {
        List<string> heard = [];
        game.SeedGifts(1);
        // The name holds markup on purpose: it has to appear on screen letter by letter, tags
        // included.
        Gifts.CurrentFreeLivesMap.Values.Single().UserName = "<b>Ann</b>";
        PopupMoreLife.Show(() => heard.Add("added"), () => heard.Add("refused"));
        game.Tap("UseFreeLives");
        game.Wait(1);
        Assert.True(game.Sees("<b>Ann</b>"));

        game.Online = isOnline;
        game.Tap("AddLife");
        game.Tap("PopupFreeLives/Close");
        game.Wait(1);
        // Exactly one callback may come: online the gift is used up and "added" is heard, offline
        // it stays in the list and "refused" is heard.
        Assert.Equal([told], heard);
        Assert.Equal(giftsLeft, Gifts.CurrentFreeLivesCount);
    });

    private static GameOptions With(int lives, int gold = 500) =>
        new() { Level = 11, Prepare = data => (data.privateData.CurrentLives, data.privateData.Gold) = (lives, gold) };
}
