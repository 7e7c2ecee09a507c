namespace Engine.Scenes;

/// <summary>
/// Marks a component's field, or property with a backing field, as configuration: content sets it and copies keep it.
/// Records, lists and maps in it are copied whole, assets are shared, and references into the copied tree follow the copy.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
