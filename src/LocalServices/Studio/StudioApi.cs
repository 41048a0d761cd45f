using System.Text.Json;
using System.Text.Json.Nodes;

namespace MoltriZevrin.LocalServices.Studio;

/// <summary>
/// What the studio's server answers: the game's requests under <see cref="ApiPath"/> and the files its replies name (pictures,
/// fonts, voice bundles) under <see cref="FilesPath"/>. The game asks it in process for the studio's reserved host, and
/// <c>StudioServer</c> serves the same answers over HTTP.
/// </summary>
public static class StudioApi
{
    public const string ApiPath = "/request/api/";
    public const string FilesPath = "/files/";

    /// <param name="site">The scheme, host and port that the request came to, which the files' addresses in replies start with.</param>
    /// <param name="path">The path of the request, from its first slash.</param>
    /// <param name="query">A value of the query by name, or null.</param>
    public static StudioReply Answer(string site, string path, Func<string, string?> query)
    {
        if (path.StartsWith(FilesPath, StringComparison.Ordinal))
            return StudioFiles.Find(path[FilesPath.Length..]) is ({ } type, { } body) ? StudioReply.File(type, body) : StudioReply.NotFound;
        if (!path.StartsWith(ApiPath, StringComparison.Ordinal))
            return StudioReply.NotFound;

        return path[ApiPath.Length..] switch
        {
            "fetch_notice.php" => StudioReply.Text(Notice(site)),
            "fetch_events.php" => StudioReply.Text(Event()),
            "redeem.php" => StudioReply.Text(Redeem(query("code") ?? "")),
            "fetch_sub_credits.php" => StudioReply.Text(StudioCommunity.LanguageList(site)),
            "fetch_subs.php" => StudioReply.Text(StudioCommunity.Subtitles(query("lang") ?? "")),
            "fetch_dubs.php" => StudioReply.Text(StudioCommunity.DubList(site)),
            "save_player_data.php" => StudioReply.Text(SavePlayerData(query("player_id"), query("save_data"))),
            _ => StudioReply.NotFound,
        };
    }

    /// <summary>The announcement on the menu's notice board, with its picture.</summary>
    public static string Notice(string site) => Write(new JsonObject
    {
        ["title"] = "Lantern Night on the Canal",
        ["content"] = "For one week the canal quarter floats paper lanterns under every bridge. Swing by after dark, the rooftop "
            + "of the old foundry has the best view, and the pigeons have already claimed the second best.",
        ["media"] = site + FilesPath + StudioFiles.NoticePicture,
        ["more_info"] = site + "/community/news",
        ["button_text"] = "Read More",
        ["show_always"] = "0",
        ["created_at"] = "2026-12-20 18:00:00",
        ["created_at_formatted"] = "20 December 2026",
    });

    /// <summary>The live event, sent the way the studio's staff type it in: padded and in their own casing.</summary>
    public static string Event() => Write(new JsonObject { ["event"] = "  lantern NIGHT " });

    public static string Redeem(string code)
    {
        (string status, string coins, string message) = StudioCodes.Look(code.ToUpperInvariant());
        return Write(new JsonObject { ["status"] = status, ["message"] = message, ["coins"] = coins });
    }

    /// <summary>Takes a player's progress record, which must be a JSON object, for a player of a given id.</summary>
    public static string SavePlayerData(string? player, string? record)
    {
        string? refusal = string.IsNullOrEmpty(player) ? "player_id is missing"
            : !IsObject(record) ? "save_data is not a JSON object"
            : null;
        return Write(refusal is null
            ? new JsonObject { ["status"] = "ok" }
            : new JsonObject { ["status"] = "error", ["message"] = refusal });
    }

    private static bool IsObject(string? text)
    {
        try
        {
            return text is not null && JsonNode.Parse(text) is JsonObject;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static string Write(JsonObject reply) => reply.ToJsonString(new JsonSerializerOptions { WriteIndented = false });
}
