namespace Boltwick.Engine.Text;

/// <summary>Names an entry of a table in <c>content/strings</c>. The default phrase is empty in every language.</summary>
public readonly record struct Phrase(string Table, string Key)
{
    public bool IsEmpty => Key is null;

    /// <summary>The words in the current language.</summary>
    public string Text => IsEmpty ? "" : Localization.Lookup(this);

    /// <summary>Fills in <c>{0}</c>, <c>{1}</c> and so on, with numbers written as the current language writes them.</summary>
    public string Format(params ReadOnlySpan<object?> values) => string.Format(Localization.Current.Culture, Text, values);

    public override string ToString() => Text;

    public static implicit operator string(Phrase phrase) => phrase.Text;
}
