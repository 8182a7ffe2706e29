/*
 * Moves one car in a straight line toward its goal router and, on arrival, hands the car to that
 * router. The router answers with another MoveTo or sends the car to the garage, so a drive is a
 * chain of such legs. A car with no goal yet stands still.
 */
namespace Boltwick.Game.Home;

public sealed class Car : VXComponent
{
    /// <summary>Pixels a second.</summary>
    private const float Speed = 110;

    private readonly Sprite body;
    private TrafficItem looks;
    private Router? goal;

    public Car(TrafficItem looks)
    {
        this.looks = looks;
        Content = body = new Sprite(looks.Front);
    }

    /// <summary>A car back from the garage may come out in another colour.</summary>
    public void Paint(TrafficItem newLooks) => body.Art = (looks = newLooks).Front;

    public void MoveTo(Router router, TrafficMoveDirection direction)
    {
        goal = router;
        body.Art = direction is TrafficMoveDirection.BottomLeft or TrafficMoveDirection.BottomRight ? looks.Front : looks.Back;
        // The pictures face BottomRight and TopLeft, so the other two headings flip X.
        body.Scale = new Vector2(direction is TrafficMoveDirection.BottomLeft or TrafficMoveDirection.TopRight ? -1 : 1, 1);
        body.Sorting = CityLayout.DepthAt(body.Position);
    }

    protected override void OnFrame()
    {
        if (goal == null) return;

        var (way, step) = (goal.Position - body.Position, Speed * Time.Delta);
        // Capped at the distance left, so the car never overshoots. With 8 pixels left and a step
        // of 11, it moves 8 and arrives in this same frame.
        body.Position += way.Normalized() * MathF.Min(step, way.Length());
        body.Sorting = CityLayout.DepthAt(body.Position);
        if (step >= way.Length()) goal.ChangeRouter(this);
    }
}
