using Game.Level.Descriptor.Level;
using R3;

namespace Game.LevelFlow.Action;

/// <summary>One thing that a step does. Each is made for one use.</summary>
public interface IAction : IDisposable
{
    /// <summary>Emits once, possibly before <see cref="Init"/> returns.</summary>
    Observable<Unit> OnActionFinished { get; }

    void Init(ActionDescriptor descriptor);
}
