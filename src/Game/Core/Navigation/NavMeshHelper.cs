namespace Boltwick.Game.Core;

public static class NavMeshHelper
{
    /// <summary>Forgives the rounding of a position on its way through the node's parents.</summary>
    private const float Tolerance = 1e-4f;

    public static bool IsDestinationReached(NavAgent agent) =>
        !agent.PathPending && agent.RemainingDistance <= agent.StoppingDistance + Tolerance;
}
