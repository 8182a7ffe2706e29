/*
 * Builds the three banners that Play shows, along with the two clips of the hard-level warning.
 * They all come from Banner and stay inactive until FadeIn turns them on.
 */
namespace Boltwick.Game.Gameplay;

partial class LevelIntro
{
    public LevelIntro()
    {
        var skull = Icon(Art.Icons.Skull, 260).Holding(
            Icon(Art.Icons.Flame, 170).At(-210, -40).Pulsing(), Icon(Art.Icons.Flame, 170).At(210, -40).Mirrored());
        var band = Column(skull, Text(TextStyles.Huge, Strings.Hud.HardLevel).Fitting(960).Edged(Tone.Red))
            .Padded(0, 56).Wide(1300).On(Slab(Tone.Red));

        // In the first clip the band unfolds by 0.3 seconds, the skull grows from 0.15 to 0.5,
        // then tilts to 9 and -9 degrees and is level again at 0.9, where the clip ends. The
        // looping one starts from that same full size, so the change does not jump.
        Content = new Node().Filling().Holding(
            hardWarning = Banner(band).With(hardWarningSkeleton = new Animator(
                new Clip(Appear, 0.9f).ScaleY(band, (0, 0), (0.3f, 1, Ease.OutBack))
                    .Scale(skull, (0.15f, 0), (0.5f, 1, Ease.OutBack)).Turn(skull, (0.5f, 0), (0.6f, 9), (0.75f, -9), (0.9f, 0)),
                new Clip(Idle, 0.6f).Looping().Scale(skull, 1, 1.06f, 1))),
            timeLimit = Banner(
                Ribbon(Strings.Hud.TimeLimit, Tone.Orange),
                Icon(Art.Mechanics.TimeLimit, 380).Glowing(),
                timeLimitLabel = Text(TextStyles.Huge),
                Lettering(Strings.Hud.TimeLimitNote),
                new Node().Tall(160).Holding(timeLimitContinueButton = Button(TimeLimitNotiContinue, Tone.Green, Strings.Ui.Continue))),
            newMechanicUnlockNoti = Banner(
                Ribbon(Strings.Hud.SomethingNew, Tone.Purple),
                Space(60),
                (newMechanicIcon = Icon(size: 420)).Glowing(2).Holding(Sparkles(500)).PoppingIn(0.1f)));
    }

    private static Solid Banner(params IEnumerable<IElement> content) =>
        new Solid(Palette.Dim).Filling().Blocking().Holding(Column(content).Spaced(40)).Inactive();
}
