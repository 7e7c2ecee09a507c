using Desktop;
using Engine.Platform;

namespace Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    private readonly string _home = Directory.CreateTempSubdirectory().FullName;
    private readonly string? _given = Environment.GetEnvironmentVariable("XDG_DATA_HOME");

    public DataFolderTests() => Environment.SetEnvironmentVariable("XDG_DATA_HOME", _home);

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", _given);
        Directory.Delete(_home, recursive: true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_data_folder_that_cannot_be_held_is_played_on_and_the_log_is_told_why(bool folderInTheLocksPlace)
    {
        var data = Path.Combine(_home, "Dedezu");
        if (folderInTheLocksPlace)
            Directory.CreateDirectory(Path.Combine(data, FolderLock.FileName));

        Assert.True(Launcher.TryHoldDataFolder(out var held, out var unheld));
        using (held)
        {
            Assert.Equal(folderInTheLocksPlace, held is null);
            Assert.Equal(folderInTheLocksPlace, unheld is not null);
            if (unheld is not null)
                Assert.StartsWith($"The files in {data} cannot be held", unheld);
        }
    }
}
