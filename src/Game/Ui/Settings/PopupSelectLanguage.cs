/*
 * Shows the list of languages and repaints its buttons at each opening. Picking one does not close
 * the popup; the close control does, by way of the closer.
 */
namespace Boltwick.Game.Ui;

public sealed partial class PopupSelectLanguage : UIPanel
{
    private readonly ChooseLanguageButton[] chooseLanguageButtons;
    private readonly PopupAnimCloser animCloser;

    public static PopupSelectLanguage? Instance => Showing<PopupSelectLanguage>();

    public static void Show() => Open<PopupSelectLanguage>();

    public override void OnAppear()
    {
        base.OnAppear();
        foreach (var button in chooseLanguageButtons) button.UpdateVisual();
    }

    public void CloseByAnim() => animCloser.Close();
}
