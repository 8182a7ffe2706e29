/*
 * Builds a tab button: separators, two backgrounds, icon with badge, and title. The constructor
 * wraps them in a VXButton that calls Press, and that in a TutorialButton, which becomes the
 * content. Pose later switches between the two backgrounds.
 */
namespace Boltwick.Game.Home;

partial class MainScreenTabButton
{
    /// <summary>
    /// The size at rest. The sprite is 108 × 1.35 = 145.8 wide and scaled back to 108, so Pose
    /// brings it to its full size by scaling tabIcon to 1.35.
    /// </summary>
    private const float IconSize = 108;

    public MainScreenTabButton(Artwork icon)
    {
        var button = new VXButton(Press, new Node().Sized(200, MainScreenTabContent.BarHeight).Pinned(Anchors.Left).Holding(
            leftLine = Separator(Anchors.Left),
            rightLine = Separator(Anchors.Right),
            bgOff = Slab(Tone.Gold, 30).Filling(new Insets(10, 14, 10, -40)).Faded(0),
            bgOn = new Painted(new Chunk(Tone.Blue, 46)).Filling(new Insets(4, -30, 4, -60)),

            // Baked at its larger size, so that it is as sharp when it has grown.
            tabIcon = new Node().Sized(IconSize).Holding(
                new Sprite(icon) { UniformScale = 1 / IconScaleOn }.Sized(IconSize * IconScaleOn),
                Notice = new NoticeBadge(size: 50).Pinned(Anchors.TopRight, 0, -4)),
            title = Text(TextStyles.Lettering).Fitting(260).Edged(Tone.Blue).Pinned(Anchors.Bottom, y: 40)));
        // Must follow the tree above, which assigns bgOff; its alpha starts at 0 and ToggleColor
        // raises it.
        ButtonColor = button.Node.Attach(new MainScreenTabButtonColor(bgOff));
        Content = TutorialButton = new TutorialButton(button);
    }

    private static Solid Separator(Vector2 side) =>
        new Solid(Tone.Indigo.Edge.WithAlpha(0.3f), 2).Sized(4, 104).Pinned(side, y: -4);
}
