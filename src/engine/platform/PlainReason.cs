using System.Text.RegularExpressions;

namespace Engine.Platform;

/// <summary>Why a file could not be written, in words for a player rather than for whoever wrote the code.</summary>
public static partial class PlainReason
{
    // The system's numbers for the failures that a player can mend, as the runtime gives them on Linux and macOS.
    private const int NoSpace = 28, ReadOnlyDisk = 30, QuotaOnLinux = 122, QuotaOnMac = 69;

    /// <summary>
    /// One sentence, ending in a full stop. A file or folder that the failure names is told by its name alone if it lies beside
    /// the file given, which the caller names already.
    /// </summary>
    public static string Of(Exception exception, string file) => exception switch
    {
        IOException { HResult: NoSpace } => "The disk is full.",
        IOException { HResult: QuotaOnLinux or QuotaOnMac } => "Your share of the disk is used up.",
        IOException { HResult: ReadOnlyDisk } => "The disk may only be read.",
        UnauthorizedAccessException => "The game may not write in its folder.",
        DirectoryNotFoundException => "Its folder cannot be made: something that is not a folder lies on its way.",
        _ => Tidied(exception.Message, file),
    };

    // The runtime's own words quote the path they are about: the caller names the file, and one beside it needs only its name.
    private static string Tidied(string message, string file)
    {
        var folder = Path.GetDirectoryName(file) + Path.DirectorySeparatorChar;
        var words = QuotedPath().Replace(message, quoted =>
        {
            var path = quoted.Groups["path"].Value;
            var before = quoted.Value.TrimStart().StartsWith(':') ? ": " : " ";
            return path == file ? "" : before + (path.StartsWith(folder, StringComparison.Ordinal) ? path[folder.Length..] : path);
        });
        words = words.Replace(folder, "").Replace(" .", ".").Trim().TrimEnd(' ', ':');
        if (words.Length == 0)
            return "The system gave no reason.";
        return char.ToUpperInvariant(words[0]) + words[1..] + (words.EndsWith('.') ? "" : ".");
    }

    [GeneratedRegex(@"\s*:?\s*'(?<path>[^']*)'")]
    private static partial Regex QuotedPath();
}
