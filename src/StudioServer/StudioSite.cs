/*
 * Serves the studio's replies over HTTP. Build maps the API and file paths to one local handler,
 * which passes the request's base address, path and a parameter lookup to StudioApi.Answer and
 * writes out the StudioReply it gets, at once or through ThrottledStream. Main runs such a site at
 * the address given, or at the default, and prints where it listens once it has started.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using MoltriZevrin.LocalServices.Studio;

namespace MoltriZevrin.StudioServer;

/// <summary>The studio's server on its own, answering over HTTP what the game answers in process for its reserved host.</summary>
public static class StudioSite
{
    public const string DefaultAddress = "http://127.0.0.1:8624";

    /// <summary>A server listening at the address; port 0 picks a free one, which <see cref="Address"/> then tells.</summary>
    public static WebApplication Build(string address, int downloadBytesPerSecond = 256 * 1024)
    {
        WebApplicationBuilder builder = WebApplication.CreateSlimBuilder();
        builder.WebHost.UseUrls(address);
        builder.Logging.ClearProviders();
        WebApplication site = builder.Build();
        site.MapGet(StudioApi.ApiPath + "{name}", Answer);
        site.MapPost(StudioApi.ApiPath + "{name}", Answer);
        // The double star lets a name hold slashes, as notice/lantern-night.png does; the API
        // routes take a single segment.
        site.MapGet(StudioApi.FilesPath + "{**name}", Answer);
        return site;

        async Task Answer(HttpContext call)
        {
            HttpRequest request = call.Request;
            // Read ahead because the lookup below is synchronous, and only after the check, since
            // ReadFormAsync throws on a body that is not a form.
            IFormCollection? form = request.HasFormContentType ? await request.ReadFormAsync(call.RequestAborted) : null;
            // A value in the query wins over one in the form, and a name found in neither gives
            // null.
            StudioReply reply = StudioApi.Answer($"{request.Scheme}://{request.Host}", request.Path.Value ?? "",
                name => request.Query.TryGetValue(name, out var value) || form?.TryGetValue(name, out value) == true
                    ? value.ToString() : null);
            HttpResponse response = call.Response;
            (response.StatusCode, response.ContentType, response.ContentLength) = (reply.Status, reply.ContentType, reply.Body.Length);
            if (reply.Throttled)
                await new ThrottledStream(reply.Body, downloadBytesPerSecond, WallClock).CopyToAsync(response.Body, call.RequestAborted);
            else
                await response.Body.WriteAsync(reply.Body, call.RequestAborted);
        }
    }

    /// <summary>
    /// Seconds on a steady counter, not the time of day; ThrottledStream uses only differences, so
    /// the starting point does not matter.
    /// </summary>
    private static double WallClock() => TimeProvider.System.GetElapsedTime(0).TotalSeconds;

    /// <summary>Where a started server listens.</summary>
    public static string Address(WebApplication site) => site.Urls.First();

    public static Task Main(string[] args)
    {
        string address = args is [var given, ..] ? given : DefaultAddress;
        WebApplication site = Build(address);
        site.Lifetime.ApplicationStarted.Register(() => Console.WriteLine($"The studio answers at {Address(site)}{StudioApi.ApiPath}"));
        return site.RunAsync();
    }
}
