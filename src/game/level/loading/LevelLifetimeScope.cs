using Engine.Injection;
using Game.Cutscene.Service;
using Game.Enemy.Service;
using Game.GamePause.Service;
using Game.Level.Service;
using Game.LevelFlow;
using Game.LevelFlow.Factory;
using Game.Player.Service;
using Game.SlowMotion.Service;

namespace Game.Scope;

/// <summary>The services that live for one level.</summary>
public sealed class LevelLifetimeScope : SceneScope
{
    public void ClearScope() => Dispose();

    protected override void Configure(ServiceRegistry builder)
    {
        builder.Scoped<LevelLoadService>().AsInterfaces().AsSelf();
        builder.Scoped<ActionFactory>().AsInterfaces().AsSelf();
        builder.Scoped<ConditionFactory>().AsInterfaces().AsSelf();
        builder.Scoped<LevelRunner>().AsInterfaces().AsSelf();
        builder.Scoped<ScenarioLevelService>().AsInterfaces().AsSelf();
        builder.Scoped<TargetService>().AsInterfaces().AsSelf();
        builder.Scoped<EnemyService>().AsInterfaces().AsSelf();
        builder.Scoped<PauseService>().AsInterfaces().AsSelf();
        builder.Scoped<EnemyTimeRecyclingController>();
        builder.Singleton<SlowMotionService>();
        builder.Singleton<LevelFinishService>();
        builder.Scoped<CutsceneService>();
        builder.Scoped<EnemyFireRateSpawnService>();
        builder.Singleton<LevelEntryPoint>().AsInterfaces();
    }
}
