/*
 * Shows the title and price of a product and passes the player's yes or no to a callback. The
 * constructor builds a transparent backdrop and a sheet parked at its hidden offset, and OnEnable
 * brings both in. Both buttons end in Leave, which reverses the movement and then destroys the
 * node.
 */
namespace Boltwick.Game.Platform;

/// <summary>The stand-in store's question, which slides up over the whole game and is answered once.</summary>
public sealed class StoreSheet : Component
{
    private const float SlideTime = 0.25f;
    private const float Width = 1000;
    /// <summary>
    /// Offset from the bottom edge. A sheet that grows taller may need a lower value to stay out of
    /// sight.
    /// </summary>
    private const float Hidden = -900;
    private const float Shown = 40;

    private readonly Solid backdrop;
    private readonly Node sheet;
    private readonly Action<bool> onAnswer;

    public StoreSheet(Phrase title, string price, Action<bool> onAnswer)
    {
        this.onAnswer = onAnswer;
        Content = new UiRoot(GuiOrder.System).Holding(
            backdrop = new Solid(Palette.Dim).Filling().Blocking().Faded(0),
            sheet = Column(
                    Caption(Strings.Store.SheetTitle),
                    Divider(),
                    Row(
                        Icon(GameManager.Instance.gameSetting.gameIcon, 150),
                        Strong(title).Fitting(460),
                        Spring(),
                        new Label(price, TextStyles.Heading)).Spaced(28).FullWidth(),
                    Layered(Body(Strings.Store.NoMoney)).Padded(30).FullWidth().On(Well()),
                    Row(
                        Button(Cancel, Tone.Steel, Strings.Ui.Cancel, 430),
                        Button(ConfirmPurchase, Tone.Green, Strings.Store.Buy, 430)).Spaced(36))
                .Spaced(32).Padded(50, 54).Wide(Width).On(Card()).Docked(Anchors.Bottom, y: Hidden));
    }

    protected override void OnEnable()
    {
        backdrop.FadeTo(1, SlideTime);
        sheet.MoveYTo(Shown, SlideTime, Ease.OutCubic);
        AudioAssistant.Instance.PlaySfx(Sfx.OpenPopup);
    }

    private void ConfirmPurchase() => Leave(isConfirmed: true);

    private void Cancel() => Leave(isConfirmed: false);

    private void Leave(bool isConfirmed)
    {
        // Switched off first, so that a second press during the slide cannot answer again.
        Node.Interactable = false;
        // The player may answer while the sheet is still sliding in, and two movements would fight
        // over its position.
        sheet.StopTweens();
        backdrop.FadeTo(0, SlideTime);
        sheet.MoveYTo(Hidden, SlideTime, Ease.InCubic).OnComplete(() => Node.Destroy());
        // Runs at once, without waiting for the slide, so the sheet still exists while the
        // callback works.
        onAnswer(isConfirmed);
    }
}
