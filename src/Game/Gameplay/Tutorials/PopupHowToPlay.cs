/*
 * Shows the how-to-play popup, and closes it through the same Close method whether the player asks
 * or a scene starts to load.
 */
namespace Boltwick.Game.Gameplay;

public sealed partial class PopupHowToPlay : UIPanel
{
    public static PopupHowToPlay? Instance => Showing<PopupHowToPlay>();

    public static void Show() => Open<PopupHowToPlay>();

    public override void Close()
    {
        base.Close();
        AnalyticManager.TrackSelectContent("button_close", "pu_how_to_play");
    }

    protected override void RegisterEvent() => Listen(Evm.OnStartLoadScene, Close);
}
