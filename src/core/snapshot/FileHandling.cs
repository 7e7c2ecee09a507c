using System.Diagnostics.CodeAnalysis;
using Engine.Platform;

namespace Rovan.Utils;

/// <summary>File operations that log a failure and let the game go on.</summary>
public static class FileHandling
{
    /// <summary>Whenever it fails or the process dies, the file holds either its old text or the new one.</summary>
    public static bool CreateDirectoryIfDoesntExistAndWriteAllText(string path, string contents, [NotNullWhen(false)] out Exception? exception)
    {
        exception = Attempt(() => AtomicFile.WriteAllText(path, contents));
        return exception is null;
    }

    public static void DeleteIfExists(string path)
    {
        if (File.Exists(path))
            Attempt(() => File.Delete(path));
    }

    private static Exception? Attempt(Action operation)
    {
        try
        {
            operation();
            return null;
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
            return exception;
        }
    }
}
