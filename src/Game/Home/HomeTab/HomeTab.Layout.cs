using Boltwick.Game.Economy;

namespace Boltwick.Game.Home;

partial class HomeTab
{
    private const float TopBarHeight = 168;

    /// <summary>Down to the road of levels. A rail that holds more than fits in this shrinks its buttons, and the other with it.</summary>
    private const float RailLength = 1120;

    /// <summary>Room for what a button draws past its box: the notice badge and the tag above, a counter's prize below.</summary>
    private const float RailGap = 26;

    public HomeTab()
    {
        var top = Area(
            Row(
                coins = new MoneyTween(width: 250),
                LifeContainer = new LifeContainer(),
                buildTokens = new BuildTokenTween(BuildTokenConsumeFx.ShowEarnToken, width: 180))
                .Spaced(38).Pinned(Anchors.Top, 18, -88),
            new HomeAvatarButton().Pinned(Anchors.TopLeft, 80, -88),
            new SettingButton().Pinned(Anchors.TopRight, -78, -88),
            Column(Banners()).Docked(Anchors.Top, y: -TopBarHeight));
        var bottom = Area(
            levelRoadmap = new LevelRoadmap().Pinned(Anchors.Bottom, y: BarHeight + 306),
            Row(
                new BuildButton().Zoomed(0.88f),
                StartLevelButton = new HomeStartLevelButton()).Spaced(30).Pinned(Anchors.Bottom, y: BarHeight + 140),
            feedbackButton = RoundButton(OpenFeedbackForm, Tone.Blue, Art.Icons.Mail, 92)
                .Pinned(Anchors.BottomRight, -78, BarHeight + 300));
        var rails = new FitGroup();
        var (left, right) = (Area(Rail(Anchors.TopLeft, 18, LeftButtons(), rails)),
            Area(Rail(Anchors.TopRight, -18, RightButtons(), rails)));

        areas = [(top, new(0, 500)), (bottom, new(0, -900)), (left, new(-500, 0)), (right, new(500, 0))];
        Content = new Node().Holding(left, right, bottom, top,
            unlockNewMapFx = new Particles(Effects.ConfettiBurst),
            moneyClaimFx = new MoneyClaimFx(coins.Icon),
            buildTokenClaimFx = new BuildTokenClaimFx(buildTokens.Icon),
            ConsumerController = new ConsumerController(new BuildTokenConsumeFx(buildTokens.Icon)),
            lifeClaimFx = new LifeClaimFx(LifeContainer.LifeIcon));
        boosterCollector = Node.Attach(new RewardCollector(StartLevelButton));
    }

    private static Node Area(params IEnumerable<IElement> content) => new Node().Filling().Holding(content);

    /// <summary>Both rails shrink alike, so that every feature's button is the same size.</summary>
    private static FitBox Rail(Vector2 corner, float x, IElement[] buttons, FitGroup rails) =>
        new FitBox(Column(buttons).Spaced(RailGap), RailLength, Axes.Y, rails).Docked(corner, x, -TopBarHeight - 12);
}
