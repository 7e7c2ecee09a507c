using Engine.Behaviour;

namespace Game.Enemy.Utils;

/// <summary>Holds a behaviour tree where a debugger can find it.</summary>
public sealed class BtViewer : Component
{
    public BehaviourTree? Tree { get; private set; }

    public void SetUp(BehaviourTree tree) => Tree = tree;
}
