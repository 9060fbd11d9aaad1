using System.Diagnostics.Tracing;

namespace LiquidBench;

/// <summary>Counts the runtime's allocation samples (one per 100 KB allocated) by type while <see cref="On"/>.</summary>
sealed class AllocProbe : EventListener
{
    public static bool On;
    readonly Dictionary<string, long> types = new();

    protected override void OnEventSourceCreated(EventSource source)
    {
        // Keyword 0x1 is the runtime's GC events, which carry the allocation samples.
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!On || e.EventName == null || !e.EventName.StartsWith("GCAllocationTick")) return;
        var name = e.Payload![e.PayloadNames!.IndexOf("TypeName")]?.ToString() ?? "?";
        lock (types) types[name] = types.GetValueOrDefault(name) + 1;
    }

    public void Report()
    {
        lock (types)
            foreach (var kv in types.OrderByDescending(k => k.Value)) Console.WriteLine($"  {kv.Value} x 100 KB: {kv.Key}");
    }
}
