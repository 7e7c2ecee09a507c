using System.CommandLine;

namespace Playtest.Bench;

/// <summary><c>playtest bench</c>: prints a <c>name: value</c> row for every measurement.</summary>
internal static class BenchCommand
{
    // The window comes before the rest of what runs in this process: first uses and peak memory only show in a fresh one.
    private static readonly (string Name, Func<Choices, Measurement[]> Run)[] Parts =
    [
        ("start", _ => StartBenchmark.Run()), ("window", given => WindowBenchmark.Run(given.Cases)),
        ("sim", given => SimulationBenchmark.Run(given.Allocations)),
    ];

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Runs one part. 'sim' needs no display." }
            .AcceptOnlyFromAmong([.. Parts.Select(part => part.Name)]);
        var cases = new Option<bool>("--cases") { Description = "Prints every place, spot and first use, not only the worst." };
        var allocations = new Option<bool>("--allocations") { Description = "Also prints the types that the siege without a window allocates most." };
        var command = new Command("bench", "Measures the game's speed.") { only, cases, allocations };
        command.SetAction(given =>
        {
            var chosen = Parts.Where(part => part.Name == (given.GetValue(only) ?? part.Name));
            foreach (var measurement in chosen.SelectMany(part => part.Run(new Choices(given.GetValue(cases), given.GetValue(allocations)))))
                Console.WriteLine(measurement);
        });
        return command;
    }

    private readonly record struct Choices(bool Cases, bool Allocations);
}
