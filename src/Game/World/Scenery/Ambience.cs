/*
 * Works out weights on each fixed step for the camera's place and height, and turns them into
 * volumes for the sound beds. City, rooftop, park and water are set directly, while wind, the
 * passing car and rain ease towards a target over several steps. Other code feeds in the rain
 * switch and, through SetPassbyDistance, the car's weight, which holds until the next call.
 * Without a main camera the step is skipped and the sources keep their last volumes.
 */
namespace MoltriZevrin.Game.World;

/// <summary>Mixes the city's sound beds from where the camera is, how fast the hero moves, the rain and the nearest car.</summary>
public sealed class Ambience : Component
{
    private const float WindEaseRate = 5;
    private const float RainEaseRate = 5;
    private const float PassbyEaseRate = 4;
    private const float QuietestRain = 0.55f;
    private const float RainStopVolume = 0.05f;

    public float _masterVolume = 1;

    public required CustomVolumeBound _cityBounds;
    public required SoundSource _cityAmbience;
    public Vector2 _cityAltitude = new(0, 100);
    public Vector2 _cityAltitudePitch = new(1, 0.75f);
    public float _cityAmbienceMaxVolume = 0.5f;

    public required SoundSource _rooftopAmbience;
    public float _rooftopAmbienceMaxVolume = 0.5f;

    public required CustomVolumeBound[] _parkBounds;
    public required SoundSource _parkAmbience;
    public float _parkAmbienceMaxVolume = 0.5f;

    public required SoundSource _windAmbience;
    public float _windMaxVolume = 0.5f;
    public Vector2 _windPitch = new(1, 0.75f);
    public float _windVelocityMultiplier = 1;

    public bool _raining;
    public required SoundSource _rainAmbience;
    public float _rainMaxVolume = 0.5f;
    public float _rainFloorFallOff = 20;
    public required SoundSource _thunder;
    public required SoundClip[] _thunderSFX;

    public required SoundSource _passbySFX;
    public Vector2 _passbyAltitude = new(0, 100);
    public float _passbyMinDistance = 10;
    public float _passbyMaxVolume = 0.5f;

    public required SoundSource _waterAmbience;
    public float _waterAmbienceMaxVolume = 0.5f;
    public Vector2 _waterAltitude = new(0, 100);

    private float _passbyWeight;
    private float _altitude;
    private ZevrinController? _zevrin;

    /// <summary>Tells the mix where the nearest moving car is, or that none is near.</summary>
    public void SetPassbyDistance(Transform? _from)
    {
        // Falls in a straight line from 1 at the camera to 0 at _passbyMinDistance: with 10, a car
        // 4 away weighs 0.6.
        _passbyWeight = _from is null || Camera.Main is not { } camera
            ? 0
            : 1 - Scalar.Clamp01(Vector3.Distance(_from.Position, camera.Transform.Position) / _passbyMinDistance);
    }

    public void PlayThunderOneShot()
    {
        _thunder.Clip = Dice.Cosmetic.Pick(_thunderSFX);
        _thunder.Play();
    }

    protected override void OnFirstFrame() => _zevrin = SceneGraph.Find<ZevrinController>();

    protected override void OnFixedStep()
    {
        if (Camera.Main is not { } camera)
            return;

        Vector3 listener = camera.Transform.Position;
        // Lowness reads this field, so it has to be set before the weights below are worked out.
        _altitude = listener.Y;
        float outdoors = Zevrin.Current.interiorMode ? 0 : 1;
        float city = _cityBounds.data.VolumeValue(listener);
        float park = ParkWeight(listener);
        // A park takes its share away from the streets, so the two beds cross-fade at its edge.
        float streets = city * (1 - park);
        float low = Lowness(_cityAltitude);
        float nearWater = Lowness(_waterAltitude);
        float master = outdoors * _masterVolume;

        _cityAmbience.Pitch = _cityAltitudePitch.LerpValue(low);
        _cityAmbience.Volume = master * streets * low * _cityAmbienceMaxVolume;
        // Over streets this mirrors the city bed: at height 75 in a range of 0 to 100, low is
        // 0.25, so the city gets 0.25 of the street weight and the rooftops 0.75. Where the street
        // weight is 0, height above the water range decides instead.
        _rooftopAmbience.Volume = master * (streets > 0 ? streets * (1 - low) : 1 - nearWater) * _rooftopAmbienceMaxVolume;
        _parkAmbience.Volume = master * park * _parkAmbienceMaxVolume;
        _waterAmbience.Volume = master * Scalar.Clamp01(1 - city) * nearWater * _waterAmbienceMaxVolume;

        MixWind(master, exposure: streets > 0 ? 1 - low : 1);
        // Takes outdoors rather than master, so _masterVolume does not alter the passing car.
        EaseVolume(_passbySFX, outdoors * Lowness(_passbyAltitude) * _passbyWeight * _passbyMaxVolume, PassbyEaseRate);
        MixRain(nearWater);
    }

    /// <summary>
    /// Closes a fraction of the remaining gap per step, so a sound slows as it nears its target. At
    /// a step of 0.02 seconds and a rate of 5 that is a tenth: from 0 towards 0.5 it goes 0.05,
    /// then 0.095.
    /// </summary>
    private static void EaseVolume(SoundSource source, float target, float rate) =>
        source.Volume = Scalar.Lerp(source.Volume, target, rate * Clock.FixedStep);

    /// <summary>1 at or below the range's low end, 0 at or above its high end.</summary>
    private float Lowness(Vector2 range) => range.X == range.Y ? 0 : Scalar.Clamp01((_altitude - range.Y) / (range.X - range.Y));

    private float ParkWeight(Vector3 listener)
    {
        float sum = 0;
        foreach (CustomVolumeBound park in _parkBounds)
            sum += park.data.VolumeValue(listener);

        // Overlapping parks can sum past 1, say 0.7 + 0.6; the clamp keeps the street weight, 1 -
        // park, from going negative.
        return Scalar.Clamp01(sum);
    }

    /// <summary>The wind rises in pitch with his speed, and in strength with height and with the weight of the speed lines.</summary>
    private void MixWind(float master, float exposure)
    {
        float speed = _zevrin.Exists() ? _zevrin.characterController.Velocity.Length() : 0;
        float pitch = _windPitch.LerpValue(Scalar.Clamp01(speed * _windVelocityMultiplier));
        _windAmbience.Pitch = Scalar.Lerp(_windAmbience.Pitch, pitch, WindEaseRate * Clock.FixedStep);

        bool gliding = _zevrin.Exists() && Zevrin.Current.State == Zevrin.state.Gliding;
        float rush = GameManager.Instance is { } hub ? hub.speedLines.Weight : 0;
        // Height alone gives at most half strength; the speed lines supply the rest, and gliding
        // counts as full strength anywhere.
        float strength = gliding ? 1 : Scalar.Clamp01(0.5f * exposure + rush);
        EaseVolume(_windAmbience, master * strength * _windMaxVolume, WindEaseRate);
    }

    private void MixRain(float nearWater)
    {
        if (!_rainAmbience.IsPlaying)
        {
            if (_raining)
                _rainAmbience.Play();

            return;
        }

        // Easing towards 0 only creeps closer to it, so the source is stopped at a small volume
        // instead. Rain that returns before then swells again from the volume it had reached.
        if (!_raining && _rainAmbience.Volume <= RainStopVolume)
            _rainAmbience.Stop();

        float nearGround = _zevrin.Exists() ? Scalar.Clamp01(1 - _zevrin.ground.height / _rainFloorFallOff) : 1;
        // Rain is loudest near the ground or water and never aims below QuietestRain: 15 up with a
        // fall-off of 20, nearGround is 0.25, so 0.55 is used unless nearWater is higher.
        float strength = _raining ? MathF.Max(QuietestRain, MathF.Max(nearGround, nearWater)) : 0;
        EaseVolume(_rainAmbience, strength * _rainMaxVolume, RainEaseRate);
    }
}
