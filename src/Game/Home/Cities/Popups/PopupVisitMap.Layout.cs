/*
 * Builds a page of a ribbon and a close button, with a clear backdrop that leaves the visited city
 * in view.
 */
namespace Boltwick.Game.Home;

partial class PopupVisitMap
{
    public PopupVisitMap()
    {
        var page = new Modal(new Node().Filling().Holding(
            Ribbon(default, Tone.Blue, 680).Zoomed(0.85f).Pinned(Anchors.Top, y: -130).PoppingIn(),
            CloseButton(StopVisiting).Pinned(Anchors.TopRight, -92, -90))).Fading();
        page.Backdrop.Alpha = 0;
        cityName = page.TitleLabel;
        Content = page;
    }
}
