using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.City;
using static MoltriZevrin.Content.Cutscenes.Shot;
using static MoltriZevrin.Content.Speech.CutsceneLines;

namespace MoltriZevrin.Content.Cutscenes;

/// <summary>
/// What plays when Zevrin has tuned a quarter's map tower: a turn round the roof, and his word on the quarter over his shoulder as the
/// view draws back to its roofs, from low behind him, so that he stands whole against the skyline.
/// </summary>
public static class TowerScenes
{
    /// <summary>One for each quarter, in the order of <see cref="Quarter"/>, named "MapTower_" and the quarter.</summary>
    public static Screenplay[] All { get; } = [.. Enum.GetValues<Quarter>().Select(Tuned)];

    /// <summary>Seconds in, when his hand has come down from the phone to his pocket and put it away.</summary>
    private const float PocketsThePhone = 5;

    private static Screenplay Tuned(Quarter quarter, int index) =>
        new Screenplay($"MapTower_{quarter}").On(Places.MapTowerRoof(quarter), 90 * index + 45)
        .Zevrin(HeroCutscenes.Tune, (0, 0, -4))
        .Shot(Orbit((0, 1.3f, -4), 3.2f, 0.4f, 220, 150, 4.5f).Through(42)).Holding(Extras.Phone, until: PocketsThePhone)
        .Shot(Dolly((-1.1f, 0.8f, -7.6f), (-1.7f, 1, -9.4f), 5.5f).Looking((0, 1.3f, -4), (-5, 2.4f, 30)).Through(50))
        .Say(Tower[index], 0.6f);
}
