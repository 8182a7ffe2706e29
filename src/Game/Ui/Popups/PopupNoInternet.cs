/*
 * Shows the no-connection dialog and reports which of its two ways out was taken.
 */
namespace Boltwick.Game.Ui;

public sealed partial class PopupNoInternet : UIPanel
{
    public static void Show() => Open<PopupNoInternet>();

    public override void Close() => CloseBy("button_close");

    public void Continue() => CloseBy("button_continue");

    private void CloseBy(string button)
    {
        // Calling this class's own Close here would come back to CloseBy without end.
        base.Close();
        AnalyticManager.TrackSelectContent(button, "pu_no_internet");
    }
}
