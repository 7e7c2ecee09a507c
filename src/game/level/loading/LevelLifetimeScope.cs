/*
 * Registers the services that are made anew for each level and dropped with it. GameFlowService
 * adds this scope below the game root to enter a level and calls ClearScope to leave it.
 * LevelEntryPoint sets the level going, and disposing the scope also disposes LevelLoadService,
 * which unloads the scene.
 */
using Engine.Injection;
using Game.Car.Service;
using Game.Cutscene.Service;
using Game.Decal.Service;
using Game.Enemy.Service;
using Game.FireRate;
using Game.GamePause.Service;
using Game.Level.Service;
using Game.LevelFlow;
using Game.LevelFlow.Factory;
using Game.Player.Service;
using Game.SlowMotion.Service;
using Game.WeaponPoint.Service;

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
        builder.Scoped<PlayerLevelService>().AsInterfaces().AsSelf();
        builder.Scoped<TargetService>().AsInterfaces().AsSelf();
        builder.Scoped<PlayerAlertHitService>().AsInterfaces().AsSelf();
        builder.Scoped<EnemyService>().AsInterfaces().AsSelf();
        builder.Scoped<EnemyWaypointService>().AsInterfaces().AsSelf();
        builder.Scoped<PauseService>().AsInterfaces().AsSelf();
        builder.Scoped<EnemyTimeRecyclingController>();
        // Registered as itself only; the injected field in LevelEntryPoint is what brings it into
        // being.
        builder.Singleton<SlowMotionService>();
        builder.Singleton<LevelFinishService>();
        builder.Singleton<WeaponPointService>();
        builder.Scoped<CutsceneService>();
        builder.Scoped<CarService>();
        builder.Scoped<FireRateService>();
        builder.Scoped<EnemyFireRateSpawnService>();
        // Made by a factory function, because the constructor takes plain values that are not
        // registered here.
        builder.Singleton(_ => new GeneralDecalPoolService("Prefab/Enemy/Vfx/pfDecalBulletHole", 3, 7));
        builder.Singleton(_ => new SurfaceDecalPoolService("Prefab/Enemy/Vfx/pfDecalSurface", 1, 3));
        // Known only by its interfaces, so the container can start it but no class can ask for it
        // by its own type.
        builder.Singleton<LevelEntryPoint>().AsInterfaces();
    }
}
