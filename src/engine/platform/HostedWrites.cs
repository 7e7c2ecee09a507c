using Engine.Hosting;

namespace Engine.Platform;

/// <summary>
/// The world's <see cref="BackgroundFile"/>s, when its host writes them between frames on the world's own thread in place of
/// a thread for each. On simulated time, a file then reaches the disk at the same moment of the game on every run, however
/// slow the disk or the machine.
/// </summary>
internal sealed class HostedWrites : WorldSystem<HostedWrites>
{
    private readonly List<BackgroundFile> _files = [];

    /// <summary>Whether files made from now on are written by <see cref="WriteWaiting"/>.</summary>
    public bool IsOn { get; set; }

    /// <summary>Whether files made now are written by <see cref="WriteWaiting"/>: never without a world.</summary>
    public static bool AreOn => World.IsRunning && Current.IsOn;

    public void Add(BackgroundFile file) => _files.Add(file);

    public void Remove(BackgroundFile file) => _files.Remove(file);

    /// <summary>Writes what each file was given since this was last called, as its thread would have.</summary>
    public void WriteWaiting()
    {
        foreach (var file in _files)
            file.WriteWaitingHere();
    }
}
