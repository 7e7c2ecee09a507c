using System.Diagnostics.CodeAnalysis;
using Engine.Platform;

namespace Rovan.Utils;

/// <summary>File operations that let the game go on when they fail.</summary>
public static class FileHandling
{
    /// <summary>Whether the file could be written, found without changing it. The caller tells of a failure.</summary>
    public static bool CheckWritable(string path, [NotNullWhen(false)] out Exception? exception)
    {
        exception = Attempt(() => AtomicFile.CheckWritable(path));
        return exception is null;
    }

    /// <summary>A failure is logged.</summary>
    public static void DeleteIfExists(string path)
    {
        if (File.Exists(path) && Attempt(() => File.Delete(path)) is { } exception)
            Log.Error(exception.Message);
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
            return exception;
        }
    }
}
