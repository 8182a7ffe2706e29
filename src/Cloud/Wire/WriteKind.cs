namespace Boltwick.Cloud.Wire;

public enum WriteKind
{
    /// <summary>The document becomes the given fields.</summary>
    Set,

    /// <summary>The given top-level fields replace their namesakes; a missing document is created.</summary>
    Merge,

    /// <summary>As a merge, but the document must exist, and nested keys can be removed.</summary>
    Update,
    Delete,
}
