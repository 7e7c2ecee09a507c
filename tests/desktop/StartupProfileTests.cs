/*
 * Begins startup profiles in a real temporary folder and checks which files are there during the
 * run and after it. Disposal ends a profile, and whether KeepThisRun was called before then
 * decides if the record is replaced. One folder serves the tests in turn, so the constructor
 * empties it before each case.
 */
using Desktop;

namespace Tests.Desktop;

/// <summary>The runtime takes the folder of the first profile a process begins, and keeps it, so these tests share one.</summary>
public sealed class ProfileFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

public sealed class StartupProfileTests : IClassFixture<ProfileFolder>
{
    private static readonly byte[] OldRecord = [1, 2, 3];

    private readonly string _folder;

    public StartupProfileTests(ProfileFolder folder)
    {
        _folder = folder.Path;
        // The runtime holds on to the folder, so its contents go and the folder itself stays. A
        // case that put a folder in the record's place leaves it behind, hence the recursive
        // delete.
        foreach (var entry in new DirectoryInfo(_folder).EnumerateFileSystemInfos())
        {
            if (entry is DirectoryInfo inner)
                inner.Delete(recursive: true);
            else
                entry.Delete();
        }
    }

    private string Record => Path.Combine(_folder, "startup.jit");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_run_that_reached_the_game_replaces_the_record(bool reached)
    {
        File.WriteAllBytes(Record, OldRecord);
        // Left by a run that was killed.
        File.WriteAllBytes(Path.Combine(_folder, "startup-1.jit"), OldRecord);

        using (StartupProfile.Begin(_folder))
        {
            // The old record and one file for the profile now running; the leftover must be gone
            // as soon as a profile begins.
            Assert.Equal(2, Directory.GetFiles(_folder).Length);
            Assert.False(File.Exists(Path.Combine(_folder, "startup-1.jit")));
            if (reached)
                StartupProfile.KeepThisRun();
        }

        Assert.Equal(["startup.jit"], Directory.GetFileSystemEntries(_folder).Select(Path.GetFileName));
        Assert.Equal(!reached, File.ReadAllBytes(Record).SequenceEqual(OldRecord));
    }

    [Fact]
    public void A_first_run_that_reached_the_game_leaves_a_record()
    {
        using (StartupProfile.Begin(_folder))
            StartupProfile.KeepThisRun();
        Assert.NotEmpty(File.ReadAllBytes(Record));
    }

    [Theory]
    [InlineData(OddFiles.Folder)]
    [InlineData(OddFiles.Pipe)]
    public void Something_other_than_a_file_in_the_record_s_place_is_left_alone(string kind)
    {
        OddFiles.Make(kind, Record);
        OddFiles.Unhindered(() =>
        {
            using (StartupProfile.Begin(_folder))
                StartupProfile.KeepThisRun();
        });
        Assert.Equal(["startup.jit"], Directory.GetFileSystemEntries(_folder).Select(Path.GetFileName));
        // A folder must still be one; for the pipe this says that no folder took its place.
        Assert.Equal(kind == OddFiles.Folder, Directory.Exists(Record));
    }
}
