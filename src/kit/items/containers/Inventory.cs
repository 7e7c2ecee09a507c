/*
 * Keeps an entity's containers and spreads requests to add, remove, count and find items over
 * them. The containers are built from the recipes on first use or in OnCreate, whichever comes
 * first. m_AllContainers also takes containers added later, while m_SavableContainers holds just
 * those built here. Requests with flags go through Matching, in list order. Each container's
 * Changed message leads to OnContainerChanged, which sends ContainerChanged.
 */
using Korvan.Items;

namespace Korvan;

/// <summary>An entity's containers. A request with flags reaches those whose own flags are all among them.</summary>
public sealed class Inventory : EntityComponent
{
    [Authored] internal ContainerGeneratorList m_InitialContainers = [];

    private List<ItemContainer> m_SavableContainers = [];
    /// <summary>
    /// Null until the containers are built; Containers relies on this to build them once.
    /// </summary>
    private List<ItemContainer>? m_AllContainers;

    /// <summary>Sent when any slot of any container changes.</summary>
    public Message ContainerChanged { get; } = new();

    public List<ItemContainer> Containers => m_AllContainers ?? BuildContainers();

    public ContainerGenerator[] StartupContainers => m_InitialContainers.ToArray();

    /// <summary>
    /// Read from the recipes, so it builds nothing and leaves out containers that were added later.
    /// </summary>
    public List<string> GetAllContainerNames() => m_InitialContainers.List.ConvertAll(recipe => recipe.Name);

    /// <summary>Adds a container from elsewhere, or takes it away again.</summary>
    public void AddContainer(ItemContainer itemContainer, bool add)
    {
        // The test for a container already present keeps it from being listed and listened to
        // twice.
        if (add && !Containers.Contains(itemContainer))
        {
            Containers.Add(itemContainer);
            itemContainer.Changed.AddListener(OnContainerChanged);
        }
        else if (!add && Containers.Remove(itemContainer))
        {
            itemContainer.Changed.RemoveListener(OnContainerChanged);
        }
    }

    public bool HasContainerWithFlags(ItemContainerFlags flags) => Matching(flags).Any();

    public ItemContainer? GetContainerWithFlags(ItemContainerFlags flags) => Matching(flags).FirstOrDefault();

    public ItemContainer? GetContainerWithName(string name) => Containers.Find(container => container.Name == name);

    /// <summary>
    /// Tries the containers in turn and stops at the first that accepts the item.
    /// </summary>
    public bool AddItem(Item item, ItemContainerFlags flags) => Matching(flags).Any(container => container.AddItem(item));

    /// <summary>Tries only the first matching container.</summary>
    public int AddItem(string itemName, int amountToAdd, ItemContainerFlags flags) =>
        GetContainerWithFlags(flags)?.AddItem(itemName, amountToAdd) ?? 0;

    /// <summary>Tries only the first matching container.</summary>
    public int AddItem(int id, int amountToAdd, ItemContainerFlags flags) =>
        GetContainerWithFlags(flags)?.AddItem(id, amountToAdd) ?? 0;

    public bool RemoveItem(Item item) => Containers.Exists(container => container.RemoveItem(item));

    /// <summary>
    /// Each container is asked for what is still missing. To remove 10 from containers with 4 and
    /// 9, the first gives 4 and the second 6; later ones are asked for 0 and change nothing.
    /// </summary>
    public int RemoveItemsWithID(int id, int amountToRemove, ItemContainerFlags flags) =>
        Matching(flags).Aggregate(0, (removed, container) => removed + container.RemoveItem(id, amountToRemove - removed));

    public int RemoveItemsWithName(string itemName, int amountToRemove, ItemContainerFlags flags) =>
        Matching(flags).Aggregate(0, (removed, container) => removed + container.RemoveItem(itemName, amountToRemove - removed));

    public int GetItemCount(string itemName) => Total(itemName, static (container, name) => container.GetItemCount(name));

    public int GetItemCount(int id) => Total(id, static (container, wanted) => container.GetItemCount(wanted));

    /// <summary>Looks only in the inventory's own containers.</summary>
    public ItemSlot? GetItemSlot(Item item) => m_SavableContainers.SelectMany(container => container).FirstOrDefault(slot => slot.Item == item);

    protected override void OnCreate()
    {
        if (!ItemDatabase.AssetExists)
        {
            Log.Error("No ItemDatabase found, this storage component will be disabled!");
            Enabled = false;
        }
        else if (m_AllContainers is null)
        {
            // Not built a second time: a component created earlier may already hold a container, or have filled one.
            BuildContainers();
        }
    }

    private List<ItemContainer> BuildContainers()
    {
        m_SavableContainers = m_InitialContainers.List.ConvertAll(recipe => recipe.GenerateContainer(SceneObject));
        foreach (var container in m_SavableContainers)
            container.Changed.AddListener(OnContainerChanged);
        // A list of its own, so that AddContainer doesn't change m_SavableContainers.
        return m_AllContainers = [.. m_SavableContainers];
    }

    /// <summary>
    /// A request for Storage and Holster (3) reaches a container flagged 1, 2 or 3, but not 4 or 5,
    /// as the bit for 4 is missing. A container without flags (0) matches every request.
    /// </summary>
    private IEnumerable<ItemContainer> Matching(ItemContainerFlags flags) => Containers.Where(container => flags.HasFlag(container.Flag));

    private int Total<TKey>(TKey key, Func<ItemContainer, TKey, int> count)
    {
        var total = 0;
        foreach (var container in Containers)
            total += count(container, key);
        return total;
    }

    /// <summary>
    /// Runs in the middle of a slot's change, for instance between the two SetItem calls of
    /// AddOrSwap.
    /// </summary>
    private void OnContainerChanged(ItemSlot slot)
    {
        try
        {
            ContainerChanged.Send();
        }
        catch (Exception exception)
        {
            // A listener's failure must not leave items half moved.
            Log.Warning($"A listener of '{SceneObject}' failed: {exception.Message}");
        }
    }
}
