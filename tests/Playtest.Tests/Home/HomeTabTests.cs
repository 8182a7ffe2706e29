/*
 * Checks the home tab as a player sees it: the play button, the road of levels, the rails of
 * buttons down each side and the links that leave the game. Scenario.AtHome opens the game there
 * with a chosen level, date or saved state. Behaviour is tested by tapping and waiting; layout is
 * tested by measuring the world rectangles of what is drawn and turning them into picture pixels.
 * The layout tests fix the date, because the offers that fill the rails depend on it.
 */
using Boltwick.Game.Home;
using Boltwick.Game.Services;

namespace Boltwick.Playtest.Tests.Home;

public sealed class HomeTabTests
{
    [Fact]
    public void PlayTakesALifeAndTheFirstTryBadge() => Scenario.AtHome(15, game =>
    {
        Assert.True(game.Sees("First try"));
        game.Tap("StartLevel");
        // The scene's name alone is not enough; loading must be over as well.
        game.Until(() => game.Scene == "Gameplay" && !game.IsLoading);
        // The static reference must be cleared with the home screen, or other code would reach a
        // tab that is gone.
        Assert.Null(HomeTab.Instance);
        Assert.Equal(4, GameManager.Instance.data.privateData.CurrentLives);

        // Goes home with the level neither won nor lost: having started it is enough to lose the
        // badge.
        GameManager.Instance.LoadMainFromGameplay();
        game.SettleAtHome();
        Assert.False(game.Sees("First try"));
    });

    /// <summary>
    /// Level 20 is the last at which the button calls.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(21, false)]
    public void ThePlayButtonCallsOnlyToANewPlayerWhoHesitates(int level, bool calls) => Scenario.AtHome(level, game =>
    {
        var play = game.Find<HomeStartLevelButton>();
        game.Wait(6);
        Assert.Equal(calls, play.IsGuiding);
        // A tap on an empty spot must stop the call and start the wait afresh. It comes back no
        // sooner than 4.5 seconds later, though 6 seconds were enough to bring it on.
        game.Tap(540, 900);
        Assert.False(game.Within(4.5f, () => play.IsGuiding));
    });

    [Theory]
    [InlineData(11, false, "11|*|12|13|14 Wheel", false)]
    [InlineData(12, false, "*|12|13|14 Wheel|15", true)]
    [InlineData(12, true, "12|13|14 Wheel|15|16", false)]
    public void ABonusLevelTakesAStopUntilItIsPassed(int level, bool isPassed, string road, bool offersBonus) => Scenario.AtHome(
        new GameOptions { Level = level, Prepare = data => data.privateData.BonusLevelPassMap["12"] = isPassed },
        game =>
        {
            // Joins the texts of the labels under each stop, so a stop with two reads "14 Wheel".
            // The bonus stop has none and comes out empty, which is shown as a star below.
            var stops = game.All<LevelRoadmapNode>()
                .Select(stop => string.Join(" ", game.All<Label>().Where(label => label.IsBelow(stop.Node))
                    .Select(label => label.Text)));
            Assert.Equal(road, string.Join("|", stops.Select(stop => stop == "" ? "*" : stop)));
            // The bonus is offered only when its stop is first on the road: not yet at 11, and no
            // more at 12 once passed.
            Assert.Equal(offersBonus, game.Sees("Bonus challenge"));
        });

    /// <summary>On a Wednesday and on a Friday, when the contest of the week runs beside every climb.</summary>
    [Theory]
    [InlineData(10)]
    [InlineData(12)]
    public void TheButtonsDownEachSideDrawNothingOverTheirNeighboursNorNearTheEdge(int day) => Scenario.AtHome(
        new GameOptions { Level = 61, Now = new DateTimeOffset(2027, 3, day, 10, 0, 0, TimeSpan.Zero) }, game =>
    {
        // Both limits are in pixels of the picture, not in world units.
        const float LeastGap = 6, LeastMargin = 16;
        game.Wait(3);
        var home = HomeTab.Instance!.Node;
        // World units for one pixel, so dividing a distance by it gives pixels. If the home were
        // 10 units high on a picture of 2000, this would be 0.005, and a gap of 0.03 would be 6
        // pixels.
        var perPixel = home.WorldRect.Height / Stage.PictureSize.Y;
        var window = home.WorldRect;
        // Finds the rails by their place in the tree: the first child of a FitBox two levels below
        // home, with more than three children. A change to that nesting shows up in the count of
        // two.
        var rails = home.Children.SelectMany(area => area.Children.OfType<FitBox>()).Select(box => box.Children[0])
            .Where(rail => rail.Children.Count > 3).ToList();
        Assert.Equal(2, rails.Count);
        Assert.True(rails[0].Zoom < 1 && rails[0].Zoom == rails[1].Zoom, "the fuller rail shrinks the other with it");
        foreach (var rail in rails)
        {
            // Hidden buttons take no part, so neighbours here are the ones seen next to each
            // other. Drawn throws for a shown button that draws nothing, as Aggregate has no seed.
            var drawn = rail.Children.Where(button => button.IsShown).Select(Drawn).ToList();
            Assert.True(drawn.Count > 3);
            for (var i = 1; i < drawn.Count; i++)
            {
                // Y grows upwards and the list runs from the top down: the upper button's lower
                // edge minus the lower one's upper edge, negative when they overlap.
                var gap = (drawn[i - 1].rect.Min.Y - drawn[i].rect.Max.Y) / perPixel;
                Assert.True(gap >= LeastGap, $"{drawn[i - 1].name} comes within {gap:0} px of {drawn[i].name}");
            }
            foreach (var (name, rect) in drawn)
            {
                // The nearer of the two window edges, so the same line serves both rails.
                var margin = MathF.Min(rect.Min.X - window.Min.X, window.Max.X - rect.Max.X) / perPixel;
                Assert.True(margin >= LeastMargin, $"{name} comes within {margin:0} px of the window's edge");
            }
        }

        // What a button draws, badges and counters included, rather than the box it was laid out by.
        static (string name, Rect rect) Drawn(Node button) =>
            (button.Name, button.FindAll<Node>().Where(node => node is Sprite or Label or Painted && node.IsShown && node.Alpha > 0)
                .Select(node => node.WorldRect).Aggregate((all, one) => all.Union(one)));
    });

    /// <summary>
    /// On the fullest home, a Friday, the rails can reach down to the road of levels on other days, when more offers run:
    /// no house of any city, built or not, stands more than a tenth of its width in the lane of either rail.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void NoHouseStandsInARailsLane(int city)
    {
        // Gathers the offences of both runs, so that one failure names each crowding house at
        // once.
        var crowding = new List<string>();
        // Asks for nothing built and then for 99 tasks, far more than the nine of the first city,
        // to get it finished.
        foreach (var tasks in (int[])[0, 99])
        {
            Scenario.AtHome(new GameOptions
            {
                Level = 61,
                Now = new DateTimeOffset(2027, 3, 12, 10, 0, 0, TimeSpan.Zero),
                Prepare = data => Towns.BuildUpTo(data, city, tasks),
            }, game =>
            {
                game.Wait(1);
                var home = HomeTab.Instance!.Node;
                var rails = home.Children.SelectMany(area => area.Children.OfType<FitBox>()).Select(box => box.Children[0])
                    .Select(rail => rail.Children.Where(button => button.IsShown).Select(Drawn).ToList())
                    .Where(rail => rail.Count > 0).ToList();
                // The lanes end here rather than at the lowest button of this day.
                var roadTop = game.Find<LevelRoadmap>().Node.WorldRect.Max.Y;
                var perPixel = home.WorldRect.Height / Stage.PictureSize.Y;
                // Houses that draw nothing are dropped before the union, which would throw on an
                // empty list.
                var houses = game.Find<MapController>().BuildingTasks
                    .Select(house => (house.TaskConfig.name, drawn: house.Node.FindAll<Sprite>().Where(sprite => sprite.IsShown)
                        .Select(sprite => sprite.WorldRect).ToList()))
                    .Where(house => house.drawn.Count > 0)
                    .Select(house => (house.name, rect: house.drawn.Aggregate((all, one) => all.Union(one)))).ToList();
                // The rails are told apart by the centre of their first button, leftmost and
                // rightmost.
                foreach (var (side, buttons) in (ReadOnlySpan<(string, List<Rect>)>)
                    [("left", rails.MinBy(rail => rail[0].Center.X)!), ("right", rails.MaxBy(rail => rail[0].Center.X)!)])
                {
                    // As wide as the rail's widest reach and as high as its topmost button.
                    var lane = new Rect(new(buttons.Min(button => button.Min.X), roadTop),
                        new(buttons.Max(button => button.Max.X), buttons.Max(button => button.Max.Y)));
                    foreach (var (name, rect) in houses.Where(house => house.rect.Overlaps(lane)))
                    {
                        // Width alone decides: a house 200 pixels wide may reach 20 into the lane,
                        // and 21 is reported.
                        var inLane = rect.Intersection(lane).Width;
                        if (inLane > rect.Width / 10)
                            crowding.Add($"{name} ({tasks} built) stands {inLane / perPixel:0} px of its {rect.Width / perPixel:0} in the {side} rail's lane");
                    }
                }
            });
        }
        Assert.True(crowding.Count == 0, string.Join("\n", crowding));

        static Rect Drawn(Node button) =>
            button.FindAll<Node>().Where(node => node is Sprite or Label or Painted && node.IsShown && node.Alpha > 0)
                .Select(node => node.WorldRect).Aggregate((all, one) => all.Union(one));
    }

    [Fact]
    public void TheFeedbackButtonOpensOnlyWebLinks() => Scenario.AtHome(11, game =>
    {
        foreach (var link in (string[])["file:///etc/passwd", "https://example.org/form"])
        {
            // Set between taps, so the button has to read the link when it is tapped and not when
            // it is built.
            RemoteConfigManager.Instance.feedbackFormLink = link;
            game.Tap("feedbackButton");
        }
        // Both links were tapped; the file link must leave no entry at all.
        Assert.Equal([new Uri("https://example.org/form")], game.OpenedLinks);
    });

    [Fact]
    public void WhereNoBrowserOpensALinkThePlayerIsToldWhereItLeads() => Scenario.AtHome(11, game =>
    {
        game.HasBrowser = false;
        RemoteConfigManager.Instance.feedbackFormLink = "https://example.org/form";
        game.Tap("feedbackButton");
        // Outlasts an ordinary notification, so the address must still be readable after one would
        // have gone.
        game.Wait(PopupNotification.Duration + 1);
        Assert.True(game.Sees("https://example.org/form"));

        game.Tap("gear");
        game.Tap(nameof(PopupSetting.Support_OnClick));
        Assert.True(game.Sees("Write to support@boltwick.example"));
        // Attempts are listed even without a browser: one for the form and one for support.
        Assert.Equal(2, game.OpenedLinks.Count);
    });
}
