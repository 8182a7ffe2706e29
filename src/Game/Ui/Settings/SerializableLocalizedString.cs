namespace Boltwick.Game.Ui;

/// <summary>A phrase as an object of its own, for configuration data.</summary>
public sealed class SerializableLocalizedString
{
    public Phrase localizedString;

    public string GetLocalizedString() => localizedString;
}
