using Game.Player.Service;
using R3;

namespace Game.Level.Service;

/// <summary>The newly reached levels that the mission map has yet to show.</summary>
public sealed class LevelFinishQueue : IDisposable
{
    private readonly Queue<int> _reached = new();
    private readonly IDisposable _subscription;

    public LevelFinishQueue(PlayerService playerService) => _subscription = playerService.OnLocationFinished.Subscribe(_reached.Enqueue);

    public bool HasNewLevel() => _reached.Count > 0;

    /// <summary>Takes the oldest one.</summary>
    public int GetLevelIndex() => _reached.Dequeue();

    public void Dispose() => _subscription.Dispose();
}
