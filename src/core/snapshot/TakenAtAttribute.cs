namespace Rovan.Snapshot.Model;

/// <summary>
/// Marks a member of a saved model that holds when the save was taken. It changes with every save, and so, alone, is no
/// change worth writing.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class TakenAtAttribute : Attribute;
