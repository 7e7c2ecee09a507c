namespace Engine.Platform;

public static class UserFolders
{
    /// <summary>The game's own folder under the user's local application data.</summary>
    public static string GameData =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Dedezu");
}
