/*
 * Builds the build button: a gold face with hammer, caption and notice badge, and a glow that
 * starts hidden. The constructor fills the fields that Refresh and its helpers switch later, and
 * sends taps on the face to OnClick.
 */
namespace Boltwick.Game.Home;

partial class BuildButton
{
    private const string StaticAnim = "static";
    private const string IdleAnim = "idle";

    public BuildButton()
    {
        var icon = Icon(Art.Icons.Hammer, 112).Pivoted(new Vector2(0.3f, 0.2f)).At(-22, 4);
        var face = new Painted(new Chunk(Tone.Gold, 52)).Sized(250, 200).Holding(
            icon,
            caption = Text(TextStyles.Lettering).Fitting(210).Edged(Tone.Gold).At(0, -46),
            notif = new NoticeBadge());
        // Both clips turn the same icon, so switching to the static one also brings the hammer
        // back to a turn of 0.
        hammer = face.Attach(new Animator(
            new Clip(StaticAnim, 1).Looping().Turn(icon, 0, 0),
            new Clip(IdleAnim, 1.6f).Looping().Turn(icon, 0, 22, -14, 22, -14, 0, 0, 0, 0, 0)));
        scaleLoopEffect = new() { isShowOnEnable = false, maxScale = 1.07f, animTime = 0.6f, easeType = Ease.InOutSine };
        Content = Layered(
            glowEffect = Rays(380).Pinned(Anchors.Center).Inactive(),
            tutorialButton = new TutorialButton(Tappable(OnClick, face).Named("Build"))).With(scaleLoopEffect);
    }
}
