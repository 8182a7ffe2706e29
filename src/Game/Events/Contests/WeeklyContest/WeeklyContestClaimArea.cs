/*
 * Reveals a button by growing a clipped node from no height to OpenHeight, and hides it by
 * shrinking the node again. Show and Hide both go through SlideTo.
 */
namespace Boltwick.Game.Events.Contests;

/// <summary>The drawer that opens under the standings when the contest is over.</summary>
public sealed class WeeklyContestClaimArea : Component
{
    private const float OpenHeight = 215;
    private const float SlideTime = 0.35f;

    public WeeklyContestClaimArea(VXButton button) => Content = new Node().Tall(0).FullWidth().Clipping().Inactive()
        .Holding(Layered(button).Tall(OpenHeight - 16).FullWidth().On(Shade(44)).Docked(Anchors.Top));

    public void Show()
    {
        (Active, Node.Height) = (true, 0);
        SlideTo(OpenHeight, Ease.OutQuad);
    }

    /// <summary>
    /// Deactivated only at the end, so that the closing slide stays visible.
    /// </summary>
    public void Hide() => SlideTo(0, Ease.InBack).OnComplete(() => Active = false);

    private Tween SlideTo(float height, Ease ease)
    {
        // Two slides at once would both write the height.
        this.StopTweens();
        return Tween.Value(this, Node.Height, height, SlideTime, now => Node.Height = now, ease);
    }
}
