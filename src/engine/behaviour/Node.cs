namespace Engine.Behaviour;

/// <summary>A branch or leaf of a behaviour tree. One that has finished starts afresh on its next tick.</summary>
internal abstract class Node(string name)
{
    public string Name { get; } = name;

    public abstract NodeStatus Tick(BehaviourTree tree);

    public virtual void Rewind() { }
}

internal abstract class Branch(string name) : Node(name)
{
    public List<Node> Children { get; } = [];

    public override void Rewind() => Children.ForEach(static child => child.Rewind());
}

/// <summary>Ticks its children in order for as long as they give one result: success in a sequence, failure in a selector.</summary>
internal sealed class Composite(string name, NodeStatus goOnAfter) : Branch(name)
{
    private int _current;

    public override NodeStatus Tick(BehaviourTree tree)
    {
        var status = goOnAfter;
        for (; status == goOnAfter && _current < Children.Count; _current++)
        {
            status = Children[_current].Tick(tree);
            if (status == NodeStatus.Continue || tree.WasReset)
                return status;
        }

        _current = 0;
        return status;
    }

    public override void Rewind()
    {
        _current = 0;
        base.Rewind();
    }
}

internal sealed class SuccessDecorator(string name) : Branch(name)
{
    public override NodeStatus Tick(BehaviourTree tree) =>
        Children[0].Tick(tree) == NodeStatus.Continue ? NodeStatus.Continue : NodeStatus.Success;
}

internal sealed class ActionLeaf(string name, Func<NodeStatus> action) : Node(name)
{
    public override NodeStatus Tick(BehaviourTree tree)
    {
        tree.ActiveNode = Name;
        return action();
    }
}

/// <summary>Adds up the frames it is ticked in, so it stands still while its actor is hidden or the game is paused.</summary>
internal sealed class WaitLeaf(string name, float seconds) : Node(name)
{
    private float? _waited;

    public override NodeStatus Tick(BehaviourTree tree)
    {
        tree.ActiveNode = Name;
        _waited = _waited + Clock.DeltaTime ?? 0;
        if (_waited < seconds)
            return NodeStatus.Continue;

        Rewind();
        return NodeStatus.Success;
    }

    public override void Rewind() => _waited = null;
}
