using System.Runtime;
using Engine.Platform;

namespace Desktop;

/// <summary>
/// Compiles on other threads, from the second start on, the code that the last start needed before its first frame.
/// A start that cannot keep the record, or finds something other than a file in its place, simply compiles as it goes.
/// </summary>
internal static class StartupProfile
{
    private const string Record = "startup.jit";

    public static void Begin()
    {
        try
        {
            Directory.CreateDirectory(UserFolders.Cache);
            // The record is read before the first line of the game, and a pipe there would hold it up for good.
            RegularFile.Check(Path.Combine(UserFolders.Cache, Record));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return;
        }

        ProfileOptimization.SetProfileRoot(UserFolders.Cache);
        ProfileOptimization.StartProfile(Record);
    }
}
