using System.Runtime.InteropServices;

namespace Engine.Platform;

/// <summary>
/// Reads the files that the player may have changed. A folder, a pipe or a device where a file should be is refused with an
/// <see cref="IOException"/>: it must neither pass for no file, nor hold up the game while it waits for a writer or reads for ever.
/// </summary>
public static partial class RegularFile
{
    private const int CurrentFolder = -100, NoSuchEntry = 2, NotAFolder = 20;
    private const uint TypeOnly = 1, TypeBits = 0xF000;

    private enum Kind : uint
    {
        Pipe = 0x1000,
        CharacterDevice = 0x2000,
        Folder = 0x4000,
        BlockDevice = 0x6000,
        File = 0x8000,
        Socket = 0xC000,
    }

    /// <summary>Whether anything at all lies at the path, be it a file or not. A link counts, even one that leads nowhere.</summary>
    public static bool IsAnythingAt(string path) => KindAt(path) is not null || new FileInfo(path).LinkTarget is not null;

    /// <summary>Throws for anything but a regular file, a missing one included. A link that leads nowhere is named with its target.</summary>
    public static string ReadAllText(string path)
    {
        var kind = KindAt(path);
        Refuse(kind);
        if (kind is null && File.ResolveLinkTarget(path, returnFinalTarget: true) is { } target)
            throw new IOException($"It is a link to {target.FullName}, where nothing lies.");
        return File.ReadAllText(path);
    }

    /// <summary>Throws if something that is not a regular file lies at the path, saying what it is but not where. Nothing there passes.</summary>
    public static void Check(string path) => Refuse(KindAt(path));

    private static void Refuse(Kind? found)
    {
        if (found is { } kind and not Kind.File)
            throw new IOException($"It is {Describe(kind)}, not a file.");
    }

    private static string Describe(Kind kind) => kind switch
    {
        Kind.Folder => "a folder",
        Kind.Pipe => "a pipe",
        Kind.Socket => "a socket",
        Kind.CharacterDevice or Kind.BlockDevice => "a device",
        _ => "something else",
    };

    private static Kind? KindAt(string path)
    {
        if (!OperatingSystem.IsLinux())
            return Directory.Exists(path) ? Kind.Folder : File.Exists(path) ? Kind.File : null;

        if (StatusOf(CurrentFolder, path, flags: 0, TypeOnly, out var status) == 0)
            return (Kind)(status.Mode & TypeBits);
        // Any other failure, such as a folder on the way that may not be entered, is left for the read to report.
        return Marshal.GetLastPInvokeError() is NoSuchEntry or NotAFolder ? null : Kind.File;
    }

    // The kernel's extended status has the same layout on every architecture, unlike the older one.
    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatusOf(int folder, string path, int flags, uint mask, out Status status);

    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct Status
    {
        public uint Mask, BlockSize;
        public ulong Attributes;
        public uint Links, User, Group;
        public ushort Mode;
    }
}
