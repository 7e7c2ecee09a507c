/*
 * Turns the player's level index into a running level: the index leads to a mission entry, its
 * LevelId to a level file, and that file to a scene, its enemies and its scenario. The scenario
 * starts last, because marker lookups throw until the scene is loaded.
 */
using Game.Enemy.Descriptor;
using Game.Enemy.Factory;
using Game.Level.Descriptor;
using Game.Level.Descriptor.Level;
using Game.LevelFlow;
using Game.Player.Service;
using Rovan.Descriptor.Service;

namespace Game.Level.Service;

/// <summary>Finds the file of the player's current level, loads its scene and starts its scenario.</summary>
public sealed class ScenarioLevelService(
    LevelLoadService levelLoadService,
    DescriptorHolder descriptorHolder,
    LevelDataService levelDataService,
    PlayerService playerService,
    LevelRunner levelRunner,
    EnemyFactory enemyFactory)
{
    private const string EnemyIdKey = "enemyId";

    public async Task StartLevel()
    {
        var levelId = GetMissionInfoDescriptor(playerService.GetCurrentLevelModel().LevelIndex).LevelId;
        var level = descriptorHolder.GetCollection<LevelDescriptor>().Collection.Find(file => file.Id == levelId)
            ?? throw new KeyNotFoundException($"No level file has the id \"{levelId}\".");
        // Made a list so that the query runs once for both preparations, before and after the
        // load.
        var enemies = EnemiesOf(level).ToList();
        enemyFactory.PrepareAhead(enemies);
        await levelLoadService.LoadLevel(level.SceneId);
        enemyFactory.Prepare(enemies);
        levelRunner.StartLevel(level);
    }

    public MissionInfoDescriptor GetMissionInfoDescriptor(int levelId) => levelDataService.GetMissionDescriptor(levelId);

    // An unknown id is left for its spawn to report.
    private IEnumerable<EnemyDescriptor> EnemiesOf(LevelDescriptor level)
    {
        // The set drops repeats: spawn actions for a, a and b give two descriptors, in the order
        // of EnemyConfig.
        var spawned = level.StepDescriptor.SelectMany(step => step.ActionDescriptors)
            .Where(action => action.ActionType == ActionType.SpawnEnemy && action.HasParam(EnemyIdKey))
            .Select(action => action.RequireParam(EnemyIdKey)).ToHashSet();
        return descriptorHolder.RequireDescriptor<EnemyConfig>().EnemyDescriptors.Where(enemy => spawned.Contains(enemy.Id));
    }
}
