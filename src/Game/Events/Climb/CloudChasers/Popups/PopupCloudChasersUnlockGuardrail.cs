/*
 * Offers the guardrail for one floor and reports back when it goes. Show stores the floor and the
 * handler, and OnAppear then writes the pitch and the price. Buying only starts the purchase; the
 * unlock event is what closes the popup. OnDisappear passes the floor to the handler, whichever
 * way the popup was closed.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Climb;

/// <summary>Offers the guardrail, which makes the floor that the player stands on the checkpoint for the rest of the week.</summary>
public sealed class PopupCloudChasersUnlockGuardrail : UIPanel
{
    private readonly Label pitch;
    private readonly VXButton buttonPurchase;
    private int _floor;
    private Action<int>? _closeHandler;

    public PopupCloudChasersUnlockGuardrail() => Content =
        Dialog(Strings.CloudChasers.Guardrail, Close, Tone.Blue, Tone.Cyan,
            Picture(Art.Packs.Guardrail, 360).Glowing(),
            pitch = Body(),
            buttonPurchase = Button(HandlePurchase, Tone.Green, Number()).Named("Buy"));

    public static PopupCloudChasersUnlockGuardrail? Instance => Showing<PopupCloudChasersUnlockGuardrail>();

    /// <param name="closeHandler">Hears the floor when the popup goes, bought or not.</param>
    public static PopupCloudChasersUnlockGuardrail Show(int floor, Action<int>? closeHandler) =>
        Open<PopupCloudChasersUnlockGuardrail>(popup => (popup._floor, popup._closeHandler) = (floor, closeHandler));

    public override void OnAppear()
    {
        base.OnAppear();
        // Reads _floor, so Show's setup has to run before the popup appears.
        pitch.Format(Strings.CloudChasers.GuardrailPitch, _floor);
        buttonPurchase.Label.Text = IAPManager.Instance.GetPriceText(IapProductName.CloudChasersGuardrail);
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        // The field is emptied before the call, so the handler runs once per Show, and one that
        // opens this popup again does not have its new handler wiped.
        var closed = _closeHandler;
        _closeHandler = null;
        closed?.Invoke(_floor);
    }

    /// <summary>
    /// Does not close the popup: without the unlock event it stays open, and the player can try
    /// again or leave.
    /// </summary>
    public void HandlePurchase() => IAPManager.Instance.BuyProduct(IapProductName.CloudChasersGuardrail);

    protected override void RegisterEvent() => Listen(Evm.OnCloudChasersGuardrailUnlocked, _ => Close());
}
