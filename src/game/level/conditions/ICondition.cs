using Game.Level.Descriptor.Level;

namespace Game.LevelFlow.Condition;

/// <summary>Something a step waits for. It is made when the step starts, and counts only what happens from then on.</summary>
public interface ICondition : IDisposable
{
    /// <summary>Asked every frame.</summary>
    bool IsCompleted();

    void Init(ConditionDescriptor descriptor);
}
