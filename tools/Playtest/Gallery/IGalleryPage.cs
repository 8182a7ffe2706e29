namespace Boltwick.Playtest.Gallery;

/// <summary>A feature's pictures. The gallery finds every page by itself.</summary>
internal interface IGalleryPage
{
    IEnumerable<Exhibit> Exhibits { get; }
}
