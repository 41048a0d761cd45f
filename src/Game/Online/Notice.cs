using System.Text.Json;

namespace MoltriZevrin.Game.Online;

/// <summary>The studio's announcement: every member is text, and a missing one reads as empty.</summary>
public sealed record Notice
{
    public string title { get; init; } = "";
    public string content { get; init; } = "";

    /// <summary>The address of a picture; empty for none.</summary>
    public string media { get; init; } = "";

    /// <summary>The page that the action button opens.</summary>
    public string more_info { get; init; } = "";

    public string button_text { get; init; } = "";

    /// <summary>"1" pops the board up whenever the kept notice is used.</summary>
    public string show_always { get; init; } = "";

    public string created_at { get; init; } = "";

    /// <summary>When it was written, for show; also what tells one notice from the next.</summary>
    public string created_at_formatted { get; init; } = "";

    private static readonly JsonSerializerOptions Strict = new() { RespectNullableAnnotations = true };

    public bool IsEmpty => title.Length == 0 && content.Length == 0;

    /// <exception cref="JsonException">The text is no notice.</exception>
    public static Notice Read(string json) =>
        JsonSerializer.Deserialize<Notice>(json, Strict) ?? throw new JsonException("The notice is null.");

    public string Write() => JsonSerializer.Serialize(this);
}
