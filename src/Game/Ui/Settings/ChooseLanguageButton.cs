/*
 * Offers one locale as a button, green and ticked while that locale is the current one. A tap only
 * selects the locale; the LocaleChangeListener repaints the button when the language changes, so
 * the one left behind loses its tick as well.
 */
namespace Boltwick.Game.Ui;

public sealed class ChooseLanguageButton : Component
{
    private readonly Locale locale;
    private readonly VXButton button;
    private readonly Label title;
    private readonly Node selected;

    public ChooseLanguageButton(Locale locale)
    {
        this.locale = locale;
        Content = button = Button(SelectLocale, Tone.Blue, title = Text(TextStyles.Button), 640).Named(locale.Name)
            .Holding(selected = Icon(Art.Icons.Check).Docked(Anchors.Left, 40, 6).PoppingIn())
            .With(new LocaleChangeListener(UpdateVisual));
    }

    public void UpdateVisual()
    {
        title.Text = locale.Name;
        selected.Active = locale == Localization.Current;
        button.SetTone(selected.Active ? Tone.Green : Tone.Blue);
    }

    public void SelectLocale() => Localization.Select(locale);
}
