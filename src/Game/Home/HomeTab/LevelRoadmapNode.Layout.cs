/*
 * Builds the nodes of one stop in the constructor and keeps in fields those that Init later
 * repaints or toggles. Label and star share the middle of the disc, so Init shows one of them. The
 * sign is a sibling of the disc, so the disc's zoom leaves it alone.
 */
namespace Boltwick.Game.Home;

partial class LevelRoadmapNode
{
    private const float Diameter = 102;
    private const float CurrentZoom = 1.16f;

    public LevelRoadmapNode() => Content = new Node().Sized(Diameter).Holding(
        glow = Icon(Art.Fx.Glow, 230).Tinted(Tone.Gold.Light).Pulsing(1.15f, 0.9f),
        levelBg = new Painted(Disc(Tone.Steel)).Sized(Diameter).Holding(
            levelLabel = Text(TextStyles.Lettering).Fitting(78).At(0, 4),
            bonusLevelIcon = Icon(Art.Icons.Star, 70).At(0, 5),
            hardIcon = Layered(Icon(Art.Icons.Skull, 32)).Sized(50)
                .On(new Painted(new Chunk(Tone.Red, 25, Lip: 0) { Rim = 3 })).At(38, -32)),
        newContent = Column(
                newContentIcon = Icon(size: 76),
                newContentTitle = Text(TextStyles.Strong with { Size = 27 }).Fitting(104).With(newContentTitleAnimator))
            .Spaced(-4).Padded(new Insets(0, 0, 0, 8)).Sized(128, 134).On(newContentBg = Card())
            .Zoomed(0.86f).At(0, 112).Bobbing(5));

    /// <summary>
    /// Shared with Init, so a repainted disc keeps its 102 / 2 = 51 and changes just its tone.
    /// </summary>
    private static Chunk Disc(Tone tone) => new(tone, Diameter / 2, Lip: 6);
}
