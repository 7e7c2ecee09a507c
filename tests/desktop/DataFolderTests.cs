/*
 * Checks how the launcher takes hold of the data folder, by pointing XDG_DATA_HOME at a temporary
 * folder, planting an obstacle there and reading what comes back.
 */
using Desktop;
using Engine.Platform;

namespace Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    private readonly string _home = Directory.CreateTempSubdirectory().FullName;
    /// <summary>
    /// The variable belongs to the whole process. Field initialisers run before the constructor
    /// body, so this keeps the earlier value, or null if unset, for Dispose to restore.
    /// </summary>
    private readonly string? _given = Environment.GetEnvironmentVariable("XDG_DATA_HOME");

    public DataFolderTests() => Environment.SetEnvironmentVariable("XDG_DATA_HOME", _home);

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", _given);
        Directory.Delete(_home, recursive: true);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("folder", true)]
    [InlineData("link", true)]
    [InlineData("file above", false)]
    public void A_data_folder_is_held_whatever_lies_in_it_and_one_that_cannot_be_is_played_on_with_the_reason_given(string? planted, bool isHeld)
    {
        var data = Path.Combine(_home, "Dedezu");
        var lockPath = Path.Combine(data, FolderLock.FileName);
        switch (planted)
        {
            case "folder":
                Directory.CreateDirectory(lockPath);
                break;
            case "link":
                Directory.CreateDirectory(data);
                // Read from the link's own folder, this target is planted.lock in the home; the
                // last assertion shows that nothing was created through the link.
                File.CreateSymbolicLink(lockPath, "../planted.lock");
                break;
            case "file above":
                File.WriteAllText(data, "");
                break;
        }

        // True even where no lock can be had: then held is null, which using accepts, and unheld
        // carries the reason.
        Assert.True(Launcher.TryHoldDataFolder(out var held, out var unheld));
        using (held)
        {
            Assert.Equal(isHeld, held is not null);
            Assert.Equal(isHeld, unheld is null);
            if (unheld is not null)
                Assert.EndsWith("A second copy would not be stopped.", unheld);
        }

        Assert.False(File.Exists(Path.Combine(_home, "planted.lock")));
    }
}
