namespace Engine.Platform;

public static class UserFolders
{
    private const string Game = "Dedezu";

    /// <summary>The game's own folder under the user's local application data.</summary>
    public static string GameData =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), Game);

    /// <summary>
    /// What the game may lose at any time, only to make it again: the user's cache folder on Linux, else beside the data. A
    /// relative one is ignored, as the data's is, since it would land wherever the game happened to be started from.
    /// </summary>
    public static string Cache => OperatingSystem.IsLinux()
        ? Path.Combine(Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { } cache && Path.IsPathRooted(cache) ? cache : HomeCache, Game)
        : Path.Combine(GameData, "cache");

    private static string HomeCache =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify), ".cache");
}
