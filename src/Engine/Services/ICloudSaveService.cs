namespace MoltriZevrin.Engine.Services;

/// <summary>
/// The signed-in player's key/value store away from the device. Keys are letters, digits, '_' and '-'; its failures are
/// <see cref="CloudSaveFailure"/>s, and every result arrives on the main thread.
/// </summary>
public interface ICloudSaveService
{
    Task<IReadOnlyDictionary<string, CloudItem>> LoadAll();

    /// <summary>Saves all of the pairs or none of them. A value is a whole number or a text.</summary>
    Task Save(IReadOnlyDictionary<string, object> values);
}

/// <summary>A stored value, read back as the kind it was saved as.</summary>
public sealed record CloudItem(string Value)
{
    public int AsInt() => int.Parse(Value, System.Globalization.CultureInfo.InvariantCulture);

    public string AsString() => Value;
}

public class CloudSaveFailure(string message) : Exception(message);

/// <summary>The store refused what it was given; each detail names the field, the key and what is wrong with it.</summary>
public sealed class CloudSaveValidationFailure(string reason, IReadOnlyList<CloudSaveValidationFailure.Detail> details)
    : CloudSaveFailure($"{reason}: {string.Join("; ", details.Select(detail => $"{detail.Key}: {string.Join(", ", detail.Messages)}"))}")
{
    public string Reason { get; } = reason;

    public IReadOnlyList<Detail> Details { get; } = details;

    public sealed record Detail(string Field, string Key, IReadOnlyList<string> Messages);
}
