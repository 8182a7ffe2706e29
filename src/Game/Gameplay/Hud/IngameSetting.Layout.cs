/*
 * Builds the settings drawer, the gear that opens it and a tap area that fills the screen behind
 * it. Gear and tap area both call ToggleSetting, so a tap beside the drawer closes it. The nested
 * Switch draws the on and off looks of the three setting buttons.
 */
namespace Boltwick.Game.Gameplay;

partial class IngameSetting
{
    private const float ButtonSize = 112;

    public IngameSetting() => Content = new Node().Filling().Holding(
        toggleBgButton = TapArea(ToggleSetting).Named("CloseDrawer"),
        drawer = Column(
                music = new Switch(ToggleMusic, Art.Icons.Music),
                sound = new Switch(ToggleSound, Art.Icons.Sound),
                haptic = new Switch(ToggleHaptic, Art.Icons.Haptic),
                IconButton(MoreSettings, Tone.Blue, Art.Icons.Wrench, ButtonSize),
                quitButton = IconButton(QuitLevel, Tone.Red, Art.Icons.Exit, ButtonSize))
            .Padded(new Insets(14, 150, 14, 20)).On(Slab(Tone.Cream, 48)).Blocking().Docked(Anchors.TopRight, -16, -16),
        IconButton(ToggleSetting, Tone.Blue, Art.Icons.Gear, ButtonSize).Docked(Anchors.TopRight, -30, -30));

    /// <summary>A green button that turns grey and is struck through while it is off.</summary>
    private sealed class Switch : Component
    {
        private readonly VXButton button;
        private readonly Node offMark;

        /// <summary>
        /// A press only runs the given action and leaves the look alone. The owner has to call Show
        /// afterwards, as UpdateToggles does for all three switches.
        /// </summary>
        public Switch(Action toggle, Artwork icon) => Content = button = IconButton(toggle, Tone.Green, icon, ButtonSize)
            .Holding(offMark = new Painted(new Plate(Tone.Red.Body, 8) { Edge = Tone.Red.Edge, Rim = 3 })
                .Sized(108, 16).Turned(45).Pinned(Anchors.Center, y: 4));

        public void Show(bool isOn)
        {
            button.SetTone(isOn ? Tone.Green : Tone.Steel);
            offMark.Active = !isOn;
        }
    }
}
