namespace Boltwick.Game.Core;

/// <summary>Plays clips one after another, with pauses around each, from the first whenever it is enabled.</summary>
public sealed class SpineAnimationSequence(Animator skeleton, bool loop, params SpineAnimationSequence.Anim[] anims) : Component
{
    protected override void OnEnable() => Run(PlayAll());

    protected override void OnDisable() => StopRoutines();

    private IEnumerator<Wait> PlayAll()
    {
        do
        {
            foreach (var (delay, anim, hold) in anims)
            {
                yield return Wait.Seconds(delay);
                skeleton.Play(anim, loop: false);
                yield return Wait.Seconds(skeleton[anim].Length + hold);
            }
        }
        while (loop && anims.Length > 0);
    }

    /// <summary>A clip's name, with the seconds before and after it.</summary>
    public sealed record Anim(float delay, string anim, float hold);
}
