/*
 * Sets up the scene objects, sounds and volumes from which one Ambience component mixes the city's
 * background. The city and its parks become box volumes with a shell round them, while streets,
 * passing cars and sea get height bands measured from road or water level. Everything is built
 * once from the plan and handed over in a single initializer.
 */
using MoltriZevrin.Content.Sounds;
using static MoltriZevrin.Content.City.Duskmere;

namespace MoltriZevrin.Content.City;

/// <summary>The beds under the city: streets, rooftops, parks, the sea, wind and rain, the nearest car, and the thunder.</summary>
internal static class Soundscape
{
    private const float ShellWidth = 60;
    private const float StreetHeight = 100;
    private const float ParkShell = 30;

    /// <summary>The wind is a low breeze at a standstill and climbs to a roar at the speed of a long dive, in metres a second.</summary>
    private const float RoaringSpeed = 40;
    private const float WindLoudest = 0.7f;
    private static readonly Vector2 WindPitch = new(0.8f, 1.5f);

    public static Ambience Add(SceneDraft scene, CityPlan plan)
    {
        var root = scene.Add("Ambience");
        // The extra half block reaches from the centre of the outermost block to its edge: a
        // radius of 3 gives 3.5 pitches.
        var island = (plan.Radius + 0.5f) * BlockPitch;
        // Centred 50 above the road with a half height of 90, the volume spans 40 below road level
        // to 140 above it.
        var city = Region(root.AddChild("City", new Vector3(0, RoadLevel + StreetHeight / 2, 0)),
            new(island, StreetHeight / 2 + 40, island), ShellWidth);
        // Raised by 30 with a half height of 40, a park's volume runs from 10 below the block's
        // centre to 70 above.
        var parks = plan.Blocks.Where(block => block.Use == BlockUse.Park)
            .Select(block => Region(root.AddChild("Park", block.Centre + Vector3.Up * 30),
                new(LotOffset, 40, LotOffset), ParkShell)).ToArray();
        var passby = root.AddChild("Passing car").AddLoop(AmbienceSounds.PassingCar, 0);
        var rain = root.AddChild("Rain").AddSound(AmbienceSounds.Rain, 0);
        rain.Loop = true;
        // The wind multiplier is 1 / 40 = 0.025, so a speed of 40 comes out as 1 and 20 as 0.5.
        return root.Add(new Ambience
        {
            _cityBounds = city,
            _cityAmbience = root.AddLoop(AmbienceSounds.Street, 0),
            _cityAltitude = new(RoadLevel, RoadLevel + StreetHeight),
            _rooftopAmbience = root.AddChild("Rooftops").AddLoop(AmbienceSounds.Rooftop, 0),
            _parkBounds = parks,
            _parkAmbience = root.AddChild("Parks").AddLoop(AmbienceSounds.Park, 0),
            _windAmbience = root.AddChild("Wind").AddLoop(AmbienceSounds.Wind, 0),
            _windMaxVolume = WindLoudest,
            _windPitch = WindPitch,
            _windVelocityMultiplier = 1 / RoaringSpeed,
            _rainAmbience = rain,
            _thunder = root.AddChild("Thunder").AddSound(),
            _thunderSFX = CitySounds.Thunder,
            _passbySFX = passby,
            _passbyAltitude = new(RoadLevel, RoadLevel + 40),
            _waterAmbience = root.AddChild("Sea").AddLoop(AmbienceSounds.Water, 0),
            _waterAltitude = new(WaterLevel, WaterLevel + 80),
        });
    }

    /// <summary>
    /// Takes half extents, not full sizes, and ties the bound to the transform of the object it
    /// sits on.
    /// </summary>
    private static CustomVolumeBound Region(SceneObject place, Vector3 halfSize, float shell)
    {
        var bound = place.Add(new CustomVolumeBound());
        (bound.data.size, bound.data.volumeSize, bound.data.transform) = (halfSize, shell, place.Transform);
        return bound;
    }
}
