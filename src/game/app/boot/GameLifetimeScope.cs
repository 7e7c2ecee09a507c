/*
 * Builds the game's root container from the main scene. Configure collects the registration
 * modules in a ModuleResolver, runs them, and then adds scene objects that the modules do not
 * register. If starting fails, OnFailed puts the exception's message on the failure view.
 */
using Core.Ad.Module;
using Core.Analytics.Module;
using Core.CameraProviders;
using Core.Config.Module;
using Core.IocChain.Module;
using Core.IocChain.Provider;
using Core.IocChain.UI.Module;
using Core.Snapshot.Module;
using Core.Sound;
using Engine.Injection;
using Game.Enemy.Service;
using Game.UI.Screen.View;

namespace Core.Scope;

/// <summary>The root of all services. It lives in the main scene, for as long as the game runs.</summary>
public sealed class GameLifetimeScope : SceneScope
{
    [Authored] internal UIModule _uiModule = null!;
    [Authored] internal SoundGameProvider _soundManagerRoot = null!;
    [Authored] internal UiContainer uiContainer = null!;
    [Authored] internal EnemyRootObjectProvider _enemyRootObjectProvider = null!;
    [Authored] internal SceneObject _gameRootObject = null!;
    [Authored] internal StartFailureView _startFailureView = null!;

    private ModuleResolver? _moduleResolver;

    protected override void Configure(ServiceRegistry builder)
    {
        _moduleResolver = new ModuleResolver(builder);
        _moduleResolver.AddModule(new CoreModule());
        _moduleResolver.AddModule(new GameModule());
        _moduleResolver.AddModule(new SnapshotModule());
        _moduleResolver.AddModule(new AnalyticsModule());
        _moduleResolver.AddModule(new AdModule());
        _moduleResolver.AddModule(new ConfigModule());
        // Taken from a field and not constructed, because this module is a scene component that
        // holds the views.
        _moduleResolver.AddModule(_uiModule);
        // Adding a module only lists it. Its Init runs here, in the order of the calls above, so
        // one added after this line would register nothing.
        _moduleResolver.StartResolve();

        builder.Singleton(_ => new GameRootProvider(_gameRootObject, _soundManagerRoot));
        builder.Instance(uiContainer);
        builder.Instance(_enemyRootObjectProvider);
    }

    protected override void OnFailed(Exception failure)
    {
        base.OnFailed(failure);
        _startFailureView.Show(failure.Message);
    }
}
