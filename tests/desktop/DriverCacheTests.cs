/*
 * Checks when the shader cache is left off for want of disk room, where its index file lies, and
 * that the index gets real disk blocks. The decisions take the variables and the free space as
 * functions, so dictionaries and lambdas can play the environment and the disk. Only the last test
 * touches a real file, in a temporary folder that Dispose deletes.
 */
using System.Runtime.InteropServices;
using Desktop.Windowing;

namespace Tests.Desktop;

public sealed partial class DriverCacheTests : IDisposable
{
    private const long Full = 16L << 20, Roomy = 40L << 30;

    private static readonly Dictionary<string, string> Home = new() { ["HOME"] = "/home/player" };

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// A row holds a label, variables as name and value in turn, free bytes, whether the cache is
    /// left off, and the folder whose room is asked for, empty if none is. A disable switch with
    /// any of these values, even false, settles the matter before the disk is measured. The limit
    /// itself is room enough: LeastRoom passes, one byte less does not.
    /// </summary>
    public static TheoryData<string, string[], long, bool, string> Cases => new()
    {
        // What the player set is kept, whatever the room.
        { "set off", ["MESA_SHADER_CACHE_DISABLE", "true"], Full, false, "" },
        { "set on", ["MESA_SHADER_CACHE_DISABLE", "false"], Full, false, "" },
        { "set on by the old name", ["MESA_GLSL_CACHE_DISABLE", "0"], Full, false, "" },
        // The folder the driver would use, in its order.
        { "own folder first", ["MESA_SHADER_CACHE_DIR", "/drive/shaders", "XDG_CACHE_HOME", "/data/cache"], Full, true, "/drive/shaders" },
        { "old folder name", ["MESA_GLSL_CACHE_DIR", "/drive/glsl", "XDG_CACHE_HOME", "/data/cache"], Full, true, "/drive/glsl" },
        { "cache home", ["XDG_CACHE_HOME", "/data/cache"], Full, true, "/data/cache" },
        { "an empty folder is none", ["MESA_SHADER_CACHE_DIR", "", "XDG_CACHE_HOME", "/data/cache"], Full, true, "/data/cache" },
        { "home's cache", [], Full, true, "/home/player/.cache" },
        { "room enough", ["XDG_CACHE_HOME", "/data/cache"], Roomy, false, "/data/cache" },
        { "just enough", ["XDG_CACHE_HOME", "/data/cache"], DriverCache.LeastRoom, false, "/data/cache" },
        { "just too little", ["XDG_CACHE_HOME", "/data/cache"], DriverCache.LeastRoom - 1, true, "/data/cache" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Leaves_the_cache_off_only_on_a_disk_with_little_room_and_only_if_the_player_chose_nothing(
        string name, string[] set, long free, bool leftOff, string measured)
    {
        var variables = new Dictionary<string, string>(Home);
        for (var i = 0; i < set.Length; i += 2)
            variables[set[i]] = set[i + 1];
        var asked = new List<string>();

        var reason = DriverCache.ReasonToLeaveOff(variables.GetValueOrDefault, folder =>
        {
            asked.Add(folder);
            return free;
        });

        Assert.True(leftOff == reason is not null, name);
        // Comparing the whole list also shows that no second folder is measured after the first.
        Assert.Equal(measured is "" ? [] : [measured], asked);
        if (leftOff)
        {
            Assert.Contains(measured, reason);
            // For Full, 16 << 20 bytes, the reason must say 16 MB.
            Assert.Contains($"{free / (double)(1 << 20):0.#} MB", reason);
        }
    }

    [Fact]
    public void A_disk_whose_room_is_unknown_or_no_folder_at_all_is_left_alone()
    {
        // A null room means it could not be told, and null for every variable, HOME included,
        // leaves no folder to measure. Neither is a ground for leaving the cache off.
        Assert.Null(DriverCache.ReasonToLeaveOff(Home.GetValueOrDefault, _ => null));
        Assert.Null(DriverCache.ReasonToLeaveOff(_ => null, _ => Full));
    }

    [Theory]
    [InlineData(null, "/data/cache/mesa_shader_cache/index")]
    [InlineData("false", "/data/cache/mesa_shader_cache/index")]
    [InlineData("No", "/data/cache/mesa_shader_cache/index")]
    [InlineData("true", null)]
    [InlineData("1", null)]
    public void Sets_room_aside_for_the_index_unless_the_player_turned_the_cache_off(string? chosen, string? index)
    {
        // Through GetValueOrDefault a null value reads the same as a variable that was never set,
        // which is what the first row stands for.
        var variables = new Dictionary<string, string?> { ["XDG_CACHE_HOME"] = "/data/cache", [DriverCache.Switch] = chosen };
        Assert.Equal(index, DriverCache.IndexInUse(variables.GetValueOrDefault));
    }

    [Fact]
    public void The_index_is_given_blocks_on_the_disk_for_all_its_length_and_keeps_what_it_holds()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // As the driver leaves it: a file mapped at its full length, of which only the pages written so far take up the disk.
        const int Length = 1 << 20;
        byte[] written = [1, 2, 3, 4];
        var index = Path.Combine(_folder, "index");
        using (var file = File.Create(index))
        {
            file.Write(written);
            file.SetLength(Length);
        }

        // If the file system had filled the gap already, the check after GiveRoom would pass
        // whether or not it did anything, so the file must be sparse first.
        Assert.True(BytesOnDisk(index) < Length, "The index to be given its room takes up its whole length already.");

        DriverCache.GiveRoom(index);

        Assert.True(BytesOnDisk(index) >= Length, $"The index of {Length} bytes has {BytesOnDisk(index)} on the disk.");
        Assert.Equal(Length, new FileInfo(index).Length);
        Assert.Equal(written, File.ReadAllBytes(index)[..written.Length]);
    }

    // What the file takes up on the disk, in blocks of 512 bytes, as the system tells it in a record laid out alike everywhere.
    private static unsafe long BytesOnDisk(string path)
    {
        // The path given is absolute, so the folder argument plays no part. The system fills a
        // record of 256 bytes, so the buffer must be that long. The block count is the 64-bit
        // number at byte 48, and 2048 blocks make up the 1 MiB expected here.
        const int Here = -100, Blocks = 0x400, RecordLength = 256, BlocksAt = 48, BlockLength = 512;
        var record = stackalloc byte[RecordLength];
        Assert.Equal(0, Describe(Here, path, 0, Blocks, record));
        return *(long*)(record + BlocksAt) * BlockLength;
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int Describe(int folder, string path, int flags, uint mask, byte* record);
}
