namespace Boltwick.Game.Core;

/// <summary>Puts a computed property into the local save, which leaves out every other one. It is never read back.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class WrittenToSaveAttribute : Attribute;
