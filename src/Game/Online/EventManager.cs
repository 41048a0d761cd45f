using System.Globalization;
using System.Text.Json;

namespace MoltriZevrin.Game.Online;

/// <summary>
/// Lets the studio switch a live event on without an update: the server names the event, which is kept for a day and fires its
/// scene's action each time the scene starts. What an event changes is up to that action.
/// </summary>
public sealed class EventManager : Component
{
    public const string SavedKey = "_INTERNAL_SAVED_EVENT";

    /// <summary>When the event was received, as UTC ticks in decimal; "0" for never.</summary>
    public const string CheckedKey = "_INTERNAL_EVENT_LAST_CHECKED";

    public const string None = "None";

    public SingleEvent[] events = [];
    public string currentEvent = None;

    public static string url => GameSettings.Current.StudioApi + "fetch_events.php";

    /// <param name="OnEventEnter">Run when the event fires; may be missing.</param>
    public sealed record SingleEvent(string EventName, Action? OnEventEnter);

    protected override void OnFirstFrame() => LoadEvent();

    public void LoadEvent()
    {
        currentEvent = Preferences.GetString(SavedKey, None);
        // A count that cannot be read counts as never, and so does one from a clock that has since gone back.
        if (!long.TryParse(Preferences.GetString(CheckedKey, "0"), NumberStyles.None, CultureInfo.InvariantCulture, out long last))
            last = 0;
        if (last == 0 || Clock.Now.UtcTicks - last >= TimeSpan.TicksPerDay)
            StartRoutine(FetchEventData());
        else
            TriggerEvent(currentEvent);
    }

    public IEnumerator<Wait> FetchEventData()
    {
        var request = WebCall.Get(Utilities.KAVOR_API_URI(url));
        yield return Wait.For(request.Completion);
        if (request.Result != WebResult.Success)
        {
            Log.Warning("[EventManager] Failed to fetch event: " + request.Error);
            yield break;
        }

        string name;
        try
        {
            using JsonDocument reply = JsonDocument.Parse(request.Text);
            if (reply.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("The reply is not an object.");
            name = reply.RootElement.TryGetProperty("event", out JsonElement given) && given.ValueKind == JsonValueKind.String
                ? given.GetString()!.Trim()
                : "";
        }
        catch (JsonException failure)
        {
            Log.Error("[EventManager] Error parsing JSON: " + failure.Message);
            yield break;
        }

        if (name.Length == 0)
            yield break;

        currentEvent = name;
        Preferences.SetString(SavedKey, name);
        Preferences.SetString(CheckedKey, Clock.Now.UtcTicks.ToString(CultureInfo.InvariantCulture));
        Preferences.Save();
        TriggerEvent(currentEvent);
    }

    public void TriggerEvent(string eventName)
    {
        if (eventName.Length == 0 || events.Length == 0)
            return;

        if (Array.Find(events, known => string.Equals(known.EventName, eventName, StringComparison.OrdinalIgnoreCase)) is not { } entry)
        {
            Log.Info("[EventManager] No matching event found for: " + eventName);
            return;
        }

        entry.OnEventEnter?.Invoke();
        Log.Info("[EventManager] Triggered event: " + eventName);
    }
}
