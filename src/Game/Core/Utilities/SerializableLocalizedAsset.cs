namespace Boltwick.Game.Core;

/// <summary>An asset that differs by language, such as a picture with words in it.</summary>
public sealed class SerializableLocalizedAsset<T>
{
    private const string FallbackLanguage = "en";

    /// <summary>By language code.</summary>
    public Dictionary<string, T> localizedAsset = [];

    /// <summary>The current language's, else the English one, else none.</summary>
    public T? LoadAsset() => localizedAsset.TryGetValue(Localization.Current.Code, out var asset)
        ? asset
        : localizedAsset.GetValueOrDefault(FallbackLanguage);
}
