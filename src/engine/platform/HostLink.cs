using Engine.Hosting;

namespace Engine.Platform;

/// <summary>The host's side of <see cref="Application"/>. What a host leaves unset does nothing.</summary>
public sealed class HostLink : WorldSystem<HostLink>
{
    /// <summary>Throws an <see cref="IOException"/>, saying why, for a link that no program opened.</summary>
    public Action<string>? OpenLink { get; set; }

    public Action<Vibration>? Vibrate { get; set; }

    public bool QuitRequested { get; internal set; }

    /// <summary>
    /// Why the data folder is not kept for this copy of the game alone, in a sentence for the player; null when it is, or
    /// when the host keeps no lock.
    /// </summary>
    public string? DataFolderUnheld { get; set; }

    /// <summary>
    /// What keeps the data folder for this copy of the game alone; null when nothing does. Only while it is held are the
    /// leftovers of cut-short writes removed, and each write into the folder first sees that it is still the one held.
    /// </summary>
    public FolderLock? DataFolderLock { get; set; }

    internal Action? Closing { get; set; }

    internal Action<bool>? Suspended { get; set; }

    /// <summary>Call this once after the last frame, before the world is disposed.</summary>
    public void ReportClosing() => Log.Guard(Closing);

    public void ReportSuspended(bool suspended) => Log.Guard(() => Suspended?.Invoke(suspended));
}
