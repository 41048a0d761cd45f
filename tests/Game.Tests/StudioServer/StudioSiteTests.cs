using Microsoft.AspNetCore.Builder;
using System.Net;
using System.Text.Json;
using MoltriZevrin.LocalServices;
using MoltriZevrin.LocalServices.Studio;
using MoltriZevrin.StudioServer;

namespace MoltriZevrin.Game.Tests.StudioServer;

public sealed class StudioSiteTests
{
    /// <summary>
    /// Names under the reserved .invalid ending do not resolve, so a request that slipped past the
    /// in-process handler would fail instead of reaching a real host.
    /// </summary>
    private const string InProcess = "https://studio.invalid";

    /// <summary>
    /// Good requests, unknown codes and pages, escaped spaces and paths that climb out of their
    /// folder stand together, because a refusal has to match on both sides just as a success does.
    /// </summary>
    public static TheoryData<string> Paths =>
    [
        "/request/api/fetch_notice.php?package_name=com.kavor.moltrizevrin&version=2.0&ios=false",
        "/request/api/fetch_events.php",
        "/request/api/redeem.php?code=duskmere&package_name=x",
        "/request/api/redeem.php?code=NO+SUCH+CODE",
        "/request/api/nothing.php",
        "/files/" + StudioFiles.NoticePicture,
        "/request/api/fetch_sub_credits.php?package_name=x&version=2.0&ios=false",
        "/request/api/fetch_subs.php?lang=rooftop%20cant&package_name=x",
        "/request/api/fetch_subs.php?lang=../ilmeshi",
        "/request/api/fetch_dubs.php",
        "/files/" + StudioFiles.FontsFolder + StudioCommunity.IlmeshiFont,
        "/files/" + StudioCommunity.LowTideFile,
        "/files/../settings.json",
        "/elsewhere",
    ];

    [Theory]
    [MemberData(nameof(Paths))]
    public async Task TheServerOnTheLoopbackAnswersWhatTheGameAnswersItself(string path)
    {
        // Port 0 lets the system choose a free port, so tests can run side by side; the address is
        // therefore known only after StartAsync. The limit of 64 << 20 is 67,108,864 bytes a
        // second, so pacing hardly slows the test.
        await using WebApplication site = StudioSite.Build("http://127.0.0.1:0", downloadBytesPerSecond: 64 << 20);
        await site.StartAsync(TestContext.Current.CancellationToken);
        string address = StudioSite.Address(site);
        using var overHttp = new HttpClient();
        // LocalWeb is the client's message handler, so it answers the request itself. It is given
        // the same download rate as the server, and a steady clock in seconds counted from
        // timestamp zero.
        using var inProcess = new HttpClient(new LocalWeb(new NoPages())
        {
            DownloadBytesPerSecond = 64 << 20,
            Seconds = () => TimeProvider.System.GetElapsedTime(0).TotalSeconds,
        });

        (HttpStatusCode, string?, byte[]) real = await Fetch(overHttp, address + path);
        (HttpStatusCode, string?, byte[]) local = await Fetch(inProcess, InProcess + path);

        Assert.Equal(Site(local, InProcess), Site(real, address));
        // Two equal server errors would pass the comparison above, so the status is also held to
        // the two that are expected.
        Assert.True(real.Item1 is HttpStatusCode.OK or HttpStatusCode.NotFound);
    }

    [Theory]
    [InlineData("duskmere", "success", "750")]
    [InlineData("InkWaves", "success", "-7")]
    [InlineData("CURTAINS", "success", "-55")]
    [InlineData("ROOFTOPS", "redeemed", "0")]
    [InlineData("lantern1", "expired", "0")]
    [InlineData("", "invalid", "0")]
    public void CodesAreKnownWhateverTheirCase(string code, string status, string coins)
    {
        using JsonDocument reply = JsonDocument.Parse(StudioApi.Redeem(code));
        JsonElement answer = reply.RootElement;
        // The coins are a JSON string even when negative, as in "-7"; a JSON number would make
        // GetString throw.
        Assert.Equal((status, coins), (answer.GetProperty("status").GetString(), answer.GetProperty("coins").GetString()));
    }

    [Fact]
    public void TheNoticeNamesAPictureThatIsThere()
    {
        using JsonDocument notice = JsonDocument.Parse(StudioApi.Notice(InProcess));
        // The picture is named by its full address. Cutting off the length of the host and files
        // path leaves the name that StudioFiles.Find expects.
        string media = notice.RootElement.GetProperty("media").GetString()!;
        (string? type, byte[]? png) = StudioFiles.Find(media[(InProcess + StudioApi.FilesPath).Length..]);
        // Decoding proves that the bytes are a picture. If it yields null, the sizes below are
        // null too and differ from 640 and 320.
        Texture? picture = Texture.Decode(png);
        Assert.Equal(("image/png", 640, 320), (type, picture?.Width, picture?.Height));
    }

    [Fact]
    public void TheCommunitysFilesHoldWhatTheirListsPromise()
    {
        using JsonDocument languages = JsonDocument.Parse(StudioCommunity.LanguageList(InProcess));
        // This address is a folder to which the font's file name is added, whereas a dub gives the
        // address of the file itself.
        string fonts = languages.RootElement.GetProperty("fontURL").GetString()!;
        Bundle font = Bundle.FromBytes(File(fonts + StudioCommunity.IlmeshiFont))!;
        Assert.NotNull(Font.Load(font.Find("font", "Font")!.Bytes));

        foreach (JsonElement language in languages.RootElement.GetProperty("languages").EnumerateArray())
        {
            using JsonDocument table = JsonDocument.Parse(StudioCommunity.Subtitles(language.GetProperty("languageName").GetString()!));
            // The subtitles travel as Base64 inside the JSON. Decoded, they are a table whose
            // heading starts with English and then the language's own name, exactly as the list
            // spells it.
            string csv = System.Text.Encoding.UTF8.GetString(
                Convert.FromBase64String(table.RootElement.GetProperty("file_content").GetString()!));
            Assert.StartsWith("English," + language.GetProperty("languageName").GetString(), csv, StringComparison.Ordinal);
        }

        using JsonDocument dubs = JsonDocument.Parse(StudioCommunity.DubList(InProcess));
        JsonElement dub = dubs.RootElement.GetProperty("dubs")[0];
        Bundle voices = Bundle.FromBytes(File(dub.GetProperty("file").GetString()!))!;
        string[] lines = [.. MoltriZevrin.Content.Speech.Script.Lines.Select(line => line.Name)];
        // Leaves the script lines that have no voice, which must be the one declared missing. The
        // next check goes the other way, so an entry with an unknown name fails as well.
        Assert.Equal([StudioCommunity.LowTideMissing], lines.Except(voices.Entries.Select(entry => entry.Name)));
        Assert.All(voices.Entries, entry => Assert.Equal(("sound", true), (entry.Type, lines.Contains(entry.Name))));
        // The size is written in whole megabytes: 12MB passes, while 1.5MB or 12 MB with a space
        // does not.
        Assert.Matches("^[0-9]+MB$", dub.GetProperty("fileSize").GetString());
    }

    /// <summary>A file that a reply names by its address.</summary>
    private static byte[] File(string address) => StudioFiles.Find(address[(InProcess + StudioApi.FilesPath).Length..]).Body!;

    /// <summary>
    /// Does not throw on a 404, since GetAsync returns it like any other reply. The media type
    /// leaves out the character set and is null if the reply names no type.
    /// </summary>
    private static async Task<(HttpStatusCode, string?, byte[])> Fetch(HttpClient client, string address)
    {
        using HttpResponseMessage reply = await client.GetAsync(address, TestContext.Current.CancellationToken);
        return (reply.StatusCode, reply.Content.Headers.ContentType?.MediaType,
            await reply.Content.ReadAsByteArrayAsync(TestContext.Current.CancellationToken));
    }

    /// <summary>The reply with the server's own address taken out, which the notice's picture and button carry.</summary>
    private static (HttpStatusCode, string?, string) Site((HttpStatusCode Status, string? Type, byte[] Body) reply, string site) =>
        (reply.Status, reply.Type, reply.Type is "image/png" or "application/octet-stream" ? Convert.ToBase64String(reply.Body)
            : System.Text.Encoding.UTF8.GetString(reply.Body).Replace(site, "SITE", StringComparison.Ordinal));

    /// <summary>Pages on the studio's own host are never opened here, only fetched.</summary>
    private sealed class NoPages : IPageScreen
    {
        /// <summary>
        /// Throwing turns an attempt to open a page, where a fetch was expected, into a failed
        /// test.
        /// </summary>
        public void Show(Uri address, string title, string text) => throw new InvalidOperationException($"{address} was opened.");
    }
}
