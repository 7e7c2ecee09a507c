namespace Engine.Assets;

/// <summary>Numbers objects and assets, so that no two in a process share an id.</summary>
internal static class InstanceIds
{
    private static int _last;

    // Assets may be built off the main thread.
    public static int Next() => Interlocked.Increment(ref _last);
}
