/*
 * Ties an enemy's armour to its managed hit boxes. Init switches those off, puts a copy of each
 * recorded piece on the armour hit box with the same BodyPartId, and listens for drops. With two
 * pieces, the first drop leaves the managed boxes off and the second turns them on; armour boxes
 * that wear nothing count as dropped. Dispose undoes all this for the next life.
 */
using Engine.Injection;
using Game.Enemy.Controller.HitBox;
using Game.Enemy.Descriptor;
using R3;
using Rovan.ResourceService;

namespace Game.Enemy.Controller.Armor;

/// <summary>Dresses an enemy in the armour of its record, and keeps the managed hit boxes off until all of it is gone.</summary>
public sealed class EnemyArmorController : Component, IEnemyController
{
    [Authored] internal EnemyDedezuArmorHitBox[] _armorHitBoxes = [];

    [Inject] private readonly CacheResourceService _cacheResourceService = null!;

    private EnemyArmorManageHitBox[] _managedHitBoxes = [];

    public void Init(EnemyDescriptor descriptor, IEnumerable<EnemyHumanHitBoxController> hitBoxes, float maxHealth)
    {
        if (!descriptor.HasArmor())
            return;

        _managedHitBoxes = [.. hitBoxes.OfType<EnemyArmorManageHitBox>()];
        ActivateManaged(false);
        foreach (var armor in descriptor.EnemyArmorDescriptors!)
        {
            var wearer = Array.Find(_armorHitBoxes, hitBox => hitBox.BodyPartId == armor.BodyPartId)
                ?? throw new InvalidOperationException($"'{descriptor.Id}' has no armour hit box '{armor.BodyPartId}'.");
            // Has to come before the subscription, since it makes the stream that OnArmorDropped
            // gives.
            wearer.CreateArmor(_cacheResourceService.CopyTemplate(armor.ArmorPath), armor, maxHealth);

            // Ends with the stream, when the piece is cleared.
            wearer.OnArmorDropped.Subscribe(_ => ActivateManaged(Array.TrueForAll(_armorHitBoxes, hitBox => hitBox.ArmorDropped)));
        }
    }

    public void Dispose()
    {
        // Turned on before the list is emptied, or an enemy reused without armour would keep them
        // off, as Init returns early for it.
        ActivateManaged(true);
        _managedHitBoxes = [];
        foreach (var hitBox in _armorHitBoxes)
            hitBox.TryClearArmor();
    }

    private void ActivateManaged(bool active)
    {
        foreach (var hitBox in _managedHitBoxes)
            hitBox.ActiveHitBox(active);
    }
}
