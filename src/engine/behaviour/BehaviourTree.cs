namespace Engine.Behaviour;

/// <summary>Decides what an actor does, one tick a frame. Made by a <see cref="BehaviourTreeBuilder"/>.</summary>
public sealed class BehaviourTree
{
    private readonly Node _root;

    internal BehaviourTree(Node root) => _root = root;

    /// <summary>The name of the leaf that was ticked last, for debugging.</summary>
    public string ActiveNode { get; internal set; } = "";

    /// <summary>True from a reset until the next tick begins.</summary>
    internal bool WasReset { get; private set; }

    public NodeStatus Tick()
    {
        if (WasReset)
            _root.Rewind();
        WasReset = false;
        return _root.Tick(this);
    }

    /// <summary>Makes the next tick start from the top. Called during a tick, it ends that tick after the running leaf.</summary>
    public void Reset() => WasReset = true;
}
