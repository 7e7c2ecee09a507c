using Engine.Platform;

namespace Desktop;

/// <summary>
/// How long each way of closing may take before the process ends without it, said once for all of them: a process that
/// has been asked to go, or has lost its window, must not live on for long.
/// </summary>
internal static class CloseDeadlines
{
    /// <summary>A close waits for the save no longer than the writer allows: a disk that never answers must not keep the game.</summary>
    public static TimeSpan Save => BackgroundFile.LongestFlush;

    /// <summary>
    /// A signal's close, which the game loop answers at its next frame: that may come at the end of a level's load, which
    /// holds up its frame for a second or two on a slow machine.
    /// </summary>
    public static readonly TimeSpan Signal = Save + TimeSpan.FromSeconds(3);

    /// <summary>
    /// How long a close that the game loop is to begin at its next frame waits for that frame before it is given up, where the
    /// game's thread cannot be asked from outside. A level's load holds up its frame while the driver makes the level's code,
    /// which a software driver on a busy machine has been seen to take more than 6 s over.
    /// </summary>
    public static readonly TimeSpan NextFrame = TimeSpan.FromSeconds(15);

    /// <summary>
    /// The close of a lost display or window, which begins at once. The log and the records lie in the same folder as the
    /// save, and a folder that never answers would hold up any line written there as well.
    /// </summary>
    public static readonly TimeSpan Loss = Save + TimeSpan.FromSeconds(2);
}
