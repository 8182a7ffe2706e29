/*
 * Builds the lives counter as one tappable heart with every sign it may need, and leaves it to
 * Init to show those that fit the current status.
 */
namespace Boltwick.Game.Economy;

partial class LifeContainer
{
    public LifeContainer()
    {
        Content = Tappable(OpenFreeLivesPopup,
            Counter(
                LifeIcon = Icon(Art.Icons.Heart, 96).Holding(
                    infinity = Icon(Art.Icons.HeartInfinite, 96),
                    liveCountText = Lettering().Edged(Tone.Red).At(0, 4),
                    addIcon = Layered(Icon(Art.Icons.Plus, 26)).Sized(42)
                        .On(new Painted(new Chunk(Tone.Green, 21, Lip: 0) { Rim = 3 })).At(32, -30)),
                Layered(full = Strong(Strings.Lives.Full), timer = new UITimer(Strong()) { isCompact = true }),
                width: 240).Holding(freeLivesCount = new NoticeBadge(Tone.Green, 48).Pinned(Anchors.TopRight, -10, -2)));
        // The collector is handed LifeIcon, which is assigned while the tree above is built, so
        // this has to come after it.
        LifeRewardCollector = Node.Attach(new RewardCollector(LifeIcon));
    }
}
