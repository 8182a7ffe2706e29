namespace Boltwick.Game.Core;

/// <summary>For a figure that stands in the world.</summary>
public sealed class SpriteSpineAnimationController : BaseSpineAnimationController;
