/*
 * Checks the offers sold for real money: on which days they run, who may see them, what they pay
 * and when they open unasked. The schedule test asks the offer configuration directly while the
 * clock moves on, and the others buy through the home screen with Tap and Pay. Purchases are
 * checked in game.Saved and through IsOfferAvailable. The default start is a Wednesday at ten, and
 * several tests rely on which offers run on that day or the next.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Home;

namespace Boltwick.Playtest.Tests.Economy;

public class OfferTests
{
    private const int Hour = 3600;

    private static readonly GameOptions Customer = new() { Level = 40, AtHome = true };

    private static IAPOfferConfig Offers => ConfigManager.Instance.gameCfg.iapOfferConfig;

    [Fact]
    public void OffersRunOnTheirDaysAndNeedTheirLevel() => Scenario.Play(new GameOptions { Level = 40 }, game =>
    {
        // Hours left from Wednesday on, at ten: starter, streak, super sale, buy 1 get 2, limited time.
        int[][] week =
            [[72, 14, 0, 0, 38], [48, 0, 0, 62, 14], [24, 0, 0, 38, 0], [0, 0, 38, 14, 0], [0, 0, 14, 0, 0], [0, 62, 0, 0, 0]];
        // A row's columns follow the order of the OfferType values, so a new offer needs a new
        // column. Streak shows how to read them: 14 hours on Wednesday last until midnight, then
        // nothing until Monday, when 62 hours reach the end of the next Wednesday.
        foreach (var day in week)
        {
            // Adding half an hour before the whole-number division rounds to the nearest hour.
            // With 10 s gone from 14 hours, (50390 + 1800) / 3600 still gives 14, where plain
            // division would give 13.
            var left = Enum.GetValues<OfferType>().Select(offer => (Offers.GetOfferRemainingTime(offer) + Hour / 2) / Hour);
            Assert.Equal(day, left);
            game.Do("clock +1d");
        }
        // Six days on it is Tuesday, inside the streak offer's run, so being one level short is
        // the only thing that rules it out.
        GameManager.Instance.data.generalData.Level = Offers.GetOfferUnlockLevel(OfferType.StreakPack) - 1;
        Assert.False(Offers.IsOfferAvailable(OfferType.StreakPack));
        // The remote switch must win over any level, even 999.
        RemoteConfigManager.Instance.showBuy1Get2Pack = false;
        GameManager.Instance.data.generalData.Level = 999;
        Assert.False(Offers.IsOfferUnlocked(OfferType.Buy1Get2Pack));
    });

    [Fact]
    public void ABoughtOfferGoesAwayUntilItsNextWeek()
    {
        using var world = new World();
        var player = world.Join(Customer);
        player.Play(game =>
        {
            // With this id the home screen is expected to sell LimitedTimeOffer3, the pack bought
            // below.
            RemoteConfigManager.Instance.limitedTimePackId = 9;
            game.Tap("HomeTab/LimitedTimeOffer");
            game.Tap("LimitedTimeOffer3/Buy");
            game.Pay();
            game.Tap("PopupPurchaseSucceed/Close");
            game.UntilGone("PopupLimitedTimeOffer");
            game.Wait(0.5f);
            Assert.False(game.CanTap("HomeTab/LimitedTimeOffer"));
            Assert.True(game.Saved.privateData.OfferData.WasShown(OfferType.LimitedTimeOffer));
        });
        // Three days on is Saturday, when this offer does not run. Four more make it Wednesday
        // again, one week after the purchase, so it must be back on sale with its shown mark
        // cleared.
        player.Restart(after: TimeSpan.FromDays(3));
        player.Restart(after: TimeSpan.FromDays(4));
        player.Play(game =>
        {
            Assert.True(game.CanTap("HomeTab/LimitedTimeOffer"));
            Assert.False(GameManager.Instance.data.privateData.OfferData.WasShown(OfferType.LimitedTimeOffer));
        });
    }

    [Fact]
    public void TheStreakIsTakenInOrderAndPaysWhatItShows() => Scenario.Play(Customer, game =>
    {
        game.Tap("HomeTab/StreakPack");
        foreach (var step in Offers.stepConfigs)
        {
            // Free steps are claimed and paid ones bought; the button that does not fit the
            // current step must not take a tap.
            var (next, other) = step.isFree ? ("Claim", "Buy") : ("Buy", "Claim");
            game.Until(() => game.CanTap($"PopupStreakPack/{next}"));
            game.Wait(0.4f);
            Assert.False(game.CanTap($"PopupStreakPack/{other}"));
            game.Tap($"PopupStreakPack/{next}");
            // Only paid steps go through the shop and its success popup, so a free one moves
            // straight on to the next.
            if (step.isFree) continue;
            game.Pay();
            game.Tap("PopupPurchaseSucceed/Close");
        }
        game.Until(() => game.Sees("You took it all"));
        // The expected gold is added up from the same configuration the popup shows, on top of the
        // 200 the player starts with.
        var coins = Offers.stepConfigs.SelectMany(step => step.rewardConfigs)
            .Where(reward => reward.rewardType == RewardType.Coin);
        Assert.Equal(200 + coins.Sum(reward => reward.value), game.Saved.privateData.Gold);
        Assert.False(Offers.IsOfferAvailable(OfferType.StreakPack));
    });

    [Fact]
    public void BuyingOneUnlocksTwoInEitherOrder() => Scenario.Play(
        Customer with { Now = DrivenClock.DefaultStart.AddDays(1) }, game =>
    {
        game.Tap("HomeTab/Buy1Get2Pack");
        game.Wait(0.5f);
        Assert.False(game.CanTap("PopupBuy1Get2Pack/Claim"));
        game.Tap("PopupBuy1Get2Pack/Buy");
        game.Pay();
        game.Tap("PopupPurchaseSucceed/Close");
        // The second gift is taken before the first to show that neither waits for the other once
        // the pack is paid for.
        game.Tap("Second/Claim");
        game.Tap("First/Claim");
        game.Wait(1);
        Assert.False(game.CanTap("PopupBuy1Get2Pack/Claim") || game.CanTap("PopupBuy1Get2Pack/Buy"));
        Assert.Equal(200 + 1400 + 600, game.Saved.privateData.Gold);
        Assert.False(Offers.IsOfferAvailable(OfferType.Buy1Get2Pack));
    });

    [Fact]
    public void AfterFiveMinutesTheFirstTwoOffersOpenByThemselvesOnce() => Scenario.Play(Customer, game =>
    {
        game.Wait(PendingActionController.MinTimeOfferIap);
        // Init is called by hand once the minimum time is over; the starter pack must then open,
        // and closing it must lead to the streak pack. The second call further down must bring
        // neither back.
        HomeTab.Instance!.Init();
        game.Until("PopupStarterPack");
        game.Tap("PopupStarterPack/Close");
        game.Until("PopupStreakPack");
        game.Tap("PopupStreakPack/Close");
        game.Wait(1);
        HomeTab.Instance.Init();
        game.Wait(2);

        // Other features may have their turn now.
        Assert.DoesNotContain(game.Panels, panel => panel is "PopupStarterPack" or "PopupStreakPack");
    });
}
