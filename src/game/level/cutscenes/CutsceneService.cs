using Engine.Injection;
using Game.Cutscene.Controller;
using Game.Cutscene.Event;
using Game.Level.Service;
using Rovan.Dispatcher.Service;
using Rovan.ResourceService;

namespace Game.Cutscene.Service;

/// <summary>Puts a cutscene into the level, lets it play, and takes it out again.</summary>
public sealed class CutsceneService
{
    [Inject] private readonly CacheResourceService _cacheResourceService = null!;
    [Inject] private readonly LevelLoadService _levelLoadService = null!;
    [Inject] private readonly EventDispatcher _eventDispatcher = null!;
    [Inject] private readonly IResolver _resolver = null!;

    private bool _isPlaying;

    public bool IsCutscenePlaying() => _isPlaying;

    /// <summary>The cutscene is playing by the time this returns. The task is cancelled if the level is left first.</summary>
    public Task RunCutscene(string cutscenePath, Vector3 position, Vector3 direction)
    {
        var template = _cacheResourceService.Require<SceneObject>(cutscenePath);
        var instance = template.Copy(position, Quaternion.Look(direction), _levelLoadService.CurrentLevel);
        return Play(_resolver.Inject(instance.Require<ICutsceneController>()), instance);
    }

    private async Task Play(ICutsceneController cutscene, SceneObject instance)
    {
        _isPlaying = true;
        _eventDispatcher.Dispatch(new CutsceneEvent(true));
        await cutscene.RunCutscene();
        _eventDispatcher.Dispatch(new CutsceneEvent(false));
        instance.Destroy();
        _isPlaying = false;
    }
}
