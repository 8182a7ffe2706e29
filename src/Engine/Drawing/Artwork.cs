namespace Boltwick.Engine.Drawing;

/// <summary>Names a picture by its path below <c>content/art</c>, without the extension.</summary>
public readonly partial record struct Artwork(string Path);
