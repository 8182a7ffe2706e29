/*
 * Measures the layout of ranking rows and climbers on the running screen by comparing their
 * rectangles in world units. Each test puts the event or score into a chosen state, opens the
 * popup, waits, and then collects the rows, labels and avatars that are in view. Event data has to
 * be set before the popup is shown, since the test does not refresh it afterwards. The helpers at
 * the end order a row's labels, work out the size at which text appears and measure how much two
 * rectangles overlap.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Events.Climb;
using Boltwick.Game.Social;

namespace Boltwick.Playtest.Tests.Ui;

/// <summary>Rows of rankings and climbers that a player saw out of line: hanging off, squeezed, stacked or left blank.</summary>
public sealed class RankingLayoutTests
{
    /// <summary>In world units, which are a hundred pixels of the picture.</summary>
    private const float OnePixel = 0.01f;

    [Theory]
    [InlineData(495)]
    [InlineData(40000)]
    public void TheTierBoardsOwnRowIsOneOfItsRowsEvenAtTheTop(int levelScore) => Scenario.AtHome(20, game =>
    {
        PopupLeaderboard.Show(levelScore);
        game.Wait(4);

        // Fully transparent rows are left out, as the player can't see them.
        var rows = game.All<RankItem>().Where(row => row.Node.Alpha > 0).ToList();
        // Labels sorts from left to right, so index 0 is the rank and index 1 the name. The name
        // tells the player's row from the rest.
        var own = Assert.Single(rows, row => Labels(row)[1].Text == GameManager.Instance.data.generalData.UserName);
        // The player's own row is a sibling of the scroll view and not one of its children, which
        // is why its width, text size and height on the screen can drift from the list and are
        // compared with it below.
        var view = Assert.Single(own.Node.Parent!.Children.OfType<ScrollView>()).WorldRect;
        var listed = rows.Where(row => row != own && row.Node.WorldRect.Overlaps(view)).ToList();
        foreach (var row in listed)
        {
            Assert.Equal(row.Node.WorldRect.Width, own.Node.WorldRect.Width, OnePixel);
            Assert.Equal(SizeOf(Labels(row)[1]), SizeOf(Labels(own)[1]), 0.01f);
        }

        // The player's row lies on the row of the rank that it shows, and no blank room stands above the list's first one.
        var under = listed.First(row => Labels(row)[0].Text == Labels(own)[0].Text).Node.WorldRect;
        // The list holds a row with the same rank as the player's own, and the own row must cover
        // it to within a pixel.
        Assert.Equal(under.Center.Y, own.Node.WorldRect.Center.Y, OnePixel);
        var top = listed.Append(own).Max(row => row.Node.WorldRect.Max.Y);
        // RowHeight is in pixels, so OnePixel turns it into world units. Less than half a row may
        // be blank at the top.
        Assert.True(view.Max.Y - top < RankItem.RowHeight / 2 * OnePixel, $"The view {view} is blank above its first row, which ends at {top}.");
        // Own is not in this list, so the row it covers counts once; a rank listed twice would
        // make the distinct count smaller.
        Assert.Equal(listed.Count, listed.Select(row => Labels(row)[0].Text).Distinct().Count());
    });

    [Theory]
    [InlineData("Sky")]
    [InlineData("Ranking")]
    public void EveryFloorKeepsItsNumberOnItsRowAndARankingRowReadsAcross(string tab) =>
        Scenario.AtHome(new GameOptions { Level = 50 }, game =>
        {
            // The event must run before its progress is set. Floor and last viewed floor are both
            // 38, so the popup opens with no climb between them.
            Assert.True(CloudChasersData.Current.TryStart());
            (GameManager.Instance.data.generalData.CloudChasersProgressData.Floor, CloudChasersData.Current.LastViewFloor,
                CloudChasersData.Current.CheckpointFloor) = (38, 38, 30);
            PopupCloudChasers.Show(null, false);
            game.Wait(1);
            game.Tap(tab);
            game.Wait(1);

            // Only floors that touch the popup's area are measured, and those numbered zero or
            // below are skipped.
            var floors = game.All<UICloudChasersFloor>().Where(floor => floor.Node.WorldRect.Overlaps(game.Find<PopupCloudChasers>().Node.WorldRect))
                .Where(floor => floor.Floor > 0).ToList();
            // Without this the loop would pass on an empty list.
            Assert.NotEmpty(floors);
            foreach (var floor in floors)
            {
                var row = floor.Node.WorldRect;
                var number = Assert.Single(floor.Node.FindAll<Label>(), label => label.IsLive && label.Text == $"{floor.Floor}").WorldRect;
                Assert.True(number.Min.X >= row.Min.X && number.Max.X <= row.Max.X, $"Floor {floor.Floor}'s number {number} leaves its row {row}.");
                // The number is checked on both tabs; the order across the row only on the ranking
                // tab, and only where a profile is in sight.
                if (tab != "Ranking" || !floor.Profile.Node.IsLive) continue;

                var avatar = Assert.Single(floor.Profile.Node.FindAll<UserAvatar>()).Node.WorldRect;
                var name = Assert.Single(floor.Profile.Node.FindAll<Label>(), label => label.IsLive).WorldRect;
                // From left to right come number, avatar and name, and each must end before the
                // next begins.
                Assert.True(name.Min.X >= avatar.Max.X && avatar.Min.X >= number.Max.X,
                    $"Floor {floor.Floor} does not read across: number {number}, avatar {avatar}, name {name}.");
            }
        });

    [Fact]
    public void FiveClimbersQueueInOneRow() => Scenario.AtHome(new GameOptions { Level = 60 }, game =>
    {
        Assert.True(TreasureClimbData.Current.TryStartEvent());
        PopupTreasureClimbQueueing.Show();
        game.Wait(0.2f);

        var slots = game.All<UITreasureClimbQueueSlot>();
        Assert.Equal(TreasureClimbConfig.Current.PlayerCount, slots.Count);
        // Heights are rounded to whole world units, so small differences between slots are let
        // through, but a second row would give a second value.
        Assert.Single(slots.Select(slot => MathF.Round(slot.Node.WorldRect.Center.Y)).Distinct());
        var box = game.Find<PopupTreasureClimbQueueing>().Node.WorldRect;
        // A slot whose lowest and highest corners both lie in the box lies in it entirely.
        Assert.All(slots, slot => Assert.True(box.Contains(slot.Node.WorldRect.Min) && box.Contains(slot.Node.WorldRect.Max)));
    });

    /// <summary>On a one-shot platform the skull stands where the number would, and must stay as clear.</summary>
    [Theory]
    [InlineData(4, new[] { 6, 3, 2, 5 }, new[] { 5, 8 })]
    [InlineData(3, new[] { 3, 3, 3, 3 }, new int[0])]
    [InlineData(3, new[] { 3, 3, 3, 3 }, new[] { 4 })]
    public void ClimbersOnTheTowerLeaveEachOthersFacesAndThePlatformsNumbersInSight(int me, int[] rivals, int[] oneShots) =>
        Scenario.AtHome(new GameOptions { Level = 60 }, game =>
        {
            var climb = TreasureClimbData.Current;
            Assert.True(climb.TryStartEvent());
            // The test data counts platforms from 1 and the index from 0, so 5 marks the level at
            // index 4. The flag is written on every level, which also clears those not listed.
            foreach (var (i, level) in climb.Levels.Index()) level.IsOneShot = oneShots.Contains(i + 1);
            (climb.CompletedLevelCount, climb.LastViewCompletedLevelCount) = (me, me);
            // The rivals array is read by the player's index, so it needs an entry for every rival
            // in the event. Done and last viewed counts are equal, which leaves no climb between
            // them.
            foreach (var (i, rival) in climb.Players.Index()) (rival.CompletedLevelCount, rival.LastViewCompletedLevelCount) = (rivals[i], rivals[i]);
            PopupTreasureClimbLevels.Show();
            game.Wait(1.5f);

            var faces = game.All<UITreasureClimbAvatar>().Select(climber => Assert.Single(climber.Node.FindAll<UserAvatar>()).Node.WorldRect).ToList();
            Assert.Equal(rivals.Length + 1, faces.Count);
            // Each platform yields exactly one mark, a skull when it is one-shot and its single
            // live label otherwise.
            var marks = game.All<UIBuildingPlatform>().Select(platform => platform.IsOneshot
                    ? Assert.Single(platform.Node.FindAll<Sprite>(), sprite => sprite.IsLive && sprite.Art == Art.Icons.Skull)
                    : Assert.Single(platform.Node.FindAll<Label>(), label => label.IsLive) as Node)
                .ToList();
            // The skulls are the marks that are not labels; their count shows that the flags set
            // above reached the screen.
            Assert.Equal(oneShots.Length, marks.Count(mark => mark is not Label));
            foreach (var face in faces)
            {
                foreach (var mark in marks)
                    Assert.False(face.Overlaps(mark.WorldRect), $"A climber {face} covers a platform's number or skull {mark.WorldRect}.");

                // Those at the back of a platform may stand a little behind one another, never face on face.
                foreach (var other in faces.Where(other => other != face))
                    Assert.True(Shared(face, other) < face.Width * face.Height / 4, $"The climbers {face} and {other} cover each other.");
            }
        });

    /// <summary>
    /// Each side is held at zero or above, because two rectangles apart on both axes would
    /// otherwise multiply two negatives into a positive area. Two faces of 1 by 1, shifted by 0.6
    /// both ways, share 0.4 × 0.4 = 0.16, under the quarter allowed; shifted by 0.6 on one axis
    /// only they share 0.4 and fail.
    /// </summary>
    private static float Shared(Rect a, Rect b) =>
        MathF.Max(0, MathF.Min(a.Max.X, b.Max.X) - MathF.Max(a.Min.X, b.Min.X)) * MathF.Max(0, MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Min.Y, b.Min.Y));

    /// <summary>
    /// Ordered by left edge and not by place in the tree, so the indexes used above follow what the
    /// player reads.
    /// </summary>
    private static List<Label> Labels(RankItem row) => [.. row.Node.FindAll<Label>().OrderBy(label => label.WorldRect.Min.X)];

    /// <summary>
    /// The scale counts too, since a row shrunk as a whole keeps its font size and still shows
    /// smaller text.
    /// </summary>
    private static float SizeOf(Label label) => label.Layout.FontSize * label.WorldScale.Y;
}
