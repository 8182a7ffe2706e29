/*
 * Puts together the level label, timer, booster buttons, tutorials, dimming layer, settings drawer
 * and intro. Most are kept in fields that the other half of the class switches on and off.
 */
namespace Boltwick.Game.Gameplay;

partial class PlayScreen
{
    public PlayScreen()
    {
        openSound = closeSound = Sfx.None;
        // The hole and toolbox buttons are made first because the hammer's constructor takes them.
        // The array then sets the order in the row: hole, hammer, toolbox.
        BoosterButton hole = new ExtraHoleBoosterButton(), toolbox = new DualToolboxBoosterButton();
        var hammer = new HammerBoosterButton(hole, toolbox);
        boosterButtons = [hole, hammer, toolbox];
        hardIcons = [Icon(Art.Icons.Skull, 76)];

        // The fade comes after the board's controls and before the drawer and the intro, so it
        // dims the former and not the latter.
        Content = new Node().With(focusTut).Holding(
            Row([
                levelLabelObj = Layered(levelLabel = Text(TextStyles.Lettering).Fitting(260)).Padded(34, 0).Tall(84).On(Chip(42)),
                levelTimer = new LevelTimer(),
                .. hardIcons,
                treasureClimbOneshot = Row(Icon(Art.Events.TreasureClimb, 64), ChipText(Strings.TreasureClimb.OneShot))
                    .Spaced(6).Padded(new Insets(12, 8, 22, 8)).Tall(84).On(Chip(42)).Inactive(),
            ]).Spaced(10).Docked(Anchors.TopLeft, 26, -30),
            howToPlay = RoundButton(HowToPlay, Tone.Blue, Art.Icons.Question).Docked(Anchors.BottomLeft, 30, 62),
            RoundButton(Replay, Tone.Blue, Art.Icons.Replay).Docked(Anchors.BottomRight, -30, 62)
                .Holding(replayHeartBadge = Icon(Art.Icons.Heart, 56).Pinned(Anchors.TopRight, -12, -12)),
            Row(boosterButtons).Spaced(44).Docked(Anchors.Bottom, 0, 30),
            DrillAnim = new DrillAnim(hammer),
            handTut = new HandTut(),
            fade = new Solid(Palette.Dim).Filling(),
            ingameSetting = new IngameSetting(),
            intro = new LevelIntro());
    }
}
