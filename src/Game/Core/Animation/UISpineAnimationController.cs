namespace Boltwick.Game.Core;

/// <summary>
/// For a figure in a panel. Its opacity goes into its colour, which leaves the node's to the panel's own fades.
/// </summary>
public sealed class UISpineAnimationController : BaseSpineAnimationController
{
    public override void SetAlpha(float alpha) => skeletonAnim?.Node.Tint = skeletonAnim.Node.Tint.WithAlpha(alpha);
}
