namespace MoltriZevrin.Engine.Services;

/// <summary>Puts one of the game's own ads on screen, above everything, for a supplier that has no pictures of its own.</summary>
public interface IAdScreen
{
    /// <param name="closed">Told whether the ad had run to its end.</param>
    void Show(float seconds, bool rewarded, Action<bool> closed);
}
