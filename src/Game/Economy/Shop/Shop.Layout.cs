/*
 * Builds the shop page: a scrolling column of titled shelves under a fixed header with the coin
 * counter. The shelves that can disappear are kept in fields while the column is built, and the
 * update methods in the other half of the class switch them on and off. Prices are filled in
 * later, when Init goes through the cards.
 */
using static Boltwick.Game.Economy.IapProductName;

namespace Boltwick.Game.Economy;

partial class Shop
{
    /// <param name="footRoom">How much of the page's foot is covered.</param>
    /// <param name="onClose">Without it the header has no cross.</param>
    public Shop(float footRoom = 0, Action? onClose = null)
    {
        // The fields hold whole shelves, so switching one off hides its ribbon together with its
        // cards.
        var shelves = Column(
            Shelf(Strings.Shop.Gifts, Tone.Green, Row(freeCoin = new FreeCoin(), adsCoin = new AdsCoin()).Spaced(24)),
            contractorPassPack = Shelf(Strings.SeasonPass.Title, Tone.Orange, Tappable(OpenBattlePassPopup, Row(
                    Picture(Art.Packs.GoldPass, 220),
                    Column(Heading(Strings.SeasonPass.GoldPass).Fitting(440), Caption(Strings.SeasonPass.GoldPassOffer).Wrapping(440))
                        .Spaced(8),
                    Icon(Art.Icons.ArrowRight, 90))
                .Spaced(20).Padded(30, 20).Wide(VXIapPack.BannerWidth).On(Card(Tone.Gold))).Named("GoldPassPack")),
            Shelf(Strings.Shop.Coins, Tone.Gold, Tiles(3,
                VXIapPack.Tile(CoinPack1),
                VXIapPack.Tile(CoinPack2),
                VXIapPack.Tile(CoinPack3).Holding(Flag(Tone.Pink, Strings.Shop.Popular)),
                VXIapPack.Tile(CoinPack4),
                VXIapPack.Tile(CoinPack5),
                VXIapPack.Tile(CoinPack6).Holding(Flag(Tone.Purple, Strings.Shop.BestValue)))),
            noAdsPacks = Shelf(Strings.Shop.AdFree, Tone.Red,
                VXIapPack.Banner(NoAds, Tone.Red, extra: Body(Strings.Shop.NoAdsPitch).Wrapping(620))
                    .AfterPurchase(SayAdsAreGone),
                VXIapPack.Banner(NoAdsBundle, Tone.Pink).AfterPurchase(SayAdsAreGone)),
            Shelf(Strings.Shop.Bundles, Tone.Purple,
                VXIapPack.Banner(BoosterVaultOffer, Tone.Purple, sale: 30),
                VXIapPack.Banner(CityBundle1, Tone.Teal),
                VXIapPack.Banner(CityBundle2, Tone.Cyan).Holding(Flag(Tone.Pink, Strings.Shop.Popular)),
                VXIapPack.Banner(CityBundle3, Tone.Orange).Holding(Flag(Tone.Purple, Strings.Shop.BestValue))));
        // The foot padding grows by the covered height, so the last shelf can scroll clear of
        // whatever covers it.
        shelves.Spaced(48).Padded(new Insets(0, 70, 0, footRoom + 60)).FullWidth();

        // The counter is already inside the shop, so it must not open another.
        var header = Header(Strings.Shop.Title, Tone.Indigo).Blocking()
            .Holding(new MoneyTween(opensShop: false).Docked(Anchors.Left, 64));
        if (onClose != null) header.Add(CloseButton(onClose).Docked(Anchors.Right, -30));
        // The list starts 40 above the header's lower edge. With the column's 70 of top padding,
        // the first shelf rests 30 below the header.
        list = new ScrollView(Axes.Y, shelves).Filling(new Insets(0, HeaderHeight - 40, 0, 0));
        Content = Wash(Tone.Blue).Holding(Pattern(), list, header);
    }

    /// <summary>
    /// The ribbon and cards are spread into one column, so they share the same spacing of 28.
    /// </summary>
    private static Stack Shelf(Phrase title, Tone tone, params IEnumerable<IElement> cards) =>
        Column([Ribbon(title, tone, 900).Zoomed(0.66f), .. cards]).Spaced(28);

    private static Stack Flag(Tone tone, Phrase text) => Tag(tone, text).Zoomed(0.85f).Pinned(Anchors.Top, y: -8);
}
