using System.Globalization;

namespace Playtest.Bench;

/// <summary>One row of the benchmark's output. Where it is the worst of several cases, it names the case.</summary>
internal readonly record struct Measurement(string Name, double Value, string Case = "")
{
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Name}: {Value:0.##}{(Case == "" ? "" : $" ({Case})")}");
}
