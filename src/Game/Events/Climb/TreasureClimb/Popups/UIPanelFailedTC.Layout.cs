/*
 * Lays out the lost round as two alternative banners over a tap area that fills the panel and
 * leads to Continue. PostShow picks the banner by whether the player was stopped, and sets up the
 * falling avatar for that case alone.
 */
namespace Boltwick.Game.Events.Climb;

partial class UIPanelFailedTC
{
    /// <summary>
    /// Both banners start out in the same layered spot, so PostShow must switch one off. The tap
    /// prompt sits outside them and serves either.
    /// </summary>
    public UIPanelFailedTC() => Content = Layered(
        tapContainer = TapArea(Continue).Named("Continue").Filling(),
        mainContainer = Layered(
            bannerParachuteContainer = Column(
                Ribbon(Strings.TreasureClimb.Fell, Tone.Red),
                new Node().Sized(360, 420).Holding(
                    (faller = new UITreasureClimbAvatar()).Node.Zoomed(1.9f).At(0, -170).Bobbing(26, 1.4f)),
                Lettering(Strings.TreasureClimb.FellPitch).Wrapping(760)).Spaced(30),
            bannerLateContainer = Column(
                Ribbon(Strings.TreasureClimb.Late, Tone.Red),
                new Node().Sized(420, 360).Holding(
                    new Sprite(Art.Chests.BigClosed) { Greyed = true }.Sized(300).At(40, -20),
                    Icon(Art.Icons.Lock, 110).At(150, -110),
                    Icon(Art.Icons.Clock, 170).At(-130, 90)),
                Lettering(Strings.TreasureClimb.LatePitch).Wrapping(760)).Spaced(30),
            Layered(TapToContinue()).Pinned(Anchors.Bottom, y: 300)).Filling()).Filling();
}
