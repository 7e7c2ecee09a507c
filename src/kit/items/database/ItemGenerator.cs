namespace Korvan.Items;

/// <summary>A rule that yields items, for starting inventories and loot.</summary>
public sealed class ItemGenerator
{
    private const int LargestCount = 100;

    public Method GenerateMethod;
    public string Category = "";
    public string Name = "";

    /// <summary>Both ends included.</summary>
    public (int Min, int Max) CountRange = (1, LargestCount);

    public enum Method
    {
        Specific,
        RandomFromCategory,
        Random,
    }

    /// <summary>Null if the database has nothing that fits.</summary>
    public ItemInfo? PickDefinition() => GenerateMethod switch
    {
        Method.Specific => ItemDatabase.GetItemByName(Name),
        Method.RandomFromCategory => ItemDatabase.GetRandomItemFromCategory(Category),
        _ => ItemDatabase.GetRandomCategory() is { } category ? ItemDatabase.GetRandomItemFromCategory(category.Name) : null,
    };

    public int GetRandomCount() => Scalar.Clamp(Chance.Range(CountRange.Min, CountRange.Max + 1), 1, LargestCount);
}
