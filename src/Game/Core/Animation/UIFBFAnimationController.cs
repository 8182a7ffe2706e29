namespace Boltwick.Game.Core;

/// <summary>The same in a panel, since panels and the world share one kind of sprite.</summary>
public sealed class UIFBFAnimationController : SpriteFBFAnimationController;
