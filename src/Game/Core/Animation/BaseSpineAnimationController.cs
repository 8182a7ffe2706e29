namespace Boltwick.Game.Core;

/// <summary>Plays the clips of the first <see cref="Animator"/> at or below its node.</summary>
public abstract class BaseSpineAnimationController : BaseAnimationController
{
    /// <summary>Code names, and the clips that they stand for.</summary>
    public readonly Dictionary<string, SpineAnim> animMap = [];

    /// <summary>Each skin names the art that it puts on the figure's parts.</summary>
    public readonly Dictionary<string, (Sprite Part, Artwork Art)[]> skins = [];

    protected Animator? skeletonAnim;

    public override void Init() => skeletonAnim = Node.Find<Animator>();

    public override float Play(string codeName, float customTime = 0)
    {
        if (!animMap.TryGetValue(codeName, out var anim) || skeletonAnim?.Find(anim.spineAnimName) is not { } clip) return 0;

        var isStretched = customTime > 0 && clip.Length > 0;
        skeletonAnim.Play(clip.Name, anim.isLoop, speed: isStretched ? clip.Length / customTime : 1);
        return customTime > 0 ? customTime : clip.Length;
    }

    public override void Stop() => skeletonAnim?.Stop();

    public override void ChangeSkin(string name)
    {
        foreach (var (part, art) in skins[name]) part.Art = art;
    }

    public override void SetAlpha(float alpha) => skeletonAnim?.Node.Alpha = alpha;

    public override void SetColor(Color color) => skeletonAnim?.Node.Tint = color;

    public sealed record SpineAnim(string spineAnimName, bool isLoop = false);
}
