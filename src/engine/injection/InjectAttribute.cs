namespace Engine.Injection;

/// <summary>Marks a field that the container fills, or a method that it calls with services once the fields are filled.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;
