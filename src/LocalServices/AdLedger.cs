/*
 * Keeps a per-placement tally of ads for the current day in memory and mirrors it to a JSON file.
 * The file is read when the tally is first needed; from then on the copy in memory is what counts,
 * and each new ad writes it out whole.
 */
using System.Text.Json;

namespace MoltriZevrin.LocalServices;

/// <summary>How many ads each placement has shown today, kept in a file of its own.</summary>
internal sealed class AdLedger(string path)
{
    private Day? _day;

    private Day Today
    {
        get
        {
            var date = DateOnly.FromDateTime(Clock.Now.DateTime);
            _day ??= Read();
            // A day of another date, or one read without its counts, gives way to an empty one, so
            // the first use after midnight starts from zero.
            return _day = _day is { Shown: not null } && _day.Date == date ? _day : new Day(date, []);
        }
    }

    public int ShownToday(string placement) => Today.Shown.GetValueOrDefault(placement);

    public void Count(string placement)
    {
        Today.Shown[placement] = ShownToday(placement) + 1;
        try
        {
            Files.Write(path, JsonSerializer.Serialize(Today));
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            // The raised count stays in memory, so the cap still holds until the game closes.
            Log.Warning($"[Ad] Today's count could not be saved: {failure.Message}");
        }
    }

    private Day? Read()
    {
        try
        {
            return Files.Exists(path) ? JsonSerializer.Deserialize<Day>(Files.ReadText(path, 1 << 16)) : null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException || Files.IsFailure(failure))
        {
            Log.Warning($"[Ad] Today's count starts again: {failure.Message}");
            return null;
        }
    }

    private sealed record Day(DateOnly Date, Dictionary<string, int> Shown);
}
