namespace Boltwick.Game.Ui;

partial class UILoading
{
    public UILoading() => Content = new Node().Filling().Blocking().Inactive().Holding(
        splash = SplashPicture(),
        loading = Wash(Tone.Blue).Holding(
            loadingBg = Pattern(),
            Picture(Art.Brand.Logo, 760).At(0, 480),
            new Mascot().Glowing().At(0, -90)),
        Column(loadingIndicator = new LoadingIndicator(Number()), progressBar = new ProgressBar(Tone.Gold, 720, 60).OnDark())
            .Docked(Anchors.Bottom, y: 170));

    /// <summary>Also what the splash scene shows, so the hand-over to this view cannot be seen.</summary>
    public static Node SplashPicture() =>
        new Sprite(Art.Brand.Splash) { Fit = SpriteFit.Cover }.Filling().Holding(Picture(Art.Brand.Logo, 880).At(0, 580));
}
