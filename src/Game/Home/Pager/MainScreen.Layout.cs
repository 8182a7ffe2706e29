/*
 * Composes the home screen from its tabs, the bar, the pager and the scroller. The bar must exist,
 * with its size, before the pager is made, since the pager's constructor adds the buttons to it
 * and measures their widths from it.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Social;

namespace Boltwick.Game.Home;

partial class MainScreen
{
    public MainScreen()
    {
        (openSound, closeSound) = (Sfx.None, Sfx.None);
        // The order must match MainScreenTabType, whose values the pager casts to indexes into
        // this array: Home is 2, so the home tab stands third.
        MainScreenTab.Tab[] tabs =
        [
            new(Strings.Home.MapTab, Art.Icons.Map, new MapTab(), button => new MapTabButton(button.Notice)),

            new(Strings.Home.LeaderboardTab, Art.Icons.Trophy, new LeaderboardTab(), button => new LeaderboardTabButton(button)),

            new(Strings.Home.HomeTab, Art.Icons.Home, new HomeTab()),

            new(Strings.Home.GuildTab, Art.Icons.Guild, new GuildTab(), button => new GuildTabButton(button)),

            new(Strings.Home.ShopTab, Art.Icons.Shop, new ShopTab(), button => new ShopTabButton(button)),
        ];
        tabButtonsContainer = new Node().Sized(Stage.PictureSize.X, MainScreenTabContent.BarHeight).Docked(Anchors.Bottom)
            .Holding(Slab(Tone.Indigo, 20).Filling(new Insets(-30, 0, -30, -40)).Blocking());
        MainScreenTab = new MainScreenTab(tabs, tabButtonsContainer, scroller);

        // The scroller joins the node that holds both pages and bar, because it follows a touch
        // only if that began on its own node or below it.
        var screen = new Node().Blocking().Holding(MainScreenTab, tabButtonsContainer).With(scroller);
        Content = screen.With(
            new PanelAnim { rootGraphic = screen, animOut = PanelAnim.AnimOutType.FadeAlpha, animOutTime = 0.2f });
    }
}
