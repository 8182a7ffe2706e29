namespace Boltwick.Game.Core;

/// <summary>Marks the node on which a developer hangs tools that edit the save.</summary>
public sealed class DataCheater : VXComponent;
