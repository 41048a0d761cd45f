using System.Collections.Concurrent;

namespace MoltriZevrin.Engine.Services;

/// <summary>
/// The addresses the system opens the game with: the one it was launched with, and those that later copies of the game hand
/// over while this one runs. Any thread may post; the game takes them on its own.
/// </summary>
public sealed class LinkInbox(string launchLink = "")
{
    private readonly ConcurrentQueue<string> _arrived = [];

    public string LaunchLink { get; } = launchLink;

    public void Post(string link) => _arrived.Enqueue(link);

    public bool TryTake(out string link) => _arrived.TryDequeue(out link!);
}
