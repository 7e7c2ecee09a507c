using Engine.Injection;
using Engine.Platform;
using Game.Flow.Model;
using Rovan.Dispatcher.Service;
using Rovan.Snapshot.Event;

namespace Game.Flow.Service;

/// <summary>
/// Keeps what was bought or set in the menu when the window is closed. Anywhere else there is nothing safe to write:
/// the save may not have been read yet, or a win may be recorded but not paid.
/// </summary>
public sealed class SaveOnCloseService(GameFlowService gameFlowService, EventDispatcher eventDispatcher) : IEntryPoint, IDisposable
{
    public void Start() => Application.Closing += Save;

    public void Dispose() => Application.Closing -= Save;

    private void Save()
    {
        if (gameFlowService.CurrentGameState == GameState.Menu)
            eventDispatcher.Dispatch(new CreateSnapshotEvent(CreateSnapshotEvent.CREATE_SNAPSHOT));
    }
}
