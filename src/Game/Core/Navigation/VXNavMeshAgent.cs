namespace Boltwick.Game.Core;

/// <summary>Sends the agent on its node to a target, and tells once when it is there.</summary>
public sealed class VXNavMeshAgent(NavAgent agent) : VXComponent
{
    private const float SnapDistance = 0.1f;

    public readonly Signal OnDestinationReach = new();
    public bool disableAgentWhenIdle;

    /// <summary>Follows a target that moves.</summary>
    public bool movingTarget;

    private readonly float _initStoppingDistance = agent.StoppingDistance;
    private Node? _currentTargetTrans;

    public float Speed => agent.Velocity.Length();

    /// <param name="target">Without one, it stays where it is.</param>
    public void SetDestination(IElement? target)
    {
        SetAgentEnable(true);
        _currentTargetTrans = target?.Node ?? Node;
        agent.Destination = _currentTargetTrans.WorldPosition;
    }

    public void GoTo(IElement? target, Action onDestinationReach, bool snapDestination = false)
    {
        SetDestination(target);
        OnDestinationReach.RemoveAll();
        agent.StoppingDistance = snapDestination ? SnapDistance : _initStoppingDistance;

        // Newest first: the distance is back before the caller, who may send the agent on, hears of the arrival.
        OnDestinationReach.AddOnce(onDestinationReach);
        if (snapDestination) OnDestinationReach.AddOnce(() => agent.StoppingDistance = _initStoppingDistance);
    }

    public void SetAgentEnable(bool enable) => agent.Enabled = enable;

    protected override void OnFrame()
    {
        if (!agent.Enabled || _currentTargetTrans == null) return;
        if (movingTarget) agent.Destination = _currentTargetTrans.WorldPosition;
        if (!NavMeshHelper.IsDestinationReached(agent)) return;

        _currentTargetTrans = null;
        if (disableAgentWhenIdle) SetAgentEnable(false);
        OnDestinationReach.Raise();
    }
}
