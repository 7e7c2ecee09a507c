using Engine.Platform;

namespace Tests.Platform;

public sealed class PlatformTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Preferences_outlast_the_world()
    {
        using (new HeadlessHost(dataFolder: _folder))
            Preferences.Set("level", 3);
        using (new HeadlessHost(dataFolder: _folder))
            Assert.Equal(("3", false), (Preferences.GetString("level"), Preferences.Has("other")));
    }

    [Fact]
    public void An_unusable_data_folder_is_logged_and_the_game_goes_on()
    {
        var blocked = Path.Combine(_folder, "file");
        File.WriteAllText(blocked, "");
        using var host = new HeadlessHost(dataFolder: blocked);
        using var log = new LogFile(blocked);
        Preferences.Set("level", 3);
        Assert.Equal((2, "3"), (host.TakeErrors().Length, Preferences.GetString("level")));
    }

    [Fact]
    public void A_log_that_cannot_be_written_says_so_though_an_old_one_is_there()
    {
        var logs = Directory.CreateDirectory(Path.Combine(_folder, "logs")).FullName;
        File.WriteAllText(Path.Combine(logs, "dedezu.log"), new string('x', 2 << 20));
        Directory.CreateDirectory(Path.Combine(logs, "dedezu.old.log"));
        using var host = new HeadlessHost(dataFolder: _folder);
        using var log = new LogFile(_folder);

        Assert.Single(host.TakeErrors());
        Assert.True(File.Exists(log.Path));
        Assert.False(log.IsKept);
    }

    [Fact]
    public void A_failed_replacement_leaves_no_temporary_file()
    {
        var occupied = Directory.CreateDirectory(Path.Combine(_folder, "save")).FullName;
        Assert.NotNull(Record.Exception(() => AtomicFile.WriteAllText(occupied, "text")));
        Assert.Empty(Directory.GetFiles(_folder));
    }

    [Fact]
    public void A_rolling_file_stays_bounded()
    {
        var file = new RollingFile(Path.Combine(_folder, "events.log"), maxBytes: 100);
        for (var i = 0; i < 200; i++)
            file.AppendLine($"line {i}");
        Assert.EndsWith("line 199\n", File.ReadAllText(file.Path));
        Assert.InRange(Directory.GetFiles(_folder).Sum(path => new FileInfo(path).Length), 100, 220);
    }

    [Theory]
    [InlineData("https://example.com/a", true)]
    [InlineData("mailto:team@example.com?subject=a%20b", true)]
    [InlineData("http://example.com/", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("calc & more", false)]
    public void Only_https_and_mail_links_are_opened(string link, bool opens)
    {
        using var host = new HeadlessHost();
        string? opened = null;
        HostLink.Current.OpenLink = address => opened = address;
        Application.OpenLink(link);
        Assert.Equal(opens ? link : null, opened);
    }
}
