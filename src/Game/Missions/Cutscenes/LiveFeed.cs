namespace MoltriZevrin.Game.Missions;

/// <summary>What a live stream's overlay shows: that stream's chat, and its viewers growing from one count to another.</summary>
public sealed record LiveFeed(string[] Chats, int ViewersFrom, int ViewersTo, float Seconds);
