namespace Engine.Assets;

/// <summary>Data that objects share: a copy of an object refers to the same asset as the original.</summary>
public abstract class Asset
{
    public int Id { get; } = InstanceIds.Next();

    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} '{Name}'";
}
