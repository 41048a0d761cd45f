namespace MoltriZevrin.Engine.Services;

/// <summary>Puts one of the game's own ads on screen, above everything, for a supplier that has no pictures of its own.</summary>
public interface IAdScreen
{
    /// <param name="promisesReward">Whether the ad counts down to a reward, or only to its end.</param>
    /// <param name="closed">Told whether the ad had run to its end.</param>
    void Show(float seconds, bool promisesReward, Action<bool> closed);
}
