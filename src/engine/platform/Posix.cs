using System.Runtime.InteropServices;

namespace Engine.Platform;

/// <summary>
/// The few calls of the C library on Linux and macOS that the runtime does not offer, under the system's own names. The
/// numbers behind the names differ between the systems, and on Linux between ARM and the others.
/// </summary>
internal static partial class Posix
{
    public const int O_RDONLY = 0, O_RDWR = 2;

    public const int LOCK_EX = 2, LOCK_NB = 4;

    public const int EACCES = 13, EINVAL = 22;

    private const int AT_FDCWD = -100, AT_EMPTY_PATH = 0x1000;

    private const uint STATX_INO = 0x100;

    private static readonly bool IsMac = OperatingSystem.IsMacOS(),
        IsArm = RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64;

    public static int O_DIRECTORY => IsMac ? 0x100000 : IsArm ? 0x4000 : 0x10000;

    public static int O_NOFOLLOW => IsMac ? 0x100 : IsArm ? 0x8000 : 0x20000;

    public static int O_CLOEXEC => IsMac ? 0x1000000 : 0x80000;

    public static int EWOULDBLOCK => IsMac ? 35 : 11;

    public static int ENOTSUP => IsMac ? 45 : 95;

    /// <summary>The descriptor, or -1 with the error left for <see cref="Marshal.GetLastPInvokeError"/>.</summary>
    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    public static partial int flock(int descriptor, int operation);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    public static partial int fsync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    public static partial int close(int descriptor);

    /// <summary>The device and the inode of what the path names, through links; null where it cannot be told (on Linux only).</summary>
    public static (ulong Device, ulong Inode)? IdentityOf(string path) =>
        OperatingSystem.IsLinux() && statx(AT_FDCWD, path, 0, STATX_INO, out var status) == 0 ? status.Identity : null;

    /// <summary>The device and the inode of what the descriptor is open on; null where it cannot be told (on Linux only).</summary>
    public static (ulong Device, ulong Inode)? IdentityOf(SafeHandle descriptor) =>
        OperatingSystem.IsLinux() && statx((int)descriptor.DangerousGetHandle(), "", AT_EMPTY_PATH, STATX_INO, out var status) == 0 ? status.Identity : null;

    // The kernel's extended status has the same layout on every architecture, unlike the older one.
    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, out ExtendedStatus status);

    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct ExtendedStatus
    {
        [FieldOffset(32)]
        public ulong Inode;

        [FieldOffset(136)]
        public uint DeviceMajor;

        [FieldOffset(140)]
        public uint DeviceMinor;

        public readonly (ulong Device, ulong Inode) Identity => (((ulong)DeviceMajor << 32) | DeviceMinor, Inode);
    }
}
