using System.Text;

namespace MoltriZevrin.LocalServices.Studio;

/// <summary>One answer of the studio's server: a status, what the body is, and whether it goes out at download speed.</summary>
public sealed record StudioReply(int Status, string ContentType, byte[] Body, bool Throttled = false)
{
    public const string Json = "application/json; charset=utf-8";

    public static StudioReply NotFound { get; } = new(404, "text/plain; charset=utf-8", "Not found"u8.ToArray());

    public static StudioReply Text(string json) => new(200, Json, Encoding.UTF8.GetBytes(json));

    public static StudioReply File(string contentType, byte[] body) => new(200, contentType, body, Throttled: true);
}
