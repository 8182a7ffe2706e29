namespace Boltwick.Game.Home;

partial class PopupVisitMap
{
    public PopupVisitMap()
    {
        var page = new Modal(new Node().Filling().Holding(
            Ribbon(default, Tone.Blue, 700).Pinned(Anchors.Top, y: -248).PoppingIn(),
            CloseButton(StopVisiting).Pinned(Anchors.TopRight, -92, -90))).Fading();
        page.Backdrop.Alpha = 0;
        cityName = page.TitleLabel;
        Content = page;
    }
}
