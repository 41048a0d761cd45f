namespace MoltriZevrin.Engine.Services;

/// <summary>Whether there is any way at all to reach the game's services.</summary>
public interface IReachability
{
    bool IsReachable { get; }
}
