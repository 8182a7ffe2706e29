/*
 * Lays out the won round: a tap anywhere runs Continue, which opens the chest. PostShow fills the
 * place label and hides chest, glow and hint for a place without a chest.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Climb;

partial class UIPanelWonTC
{
    public UIPanelWonTC() => Content = Layered(
        tapContainer = TapArea(Continue).Named("OpenChest").Filling(),
        mainContainer = Column(
            Ribbon(Strings.TreasureClimb.Won, Tone.Gold),
            placeLabel = Title(),
            Layered(
                chestGlow = Rays(620),
                chestGroup = new UIChestGroup(),
                Sparkles(520)),
            hint = Layered(Lettering(Strings.TreasureClimb.OpenChest).Pulsing())).Spaced(30)).Filling();
}
