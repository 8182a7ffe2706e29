namespace Boltwick.Playtest.Tests.Services;

public sealed class AdTests
{
    private static AdManager Ads => AdManager.Instance;
    private static UserPrivateData Player => GameManager.Instance.data.privateData;

    [Fact]
    public void ARewardedAdPaysOnlyWhenItIsWatchedToItsEnd() => Scenario.Play(level: 20, game =>
    {
        var rewards = 0;
        Ads.ShowRewardedAds(AdPlacement.AddLife, () => rewards++);
        game.Tap("StandInAd/Close");
        game.Wait(5);
        Assert.Equal((0, false), (rewards, Ads.IsWatchingFullscreenAds));

        Ads.ShowRewardedAds(AdPlacement.AddLife, () => rewards++);
        game.WatchAd();
        Assert.Equal(1, rewards);
    });

    [Fact]
    public void ThePlayerIsToldWhyThereIsNoAd() => Scenario.Play(level: 20, game =>
    {
        game.Do("ads none");
        // The call returns false and must not run the reward callback, which would fail the test.
        Assert.False(Ads.ShowRewardedAds(AdPlacement.AddLife, () => Assert.Fail("paid")));
        game.Until(() => game.Sees("No reward video!"));

        game.Online = false;
        Assert.False(Ads.ShowRewardedAds(AdPlacement.AddLife, () => Assert.Fail("paid")));
        game.Until("PopupNoInternet");
    });

    [Fact]
    public void TheAdBetweenLevelsIsAnnouncedAndPaced() => Scenario.Play(level: 20, game =>
    {
        Ads.interPacingConfig = new() { levelInterPacingMap = { [1] = 2 } };
        // The pacing is 2 seconds from level 1 on, so this wait makes the first ad due.
        game.Wait(2);
        var (gold, calls) = (Player.Gold, 0);

        Ads.ShowEndLevelInter(() => calls++);
        game.Wait(0.5f);
        // The notice is up first; neither the ad nor the callback has come yet.
        Assert.Equal((true, false, 0), (game.IsShowing("PopupInterAdsNotif"), Ads.IsWatchingFullscreenAds, calls));
        game.WatchAd();
        Assert.Equal((gold + 2, 1, null), (Player.Gold, calls, PopupInterAdsNotif.Instance));

        Ads.ShowEndLevelInter(() => calls++);
        // The 2 seconds have not passed again, so the callback runs at once, without a notice or
        // an ad.
        Assert.Equal(2, calls);
    });

    [Fact]
    public void RemovingAdsGivesBackTheBannersRoomAndSkipsTheNotice() => Scenario.Play(level: 20, game =>
    {
        var screens = GUIManager.Instance.layerScreen;
        Assert.True(Ads.GetBannerHeight() > 0);
        Assert.Equal(Stage.PictureSize.Y - Ads.GetBannerHeight(), screens.Height);

        Player.PurchasedNoAds = true;
        // The flag is set directly, so the event that makes the layout take back the room is
        // raised by hand.
        EventGlobalManager.Instance.OnPurchaseNoAds.Raise();
        Assert.Equal(Stage.PictureSize.Y, screens.Height);

        // With no pacing left, only the purchase can explain why the notice is skipped.
        Ads.interPacingConfig = new() { levelInterPacingMap = { [1] = 0 } };
        var isOver = false;
        Ads.ShowEndLevelInter(() => isOver = true);
        Assert.Equal((true, null), (isOver, PopupInterAdsNotif.Instance));
    });
}
