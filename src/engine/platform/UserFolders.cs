namespace Engine.Platform;

public static class UserFolders
{
    private const string Game = "Dedezu";

    /// <summary>The game's own folder under the user's local application data.</summary>
    public static string GameData =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), Game);

    /// <summary>
    /// What the game may lose at any time, only to make it again: the user's cache folder, or the temporary one on Windows. A
    /// relative one is ignored, as the data's is, since it would land wherever the game happened to be started from. It never
    /// lies in the data folder, since it is used before that is held.
    /// </summary>
    public static string Cache => Path.Combine(
        OperatingSystem.IsLinux() ? Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { } cache && Path.IsPathRooted(cache) ? cache : HomeCache
        : OperatingSystem.IsMacOS() ? Path.Combine(Home, "Library", "Caches")
        : Path.GetTempPath(),
        Game);

    private static string HomeCache => Path.Combine(Home, ".cache");

    private static string Home => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
}
