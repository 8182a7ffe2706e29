/*
 * Checks the rules of each kind of screw on tiny levels, each played to a win or to a refused tap.
 * Screws are numbered in the order OnPlate lists them, and UnderBar appends its upper and then its
 * lower screw, so with two on the plate the bar hangs from 2 and 3 and covers 0. Each mark after a
 * toolbox's colour is a hole for one screw, and the boxes are filled in the order written, so a
 * script's order of taps matters. Take is used for screws that must go, TapInVain for those that
 * must stay.
 */
using Boltwick.Game.Gameplay;
using static Boltwick.Playtest.Tests.Gameplay.Puzzles;

namespace Boltwick.Playtest.Tests.Gameplay;

public sealed class ScrewKindTests
{
    [Fact]
    public void ACoveredScrewIsFreeOnceItsBoardHasFallen() => Play(game =>
    {
        // The plate is board 0, so the bar added after it is board 1.
        var bar = game.PlayLevel(OnPlate("Red ++, Blue ++", "Blue", "Blue").UnderBar(ObjColor.Red)).Level.Boards[1];
        game.TapInVain(0);
        game.Take(3);
        // The bar still hangs from its upper screw and covers screw 0.
        game.TapInVain(0);
        game.Take(2);
        Assert.False(bar.Active);
        game.Take(0, 1);
        Assert.True(game.Puzzle.IsWon);
        // The two vain taps leave no trace in the sequence.
        Assert.Equal("3,2,0,1", ScrewSequenceTracking.Instance.GetScrewSequenceString());
    });

    [Fact]
    public void AHoleTakesOnlyItsDriveTypeAndTheQueueNeverClosesUp() => Play(game =>
    {
        // Only the star hole of the first box is open, so 0, 1 and 2 all go to the queue: two have
        // the wrong colour, and the red one has the wrong drive.
        var puzzle = game.PlayLevel(
            OnPlate("Red *, Red +, Blue ++, Green +", "Blue", "Red", "Blue", "Red drive:'Star'", "Green"));
        game.Take(0, 1, 2);
        Assert.Equal(2, puzzle.ScrewQueue.FreeHoles);

        // Screw 3 fills the star box, and the next red box draws screw 1 out of the middle hole.
        // Screw 4 must be tapped in that gap, while 0 and 2 still wait for the blue box, to show
        // that it fills the hole rather than 2 moving up.
        game.TapScrew(3);
        game.Until(() => puzzle.ScrewQueue.Holes[1].Screw == null);
        game.TapScrew(4);
        Assert.Equal(["0", "4", "2"], puzzle.ScrewQueue.Holes.Take(3).Select(hole => hole.Screw?.ScrewId));
        game.Until(() => puzzle.IsWon);
    });

    [Fact]
    public void IceBreaksOnlyWhileItIsUncovered() => Play(game =>
    {
        game.PlayLevel(OnPlate("Red ++, Blue +++, Green +", "Green kind:'iced'", "Blue", "Blue", "Blue").UnderBar(ObjColor.Red));
        // Screws 5 and 4 go while the bar covers the ice and do not count; 1 and 2 do, but only
        // the third, screw 3, frees it.
        game.Take(5, 4, 1, 2);
        game.TapInVain(0);
        game.Take(3, 0);
        Assert.True(game.Puzzle.IsWon);
    });

    [Fact]
    public void ABombCountsOnlyTakenScrewsWhileItIsUncoveredAndIsDefusedByTakingIt() => Play(game =>
    {
        var level = OnPlate("Red ++, Blue +++", "Blue kind:'bomb', health:2", "Blue", "Blue").UnderBar(ObjColor.Red);
        var bomb = (BombScrew)game.PlayLevel(level).Level.Screws[0];
        // Health stays at 2 while the bar covers the bomb. Screw 1 then brings it to 1, and taking
        // the bomb itself stops the count before screw 2.
        game.Take(4, 3);
        Assert.Equal(2, bomb.Health);
        game.Take(1, 0, 2);
        Assert.Equal(1, bomb.Health);
        Assert.True(game.Puzzle.IsWon);
    });

    [Fact]
    public void AShutterTogglesWithEveryScrewThatIsTaken() => Play(game =>
    {
        game.PlayLevel(OnPlate("Red +++, Blue +", "Blue kind:'shutter', closed:true", "Red", "Red", "Red"));
        game.TapInVain(0);
        // Starting closed, the shutter opens with screw 1, closes with 2 and opens again with 3.
        game.Take(1, 2);
        game.TapInVain(0);
        game.Take(3, 0);
        Assert.True(game.Puzzle.IsWon);
    });

    [Fact]
    public void ALockOpensOnlyForTheKeyOfItsType() => Play(game =>
    {
        game.PlayLevel(OnPlate("Red ++, Blue ++",
            "Blue kind:'locked', type:'Type1'", "Red kind:'key', type:'Type2'",
            "Red kind:'key', type:'Type1'", "Blue kind:'locked', type:'Type2'"));
        // This key is of Type2, so it opens screw 3 and leaves screw 0 locked.
        game.Take(1);
        game.TapInVain(0);
        game.Take(3, 2, 0);
        Assert.True(game.Puzzle.IsWon);
    });

    [Fact]
    public void ALinkedPairGoesTogetherOrNotAtAll() => Play(game =>
    {
        var level = OnPlate("Red +, Green +, Blue ++",
            "Blue kind:'linked', link:1", "Blue kind:'linked', link:1", "Green", "Red");
        // Two queue holes make room the deciding factor: green screw 2 takes one, leaving too few
        // for the blue pair. Taking red 3 brings the green box, which empties that hole.
        var puzzle = game.PlayLevel(level with { DefaultQueueHole = 2 });
        game.Take(2);
        game.TapInVain(1);
        game.Take(3, 1);
        Assert.True(puzzle.IsWon);
        // Four screws are gone in three moves, because tapping 1 took 0 with it.
        Assert.Equal(3, ScrewSequenceTracking.Instance.Moves);

        // Here nothing fills the queue; the bar over screw 0 alone holds back its uncovered
        // partner.
        game.PlayLevel(level.UnderBar(ObjColor.Red));
        game.TapInVain(1);
    });

    [Fact]
    public void AChainedScrewWaitsForAllItsChildren() => Play(game =>
    {
        var screws = game.PlayLevel("chained").Level.Screws;
        // Children precede their parent in the list, so index 2 is the parent with id 2, and
        // indices 0 and 1 are its children.
        Assert.Equal(["2.0", "2.1", "2", "3"], screws.Take(4).Select(screw => screw.ScrewId));
        game.Take(0);
        game.TapInVain(2);
        game.Take(1, 2);
    });

    [Fact]
    public void SwapScrewsTradePlacesUntilOneIsTaken() => Play(game =>
    {
        var screws = game.PlayLevel(OnPlate("Green +, Blue *, Green +, Red +",
            "Red kind:'swap', link:1", "Blue drive:'Star', kind:'swap', link:1", "Green", "Green")).Level.Screws;
        // Colour and drive change places together when any other screw is taken. Once 0 is gone,
        // taking 3 must leave 1 as it is.
        game.Take(2);
        Assert.Equal((ObjColor.Blue, ScrewDriveType.Star), (screws[0].Data.Color, screws[0].Data.DriveType));
        game.Take(0, 3);
        Assert.Equal((ObjColor.Red, ScrewDriveType.Default), (screws[1].Data.Color, screws[1].Data.DriveType));
        game.Take(1);
        Assert.True(game.Puzzle.IsWon);
    });

    [Fact]
    public void TheScrewsOfABrokenBoardStayAndCanBeTaken() => Play(game =>
    {
        var bar = game.PlayLevel(OnPlate("Blue ++, Red ++", "Blue", "Blue").UnderBar(ObjColor.Red)).Level.Boards[1];
        bar.StopPhysic();
        bar.Break(bar.Data.Position);
        game.Until(() => !bar.Active);
        // Taking 0 first shows that the broken bar no longer covers it; 2 and 3 have outlived the
        // board they held.
        game.Take(0, 1, 2, 3);
        Assert.True(game.Puzzle.IsWon);
    });
}
