/*
 * Listens to the runtime's own garbage collection events and turns them into benchmark rows. The
 * event source is enabled as soon as it appears, but events are dropped unless Start has been
 * called and Stop has not. Allocation ticks add up in bytes by type name, and full collections are
 * kept in a list; Heaviest joins the two.
 */
using System.Diagnostics.Tracing;
using System.Globalization;

namespace Playtest.Bench;

/// <summary>Samples what the runtime allocates, about once in every 100 KB, and counts the samples by type. Notes why each full collection began.</summary>
internal sealed class AllocationSampler : EventListener
{
    private const long GcKeyword = 0x1;
    private const int GcStart = 1, AllocationTick = 10;

    private readonly Dictionary<string, long> _bytes = [];
    private readonly List<Measurement> _fullCollections = [];
    private bool _listening;

    /// <summary>The types that were sampled most, with the bytes that their samples stand for.</summary>
    public IEnumerable<Measurement> Heaviest(int count)
    {
        // Events can arrive on another thread, so this one lock guards both the dictionary and the
        // list. Full collections come first and do not count towards the limit.
        lock (_bytes)
            return [.. _fullCollections, .. _bytes.OrderByDescending(type => type.Value).Take(count).Select(type => new Measurement("allocated_kb", type.Value / 1024.0, type.Key))];
    }

    public void Start() => _listening = true;

    public void Stop() => _listening = false;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs data)
    {
        if (!_listening || data.Payload is null)
            return;

        var fields = data.PayloadNames!;
        // Depth is the generation being collected, so collections of younger generations are
        // passed over.
        if (data.EventId == GcStart && Convert.ToInt32(data.Payload[fields.IndexOf("Depth")], CultureInfo.InvariantCulture) == GC.MaxGeneration)
        {
            lock (_bytes)
                _fullCollections.Add(new("full_collection", _fullCollections.Count + 1, $"reason {data.Payload[fields.IndexOf("Reason")]}, type {data.Payload[fields.IndexOf("Type")]}"));
        }

        if (data.EventId != AllocationTick)
            return;

        var type = (string?)data.Payload[fields.IndexOf("TypeName")] ?? "?";
        // A tick carries the bytes allocated since the one before, and all of them are credited to
        // the type that set it off.
        var amount = Convert.ToInt64(data.Payload[fields.IndexOf("AllocationAmount64")], CultureInfo.InvariantCulture);
        lock (_bytes)
            _bytes[type] = _bytes.GetValueOrDefault(type) + amount;
    }
}
