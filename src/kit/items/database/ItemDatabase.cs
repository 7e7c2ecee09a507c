/*
 * Flattens the items of all categories into one list with lookup tables by name and by id, and
 * answers static queries about items, categories and properties. The constructor works in a fixed
 * order: it collects the items, repairs their ids, then fills the tables. The static methods go
 * through the singleton instance. Without one, the lookups by id and by name log an error and give
 * null, while the other queries quietly work on empty collections.
 */
using System.Diagnostics.CodeAnalysis;

namespace Korvan.Items;

/// <summary>Every item definition, by category. Where two share a name or an id, the first keeps it.</summary>
public sealed class ItemDatabase : AssetSingleton<ItemDatabase>
{
    private const int MostIdDraws = 50;

    private readonly ItemCategory[] m_Categories;
    private readonly ItemPropertyDefinitionList m_ItemProperties;
    private readonly List<ItemInfo> m_Items = [];
    private readonly Dictionary<int, ItemInfo> m_ItemsById = [];
    private readonly Dictionary<string, ItemInfo> m_ItemsByName = [];

    public ItemDatabase(ItemCategory[] categories, params ItemPropertyDefinition[] properties)
    {
        (m_Categories, m_ItemProperties) = (categories, [.. properties]);
        foreach (var (category, item) in categories.SelectMany(category => category.Items, (category, item) => (category, item)))
        {
            item.Category = category.Name;
            m_Items.Add(item);
        }

        // Must come before the tables are filled, since m_ItemsById is keyed by the repaired ids.
        RefreshIds();
        foreach (var item in m_Items)
        {
            m_ItemsByName.TryAdd(item.Name, item);
            m_ItemsById.TryAdd(item.Id, item);
        }
    }

    public static bool AssetExists => Instance is not null;

    public static ItemCategory[] Categories => Instance?.m_Categories ?? [];

    private static List<ItemInfo> Items => Instance?.m_Items ?? [];

    public static ItemInfo? GetItemById(int id) => InstanceOrError()?.m_ItemsById.GetValueOrDefault(id);

    public static ItemInfo? GetItemByName(string name) => InstanceOrError()?.m_ItemsByName.GetValueOrDefault(name);

    public static bool TryGetItemById(int id, [NotNullWhen(true)] out ItemInfo? info) => (info = GetItemById(id)) is not null;

    public static bool TryGetItemByName(string name, [NotNullWhen(true)] out ItemInfo? info) => (info = GetItemByName(name)) is not null;

    public static ItemCategory? GetCategoryByName(string name) => Array.Find(Categories, category => category.Name == name);

    /// <summary>
    /// The pattern asks for at least one element, so Chance.Pick is not reached for an unknown or
    /// empty category.
    /// </summary>
    public static ItemInfo? GetRandomItemFromCategory(string categoryName) =>
        GetCategoryByName(categoryName)?.Items is [_, ..] items ? Chance.Pick(items) : null;

    public static ItemCategory? GetRandomCategory() => Categories is [_, ..] categories ? Chance.Pick(categories) : null;

    public static ItemInfo? GetItemAtIndex(int index) => Items.ElementAtOrDefault(Scalar.Clamp(index, 0, Items.Count - 1));

    /// <summary>
    /// Gives -1 for an unknown id. Check for that before calling GetItemAtIndex, which would clamp
    /// it to the first item.
    /// </summary>
    public static int IndexOfItem(int itemId) => Items.FindIndex(item => item.Id == itemId);

    public static int GetItemCount() => Items.Count;

    public static List<string> GetItemNames() => Items.ConvertAll(item => item.Name);

    public static List<string> GetItemNamesFull() => Items.ConvertAll(item => $"{item.Category}/{item.Name}");

    public static List<string> GetCategoryNames() => [.. Categories.Select(category => category.Name)];

    public static ItemPropertyDefinition[] GetProperties() => Instance?.m_ItemProperties.ToArray() ?? [];

    public static List<string> GetPropertyNames() => [.. GetProperties().Select(property => property.Name)];

    public static ItemPropertyDefinition? GetPropertyByName(string name) => Array.Find(GetProperties(), property => property.Name == name);

    public static ItemPropertyDefinition? GetPropertyAtIndex(int index) => GetProperties().ElementAtOrDefault(index);

    private static ItemDatabase? InstanceOrError()
    {
        if (Instance is null)
            Log.Error("No item database asset found in the Resources folder!");
        return Instance;
    }

    /// <summary>
    /// Gives a new id to an item whose own is 0 or already occurred earlier in the list. With ids
    /// 7, 0, 7 the first item keeps 7 and the other two draw new ones.
    /// </summary>
    private void RefreshIds()
    {
        // Holds the ids of later items too, so that a new id cannot collide with one not yet
        // reached.
        var taken = m_Items.Select(item => item.Id).Append(0).ToHashSet();
        var seen = new HashSet<int> { 0 };
        foreach (var item in m_Items.Where(item => !seen.Add(item.Id)))
        {
            // taken.Add accepts only a number not in use and reserves it at once. Since 0 is in
            // the set from the start, a result of 0 means that no draw succeeded.
            var id = Enumerable.Range(0, MostIdDraws).Select(_ => IdGenerator.GenerateIntegerId()).FirstOrDefault(taken.Add);
            if (id == 0)
            {
                Log.Error("Couldn't generate an unique id for item: " + item.Name);
                return;
            }

            item.m_Id = id;
        }
    }
}
