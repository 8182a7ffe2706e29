/*
 * Sets up small puzzles that end in each kind of loss and checks the reason, whether a continue is
 * offered and what it changes. A loss that a continue can mend opens Offer, while one it cannot
 * mend goes straight to Final. Several cases tap without waiting, so that a screw, toolbox or
 * board is still moving when the loss is judged. Take and UntilStill let the puzzle come to rest;
 * TapInVain expects the tap to be refused.
 */
using Boltwick.Game.Gameplay;
using static Boltwick.Playtest.Tests.Gameplay.Puzzles;

namespace Boltwick.Playtest.Tests.Gameplay;

public sealed class LossTests
{
    private const string Offer = "PopupContinueOffer";
    private const string Final = "PopupLose";

    /// <summary>
    /// Screws 0 and 1 are red and green, 2 and 3 are blue. The toolboxes come in the order Red,
    /// Green, Blue with one place per plus sign, so both blues tapped early fill the two holes.
    /// </summary>
    private static LevelData TwoHoles =>
        OnPlate("Red +, Green +, Blue ++", "Red", "Green", "Blue", "Blue") with { DefaultQueueHole = 2 };

    [Fact]
    public void AFullQueueLosesAndAContinueOpensAHole() => Play(game =>
    {
        var puzzle = game.PlayLevel(TwoHoles);
        game.TapScrew(2);
        game.TapScrew(3);
        // The red screw fits the current toolbox, yet it is refused because the full queue has
        // already decided the level.
        game.TapInVain(0);
        Continue(game, LoseReason.HoleQueueFull);
        Assert.Equal((3, 1), (puzzle.ScrewQueue.HoleCount, puzzle.AddHoleToContinueCount));
        game.Solve();
    });

    [Fact]
    public void AQueueThatFillsDuringASwitchLosesOnlyIfTheNextToolboxLeavesItFull() => Play(game =>
    {
        game.PlayLevel(TwoHoles);
        // Red completes its toolbox, then green and blue fill both holes during the switch. The
        // Green toolbox takes its screw from the queue, one hole is free again and play goes on.
        foreach (var screw in new[] { 0, 1, 2 }) game.TapScrew(screw);
        game.UntilStill();
        Assert.True(game.Puzzle.IsPlaying);

        game.PlayLevel(TwoHoles);
        // Here both blues wait in the queue. The Green toolbox that arrives can take neither, so
        // the queue stays full and the level is lost.
        foreach (var screw in new[] { 0, 2, 3 }) game.TapScrew(screw);
        game.Until(Offer);
        Assert.Equal(2, game.Puzzle.CurrentToolboxId);
    });

    [Fact]
    public void AQueueThatFillsWhileASecondToolboxArrivesStillLoses() => Play(game =>
    {
        game.PlayLevel(TwoHoles);
        game.Take(2);
        game.TapScrew(3);
        game.Wait(0.45f);
        // The extra toolbox is brought in just as the second blue settles. It is Green and frees
        // no hole, so its arrival must not swallow the loss.
        Assert.True(game.Puzzle.TryGetNextToolbox());
        game.Until(Offer);
    });

    [Fact]
    public void AContinueThatLeavesTheQueueFullLosesAgain() => Play(game =>
    {
        game.PlayLevel(TwoHoles);
        game.TapScrew(2);
        game.TapScrew(3);
        // The loss is given another reason on purpose. Continuing from closed shutters adds no
        // hole, so the two blues still fill the queue and it loses again.
        game.Puzzle.Lose(LoseReason.ShutterClose);
        game.UntilStill();
        game.Puzzle.PlayOn(LoseReason.ShutterClose, useAds: true);
        game.Until(() => game.Puzzle.LostBy == LoseReason.HoleQueueFull, seconds: 1);
    });

    [Fact]
    public void ABombLosesAndAContinueLeavesAPlainScrew() => Play(game =>
    {
        game.PlayLevel(OnPlate("Red +++", "Red kind:'bomb', health:1", "Red", "Red"));
        // Taking one other screw uses up the bomb's health of 1. After the continue, screw 0 can
        // be taken like an ordinary red one.
        game.Take(1);
        Continue(game, LoseReason.BombExplode);
        game.Take(2, 0);
        Assert.True(game.Puzzle.IsWon);
    });

    [Fact]
    public void ABombWithAFullQueueThatCannotGrowIsFinal() => Play(game =>
    {
        var level = OnPlate("Red +, Blue +++++++++", ["Red kind:'bomb', health:9", .. Enumerable.Repeat("Blue", 9)]);
        game.PlayLevel(level with { DefaultQueueHole = 9 });
        // The ninth blue does two things at once: it fills the last of nine holes and brings the
        // bomb from 9 to 0. As the queue cannot grow, no continue is offered.
        game.Take(Enumerable.Range(1, 9));
        game.Until(Final);
        Assert.False(game.IsShowing(Offer));
    });

    [Fact]
    public void ClosedShuttersLoseAndAContinueOpensThemForGood() => Play(game =>
    {
        game.PlayLevel(OnPlate("Red +++", "Red kind:'shutter'", "Red kind:'shutter'", "Red"));
        // Taking the plain screw closes both shutters and leaves nothing to tap. After the
        // continue they stay open, otherwise taking screw 0 would shut screw 1 again.
        game.Take(2);
        Continue(game, LoseReason.ShutterClose);
        game.Take(0, 1);
        Assert.True(game.Puzzle.IsWon);
    });

    [Fact]
    public void ADeadEndIsNoticedOnATapAndIsFinal() => Play(game =>
    {
        game.PlayLevel(OnPlate("Red +++", "Red kind:'iced'", "Red kind:'iced'", "Red"));
        game.Take(2);
        // No loss comes by itself, however stuck the level is; the tap on an iced screw makes the
        // puzzle look for a possible move.
        game.Wait(3);
        Assert.True(game.Puzzle.IsPlaying);
        game.TapInVain(0);
        Assert.Equal(LoseReason.ScrewNotClickable, game.Puzzle.LostBy);
        game.Until(Final);
    });

    [Fact]
    public void NothingIsLostWhileALockIsOpening() => Play(game =>
    {
        game.PlayLevel(
            OnPlate("Red +++", "Red kind:'key', type:'Type1'", "Red kind:'locked', type:'Type1'", "Red kind:'shutter'"));
        game.TapScrew(0);
        game.Wait(1);
        // At this moment the lock is still opening and the shutter has closed, so no screw can be
        // taken. The puzzle must wait: taking screw 1 later opens the shutter for screw 2.
        game.TapInVain(1);
        game.UntilStill();
        game.Take(1, 2);
        Assert.True(game.Puzzle.IsWon);
    });

    [Fact]
    public void NothingIsLostWhileABoardIsStillFalling() => Play(game =>
    {
        // The bar has hung on its upper screw for long, and has far to fall before it clears the screw under it.
        var level = OnPlate("Red +++", "Red").UnderBar(ObjColor.Red);
        var tall = level.BoardDatas[1] with { Config = new BoardConfig("bar", new Vector2(16, 1.1f)) };
        game.PlayLevel(level with { BoardDatas = [level.BoardDatas[0], tall] });
        game.Take(2);
        game.Wait(4);
        game.TapScrew(1);
        // Waiting for the screw to land leaves the falling bar as the one thing that can hold back
        // the loss when screw 0 is tapped.
        game.Until(() => !game.Puzzle.Level.Screws[1].IsMoving);
        game.TapInVain(0);
        game.UntilStill();
        game.Take(0);
        Assert.True(game.Puzzle.IsWon);
    });

    [Fact]
    public void TimeRunsOutAndAContinueGivesMore() => Play(game =>
    {
        game.PlayLevel("timed");
        game.Take(0);
        Continue(game, LoseReason.Timeout);
        game.Solve();
    });

    [Fact]
    public void ALastScrewInTheAirWinsThoughTimeHasRunOut() => Play(game =>
    {
        game.PlayLevel(OnPlate("Red +", "Red"));
        game.TapScrew(0);
        // The time check is called directly while the screw is in flight, which hits a moment that
        // a real timer would rarely meet.
        game.Puzzle.CheckTimeOut();
        game.Wait(2);
        Assert.Equal((true, null), (game.Puzzle.IsWon, game.Puzzle.LostBy));
    });

    [Fact]
    public void AnAbandonedLevelOpensNoPopupOverTheNextScene() => Play(game =>
    {
        game.PlayLevel(OnPlate("Red +++", "Red kind:'bomb', health:1", "Red", "Red"));
        game.TapScrew(1);
        // The scene is left after the bomb has been set off but before the offer opens, so a
        // delayed popup would show up over the home screen.
        GameManager.Instance.LoadMainFromGameplay();
        Assert.False(game.Within(3, () => game.IsShowing(Offer)));
    });

    [Fact]
    public void APlayerWhoHasStruggledGetsASpareHole() => Play(game =>
    {
        // The entry in the map and the local are one object, so the later change to totalPlaytime
        // reaches the game. With 3 attempts, 299 gives the usual 5 holes and 300 gives 6.
        var struggle = GameManager.Instance.data.user.levelAssistDataMap[QuietLevel] =
            new() { levelAttempt = 3, totalPlaytime = 299 };
        Assert.Equal(5, game.PlayLevel("plain").ScrewQueue.HoleCount);
        struggle.totalPlaytime = 300;
        Assert.Equal(6, game.PlayLevel("plain").ScrewQueue.HoleCount);
    });

    [Fact]
    public void PlaytestCanLoseAndSolveALevelOfTheCatalogue() => Play(game =>
    {
        game.PlayLevel();
        game.Do("lose");
        game.Until(Offer);
        game.PlayLevel();
        game.Do("solve");
        game.Until("PopupWin");
    });

    [Fact]
    public void AContinueThatThePlayerCannotPayLooksSoAndLeadsToTheCoinShop() => Play(game =>
    {
        GameManager.Instance.data.privateData.Gold = 40;
        game.PlayLevel(TwoHoles);
        game.TapScrew(2);
        game.TapScrew(3);
        game.TapInVain(0);
        game.Until(Offer);
        var price = game.Find<PopupContinueOffer>().Node.Find<CoinPrice>()!;
        var amount = (Label)price.Node;
        Assert.Equal((false, Tone.Red.Light), (price.IsAffordable, amount.Style.Color));

        game.Tap($"{Offer}/playOn");
        game.Until("PopupShop");
        Assert.Equal(40, GameManager.Instance.data.privateData.Gold);
        game.Tap("PopupShop/CoinPack1/Buy");
        game.Pay();
        game.Tap("PopupPurchaseSucceed/Close");
        // The price must turn affordable while the shop is still open above it, without the offer
        // being opened again.
        game.Until(() => price.IsAffordable);
        game.Tap("PopupShop/Close");
        game.UntilGone("PopupShop");
        Assert.Equal(Color.White, amount.Style.Color);

        game.Tap($"{Offer}/playOn");
        game.UntilGone(Offer);
        Assert.True(game.Puzzle.IsPlaying);
    });

    /// <summary>
    /// Waits for the offer, checks the reason before continuing can clear it, and adds enough gold
    /// that the price never decides the outcome. It returns once the offer has gone, so callers can
    /// tap the puzzle at once.
    /// </summary>
    private static void Continue(GameDriver game, LoseReason reason)
    {
        game.Until(Offer);
        Assert.Equal(reason, game.Puzzle.LostBy);
        GameManager.Instance.AddMoney(10_000);
        game.Tap($"{Offer}/playOn");
        game.UntilGone(Offer);
    }
}
