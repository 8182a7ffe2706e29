/*
 * Builds the gifts dialog, whose column OnAppear fills with rows and whose empty note UpdateCount
 * switches.
 */
namespace Boltwick.Game.Economy;

partial class PopupFreeLives
{
    public PopupFreeLives()
    {
        livesContainer = Column().Spaced(14).Padded(16, 16);
        livesContainer.MoveTime = 0.2f;
        var dialog = Dialog(Strings.Lives.Gifts, onClose: CloseByAnim,
            Row(Strong(Strings.Lives.Waiting), Icon(Art.Icons.Heart), currentFreeLivesText = Heading()),
            Layered(
                scroll = new ScrollView(Axes.Y, livesContainer).Sized(DialogWidth, 750).Clipping(36),
                emptyNote = EmptyNote(Art.Icons.Gift, Body(Strings.Lives.NoGifts).Wrapping(620)).FadingIn()).On(Well()));
        animCloser = dialog.Closer(Close);
        Content = dialog.Holding(LifeContainer = new LifeContainer().Pinned(Anchors.Top, y: -88));
        // Elsewhere a tap on this counter opens a lives popup; here it only shows the lives and
        // gives flying hearts a place to land.
        LifeContainer.Node.BlocksInput = false;
    }
}
