/*
 * Draws the arena with one of three scenes on it, switched by Show. The scenes share one set of
 * nodes, of which Show activates the ball in flight, the ball at rest or the cup. The net hangs on
 * the arena itself, so it stays in view in all three. The constructor ends with the race scene, so
 * a court is usable without a call to Show.
 */
namespace Boltwick.Game.Events.Contests;

/// <summary>The contest's illustration: Bolt shoots hoops in the arena, cheers beside the cup, or hangs his head.</summary>
public sealed class BasketballCourt : Component
{
    private const float ShotTime = 2.6f;

    private readonly Mascot player;
    private readonly Node shot, restingBall, cup;

    public BasketballCourt()
    {
        // The net hangs at x 352, the same x the ball's track reaches at 0.9 s; the two have to
        // move together.
        var (ball, net) = (Icon(Art.Rewards.Basketball, 70), new Sprite(Art.Basketball.Net).Pivoted(Anchors.Top).At(352, -6));
        Content = new Sprite(Art.Basketball.Arena).Holding(
            player = new Mascot(height: 270).At(-340, -72),
            cup = Icon(Art.Icons.Trophy, 170).Glowing().At(0, -72).Holding(Sparkles(260)),
            restingBall = Icon(Art.Rewards.Basketball, 84).At(-170, -150),
            shot = new Node().Holding(ball),
            net);

        // Up from his hand, down through the net, and back to him in two bounces.
        shot.Attach(new Animator(new Clip(nameof(shot), ShotTime).Looping()
            .X(ball, (0, -235), (0.9f, 352, Ease.Linear), (1.3f, 345), (2.3f, -235, Ease.Linear))
            .Y(ball, (0, -110), (0.55f, 75, Ease.OutQuad), (0.9f, 0, Ease.InQuad), (1.3f, -165, Ease.InQuad),
                (1.6f, -85, Ease.OutQuad), (1.95f, -165, Ease.InQuad), (2.3f, -110, Ease.OutQuad))
            .Spin(ball, 2)
            .ScaleY(net, (0, 1), (0.95f, 1), (1.1f, 1.25f), (1.3f, 0.92f), (1.5f, 1)))
        { Default = nameof(shot) });
        Show(PopupBasketballContest.ArtWorkType.Inprogress);
    }

    public void Show(PopupBasketballContest.ArtWorkType type)
    {
        cup.Active = type == PopupBasketballContest.ArtWorkType.FinishWin;
        restingBall.Active = type == PopupBasketballContest.ArtWorkType.FinishLose;
        shot.Active = type == PopupBasketballContest.ArtWorkType.Inprogress;
        // Reads the flags set just above, so the mascot's mood can't disagree with the scene.
        // Neither cup nor resting ball means the race is on.
        player.Play(cup.Active ? Mascot.Mood.Win : restingBall.Active ? Mascot.Mood.Lose : Mascot.Mood.Idle);
    }
}
