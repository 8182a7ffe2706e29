using Boltwick.Game.Economy;
using static Boltwick.Game.Economy.IapProductName;

namespace Boltwick.Playtest.Tests.Economy;

public class StoreTests
{
    private static readonly GameOptions Customer = new() { Level = 40, AtHome = true };

    /// <summary>
    /// Cast to reach the ledger, and looked up at each use so that it follows whatever store is set
    /// at that time.
    /// </summary>
    private static StandInStore Store => (StandInStore)Outside.Store;

    [Fact]
    public void EveryProductIsSoldAndAllThatItListsReachesTheSave() => Scenario.Play(Customer, game =>
    {
        var config = ConfigManager.Instance;
        foreach (var product in config.iapConfig.products)
        {
            // Some products pay through the step rewards of the offer config, so both lists
            // together make up what is promised.
            List<RewardConfig> listed = [.. product.rewards, .. config.gameCfg.iapOfferConfig.GetStepRewards(product.id)];
            var before = Stock();
            // Unlimited lives already run for another hour, so a purchase must extend that end
            // time by an exact number of seconds. Starting from no time left would make the result
            // depend on the moment of the grant.
            GameManager.Instance.data.privateData.InfiniteLivesUntil = TimerUtils.UtcNow.AddHours(1);
            var until = GameManager.Instance.data.privateData.InfiniteLivesUntil.AddSeconds(Listed(RewardType.InfinityLife));
            game.Buy(product.id);

            // Compared as sequences, which works because Stock lists the kinds in the same order
            // each time. Kinds the product does not list add 0 and so must stay unchanged.
            Assert.Equal(before.Select(had => (had.Kind, had.Amount + Listed(had.Kind))), Stock());
            Assert.Equal(until, game.Saved.privateData.InfiniteLivesUntil);
            // A product without rewards shows no success popup, so there is nothing to close
            // either.
            Assert.Equal(listed.Count > 0, game.IsShowing("PopupPurchaseSucceed"));
            if (listed.Count > 0) game.Tap("PopupPurchaseSucceed/Close");

            int Listed(RewardType kind) => listed.Where(reward => reward.rewardType == kind).Sum(reward => reward.value);
        }
        // A fixed count, so it has to change along with the number of products in the config.
        Assert.Equal(32, Store.Ledger.Entries.Count(entry => entry.IsComplete));

        List<(RewardType Kind, int Amount)> Stock()
        {
            var saved = game.Saved.privateData;
            return
            [
                (RewardType.Coin, saved.Gold),
                (RewardType.BuildToken, saved.BuildToken),
                .. Enum.GetValues<BoosterType>()
                    .Select(type => (BoosterReward.KindOf(type), saved.BoosterQuantityMap[$"{type}"])),
            ];
        }
    });

    [Fact]
    public void ACancelledDeclinedOrOfflinePurchaseGivesNothing() => Scenario.Play(Customer, game =>
    {
        // The callback fails the test if a cancelled purchase is reported as bought.
        IAPManager.Instance.BuyProduct(CoinPack1, () => Assert.Fail("Nothing was bought."));
        game.Wait(0.5f);
        Assert.True(game.Sees("No money is taken"));
        game.Tap("StoreSheet/Cancel");
        game.Wait(0.5f);
        Assert.True(game.Sees("Purchase Fail: UserCancelled"));

        game.Do("store fail");
        game.Buy(CoinPack1);
        Assert.True(game.Sees("Purchase Fail: PaymentDeclined"));

        game.Online = false;
        IAPManager.Instance.BuyProduct(CoinPack1);
        game.Until("PopupNoInternet");
        // None of the three attempts may leave a ledger entry, and the gold stays at the initial
        // 200.
        Assert.Empty(Store.Ledger.Entries);
        Assert.Equal(200, GameManager.Instance.data.privateData.Gold);
    });

    [Fact]
    public void APurchaseWhoseReportFailsComesAgainButIsGrantedOnce()
    {
        using var world = new World();
        var player = world.Join(Customer);
        player.Play(game =>
        {
            // Reporting now throws after the coins are granted: the save holds 200 + 500 = 700,
            // but the entry stays incomplete, so the store will deliver it again.
            Outside.Attribution = new BrokenAttribution();
            game.Buy(CoinPack1);
            game.Do("store ok");
            Assert.False(Assert.Single(Store.Ledger.Entries).IsComplete);
            Assert.Equal(700, game.Saved.privateData.Gold);
        });
        player.Kill();
        player.Restart();
        player.Play(game =>
        {
            Assert.True(Assert.Single(Store.Ledger.Entries).IsComplete);
            // Still 700 and not 1200: the second delivery completes the entry without paying
            // again.
            Assert.Equal(700, GameManager.Instance.data.privateData.Gold);
        });
    }

    [Fact]
    public void ACallbackRunsOnceAndOnlyForItsOwnProduct() => Scenario.Play(Customer, game =>
    {
        List<string> calls = [];
        game.Do("store pending");
        // The store holds this purchase back, so its callback has to wait while the next product
        // is declined.
        game.Buy(CoinPack1, () => calls.Add("first"));
        game.Do("store fail");
        game.Buy(CoinPack2, () => calls.Add("declined"));
        Assert.Empty(calls);

        game.Do("store ok");
        // The delivery of CoinPack1 must not run the callback left by the declined CoinPack2.
        Assert.Equal(["first"], calls);

        // As when it was bought on another device.
        Store.Ledger.TryAdd(Store.Ledger.Entries[0].ProductId);
        // A purchase nobody in this session asked for is granted without a callback: 200 + 500 +
        // 500 = 1200.
        game.Do("store ok");
        Assert.Equal(["first"], calls);
        Assert.Equal(1200, game.Saved.privateData.Gold);
    });

    [Fact]
    public void PurchasesThatComeTogetherAreAllShown() => Scenario.Play(Customer, game =>
    {
        game.Do("store pending");
        game.Buy(CoinPack1);
        game.Buy(CityBundle1);
        game.Do("store ok");
        game.Wait(1);

        var shown = game.Find<PopupPurchaseSucceed>().Node.FindAll<Reward>().Select(icon => (icon.RewardType, icon.Value));
        // One popup shows the sum of both purchases: 500 coins from the pack and 1000 from the
        // bundle appear as a single icon of 1500.
        Assert.Equal([(RewardType.Coin, 1500), (RewardType.BuildToken, 5), (RewardType.ExtraHole, 1), (RewardType.Hammer, 1),
            (RewardType.DualToolbox, 1)], shown);
        Assert.Equal(1700, game.Saved.privateData.Gold);
    });

    [Theory]
    [InlineData(StreakPack1, 300)]
    [InlineData(Buy1Get2, 1400)]
    public void AStepThatIsDeliveredAfterACrashIsGranted(IapProductName step, int coins)
    {
        using var world = new World();
        // The streak stands at step 1, so the first case can advance it to 2, while Buy1Get2 must
        // leave it at 1 and set its own flag.
        var player = world.Join(Customer with { Prepare = data => data.privateData.OfferData.CurrentStreakStepIndex = 1 });
        player.Play(game =>
        {
            game.Do("store pending");
            game.Buy(step);
            Assert.Equal(200, game.Saved.privateData.Gold);
        });
        // The game dies before delivery, so the grant has to work after the restart from the
        // product alone, without the callback or state of the earlier session.
        player.Kill();
        player.Restart();
        player.Play(game =>
        {
            var (saved, offers) = (game.Saved.privateData, game.Saved.privateData.OfferData);
            Assert.Equal(200 + coins, saved.Gold);
            Assert.Equal(
                step == Buy1Get2 ? (1, true) : (2, false), (offers.CurrentStreakStepIndex, offers.PurchasedBuy1Get2Pack));
            Assert.True(Assert.Single(Store.Ledger.Entries).IsComplete);
        });
    }

    [Fact]
    public void APurchaseIsSavedInOnePieceBeforeTheStoreHearsComplete()
    {
        using var world = new World();
        var player = world.Join(Customer);
        player.Play(game =>
        {
            // This is raised after the rewards are granted: a crash here must find none of them in the save.
            var goldMidway = 0;
            // At this point the save must still hold the old 200 gold, which proves that rewards
            // are not stored piece by piece.
            EventGlobalManager.Instance.OnPurchaseOfferPack.Add(_ => goldMidway = game.Saved.privateData.Gold);
            // Both start at the opposite of what is expected, so a callback that never runs fails
            // the test. When it runs, the pack must be saved and the store not yet told.
            var (isSaved, isComplete) = (false, true);
            game.Buy(StarterPack, () => (isSaved, isComplete) =
                (game.Saved.privateData.OfferData.PurchasedStarterPack, Store.Ledger.Entries[0].IsComplete));
            Assert.Equal((200, true, false), (goldMidway, isSaved, isComplete));
        });
        player.Kill();
        player.Restart();
        // After the kill the save must contain the whole pack: 200 + 1200 gold, unlimited lives
        // and both purchase flags.
        player.Play(game => Assert.True(GameManager.Instance.data.privateData is
        {
            Gold: 1400, HasUnlimitedLives: true, OfferData.PurchasedStarterPack: true, SegmentationData.PurchasedIap: true,
        }));
    }

    [Fact]
    public void RestoringGivesBackAdRemovalButNoRewards() => Scenario.Play(Customer, game =>
    {
        game.Buy(NoAdsBundle);
        // Clears the flag in the live data so that the restore has something to bring back. The
        // gold must stay at 2200, because granting the bundle again would raise it.
        GameManager.Instance.data.privateData.PurchasedNoAds = false;
        IAPManager.Instance.RestorePurchases();
        Assert.True(game.Saved.privateData is { PurchasedNoAds: true, Gold: 2200 });
    });

    /// <summary>
    /// Each method throws an IOException, as a failing connection might, and only DeviceId answers.
    /// </summary>
    private sealed class BrokenAttribution : IAttribution
    {
        public string DeviceId => "";

        public void Start(string developerKey, string appId) => throw new IOException();

        public void ValidatePurchase(string publicKey, string signature, string purchaseData, string price, string currency) =>
            throw new IOException();

        public void LogAdRevenue(string network, string mediation, double revenue, string currency,
            params IEnumerable<(string Name, object Value)> details) => throw new IOException();
    }
}
