/*
 * Builds the --fps option and holds its limits, with Check kept apart so that a command declaring
 * its own --fps can apply the same range.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Playtest.Bot;

/// <summary><c>--fps</c>: how many frames a second of simulated time the host steps.</summary>
internal static class FrameRateOption
{
    public const int Default = 60;

    private const int Lowest = 5, Highest = 1000;

    public static Option<int> Create()
    {
        var option = new Option<int>("--fps") { Description = "Frames a second.", HelpName = "N", DefaultValueFactory = _ => Default };
        option.Validators.Add(result => Check(result, result.GetValueOrDefault<int>()));
        return option;
    }

    public static void Check(OptionResult result, int framesPerSecond)
    {
        // Both ends are allowed: 5 and 1000 pass, while 4 and 1001 are refused.
        if (framesPerSecond is < Lowest or > Highest)
            result.AddError($"--fps must lie between {Lowest} and {Highest}.");
    }
}
