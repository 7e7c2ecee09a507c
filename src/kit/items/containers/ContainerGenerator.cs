/*
 * Stores the authored settings of a container and builds a new, empty ItemContainer from them on
 * each call of GenerateContainer.
 */
namespace Korvan.Items;

/// <summary>
/// One bit each, so that values can be combined; a new one needs a free bit, such as 8.
/// </summary>
[Flags]
public enum ItemContainerFlags
{
    Storage = 1,
    Holster = 2,
    External = 4,
    Everything = -1,
}

/// <summary>The recipe of a container. Empty filters accept everything.</summary>
public sealed class ContainerGenerator
{
    internal string m_Name = "";
    internal ItemContainerFlags m_Flag;
    internal int m_Size = 1;
    internal bool m_OneStackPerItem;
    internal string[] m_ValidCategories = [];
    internal string[] m_RequiredProperties = [];

    public string Name => m_Name;

    public int Size => m_Size;

    public ItemContainer GenerateContainer(SceneObject parent) =>
        new(m_Name, m_Size, parent, m_Flag, m_OneStackPerItem, m_ValidCategories, m_RequiredProperties);
}
