/*
 * Builds the workshop scene and one looping clip in which three nuts fall into the jar in turn.
 * The jar's back, the resting pile, the falling nuts and the jar's front are stacked in that
 * order, so the nuts appear inside the glass. Play starts the loop and the mascot, and CleanUp
 * stops the loop.
 */
namespace Boltwick.Game.Events.Contests;

/// <summary>The event's illustration: in Bolt's workshop, golden nuts rain into a jar on the bench.</summary>
public sealed class GatheringWorkshop : Component
{
    private const float DropTime = 2.7f, FallTime = 0.55f, NutSize = 58;

    /// <summary>Where the nuts already in the jar lie, from the bottom up, and how each is turned.</summary>
    private static readonly (float X, float Y, float Turn)[] Pile =
    [
        (-58, -112, 10), (-4, -116, -20), (50, -110, 30), (-32, -74, 45), (24, -72, 0), (64, -64, -35), (-64, -60, -10),
        (-6, -34, 20), (40, -28, 55),
    ];

    /// <summary>
    /// One falling nut for each entry, so the length also sets how the drops are spaced in time.
    /// </summary>
    private static readonly float[] DropX = [-30, 36, 4];

    private readonly Mascot mascot;
    private readonly Animator animator;

    public GatheringWorkshop()
    {
        var nuts = DropX.Select(x => Icon(Art.Rewards.Gathering, NutSize).At(x, 0)).ToArray();
        Content = new Sprite(Art.Gathering.Workshop).Holding(
            mascot = new Mascot(height: 270).At(-330, -72),
            new Node().At(150, 12).Holding(
                [
                    Picture(Art.Gathering.JarBack, 320),
                    .. Pile.Select(nut => Icon(Art.Rewards.Gathering, NutSize).At(nut.X, nut.Y).Turned(nut.Turn)),
                    .. nuts,
                    Picture(Art.Gathering.JarFront, 320),
                ]),
            Sparkles(300).At(150, 40));

        var clip = new Clip("rain", DropTime).Looping();
        foreach (var (index, nut) in nuts.Index())
        {
            // The starts are spread evenly at 0, 0.9 and 1.8 seconds. The last nut lands at 2.35,
            // before the fade begins at 2.5; a fourth would land at 2.575, already fading.
            var start = index * DropTime / nuts.Length;
            // Each nut waits unseen at 300 until its start, then comes to rest at 10, -4 or -18.
            // Alpha returns to 0 by the loop's end, which hides the jump back to the top.
            clip.Y(nut, (0, 300), (start, 300), (start + FallTime, 10 - 14 * index, Ease.InQuad), (DropTime, 10 - 14 * index))
                .Alpha(nut, (0, 0), (start, 0), (start + 0.05f, 1), (DropTime - 0.2f, 1), (DropTime, 0))
                .Turn(nut, (0, 0), (start, 0), (start + FallTime, 200 + 60 * index, Ease.OutQuad), (DropTime, 200 + 60 * index));
        }
        Node.Attach(animator = new Animator(clip) { Default = "rain" });
    }

    public void Play()
    {
        animator.Play("rain");
        mascot.Play(Mascot.Mood.Win);
    }

    public void CleanUp() => animator.Stop();
}
