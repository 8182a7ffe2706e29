/*
 * Checks that settling carries the game through whatever stands in the way, until the home screen
 * can be used again. Each test sets up an obstacle and then looks at the panels, the coins or the
 * start button.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Ui;

namespace Boltwick.Playtest.Tests.Hosts;

public sealed class SettleTests
{
    [Fact]
    public void SettlingGetsThroughQueuedPopupsAndTutorials() => Scenario.AtHome(11, game =>
    {
        var gui = GUIManager.Instance;
        // The tutorial blocks touches and the settings popup is already open, so the two queued
        // popups can only follow once both are gone.
        gui.Tutorial.EnableTut([], new UITutSetting { blockRaycast = true, disableOnclick = true });
        PopupSetting.Show(isIngame: false);
        gui.AddPopupQueue(() => PopupNoInternet.Show());
        gui.AddPopupQueue(() => PopupNotification.Show("Hello"));
        game.Do("settle");
        Assert.Equal(["MainScreen"], game.Panels);
        Assert.True(game.CanTap("StartLevel"));
    });

    [Fact]
    public void SettlingOpensAChest() => Scenario.AtHome(11, game =>
    {
        var gold = GameManager.Instance.data.privateData.Gold;
        RewardController.Instance.GetChest(new RewardChestConfig { rewards = [new(RewardType.Coin, 30)] }, "");
        game.Settle();
        Assert.Equal(gold + 30, GameManager.Instance.data.privateData.Gold);
    });

    /// <summary>
    /// The scenario has to settle by itself at the start, as the callback only checks where it
    /// ended.
    /// </summary>
    [Fact]
    public void SettlingFollowsTheBuildTutorialBackHome() => Scenario.AtHome(
        new GameOptions { Level = 10, Prepare = data => data.privateData.BuildToken = 9 },
        game => Assert.True(game.CanTap("StartLevel")));
}
