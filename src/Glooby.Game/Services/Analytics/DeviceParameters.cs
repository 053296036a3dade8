/*
 * Reads processor and memory figures from the runtime and copies them into an event's parameters,
 * afresh for each event.
 */
using System.Runtime.InteropServices;

namespace Glooby.Game.Services.Tracking;

/// <summary>The four device figures that milestone, progression, button, load and round events carry.</summary>
public static class DeviceParameters
{
    private const long BytesPerMegabyte = 1024 * 1024;

    public static IEnumerable<KeyValuePair<string, object?>> Read()
    {
        yield return new("cpuType", RuntimeInformation.ProcessArchitecture + " " + RuntimeInformation.OSDescription);
        yield return new("cpuCores", Environment.ProcessorCount);
        // Whole megabytes of managed memory, rounded down by the integer division; false means no
        // collection is awaited first.
        yield return new("usedMemory", GC.GetTotalMemory(false) / BytesPerMegabyte);
        yield return new("totalMemory", (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte));
    }

    public static void AppendTo(IDictionary<string, object?> data)
    {
        // Assigning by key replaces an existing entry of the same name instead of throwing.
        foreach (var (key, value) in Read()) data[key] = value;
    }
}
