/*
 * Creates the ally through the player service, gives it its health and turns it to face the way
 * its marker does.
 */
using Engine.Injection;
using Game.Allie;
using Game.Level.Descriptor.Level;
using Game.Player.Service;

namespace Game.LevelFlow.Action;

/// <summary>Spawns the ally. From then on the enemies attack the ally, whose death loses the level.</summary>
public sealed class SpawnAllies : InstantAction
{
    private const string ALLIES_STRING = "prefabPath";
    private const string SPAWN_POINT = "spawnPoint";
    private const string ALLIE_HEALTH = "allieHealth";

    [Inject] private readonly PlayerLevelService _playerLevelService = null!;
    [Inject] private readonly IResolver _resolver = null!;

    protected override void Run(ActionDescriptor action)
    {
        // Reading all the parameters first means a bad one fails before anything is spawned.
        var (path, point, health) = (action.RequireParam(ALLIES_STRING), Marker(action, SPAWN_POINT), action.RequireInt(ALLIE_HEALTH));
        var ally = _playerLevelService.SetUpEnemyTarget(path, point);
        // Injection comes before Init, so that Init can already use the injected services.
        _resolver.Inject(ally.Require<IAllieInit>()).Init(health);
        ally.Forward = point.Forward;
    }
}
