using System.CommandLine;

namespace Playtest.Bench;

/// <summary><c>playtest bench</c>: prints a <c>name: value</c> row for every measurement.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Runs only the benchmarks with this in their names.", HelpName = "TEXT" };
        var command = new Command("bench", "Measures the game's speed.") { only };
        command.SetAction(given => Run(given.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string only)
    {
        var benchmarks = Discovery.CreateAll<IBenchmark>()
            .Where(benchmark => benchmark.GetType().Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (benchmarks.Count == 0)
        {
            Console.Error.WriteLine($"No benchmark has '{only}' in its name.");
            return 1;
        }

        foreach (var measurement in benchmarks.SelectMany(benchmark => benchmark.Run()))
            Console.WriteLine(measurement);
        return 0;
    }
}
