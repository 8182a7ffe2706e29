/*
 * Plays the contractor season pass as a player would and checks what the game shows, holds live
 * and has saved. The first test follows one player from the unlocking win through both reward
 * tracks, the season's end and the start of the next; the others set the season's state by hand to
 * reach one case quickly. Steps are strictly ordered: an action is followed by a wait for its
 * popup or payout, and only then by the assertions. The static shortcuts read the running game's
 * singletons, so they have meaning only inside a scenario.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Events.Contests;
using Boltwick.Game.Gameplay;
using Boltwick.Game.Home;

namespace Boltwick.Playtest.Tests.Events;

public class SeasonPassTests
{
    private const string Pass = nameof(PopupContractorPass);

    /// <summary>
    /// Looked up again at each use, so after a new season begins the same name gives that season's
    /// level and points.
    /// </summary>
    private static ContractorSeasonData Season => BattlePassData.Season;
    private static UIButtonMenuBattlePass Button => HomeTab.Instance!.ButtonOf<UIButtonMenuBattlePass>();

    [Fact]
    public void FromTheUnlockThroughBothTracksToTheNextSeason() => Scenario.AtHome(new GameOptions { Level = 24 }, game =>
    {
        // At level 24 the button is already there, but a tap only tells that the pass opens at 25.
        Assert.True(Button.Active);
        game.Tap("HandleOpenBattlePass");
        game.Until(() => game.Sees("Unlocks at level 25"));

        // The win that unlocks the pass starts its season and points the way in.
        WinLevel(game);
        game.Until(() => GUIManager.Instance.Tutorial.IsShowingTut);
        // The unlocking win itself brings no point: the season opens at level 1 with 0.
        Assert.Equal((true, 1, 0), (Season.Started, Season.Level, Season.Exp));
        game.Tap("HandleOpenBattlePass");
        game.Until(Pass);
        game.Until(() => game.CanTap($"{Pass}/Cell 0/ClaimReward"));
        // Read after the win and just before the claim, so the win's own coins stay out of the 20
        // compared below.
        var gold = Gold;
        game.Tap($"{Pass}/Cell 0/ClaimReward");
        game.Wait(1);
        game.Tap(540, 960);
        game.Until(() => !GUIManager.Instance.Tutorial.IsShowingTut);
        Assert.Equal([1], game.Saved.privateData.BattlePassData!.ContractorSeason.FreePass.ClaimedLevels);
        Assert.True(game.Saved.privateData.BattlePassData.ContractorSeason.HasClicked);
        game.Tap($"{Pass}/Close");
        game.UntilGone(Pass);
        game.Wait(2.5f);
        Assert.Equal(gold + 20, Gold);

        // A point a win: two wins reach level 2.
        WinLevel(game);
        game.SettleAtHome();
        WinLevel(game);
        game.SettleAtHome();
        // A level costs two points here, so two wins at one point each give 1 + 2/2 = level 2 with
        // 0 left over.
        Assert.Equal((2, 0), (Season.Level, Season.Exp));
        Assert.Equal(2, game.Saved.privateData.BattlePassData!.ContractorSeason.Level);

        // Gold, bought in the stand-in store, opens the gold track with its lives and frame.
        game.Tap("HandleOpenBattlePass");
        game.Until(Pass);
        game.Tap($"{Pass}/ActivateGoldPass");
        game.Until(nameof(PopupContractorPassActivate));
        game.Tap("BuyContractorGoldPass");
        game.Pay();
        game.Until(nameof(PopupContractorPassGoldRewards));
        game.Wait(2);
        game.Tap($"{nameof(PopupContractorPassGoldRewards)}/Claim");
        game.UntilGone(nameof(PopupContractorPassGoldRewards));
        // The free reward of level 1 was claimed earlier, so this second claim in the same cell is
        // the gold one, as the claimed list of the gold track shows.
        game.Tap($"{Pass}/Cell 0/ClaimReward");
        game.Wait(2.5f);
        var saved = game.Saved.privateData;
        Assert.True(saved.BattlePassData!.ContractorSeason.GoldPass.IsActivated);
        Assert.Equal([1], saved.BattlePassData.ContractorSeason.GoldPass.ClaimedLevels);
        Assert.Equal((UserPrivateData.MaxLives + 2, true), (saved.GetMaxLives(), saved.UnlockedFrameIDs.Contains(4)));
        game.Tap($"{Pass}/Close");
        game.UntilGone(Pass);

        // The season ends: its goods go back, the next visit home shows the end, and what was reached and not claimed is
        // handed out.
        game.MoveClock(TimeSpan.FromDays(28));
        game.Wait(1.5f);
        // The two extra lives checked above are gone as soon as the clock has passed the end,
        // before any popup is opened.
        Assert.Equal(UserPrivateData.MaxLives, Gm.data.privateData.GetMaxLives());
        WinLevel(game);
        game.Until(nameof(PopupContractorPassEnded));
        game.Tap("Continue");
        game.Until(nameof(PopupContractorPassRewards));
        game.Wait(1);
        game.Tap($"{nameof(PopupContractorPassRewards)}/Claim");
        // The popup can close while rewards are still being handed out, so both must be over
        // before the save is read.
        game.Until(() => !RewardController.Instance.IsGettingReward && !game.IsShowing(nameof(PopupContractorPassRewards)));
        game.SettleAtHome();
        var ended = game.Saved.privateData.BattlePassData!.ContractorSeason;
        Assert.True(ended.EndViewed);
        // Level 1 was claimed by hand on both tracks; the end adds the reached level 2, turning
        // [1] into [1, 2] on each.
        Assert.Equal([1, 2], ended.FreePass.ClaimedLevels);
        Assert.Equal([1, 2], ended.GoldPass.ClaimedLevels);

        // After the pause a new season starts from level 1, with the gold track closed again.
        game.MoveClock(TimeSpan.FromMinutes(61));
        game.Wait(1.5f);
        var next = game.Saved.privateData.BattlePassData!.ContractorSeason;
        Assert.Equal((true, false, 1, false), (next.Started, next.EndViewed, next.Level, next.GoldPass.IsActivated));
        Assert.Empty(next.FreePass.ClaimedLevels);
        // More than 27 days left shows a full new season and not a remainder of the old one.
        Assert.True(Season.GetRemainingSeconds() > TimeSpan.FromDays(27).TotalSeconds);
    });

    [Fact]
    public void GoldPlusClimbsTheTrackAndTheLastChanceSellsGoldWithACoinBonus() => Scenario.AtHome(new GameOptions { Level = 60 }, game =>
    {
        Season.HasClicked = true;
        // Four points at two a level lift the season from level 1 to 3 without playing.
        Season.AddExp(4, out _);
        Assert.Equal(3, Season.Level);
        game.Tap("HandleOpenBattlePass");
        game.Until(Pass);
        game.Tap($"{Pass}/ActivateGoldPass");
        game.Tap("BuyContractorGoldPlus");
        game.Pay();
        game.Until(nameof(PopupContractorPassGoldRewards));
        game.Tap($"{nameof(PopupContractorPassGoldRewards)}/Claim");
        game.UntilGone(nameof(PopupContractorPassGoldRewards));
        game.Wait(2);
        Assert.Equal(3 + ContractorSeasonData.Config.goldPassPlusStepSkipCount, Season.Level);
        // Cells count from 0 and levels from 1, so the cell of the level just reached is the level
        // less one.
        Assert.True(game.CanTap($"{Pass}/Cell {Season.Level - 1}/ClaimReward"));
        game.Tap($"{Pass}/Close");
        game.UntilGone(Pass);

        // A new season, and its end with the gold track closed: the rewards popup offers it one last time.
        Season.StartOver();
        // Three points give level 2 with one point over, so both tracks have rewards waiting when
        // the season ends.
        Season.AddExp(3, out _);
        var config = ContractorSeasonData.Config;
        var coins = Season.GetAvailableRewards().Concat(Season.GetGoldPassAvailableRewards(true))
            .Where(reward => reward.rewardType == RewardType.Coin).Sum(reward => reward.value);
        // The tenth is rounded for each gold-track reward and then summed, with halves going to
        // the even number: two rewards of 25 coins give 2 + 2 = 4, where a tenth of their sum
        // would give 5. Free-track coins earn no bonus.
        var bonus = Season.GetGoldPassAvailableRewards(true)
            .Where(reward => reward.rewardType == RewardType.Coin).Sum(reward => (int)Math.Round(reward.value * 0.1, MidpointRounding.ToEven));
        game.MoveClock(TimeSpan.FromDays(config.durationDays));
        game.Wait(1.5f);
        var gold = Gold;
        game.Tap("HandleOpenBattlePass");
        game.Tap("Continue");
        game.Until(nameof(PopupContractorPassRewards));
        game.Wait(1);
        game.Tap($"{nameof(PopupContractorPassRewards)}/Purchase");
        game.Pay();
        game.Until(nameof(PopupContractorPassGoldRewards));
        game.Tap($"{nameof(PopupContractorPassGoldRewards)}/Claim");
        // Waiting for the payout to begin comes first; otherwise the next wait could pass before
        // it had started, and the gold would be read too early.
        game.Until(() => RewardController.Instance.IsGettingReward);
        game.Until(() => !RewardController.Instance.IsGettingReward);
        game.SettleAtHome();
        Assert.Equal(gold + coins + bonus, game.Saved.privateData.Gold);
        Assert.True(game.Saved.privateData.BattlePassData!.ContractorSeason.EndViewed);
    });

    [Fact]
    public void AWonLevelBringsThePointsThatThePassSetsAndAHardFirstTryIsDoubledBesides() =>
        Scenario.AtHome(new GameOptions { Level = 60 }, game =>
        {
            // The points are changed before the first win, because the expected levels below are
            // worked out from 2 and 3 instead of the usual single point.
            var config = ContractorSeasonData.Config;
            (config.gameplayLevelNormalExp, config.gameplayLevelHardExp) = (2, 3);
            Season.HasClicked = true;

            WinLevel(game);
            game.SettleAtHome();
            Assert.Equal((2, 0), (Season.Level, Season.Exp));

            // Three points, doubled on the way home: three levels of two points each.
            WinLevel(game, GameDriver.SmallLevel("plain") with { Difficulty = Difficulty.Hard });
            game.SettleAtHome();
            Assert.Equal((5, 0), (Season.Level, Season.Exp));
            Assert.Equal(5, game.Saved.privateData.BattlePassData!.ContractorSeason.Level);
        });

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("de")]
    public void TheBestValueTagStaysOnThePaperInEveryLanguage(string language) =>
        Scenario.AtHome(new GameOptions { Level = 60, Language = language }, game =>
        {
            PopupContractorPassActivate.Show();
            game.Wait(1);
            var words = Assert.Single(game.All<Label>(), label => label.Text == Strings.SeasonPass.Best.Text);
            var dialog = Assert.Single(game.All<Modal>(), modal => IsWithin(words, modal.Box));
            // World units per picture pixel, taken from the backdrop's width over the picture's.
            // The frame's border is given in pixels and needs this factor before it can be taken
            // off the dialog's world rectangle.
            var perPixel = dialog.Backdrop.WorldRect.Width / Stage.PictureSize.X;
            var (paper, tag) = (dialog.Box.WorldRect.Grown(-DialogFrame.Border * perPixel), words.Parent!.WorldRect);
            Assert.True(tag.Min.X >= paper.Min.X && tag.Max.X <= paper.Max.X, $"The tag reaches over the frame, to {tag}.");
        });

    /// <summary>
    /// Climbs from the parent to the root, so a node does not count as being within itself.
    /// </summary>
    private static bool IsWithin(Node node, Node ancestor)
    {
        for (var up = node.Parent; up != null; up = up.Parent)
            if (up == ancestor) return true;
        return false;
    }

    private static int Gold => Gm.data.privateData.Gold;

    private static GameManager Gm => GameManager.Instance;

    /// <summary>
    /// Returns without settling the home screen, so that callers can still meet what a win brings
    /// up there, such as the tutorial or the season's end. Callers that want a quiet home settle it
    /// themselves.
    /// </summary>
    private static void WinLevel(GameDriver game, LevelData? puzzle = null)
    {
        game.PlayLevel(puzzle ?? GameDriver.SmallLevel("plain"));
        game.Solve();
        game.Tap("PopupWin/Claim");
        game.Until(() => HomeTab.Instance != null);
        game.Wait(3);
    }
}
