namespace Boltwick.Game.Ui;

public sealed class UIAnimationGroup(params IEnumerable<UIAnimationBase> anims)
{
    public readonly List<UIAnimationBase> anims = [.. anims];

    /// <summary>Every animation in a layout.</summary>
    public static UIAnimationGroup Of(IElement layout) => new(layout.Node.FindAll<UIAnimationBase>());

    public void PlayAnims() => anims.ForEach(anim => anim.PlayAnim());

    public void CompleteAll() => anims.ForEach(anim => anim.Complete());

    public bool CheckPlaying() => anims.Exists(anim => anim.IsPlaying());
}
