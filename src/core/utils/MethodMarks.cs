namespace Rovan.Utils;

/// <summary>Tells the reader that an animation's event calls this method by its name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AnimatorCall : Attribute;

/// <summary>Tells the reader that this method is meant for the debug console only.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ConsoleUsageOnly : Attribute;
