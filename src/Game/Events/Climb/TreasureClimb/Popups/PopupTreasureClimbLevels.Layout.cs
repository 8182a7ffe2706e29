/*
 * Builds the round popup's tree and fills its fields. The order of the children matters: the
 * dimming layer that blocks taps comes after the map but before the result panels and the buttons,
 * so it covers only what lies behind them.
 */
namespace Boltwick.Game.Events.Climb;

partial class PopupTreasureClimbLevels
{
    public PopupTreasureClimbLevels() => Content = new Modal(Wash(Tone.Teal).Holding(
        new Sprite(Art.TreasureClimb.Sky).Filling(),
        map = new UITreasureClimbMap().Pinned(Anchors.Bottom, y: 780),
        tapContainer = new Solid(Palette.Dim).Filling().Blocking(),
        wonPanel = new UIPanelWonTC(),
        failedPanel = new UIPanelFailedTC(),
        Ribbon(Strings.TreasureClimb.Title, Tone.Gold).Zoomed(0.86f).Pinned(Anchors.Top, y: -86),
        timer = TimerChip().Pinned(Anchors.Top, y: -196),
        buttonInfo = InfoButton(OpenTreasureClimbInfo).Pinned(Anchors.TopLeft, 76, -84),
        closeButton = CloseButton(ClosePopupIntent).Pinned(Anchors.TopRight, -76, -84))).Fading();
}
