using System.Globalization;

namespace Playtest.Bench;

/// <summary>One row of the benchmark's output.</summary>
internal readonly record struct Measurement(string Name, double Value)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Name}: {Value:0.###}");
}

/// <summary>Something worth measuring. Every class that implements this is found and run.</summary>
internal interface IBenchmark
{
    IEnumerable<Measurement> Run();
}
