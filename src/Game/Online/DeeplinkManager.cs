using System.IO.Compression;
using System.Text;

namespace MoltriZevrin.Game.Online;

/// <summary>
/// Opens the links that carry a lighting preset, which the game was launched with or which a later copy of the game handed over:
/// in the city, the custom-lighting page opens and takes the preset as if it had been pasted.
/// </summary>
public sealed class DeeplinkManager : KeptService<DeeplinkManager>
{
    public const string Marker = "?custom-lighting=";
    public const string Scheme = "moltri-zevrin";

    /// <summary>A payload that inflates past what a preset file may hold is not one.</summary>
    public const int LongestPreset = VarCopy.MaxFileBytes;

    private static LinkInbox Inbox => Runtime.Service<LinkInbox>();

    /// <summary>A link that carries the preset text.</summary>
    public static string LinkFor(string preset)
    {
        using var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
            zlib.Write(Encoding.UTF8.GetBytes(preset));
        return $"{Scheme}://lighting{Marker}{Convert.ToBase64String(packed.ToArray())}";
    }

    private bool _launchLinkHandled;

    /// <summary>Links wait for the menu or the city, which can answer them; the launch link is handled once in a run.</summary>
    protected override void OnFrame()
    {
        if (MainMenuManager.Instance is not { IsRunning: true } && GameManager.Instance is null)
            return;
        if (!_launchLinkHandled)
        {
            _launchLinkHandled = true;
            if (Inbox.LaunchLink != "")
                OnDeepLinkActivated(Inbox.LaunchLink);
        }

        while (Inbox.TryTake(out string link))
            OnDeepLinkActivated(link);
    }

    public void OnDeepLinkActivated(string url)
    {
        int marker = url.IndexOf(Marker, StringComparison.Ordinal);
        if (marker < 0)
            return;
        if (GameManager.Instance is not { } hub)
        {
            ShowMessage("Game Session Required",
                "You're currently in the main menu. Start the game, then click the link again to load the custom lighting.");
            return;
        }

        try
        {
            string payload = url[(marker + Marker.Length)..];
            int next = payload.IndexOf(Marker, StringComparison.Ordinal);
            string? preset = DecompressZlib(Convert.FromBase64String(next < 0 ? payload : payload[..next]));
            if (string.IsNullOrWhiteSpace(preset))
                return;
            hub.PauseMenu.OpenCustomLighting();
            hub.PauseMenu._timeOfDayMenu?._customLightingManager?.ImportImmediately(preset);
        }
        catch (FormatException failure)
        {
            ShowMessage("Failed to Load", failure.Message);
            Log.Error("[Lighting Import] Failed to decode deep link: " + failure.Message);
        }
    }

    /// <summary>The text inflated from a zlib stream, or null when there is none or it does not inflate within its bound.</summary>
    public static string? DecompressZlib(byte[] data)
    {
        if (data.Length < 2)
            return null;
        try
        {
            // The stream's two-byte header is skipped unread, and its checksum is not checked.
            using var deflate = new DeflateStream(new MemoryStream(data, 2, data.Length - 2), CompressionMode.Decompress);
            var inflated = new MemoryStream();
            var chunk = new byte[16 * 1024];
            for (int read; (read = deflate.Read(chunk)) > 0;)
            {
                if (inflated.Length + read > LongestPreset)
                    throw new InvalidDataException($"The preset inflates past {LongestPreset} bytes.");
                inflated.Write(chunk, 0, read);
            }

            return Encoding.UTF8.GetString(inflated.GetBuffer(), 0, (int)inflated.Length);
        }
        catch (InvalidDataException failure)
        {
            Log.Error("Decompression failed: " + failure.Message);
            return null;
        }
    }

    public static void ShowMessage(string title, string content)
    {
        MessageBox? box = MainMenuManager.Instance?.CreateMessageBox() ?? GameManager.Instance?.CreateMessageBox();
        if (box is null)
            Log.Error("No way to access MessageBox");
        else
            box.SetContent(title, content, "Okay", "", MessageBox.WarningIcon);
    }
}
