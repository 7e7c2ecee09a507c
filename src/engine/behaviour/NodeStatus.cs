namespace Engine.Behaviour;

/// <summary>What came of ticking a node of a behaviour tree.</summary>
public enum NodeStatus
{
    Success,
    Failure,

    /// <summary>Still running: the next tick comes back to this node.</summary>
    Continue,
}
