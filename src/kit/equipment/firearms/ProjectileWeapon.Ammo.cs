/*
 * Publishes the rounds in the magazine and in reserve as one value, CurrentAmmoInfo, which firing
 * and reloading read. AttachAmmo binds the item's two properties at each Equip, and UpdateAmmoInfo
 * works the value out again. A change to the rounds shows in InMagazine only after UpdateAmmoInfo
 * has run.
 */
using Korvan.Items;

namespace Korvan.Equipment;

// The magazine is a property of the equipped item, and the reserve lies in the inventory. Without the properties both are empty.
public partial class ProjectileWeapon
{
    private ItemProperty? m_AmmoProperty, m_AmmoTypeProperty;

    public Value<AmmoInfo> CurrentAmmoInfo { get; } = new();

    private int InMagazine => CurrentAmmoInfo.Val.CurrentInMagazine;

    /// <summary>
    /// With ammo disabled, the weapon never runs out.
    /// </summary>
    private bool HasRounds => InMagazine > 0 || !AmmoEnabled;

    /// <summary>
    /// Null unless both properties exist, which is why the methods below can use m_AmmoTypeProperty
    /// without a check.
    /// </summary>
    private Inventory? Reserve => m_AmmoProperty is null || m_AmmoTypeProperty is null ? null : Player.Inventory;

    public void UpdateAmmoInfo()
    {
        if (AmmoEnabled)
            CurrentAmmoInfo.Set(new AmmoInfo(m_AmmoProperty?.Integer ?? 0, GetAmmoCount()));
    }

    protected int GetAmmoCount() => Reserve?.GetItemCount(m_AmmoTypeProperty!.ItemId) ?? 0;

    protected int GetAmmoFromInventory(int amount) =>
        Reserve?.RemoveItemsWithID(m_AmmoTypeProperty!.ItemId, amount, ItemContainerFlags.Storage) ?? 0;

    protected int AddAmmoToInventory(int amount) => Reserve?.AddItem(m_AmmoTypeProperty!.ItemId, amount, ItemContainerFlags.Storage) ?? 0;

    protected override void OnEnable() => Player.Inventory?.ContainerChanged.AddListener(OnInventoryChanged);

    protected override void OnDisable() => Player.Inventory?.ContainerChanged.RemoveListener(OnInventoryChanged);

    /// <summary>
    /// Shoot lowers the property without publishing it, so the new count is published here, when
    /// the inventory reports the change.
    /// </summary>
    private void OnInventoryChanged() => UpdateAmmoInfo();

    private void AttachAmmo(Item? item)
    {
        m_AmmoProperty = item?.GetProperty(EHandler.ItemProperties.AmmoProperty);
        m_AmmoTypeProperty = item?.GetProperty(EHandler.ItemProperties.AmmoTypeProperty);
        if (!AmmoEnabled)
            return;

        if (m_AmmoProperty is { Integer: var rounds })
        {
            // The surplus goes to the reserve before the clamp would drop it: 45 rounds with a
            // magazine of 30 leave 30 and return 15.
            if (rounds > MagazineSize)
                AddAmmoToInventory(rounds - MagazineSize);
            m_AmmoProperty.Integer = Scalar.Clamp(rounds, 0, MagazineSize);
        }
        else
        {
            Log.Error($"Equipment item with name '{SceneObject.Name}' has ammo enabled but no ammo property found on the item.");
        }

        UpdateAmmoInfo();
    }

    public readonly record struct AmmoInfo(int CurrentInMagazine, int CurrentInStorage)
    {
        public override string ToString() => $"Ammo In Mag: {CurrentInMagazine}. Total Ammo: {CurrentInStorage}";
    }
}
