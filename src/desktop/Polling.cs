using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Asks the system, by poll(), what one descriptor is ready for, for the threads that wait on a terminal or a socket.</summary>
internal static unsafe partial class Polling
{
    /// <summary>
    /// What poll() returned: the count of descriptors ready (0 or 1), or -1 with the system's error in
    /// <see cref="Marshal.GetLastPInvokeError"/>; <paramref name="returned"/> holds what it reported of the descriptor.
    /// </summary>
    public static int Poll(int descriptor, short events, int milliseconds, out short returned)
    {
        var asked = new PollFd { Descriptor = descriptor, Events = events };
        var ready = PollDescriptors(&asked, 1, milliseconds);
        returned = asked.Returned;
        return ready;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd
    {
        public int Descriptor;
        public short Events, Returned;
    }

    [LibraryImport("libc", EntryPoint = "poll", SetLastError = true)]
    private static partial int PollDescriptors(PollFd* descriptors, nuint count, int milliseconds);
}
