namespace Engine.Assets;

/// <summary>Data that objects share: a copy of an object refers to the same asset as the original.</summary>
public abstract class Asset
{
    public int Id { get; internal set; } = InstanceIds.Next();

    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} '{Name}'";
}

public static class AssetCopies
{
    /// <summary>A copy of an asset made of settings, with its own id and its own records and lists. Other assets and templates stay shared.</summary>
    public static T DeepCopy<T>(this T asset) where T : Asset
    {
        var copy = (T)TreeCopier.CopyRecord(asset);
        copy.Id = InstanceIds.Next();
        return copy;
    }
}
