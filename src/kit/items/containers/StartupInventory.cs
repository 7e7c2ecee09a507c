namespace Korvan.Items;

/// <summary>Fills the inventory on its object when the entity starts. What does not fit is lost.</summary>
public sealed class StartupInventory : EntityComponent
{
    [Authored] internal ItemContainerStartupItems[] m_ItemContainersStartupItems = [];

    private bool _done;

    public override void OnEntityStart()
    {
        if (_done)
            return;

        _done = true;
        foreach (var (name, generators) in m_ItemContainersStartupItems)
        {
            if (Get<Inventory>()?.GetContainerWithName(name) is not { } container)
                continue;
            foreach (var generator in generators)
                container.AddItem(generator.PickDefinition(), generator.GetRandomCount());
        }
    }

    /// <param name="Name">The container's.</param>
    public sealed record ItemContainerStartupItems(string Name, ItemGeneratorList StartupItems);
}
