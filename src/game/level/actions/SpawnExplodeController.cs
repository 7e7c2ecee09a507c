/*
 * Copies a prop template to a marker's position, facing the marker's way, and sets its blast
 * radius and damage from the scenario.
 */
using Engine.Injection;
using Game.InteractiveObject.Controller;
using Game.Level.Descriptor.Level;
using Rovan.ResourceService;

namespace Game.LevelFlow.Action;

/// <summary>Puts an explosive prop at a marker.</summary>
public sealed class SpawnExplodeController : InstantAction
{
    private const string SPAWN_EXPLODE_KEY = "path";
    private const string RADIUS_KEY = "radius";
    private const string DAMAGE_KEY = "damage";
    private const string SCENARIO_POINT = "point";

    [Inject] private readonly CacheResourceService _cacheResourceService = null!;
    [Inject] private readonly IResolver _resolver = null!;

    protected override void Run(ActionDescriptor action)
    {
        // These are read before the copy is made, so a bad value leaves no unconfigured prop in
        // the scene.
        var (radius, damage, point) = (action.RequireFloat(RADIUS_KEY), action.RequireFloat(DAMAGE_KEY), Marker(action, SCENARIO_POINT));
        var template = _cacheResourceService.Require<SceneObject>(action.RequireParam(SPAWN_EXPLODE_KEY));
        // The template comes from the resource service and is left as it is; only the copy is
        // configured.
        var prop = template.Copy(point.Position, Quaternion.Look(point.Forward), point);
        _resolver.Inject(prop.Require<ExplodeController>()).Configure(radius, damage);
    }
}
