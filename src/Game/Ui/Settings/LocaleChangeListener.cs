namespace Boltwick.Game.Ui;

/// <summary>Calls back when enabled and at every change of language, for texts that code puts together.</summary>
public sealed class LocaleChangeListener(Action onLocaleChanged) : Component
{
    protected override void OnEnable()
    {
        onLocaleChanged();
        Listen(Localization.Changed, onLocaleChanged);
    }
}
