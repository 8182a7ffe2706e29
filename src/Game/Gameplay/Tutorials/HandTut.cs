/*
 * Guides the player one screw at a time. InitTut stores what to show and runs PointAtNext, which
 * waits for the game to be ready, lights the chosen things, and places the hand on the leftmost
 * candidate. It then listens for one taken screw, and OnScrewTaken starts the next round or
 * switches the component off.
 */
namespace Boltwick.Game.Gameplay;

/// <summary>Lights the toolbox and its screws in the first levels, and points at the next one to take.</summary>
public sealed class HandTut : Component
{
    private const string IdleAnim = "idle";
    private const string TouchAnim = "touch";

    /// <summary>Where the fingertip is in the hand's picture.</summary>
    private static readonly Vector2 Fingertip = new(0.13f, 0.95f);

    private readonly Node handView;
    private readonly Animator animator;
    private (bool Screws, bool Toolbox, bool Hand) shows;

    public HandTut()
    {
        var hand = Icon(Art.Icons.Hand, 190).Pivoted(Fingertip).At(8, -8);
        var ripple = Icon(Art.Fx.Ring, 200);
        Content = new Node { Sorting = GuiOrder.TutorialPointers }.Holding(handView = new Node().Holding(ripple, hand));
        // The two clips call each other, a loop of 1.1 seconds. Each ends on the values the other
        // starts from, such as a scale of 1.15 and an offset of 26, so a change to one needs the
        // same change in the other or the hand will jump.
        animator = Node.Attach(new Animator(
            new Clip(IdleAnim, 0.5f).Alpha(ripple, 0).Scale(hand, (0, 1), (0.4f, 1.15f, Ease.OutSine))
                .X(hand, (0, 0), (0.4f, 26, Ease.OutSine)).Y(hand, (0, 0), (0.4f, -26, Ease.OutSine)).Then(TouchAnim),
            new Clip(TouchAnim, 0.6f).Scale(hand, (0, 1.15f), (0.12f, 0.92f), (0.4f, 1))
                .X(hand, (0, 26), (0.12f, 0)).Y(hand, (0, -26), (0.12f, 0))
                .Alpha(ripple, (0.1f, 0), (0.12f, 1), (0.55f, 0)).Scale(ripple, (0.12f, 0.3f), (0.55f, 1.1f, Ease.OutQuad))
                .Then(IdleAnim)));
    }

    private static GameController Game => GameController.Instance;

    public void InitTut(bool highlightScrew, bool highlightToolbox, bool showHand)
    {
        shows = (highlightScrew, highlightToolbox, showHand);
        Run(PointAtNext());
    }

    public void StopTut() => StopRoutines();

    private static List<ScrewBase> ScrewsLeft() => [.. Game.Level.Screws.Where(screw => !screw.IsCollected)];

    private IEnumerator<Wait> PointAtNext()
    {
        // Hidden during the wait, or the hand would go on pointing at the screw just taken.
        handView.Active = false;
        yield return Wait.While(() => Game.IsGettingNextToolbox || !Game.IsPlaying);
        handView.Active = shows.Hand;

        var candidates = ScrewsLeft();
        if (shows.Toolbox && Game.CurrentToolbox is { } toolbox)
        {
            // Screws in flight already count, so a box about to close is not lit again.
            if (!toolbox.IsFull) toolbox.SetHighlight(true);
            if (shows.Screws)
            {
                // The colour filter applies only when both toolbox and screws are to be lit;
                // otherwise the hand may point at any screw left.
                candidates.RemoveAll(screw => screw.Data.Color != toolbox.Color);
                candidates.ForEach(screw => screw.SetHighlight(true));
            }
        }
        // MinBy gives null for an empty list, which ends the tutorial here.
        if (candidates.MinBy(screw => screw.Node.WorldPosition.X) is not { } leftmost)
        {
            Active = false;
            yield break;
        }

        if (shows.Hand)
        {
            Node.WorldPosition = leftmost.Node.WorldPosition;
            animator.Play(IdleAnim);
        }
        Game.onGetScrew.AddOnce(OnScrewTaken);
    }

    private void OnScrewTaken()
    {
        if (IsRunning && ScrewsLeft().Count > 0) Run(PointAtNext());
        else Active = false;
    }
}
