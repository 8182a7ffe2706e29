/*
 * Exercises single widgets on a bench in a running game: tabs, progress bars, links in text and
 * the developer panel. The tests tap them as a player would and then read their state, the saved
 * data or the links the game opened. The developer panel depends on a settings file, so its test
 * writes one to a temporary data folder before the game starts. CountingPage lets the tab test see
 * how often a page was filled, not only whether it shows.
 */
using Boltwick.Game.Gameplay;
using static Boltwick.Game.Ui.Kit;

namespace Boltwick.Playtest.Tests.Ui;

public sealed class WidgetTests
{
    [Fact]
    public void BothKindsOfTabsShowOnlyTheTappedPage() => Scenario.Play(level: 20, game =>
    {
        CountingPage[] pages = [new(), new()];
        var strip = new TabStrip(800, Tone.Gold, (Strings.Settings.Music, pages[0]), (Strings.Settings.Sound, pages[1]));
        UITabPanel[] panels = [new(), new()];
        UITabButton[] buttons =
            [GroupTabButton(Strings.Settings.Quit, Tone.Gold), GroupTabButton(Strings.Settings.Credits, Tone.Gold)];
        var group = new UITabGroup(panels, buttons);
        Bench.Show([Column(strip, TabBar(buttons)), group, .. pages, .. panels]);
        // Both kinds start on a page before any tap, which gives the first strip page its one
        // showing.
        strip.SetTab(0);
        group.Init();

        foreach (var button in new IElement[] { strip.Tabs[1].tabButton, strip.Tabs[1].tabButton, buttons[0], buttons[1] })
            game.Tap(button);

        // The first page was filled once by SetTab, the second once for each of its two taps:
        // tapping the open tab fills it again.
        Assert.Equal([(false, 1), (true, 2)], pages.Select(page => (page.Active, page.Showings)));
        Assert.Equal([false, true], panels.Select(panel => panel.Active));
    });

    [Fact]
    public void AnEmptyBarShowsNoFill() => Scenario.Play(level: 8, game =>
    {
        // At level 8 the next new kind of screw is six levels away, and none of them is played yet: "0/6".
        var bars = new[] { new ProgressBar(Tone.Green, 600), new ProgressBar(Tone.Green, 600), new ProgressBar(Tone.Green, 600) };
        var next = new NewMechanicProgress();
        Bench.Show(Column(bars.Append<IElement>(next)));
        bars[0].Set(0, 6);
        // NaN is what a division of zero by zero gives, and it must draw as empty too.
        bars[1].Value = float.NaN;
        // The control: one of six has to show a fill, or the check would also pass for bars that
        // never draw any.
        bars[2].Set(1, 6);
        next.Init();
        game.Frame();

        Assert.True(game.Sees("0/6"));
        Assert.Equal([false, false, true, false], bars.Append(next.Node.Find<ProgressBar>()!).Select(HasFill));

        // An empty bar still shows one painted part, so only a second one counts as a fill.
        static bool HasFill(ProgressBar bar) => bar.Node.FindAll<Painted>().Count(part => part.IsShown) > 1;
    });

    [Fact]
    public void OnlyWebLinksInATextAreOpened() => Scenario.Play(level: 20, game =>
    {
        var label = Title().With(new TMPLinkHandler());
        Bench.Show(label);
        // A plain word and a file path must open nothing. Only the web address may, and it is
        // given without a scheme.
        foreach (var link in new[] { "guild", "file:///www/secret", "www.boltwick.example" })
        {
            label.Text = $"<link={link}>Read on</link>";
            game.Tap(label);
        }
        // Single proves that the other two links were ignored. The opened address has gained https
        // and a closing slash.
        Assert.Equal("https://www.boltwick.example/", $"{Assert.Single(game.OpenedLinks)}");
    });

    [Fact]
    public void TheDeveloperPanelIsThereOnlyWhenTheSettingsAskForIt()
    {
        // Without a settings file that asks for it, the panel does not exist at all.
        Scenario.Play(level: 20, game => Assert.Empty(game.All<DeveloperPanel>()));

        var folder = Directory.CreateTempSubdirectory();
        File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), """{ "developerPanel": true }""");
        Scenario.Play(new GameOptions { Level = 20, DataFolder = folder.FullName }, game =>
        {
            var data = GameManager.Instance.data;
            var gold = data.privateData.Gold;
            game.Tap("DeveloperPanel/Toggle");
            game.Tap("AddGold");
            game.Tap("levelInputField");
            game.Type("-3");
            game.Tap("SetLevel");
            // A level of -3 ends up as 1, the lowest level, and the gold button adds 2000.
            Assert.Equal((gold + 2000, 1), (data.privateData.Gold, data.generalData.Level));

            game.Tap("dropdown");
            // The option is found by its label's name, and Single throws unless exactly one label
            // carries it.
            game.Tap(game.Find<UISceneController>().Node.FindAll<Label>().Single(option => option.Name == "PopupInAppUpdate"));
            game.Tap("ShowPanel");
            game.Tap("OpenStorePage");
            Assert.Single(game.OpenedLinks);
        });

        folder.Delete(recursive: true);

        // Winning and losing are for a level in play.
        folder = Directory.CreateTempSubdirectory();
        // A new folder keeps whatever the first scenario wrote out of this one.
        File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), """{ "developerPanel": true }""");
        Scenario.Play(new GameOptions { Level = 20, DataFolder = folder.FullName }, game =>
        {
            game.Tap("DeveloperPanel/Toggle");
            game.Tap("LoseLevel");
            game.Wait(1);
            // At home the button must do nothing, so a second is given for a popup to appear
            // wrongly. The same tap is then repeated in a level, where it has to work.
            Assert.False(game.IsShowing("PopupLose"));
            GameManager.Instance.PlayLevel();
            game.Until("PlayScreen");
            game.Tap("LoseLevel");
            game.Until("PopupLose");
        });
        folder.Delete(recursive: true);
    }

    private sealed class CountingPage : GeneralTabContent
    {
        public int Showings { get; private set; }

        /// <summary>
        /// Starts the count afresh, so a page set up a second time would lose its earlier showings
        /// and fail the tab test.
        /// </summary>
        public override void InitOnce() => Showings = 0;

        public override void SetContent() => Showings++;
    }
}
