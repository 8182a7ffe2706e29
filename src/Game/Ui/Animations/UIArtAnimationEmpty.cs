namespace Boltwick.Game.Ui;

/// <summary>For an illustration that stands still, or plays by itself.</summary>
public sealed class UIArtAnimationEmpty(BaseAnimationController animationController) : UIArtAnimationBase(animationController);
