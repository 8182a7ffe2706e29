/*
 * Builds the row's nodes and, within the same expression, assigns the readonly fields that Init
 * later fills in. Each button, the lock and the note are created up front, whatever state the city
 * is in; Init then only switches them on or off, so a recycled row needs no rebuilding.
 */
namespace Boltwick.Game.Home;

partial class MapItemCellView
{
    /// <summary>
    /// Limits both the name, which is fitted to it, and the locked note, which wraps at it.
    /// </summary>
    private const float TextWidth = 520;

    public MapItemCellView() => Content = Row(
            Layered(
                thumbnail = new Sprite().Sized(393, 262),
                lockIcon = Icon(Art.Icons.Lock, 120),
                currentMapMark = Tag(Tone.Red, Strings.Cities.YouAreHere).Docked(Anchors.TopLeft, -22, 24),
                unlockFx = new Particles(Effects.ConfettiBurst) { Sorting = GuiOrder.Popups }),
            Column(
                mapNameText = Heading().Fitting(TextWidth),
                progress = new ProgressBar(Tone.Green, 400, 52),
                lockedNote = Caption(Strings.Cities.Locked).Wrapping(TextWidth),
                visitButton = SmallButton(Visit, Tone.Blue, Strings.Cities.Visit, 340),
                buildButton = SmallButton(Build, Tone.Green, Strings.Cities.Build, 340).Holding(notif = new NoticeBadge(size: 52)),
                unlockButton = SmallButton(OpenMap, Tone.Green, Strings.Cities.Unlock, 380).Holding(Sparkles(110).At(170, 30)))
                .Spaced(12).Growing())
        .Padded(new Insets(18, 14, 18, 22)).On(backgroundImage = Card());
}
