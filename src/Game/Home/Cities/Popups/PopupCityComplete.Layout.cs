/*
 * Builds the page and assigns the label, confetti and closer that the rest of the class uses. Its
 * parts pop in one after another, the continue button last with a delay of 1.2 seconds;
 * EntranceTime has to cover a later delay if one is added.
 */
namespace Boltwick.Game.Home;

partial class PopupCityComplete
{
    public PopupCityComplete()
    {
        // The city is the hero, so the words keep to the sky and the foreground.
        var page = new Modal(new Node().Filling().Holding(
            new Fireworks().At(0, 560),
            Column(Ribbon(Strings.Cities.Complete, Tone.Red), cityName = Title().PoppingIn(0.3f)).Spaced(14).Docked(Anchors.Top, y: -60),
            new Mascot(Mascot.Mood.Win, 400).Docked(Anchors.BottomLeft, 20, 50).PoppingIn(0.5f),
            Layered(Button(Continue, Tone.Green, Strings.Ui.Continue, 440)).Docked(Anchors.Bottom, 60, 100).PoppingIn(1.2f),
            confetti1 = new Particles(Effects.ConfettiBurst).At(-330, -100),
            confetti2 = new Particles(Effects.ConfettiBurst).At(330, -100))).Fading();
        page.Backdrop.Alpha = 0;
        hideAnims = page.Closer(Close);
        Content = page;
    }
}
