/*
 * Holds one helmet whose points are HealthProportion itself, not multiplied by anything. Init puts
 * it on, EnemyHumanArmorHitBoxController asks HasArmor and passes hits to Absorb, and the hit that
 * uses up the points sends the helmet flying. Dispose destroys it, flown off or not, and Init
 * begins with that.
 */
using Core.IocChain.Provider;
using Game.Enemy.Descriptor;
using Game.Enemy.Model;
using Korvan;
using Rovan.ResourceService;

namespace Game.Enemy.Controller.Armor;

/// <summary>A single helmet with points of its own, whatever its wearer's health. Until it is set up there is none.</summary>
public sealed class EnemyFlyAwayArmorController : Component, IEnemyController
{
    [Authored] internal SceneObject _armorContainer = null!;
    [Authored] internal float _hitImpact = 5;

    private SceneObject? _gameRoot;
    private FlyAwayArmorModel? _helmet;
    private float _armorPoints;

    public bool HasArmor => _armorPoints > 0;

    public void Init(GameRootProvider gameRootProvider, CacheResourceService resourceCache, EnemyDescriptor descriptor)
    {
        Dispose();
        // A null or empty list leaves no helmet; of several records the first alone is used.
        if (descriptor.EnemyArmorDescriptors is not [var armor, ..])
            return;

        (_gameRoot, _armorPoints) = (gameRootProvider.GameRoot, armor.HealthProportion);
        _helmet = _armorContainer.AdoptInPlace(resourceCache.CopyTemplate(armor.ArmorPath)).Require<FlyAwayArmorModel>();
    }

    /// <summary>
    /// To be called while HasArmor holds: a further harmful hit after the points are gone would
    /// throw the helmet again.
    /// </summary>
    public void Absorb(DamageInfo damageInfo)
    {
        _armorPoints += damageInfo.Delta;
        if (!HasArmor)
            _helmet?.FlyAway(_gameRoot, damageInfo.HitDirection, _hitImpact);
    }

    public void Dispose()
    {
        _helmet?.SceneObject.Destroy();
        (_helmet, _armorPoints) = (null, 0);
    }
}
