namespace Boltwick.Game.Economy;

// The card's three shapes. Each is named after its product, so a scenario taps "CoinPack1/Buy".
partial class VXIapPack
{
    public const float BannerWidth = 1000;
    public const float TileWidth = 318;

    /// <summary>A small upright card, for a product with one reward.</summary>
    public static VXIapPack Tile(IapProductName id) => new(id, buy => SmallPrice(buy, 270), (product, button) =>
        CoinCard(product.picture, product.rewards[0].value, button).Wide(TileWidth));

    /// <summary>A wide card: the picture and the rewards on paper, over the name and the price.</summary>
    /// <param name="extra">In place of the rewards, for a product that lists none.</param>
    public static VXIapPack Banner(
        IapProductName id, Tone tone, float width = BannerWidth, float sale = 0, IElement? extra = null) =>
        new(id, buy => SmallPrice(buy, 280), (product, button) => Column(
                Row(
                        Picture(product.picture, 230),
                        Layered(new FitBox(extra ?? Row(Icons(product, 140)).Spaced(8), width - 330)).Growing())
                    .Padded(new Insets(20, 0, 20, 8)).Tall(240).FullWidth().On(Card(tone)),
                Row([Lettering(product.title).Fitting(width - (sale > 0 ? 630 : 370)).SingleLine().Edged(tone), Spring(),
                        .. Sale(id, sale, TextStyles.Small, tone), button])
                    .Padded(new Insets(20, 0, 4, 0)).FullWidth())
            .Spaced(12).Padded(new Insets(16, 16, 16, 24)).Wide(width).On(Slab(tone, 48)));

    /// <summary>The body of an offer's dialog.</summary>
    public static VXIapPack Showcase(IapProductName id, float sale) =>
        new(id, buy => Button(buy, Tone.Green, Number(), 520).Pulsing(1.04f), (product, button) => Column(
        [
            Picture(product.picture, 440).Bobbing().Glowing(1.4f).Holding(Sparkles(420)),
            RewardRow(product.rewards, 150),
            .. Sale(id, sale, TextStyles.Heading, Tone.Red),
            button,
        ]).Spaced(30));

    /// <summary>A pile of coins with its amount, over whatever gets it.</summary>
    internal static Stack CoinCard(Artwork picture, int coins, IElement action, Tone? tone = null) => Column(
            Layered(Icon(Art.Fx.Glow, 280).Tinted(Palette.Sunlight).Pinned(Anchors.Center), Picture(picture, 200)),
            new Label(coins.ToFormatString(), TextStyles.Heading),
            action)
        .Spaced(8).Padded(new Insets(0, 22, 0, 30)).On(Card(tone));

    private static VXButton SmallPrice(Action buy, float width) =>
        SmallButton(buy, Tone.Green, Text(TextStyles.Lettering), width);

    private static IEnumerable<IElement> Icons(IapProduct product, float size) =>
        product.rewards.Select(reward => RewardIcon(reward, size));

    private static IElement[] Sale(IapProductName id, float percentage, TextStyle style, Tone tone) =>
        percentage > 0 ? [new IapPackSale(id, percentage, Text(style).Edged(tone))] : [];
}
