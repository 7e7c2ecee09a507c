namespace Engine.Behaviour;

/// <summary>
/// Writes a tree from the top down. <see cref="Selector"/>, <see cref="Sequence"/> and <see cref="ReturnSuccess"/> open a branch
/// that takes the nodes up to its <see cref="End"/>. A branch whose child is still running resumes at that child.
/// </summary>
public sealed class BehaviourTreeBuilder
{
    private readonly Stack<Branch> _open = new([new Composite("root", goOnAfter: NodeStatus.Success)]);

    /// <summary>Tries its children in order until one does not fail.</summary>
    public BehaviourTreeBuilder Selector(string name = "selector") => Open(new Composite(name, goOnAfter: NodeStatus.Failure));

    /// <summary>Runs its children in order until one does not succeed.</summary>
    public BehaviourTreeBuilder Sequence(string name = "sequence") => Open(new Composite(name, goOnAfter: NodeStatus.Success));

    /// <summary>Runs its one child to the end, and succeeds even if that failed.</summary>
    public BehaviourTreeBuilder ReturnSuccess(string name = "return success") => Open(new SuccessDecorator(name));

    public BehaviourTreeBuilder Condition(Func<bool> holds) => Condition("condition", holds);

    public BehaviourTreeBuilder Condition(string name, Func<bool> holds) => Do(name, () => holds() ? NodeStatus.Success : NodeStatus.Failure);

    public BehaviourTreeBuilder Do(Func<NodeStatus> action) => Do("action", action);

    public BehaviourTreeBuilder Do(string name, Func<NodeStatus> action) => Add(new ActionLeaf(name, action));

    /// <summary>Runs for a span of game time, then succeeds.</summary>
    public BehaviourTreeBuilder Wait(float seconds) => Wait("wait", seconds);

    /// <inheritdoc cref="Wait(float)"/>
    public BehaviourTreeBuilder Wait(string name, float seconds) => Add(new WaitLeaf(name, seconds));

    public BehaviourTreeBuilder End()
    {
        if (_open.Count == 1)
            throw new InvalidOperationException("There is no open branch to end.");
        if (_open.Pop() is SuccessDecorator { Children.Count: not 1 } decorator)
            throw new InvalidOperationException($"'{decorator.Name}' takes exactly one child.");
        return this;
    }

    public BehaviourTree Build() =>
        _open.Count == 1 ? new BehaviourTree(_open.Peek()) : throw new InvalidOperationException($"'{_open.Peek().Name}' has no End.");

    private BehaviourTreeBuilder Add(Node node)
    {
        _open.Peek().Children.Add(node);
        return this;
    }

    private BehaviourTreeBuilder Open(Branch branch)
    {
        Add(branch);
        _open.Push(branch);
        return this;
    }
}
