/*
 * Keeps one weapon id per slot in a snapshot model, which saving hands out and loading replaces.
 * The weapon's category picks the slot, TryEquip writes it and then dispatches the change, and the
 * getters turn stored ids into descriptors through WeaponConfig. The model starts with no slots,
 * so load a snapshot or equip a weapon before asking for a slot: reading an empty one throws.
 */
using Core.Config;
using Game.Inventory.Event;
using Game.Inventory.Model;
using Game.Weapon.Descriptor;
using Game.Weapon.Model;
using Rovan.Descriptor.Service;
using Rovan.Dispatcher.Service;
using Rovan.Snapshot.Model;
using Rovan.Snapshot.Service;

namespace Game.Inventory.Service;

/// <summary>The two weapons that the player takes into a level.</summary>
public sealed class InventoryService(DescriptorHolder descriptorHolder, EventDispatcher eventDispatcher) : ISnapshotService, IConfigRequire
{
    private WeaponConfig _weaponConfig = descriptorHolder.RequireDescriptor<WeaponConfig>();
    private InventoryModel _model = new();

    public static SlotType WrapWeaponCategoryToSlot(WeaponCategory category) => category == WeaponCategory.Rpg ? SlotType.Second : SlotType.First;

    public List<string> GetEquippedWeaponId() => [.. _model.EquippedWeapon.Values];

    public WeaponDescriptor GetEquippedWeaponBySlot(SlotType slot) => _weaponConfig.GetWeaponDescriptorById(_model.EquippedWeapon[slot]);

    public WeaponDescriptor GetEquippedWeaponByCategory(WeaponCategory category) => GetEquippedWeaponBySlot(WrapWeaponCategoryToSlot(category));

    public WeaponDescriptor EquipFromFirstSlot() => GetEquippedWeaponBySlot(SlotType.First);

    public WeaponDescriptor GetAnyWeaponByCategory(WeaponCategory category) =>
        _weaponConfig.WeaponDescriptor.First(weapon => weapon.Category == category);

    /// <summary>
    /// With "a" in the first slot and "b" in the second, "a" gives "b" and "b" gives "a". If "a" is
    /// the only weapon, "a" gives itself.
    /// </summary>
    public string GetWeaponFromAnotherSlot(string currentId) =>
        _model.EquippedWeapon.Values.LastOrDefault(id => id != currentId) ?? _model.EquippedWeapon[SlotType.First];

    public bool IsWeaponEquipped(string weaponId) => _model.EquippedWeapon.ContainsValue(weaponId);

    public void TryEquip(string weaponId)
    {
        // Equipping a weapon that is already held changes nothing, so listeners get no event.
        if (IsWeaponEquipped(weaponId))
            return;

        _model.EquippedWeapon[WrapWeaponCategoryToSlot(_weaponConfig.GetWeaponDescriptorById(weaponId).Category)] = weaponId;
        eventDispatcher.Dispatch(new InventoryEvent(InventoryEvent.INVENTORY_CHANGED));
    }

    public void RequireConfigDescriptor(DescriptorHolder descriptorHolder) => _weaponConfig = descriptorHolder.RequireDescriptor<WeaponConfig>();

    /// <summary>
    /// Hands out the live model, so later equips show in it too.
    /// </summary>
    public ISnapshotModel CreateSnapshotModel() => _model;

    public void LoadSnapshotModel(ISnapshotModel snapshotModel)
    {
        _model = (InventoryModel)snapshotModel;
        if (_model.EquippedWeapon.Count > 0)
            return;

        _model = new InventoryModel();
        // TryAdd keeps the first level 0 weapon listed for each slot; later ones for the same slot
        // are passed over.
        foreach (var weapon in _weaponConfig.WeaponDescriptor.Where(weapon => weapon.BaseLevelRequire == 0))
            _model.EquippedWeapon.TryAdd(WrapWeaponCategoryToSlot(weapon.Category), weapon.WeaponId);
    }
}
