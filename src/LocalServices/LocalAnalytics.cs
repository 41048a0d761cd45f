/*
 * Turns each resource or progression event into an anonymous object stamped with the game's clock
 * and appends it to a file as one line of JSON. Every event passes through Record, which writes at
 * once and keeps nothing in memory.
 */
using System.Text.Json;

namespace MoltriZevrin.LocalServices;

/// <summary>Analytics that never leave this machine: one JSON line an event, in a file.</summary>
public sealed class LocalAnalytics(string folder) : IAnalyticsService
{
    public string FilePath { get; } = Path.Combine(folder, "analytics.jsonl");
    public bool IsInitialised { get; private set; }

    public void Initialise() => IsInitialised = true;

    public void ResourceGained(string currency, int amount, string itemType, string itemId) =>
        Record(new { time = Clock.Now, kind = "resource", flow = "source", currency, amount, itemType, itemId });

    public void ResourceSpent(string currency, int amount, string itemType, string itemId) =>
        Record(new { time = Clock.Now, kind = "resource", flow = "sink", currency, amount, itemType, itemId });

    public void ProgressionCompleted(string progression) =>
        Record(new { time = Clock.Now, kind = "progression", status = "complete", progression });

    /// <summary>
    /// The serializer takes the members from the object's runtime type, so the callers' parameter
    /// names become the JSON keys: renaming one changes the file's format. A failed write loses
    /// that event but does not stop play.
    /// </summary>
    private void Record(object entry)
    {
        try
        {
            Files.AppendLine(FilePath, JsonSerializer.Serialize(entry));
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            Log.Warning($"[Analytics] An event was lost: {failure.Message}");
        }
    }
}
