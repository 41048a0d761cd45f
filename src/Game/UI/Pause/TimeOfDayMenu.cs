namespace MoltriZevrin.Game.UI;

/// <summary>Holds the lighting presets that the player can choose from.</summary>
public sealed class TimeOfDayMenu : Component
{
    public required CityLighting cityLighting;
    public required List<CustomLighting> _lightings;
    public int currentLighting;

    public void SwitchLightingInstant(int index)
    {
        currentLighting = index;
        cityLighting.LoadLighting(_lightings[index]);
    }
}
