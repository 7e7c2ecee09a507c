using System.Runtime.InteropServices;
using Engine.Platform;

namespace Tests;

/// <summary>
/// A disk whose writing out of a folder's record is taken in hand on this thread: it fails as a file in the folder is replaced,
/// so that the new name is there but only in memory, or it is watched.
/// </summary>
internal static class FailingDisk
{
    private const int InputOutputError = 5;

    /// <summary>Runs the action with every folder that this thread writes out to the disk failing to be written out.</summary>
    public static void WhileFoldersFail(Action action) =>
        WhileFoldersSync(
            _ =>
            {
                Marshal.SetLastPInvokeError(InputOutputError);
                return -1;
            },
            action);

    /// <summary>Runs the action with each folder that this thread writes out handed to the sync given, by its descriptor.</summary>
    public static void WhileFoldersSync(Func<int, int> sync, Action action)
    {
        AtomicFile.Sync = sync;
        try
        {
            action();
        }
        finally
        {
            AtomicFile.Sync = null;
        }
    }
}
