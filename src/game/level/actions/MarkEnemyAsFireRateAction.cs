using Engine.Injection;
using Game.FireRate;
using Game.Level.Descriptor.Level;

namespace Game.LevelFlow.Action;

/// <summary>Makes the last of the enemies spawned so far in this step drop the fire-rate pickup.</summary>
public sealed class MarkEnemyAsFireRateAction : InstantAction
{
    private const string PERCENT_KEY = "increaseFireRatePercent";
    private const int DefaultPercent = 10;

    [Inject] private readonly FireRateService _fireRateService = null!;

    protected override void Run(ActionDescriptor action) =>
        _fireRateService.SetDropPercentToEnemy(action.HasParam(PERCENT_KEY) ? action.RequireInt(PERCENT_KEY) : DefaultPercent);
}
