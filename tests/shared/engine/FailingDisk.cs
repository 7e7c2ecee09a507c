using System.Runtime.InteropServices;
using Engine.Platform;

namespace Tests;

/// <summary>A disk that fails under a folder as a file in it is replaced: the new name is there, but only in memory.</summary>
internal static class FailingDisk
{
    private const int InputOutputError = 5;

    /// <summary>Runs the action with every folder that this thread writes out to the disk failing to be written out.</summary>
    public static void WhileFoldersFail(Action action)
    {
        AtomicFile.Sync = _ =>
        {
            Marshal.SetLastPInvokeError(InputOutputError);
            return -1;
        };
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
