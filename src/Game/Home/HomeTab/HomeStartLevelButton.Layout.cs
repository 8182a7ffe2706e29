/*
 * Builds the play button's nodes and fills the fields that the other half of the class switches on
 * and off. The glow, stars and first-try tag start inactive, as Init and the guide decide when
 * they show.
 */
namespace Boltwick.Game.Home;

partial class HomeStartLevelButton
{
    /// <summary>
    /// Also sizes the holder and the star area. The glow adds 36 to both, making 576 by 212, a rim
    /// of 18 on each side.
    /// </summary>
    private const float Width = 540, Height = 176;

    public HomeStartLevelButton()
    {
        // Both small texts share the column, and UpdateLevelLabel leaves just one of them active.
        var face = Column(
            buttonText = Text(TextStyles.Title),
            playText = Text(TextStyles.Small, Strings.Ui.Play),
            challengeText = Text(TextStyles.Small, Strings.Home.Challenge)).Spaced(-12);
        button = Button(StartLevel, Tone.Green, face, Width).Tall(Height);

        // The button has its own tween under the finger, so it breathes inside a holder.
        Content = new Node().Sized(Width, Height).Holding(
            glowSprite = new Solid(Color.White.WithAlpha(0.6f), 70).Sized(Width + 36, Height + 36).Pulsing(1.04f).Inactive(),
            button,
            starEffect = new Particles(Effects.Glitter with { Area = new Vector2(Width, Height), Rate = 9 }, playOnEnable: true)
                .Inactive(),
            firstTryBonus = Tag(Tone.Gold, Strings.Home.FirstTry).Zoomed(0.8f).Turned(-5)
                .Pinned(Anchors.TopRight, -84, -4).Inactive());
        // It must not start on enable: Guide plays it after the delay.
        scaleLoopEffect = Node.Attach(new UIAnimationScaleLoop
        {
            isShowOnEnable = false,
            maxScale = 1.05f,
            animTime = 0.6f,
            easeType = Ease.InOutSine,
        });
    }
}
