/*
 * Measures popups on screen and fails when one thing covers, leaves or outsizes another. Each test
 * opens its popup at a level where the feature is available, waits for it to settle and compares
 * world rectangles or drawn sizes. Elements are found by their text or painting, mostly through
 * Assert.Single, which returns the match and fails on none or several. Tests whose result depends
 * on the length of words run in three languages.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Events.Climb;
using Boltwick.Game.Events.Contests;
using Boltwick.Game.Gameplay;

namespace Boltwick.Playtest.Tests.Ui;

/// <summary>What a player saw lying across something else in a popup.</summary>
public sealed class DialogLayoutTests
{
    [Fact]
    public void TheChestsBubbleLeavesTheLastDaysHeaderInSight() => Scenario.AtHome(60, game =>
    {
        PopupDailyReward.Show();
        game.Wait(1);
        game.Tap("PopupDailyReward/Chest");
        game.Wait(0.5f);

        var bubble = Assert.Single(game.All<TooltipEnhanced>());
        // The last day's number equals the day count, and that caption's parent is the header to
        // keep clear.
        var day = Strings.Daily.Day.Format(DailyRewardData.DayCount);
        var header = Assert.Single(game.All<Label>(), label => label.Text == day).Parent!.WorldRect;
        // The body and the tail are measured apart, since a clear body says nothing about where
        // the tail reaches.
        var body = bubble.Node.Children[0].WorldRect;
        var tail = Assert.Single(bubble.Node.FindAll<Painted>(), shape => shape.IsLive && shape.Painting is BubbleTail).WorldRect;
        Assert.False(body.Overlaps(header), $"The bubble {body} covers the header {header}.");
        Assert.False(tail.Overlaps(header), $"The bubble's tail {tail} covers the header {header}.");
    });

    [Fact]
    public void TheDoublingBadgeSitsOnTheCoinsItDoubles() => Scenario.AtHome(15, game =>
    {
        game.Tap("StartLevel");
        game.Solve();
        game.Wait(2);

        var prize = game.Find<Game.Gameplay.WinPrize>().Node;
        var badge = Assert.Single(prize.FindAll<Label>(), label => label.Text == Strings.Results.Doubled.Text && label.IsLive).Parent!;
        // The pill is found by the amount written on it, so a level that pays anything but 20
        // fails here and not at the layout check.
        var pill = Assert.Single(prize.FindAll<Label>(), label => label.Text == "20").Parent!.WorldRect;
        var shape = badge.WorldRect;
        // Asks for full containment, with touching edges allowed. A mere overlap would let the
        // badge hang over the side.
        Assert.True(shape.Min.X >= pill.Min.X && shape.Max.X <= pill.Max.X && shape.Min.Y >= pill.Min.Y && shape.Max.Y <= pill.Max.Y,
            $"The badge {shape} reaches out of the coins' pill {pill}.");
    });

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("es")]
    public void TheAdsClaimIsWrittenAsLargeAsThePlainOne(string language) =>
        Scenario.AtHome(new GameOptions { Level = 60, Language = language }, game =>
        {
            var quests = DailyQuestManager.Instance.CurrentQuestData!.CurrentQuests;
            // Completes the ad quests and one plain quest, so that both kinds of claim button are
            // on screen together.
            foreach (var quest in quests.Where(quest => quest.IsAds).Append(quests.First(quest => !quest.IsAds)))
                quest.Gain(quest.TotalRequired);
            PopupDailyQuest.Show();
            game.Wait(1);

            // The helper multiplies font size by world scale and divides by the scale of the
            // button's parent. A 50 point caption at scale 0.9 under a parent at 0.9 counts as 50,
            // so the pulse cancels out.
            var sizes = game.All<Label>().Where(label => label.Text == Strings.Quests.Claim.Text)
                .Select(SizeOnItsButton).ToList();
            Assert.Equal(2, sizes.Count);
            // Allows a difference of one percent: for a size of 50, that is 0.5.
            Assert.Equal(sizes[0], sizes[1], sizes[0] / 100);
        });

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("es")]
    public void EveryInfoPageFitsAboveTheBannerWithItsWordsOnTheirCards(string language) =>
        Scenario.AtHome(new GameOptions { Level = 60, Language = language }, game =>
        {
            (string Name, Action Show)[] pages =
            [
                (nameof(PopupBasketballContestInfo), () => PopupBasketballContestInfo.Show()),
                (nameof(PopupCloudChasersInfo), () => PopupCloudChasersInfo.Show()),
                (nameof(PopupContractorPassInfo), () => PopupContractorPassInfo.Show()),
                (nameof(PopupTeamBattleInfo), () => PopupTeamBattleInfo.Show()),
                (nameof(PopupTreasureClimbInfo), () => PopupTreasureClimbInfo.Show()),
                (nameof(PopupWeeklyContestInfo), () => PopupWeeklyContestInfo.Show()),
                (nameof(PopupElementGatheringInfo), () => PopupElementGatheringInfo.Show()),
                (nameof(PopupSkywardCollabInfo), () => PopupSkywardCollabInfo.Show()),
                (nameof(PopupHowToPlay), PopupHowToPlay.Show),
            ];
            foreach (var (name, show) in pages)
            {
                show();
                game.Wait(0.5f);
                // This tap is meant to end the entrance early. The short wait after it would not
                // be enough for the steps to arrive on their own.
                game.Tap($"{name}/Continue");
                game.Wait(0.1f);

                // The first tap only skips the steps' entrance: the page stays, every step at its full size.
                var page = Assert.Single(game.All<Modal>());
                Assert.True(page.Box.FindAll<Painted>().Any(shape => shape.Painting is DialogFrame), $"{name} is not on a dialog's paper.");
                var room = page.Backdrop.WorldRect;
                // The paper is tested along with the live captions, so a dialog that is too large
                // fails even if its words fit.
                var onTop = page.Box.FindAll<Label>().Where(label => label.IsLive).Select(label => (label.Text, Rect: label.WorldRect))
                    .Append(("the paper", page.Box.WorldRect));
                foreach (var (what, rect) in onTop)
                    Assert.True(room.Contains(rect.Min) && room.Contains(rect.Max), $"{name}: {what} {rect} is out of the picture {room}.");
                // The title and the hint to tap are left out, as they do not stand on cards. Every
                // other live caption counts as a step.
                var steps = page.Box.FindAll<Label>().Where(label => label.IsLive && label.Name != nameof(Modal.TitleLabel)
                    && label.Text != Strings.Ui.TapToContinue.Text);
                foreach (var words in steps)
                {
                    var step = words.Parent!;
                    // Only a plate with full alpha counts, so that nothing behind the card shows
                    // through the words.
                    Assert.True(step.Children.OfType<Painted>().Any(shape => shape.Painting is Plate { Fill.A: 1 }),
                        $"\"{words.Text}\" is not on an opaque card.");
                    Assert.True(step.WorldRect.Contains(words.WorldRect.Min) && step.WorldRect.Contains(words.WorldRect.Max),
                        $"\"{words.Text}\" leaves its card.");
                    // A step still growing in would have a smaller scale than its box, which shows
                    // that the tap did skip the entrance.
                    Assert.Equal(page.Box.WorldScale.Y, step.WorldScale.Y, 0.001f);
                }
                // The second tap closes the page, and the wait keeps it from being counted as a
                // second Modal in the next round.
                game.Tap($"{name}/Continue");
                game.UntilGone(name);
            }
        });

    /// <summary>The size that a caption is drawn at, leaving out what moves its button as a whole (the green one pulses).</summary>
    private static float SizeOnItsButton(Label label) =>
        label.Layout.FontSize * label.WorldScale.Y / label.FindAbove<VXButton>()!.Node.Parent!.WorldScale.Y;
}
