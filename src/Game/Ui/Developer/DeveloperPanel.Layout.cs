/*
 * Builds a wrench button and, beside it, a dialog that starts inactive. The wrench stays outside
 * root, so it can reopen what Toggle hides. Labels and input are assigned to their fields inside
 * the one expression, ready for Toggle and SetLevel.
 */
namespace Boltwick.Game.Ui;

partial class DeveloperPanel
{
    /// <summary>
    /// Buttons and Row's gaps of 18 fill the DialogWidth of 780: 3 × 248 + 2 × 18, or 2 × 381 + 18
    /// for Half.
    /// </summary>
    private const float Third = 248;
    private const float Half = 381;

    public DeveloperPanel() => Content = new UiRoot(GuiOrder.Developer).Holding(
        IconButton(Toggle, Tone.Purple, Art.Icons.Wrench, 72).Docked(Anchors.Left, -8).Faded(0.8f),
        root = Dialog(Strings.Developer.Title, onClose: Toggle, Tone.Indigo, Tone.Purple,
            new UISceneController(onShow: Toggle),
            Column(
                Fact(Strings.Developer.UserId, userId = Strong().Literal()),
                Fact(Strings.Developer.TokenVerified, verifiedTokenStatus = Strong()),
                Fact(Strings.Developer.Level, level = Strong())).Spaced(12).Padded(28, 24).On(Well()),
            Row(Grant(AddGold, Art.Icons.Coin, Coins), Grant(AddBuildToken, Art.Icons.Brick, Tokens),
                Grant(RefillLives, Art.Icons.Heart, Lives)),
            Row(levelInputField = new InputField(TextStyles.Strong, Strings.Developer.Level) { Padding = new Insets(28, 0) }
                    .Sized(Half, 108).On(Well()),
                SmallButton(SetLevel, Tone.Blue, Strings.Developer.SetLevel, Half)),
            Row(SmallButton(WinLevel, Tone.Green, Strings.Developer.Win, Half),
                SmallButton(LoseLevel, Tone.Red, Strings.Developer.Lose, Half))).Filling().FadingIn().Inactive());

    /// <summary>
    /// The 56 is the column's padding, 28 on either side.
    /// </summary>
    private static Stack Fact(Phrase name, Label value) =>
        Row(Caption(name), Spring(), value.Fitting(460)).Sized(DialogWidth - 56, 56);

    /// <summary>
    /// The amount is only shown; the action grants its own, so both must use the same constant.
    /// </summary>
    private static VXButton Grant(Action grant, Artwork icon, int amount) =>
        SmallButton(grant, Tone.Gold, Row(Icon(icon, 60), new Label($"+{amount}", TextStyles.Lettering)).Spaced(6), Third);
}
