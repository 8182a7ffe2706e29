namespace Boltwick.Engine.Audio;

/// <summary>Names a sound by its path below <c>content/audio</c>, without the extension.</summary>
public readonly partial record struct Sound(string Path);
