using System.Net.Sockets;
using System.Text;

namespace MoltriZevrin.Engine.Desktop.Links;

/// <summary>
/// A socket in the profile's folder on which the copy of the game that holds the profile hears links from later copies, which
/// hand theirs over and exit. The folder is the player's own, so only they can knock.
/// </summary>
public sealed class LinkDoor : IDisposable
{
    public const string FileName = "links.sock";

    /// <summary>A link longer than this is not one of ours.</summary>
    public const int LongestLink = 64 * 1024;

    private const int HandOverMilliseconds = 5000;

    private readonly Socket _listener;
    private readonly LinkInbox _inbox;
    private readonly CancellationTokenSource _closing = new();

    private LinkDoor(Socket listener, LinkInbox inbox)
    {
        (_listener, _inbox) = (listener, inbox);
        _ = Task.Run(Listen);
    }

    /// <summary>
    /// Opens the door of a profile that this process holds, so that a stale socket of an ended copy can be replaced; null, with
    /// a warning, where the system offers no such socket there.
    /// </summary>
    public static LinkDoor? TryOpen(string folder, LinkInbox inbox)
    {
        string path = Path.Combine(folder, FileName);
        Socket? listener = null;
        try
        {
            // Windows before 10, and Wine, know no sockets of this family and refuse them here.
            listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            File.Delete(path);
            listener.Bind(new UnixDomainSocketEndPoint(path));
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            listener.Listen(4);
            return new LinkDoor(listener, inbox);
        }
        catch (Exception failure) when (failure is SocketException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            listener?.Dispose();
            Log.Warning($"[Links] Later copies of the game cannot hand links to this one: {failure.Message}");
            return null;
        }
    }

    /// <summary>Hands a link to the copy that holds the profile.</summary>
    /// <returns>Whether that copy took it.</returns>
    public static bool TrySend(string folder, string link)
    {
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            if (!socket.ConnectAsync(new UnixDomainSocketEndPoint(Path.Combine(folder, FileName))).Wait(HandOverMilliseconds))
                return false;
            socket.Send(Encoding.UTF8.GetBytes(link));
            socket.Shutdown(SocketShutdown.Send);
            // The running copy answers once the link is posted.
            var answer = new byte[1];
            return socket.ReceiveAsync(answer).Wait(HandOverMilliseconds) && answer[0] == 1;
        }
        catch (Exception failure) when (failure is SocketException or AggregateException or IOException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    private async Task Listen()
    {
        while (!_closing.IsCancellationRequested)
        {
            try
            {
                using Socket caller = await _listener.AcceptAsync(_closing.Token).ConfigureAwait(false);
                using var timeout = CancellationTokenSource.CreateLinkedTokenSource(_closing.Token);
                timeout.CancelAfter(HandOverMilliseconds);
                if (await ReadLink(caller, timeout.Token).ConfigureAwait(false) is { } link)
                {
                    _inbox.Post(link);
                    await caller.SendAsync(new byte[] { 1 }, timeout.Token).ConfigureAwait(false);
                }
            }
            catch (Exception failure) when (failure is SocketException or OperationCanceledException or ObjectDisposedException)
            {
                if (_closing.IsCancellationRequested)
                    return;
                Log.Warning($"[Links] A link could not be taken: {failure.Message}");
            }
        }
    }

    /// <returns>The caller's link, or null when it sent more than a link holds.</returns>
    private static async Task<string?> ReadLink(Socket caller, CancellationToken cancel)
    {
        var buffer = new byte[LongestLink + 1];
        int length = 0, read;
        while (length < buffer.Length && (read = await caller.ReceiveAsync(buffer.AsMemory(length), cancel).ConfigureAwait(false)) > 0)
            length += read;
        return length > LongestLink ? null : Encoding.UTF8.GetString(buffer, 0, length);
    }
}
