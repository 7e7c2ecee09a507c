/*
 * Declares each item of the range, the containers that take them, and the database that describes
 * them. The items are static properties that refer to one another, so they are set up in the order
 * in which they are written. Database groups All by category and gives each item an id, an icon, a
 * pickup and, for a firearm, properties for its ammunition. An item's category decides which
 * container accepts it.
 */
using Content.Modelling;
using Content.Weapons;
using Korvan;
using Korvan.Equipment;
using Korvan.Items;

namespace Content.FiringRange;

/// <summary>Everything that can be carried on the range, and the containers it goes into.</summary>
public static class RangeItems
{
    public const string Holster = "Holster", Backpack = "Backpack", Heals = "Heals";

    /// <summary>
    /// Each category is accepted by one container: Weapons and Tools by the holster, Ammunition by
    /// the backpack, Medicine by the heals. A new category must be added to a container's list, or
    /// none will name it.
    /// </summary>
    private const string Weapons = "Weapons", Tools = "Tools", Ammunition = "Ammunition", Medicine = "Medicine";
    private const int IconSize = 192, RoundIconWidth = 56;

    /// <summary>
    /// This has to stand above Axe and Syringe, which read it while they are being set up.
    /// </summary>
    private static readonly Vector3 Upright = new(5, 90, -35);

    /// <summary>
    /// The ammunition comes before the firearms because each of them stores its rounds when it is
    /// created; further down, the property would still be null at that point.
    /// </summary>
    public static RangeItem RifleRounds { get; } = Supply("Rifle Rounds", SupplyModels.RifleRounds, SupplyModels.RifleRound, stack: 240);

    public static RangeItem Shells { get; } = Supply("Shells", SupplyModels.Shells, SupplyModels.Shell, stack: 48);

    public static RangeItem RevolverRounds { get; } =
        Supply("Revolver Rounds", SupplyModels.RevolverRounds, SupplyModels.RevolverRound, stack: 60);

    public static RangeItem Bolts { get; } = Supply("Bolts", SupplyModels.Bolts, SupplyModels.StoutBolt, stack: 24);

    public static RangeItem Rifle { get; } =
        new("Rifle", Weapons, RifleModel.Build, "Single shots, bursts or full auto.") { Ammunition = (RifleRounds, 30) };

    public static RangeItem Shotgun { get; } =
        new("Shotgun", Weapons, ShotgunModel.Build, "Eight pellets a shot, loaded shell by shell.") { Ammunition = (Shells, 6) };

    public static RangeItem Revolver { get; } =
        new("Revolver", Weapons, RevolverModel.Build, "Six heavy shots.") { Ammunition = (RevolverRounds, 6) };

    public static RangeItem Crossbow { get; } =
        new("Crossbow", Weapons, CrossbowModel.Build, "Its bolts drop, and stick.") { Ammunition = (Bolts, 1), IconView = new(42, 118, 10) };

    public static RangeItem Axe { get; } = new("Axe", Weapons, ToolModels.Axe, "Splits crates, and tires the arm.") { IconView = Upright };

    public static RangeItem Grenade { get; } =
        new("Grenade", Weapons, ToolModels.Grenade, "Goes off soon after it lands.") { IconView = new(10, 0, -15) };

    public static RangeItem Flashlight { get; } =
        new("Flashlight", Tools, ToolModels.Flashlight, "Lights the shade.") { IconView = new(10, 125, 30) };

    public static RangeItem Compass { get; } = new("Compass", Tools, ToolModels.Compass, "Red is north.") { IconView = new(65, 20, 0) };

    public static RangeItem Syringe { get; } =
        new("Syringe", Medicine, ToolModels.Syringe, "Gives back nearly half of all health.") { StackSize = 5, IconView = Upright };

    /// <summary>
    /// The order gives the ids, and the list must follow all the items it names, or it would hold
    /// nulls.
    /// </summary>
    public static IReadOnlyList<RangeItem> All { get; } =
        [Rifle, Shotgun, Revolver, Crossbow, Axe, Grenade, Flashlight, Compass, Syringe, RifleRounds, Shells, RevolverRounds, Bolts];

    /// <summary>The backpack is the first storage, since that is where a gun puts back its surplus.</summary>
    public static ContainerGeneratorList Containers() =>
    [
        new() { m_Name = Holster, m_Flag = ItemContainerFlags.Holster, m_Size = 8, m_ValidCategories = [Weapons, Tools] },
        new() { m_Name = Backpack, m_Flag = ItemContainerFlags.Storage, m_Size = 8, m_ValidCategories = [Ammunition] },
        new() { m_Name = Heals, m_Flag = ItemContainerFlags.Storage, m_Size = 1, m_ValidCategories = [Medicine] },
    ];

    /// <summary>
    /// The lookup is filled at once, so pickupOf runs once for each item. Categories come in the
    /// order of their first item: Weapons, Tools, Medicine, Ammunition. Ammunition gets a narrow
    /// icon of a single round, other items a square one of the model; IconView holds pitch, yaw and
    /// roll, but the picture takes yaw first, hence Y, X, Z.
    /// </summary>
    public static ItemDatabase Database(Func<RangeItem, SceneObject> pickupOf)
    {
        var infos = All.ToLookup(item => item.Category, item => new ItemInfo
        {
            m_Id = IdOf(item),
            m_Name = item.Name,
            m_Description = item.Description,
            m_StackSize = item.StackSize,
            m_Icon = item.Round is null
                ? ModelPicture.Of(item.Model(), IconSize, IconSize, item.IconView.Y, item.IconView.X, item.IconView.Z)
                : ModelPicture.Of(item.Round(), RoundIconWidth, IconSize, yaw: 90, roll: 90),
            m_Pickup = pickupOf(item),
            m_Properties = [.. PropertiesOf(item)],
        });
        // The definitions are read off the rifle because its properties include those of the other
        // firearms. A property that the rifle lacks would need a definition of its own.
        return new ItemDatabase(
            [.. infos.Select(category => new ItemCategory(category.Key, [.. category]))],
            [.. PropertiesOf(Rifle).Select(property => new ItemPropertyDefinition(property.Name, property.Type))]);
    }

    private static RangeItem Supply(string name, Func<SceneObject> model, Func<SceneObject> round, int stack) =>
        new(name, Ammunition, model, "Ammunition.") { StackSize = stack, Round = round };

    /// <summary>
    /// The id is the place in All, counted from 1: Rifle is 1, Syringe 9, Rifle Rounds 10. An item
    /// that is not in All would get 14, one past the end, and no error.
    /// </summary>
    private static int IdOf(RangeItem item) => All.TakeWhile(other => other != item).Count() + 1;

    private static IEnumerable<ItemPropertyInfo> PropertiesOf(RangeItem item)
    {
        // A null Ammunition does not match the pattern, so items that take none have no
        // properties.
        if (item.Ammunition is not var (loadedWith, rounds))
            yield break;

        var names = new EquipmentHandler.ItemPropertiesDictionary();
        // For the rifle this gives 30 rounds and the id 10, for the shotgun 6 and 11. The names
        // are read from Korvan's own defaults instead of being spelled out here.
        yield return new(names.AmmoProperty, ItemPropertyType.Integer, rounds);
        yield return new(names.AmmoTypeProperty, ItemPropertyType.ItemId, IdOf(loadedWith));
        if (item != Rifle)
            yield break;

        // The rifle alone has a fire mode and a skin to store; it starts on full auto.
        yield return new(names.FireModeProperty, ItemPropertyType.Integer, (int)ProjectileWeaponInfo.FireMode.FullAuto);
        yield return new(new EquipmentModelInfo().SkinIDProperty, ItemPropertyType.Integer);
    }
}
