/*
 * Plays the hero's water effects on request, while UpdatePosition carries them along. OnWake has
 * to run first, because it gathers the owner's sounds, whose order gives them their roles:
 * entering, leaving, spray. Stopping the jet stops its emitter at once, but its sound fades over
 * the following fixed steps.
 */
namespace MoltriZevrin.Game.World;

/// <summary>The foam, splashes and sounds round the hero in water.</summary>
public sealed class WaterParticle : Component
{
    public required ParticleEmitter _Foam;
    public required ParticleEmitter _WaterSplash;
    public required ParticleEmitter _JetFoam;

    private SoundSource[] audioSource = [];
    private bool _sprayFade;
    private float _initalSprayVolume;

    private SoundSource Entering => audioSource[0];

    private SoundSource Leaving => audioSource[1];

    private SoundSource Spray => audioSource[2];

    public void UpdatePosition(Vector3 _pos) => Transform.Position = _pos;

    /// <summary>Splashes in or out.</summary>
    public void SetParticle(bool enable)
    {
        if (enable)
        {
            _Foam.Clear();
            _Foam.Play();
        }
        else
        {
            _Foam.Stop();
            _JetFoam.Stop();
        }

        _WaterSplash.Play();
        var sound = enable ? Entering : Leaving;
        sound.Pitch = Dice.Cosmetic.Range(0.9f, 1.1f);
        sound.Play();
    }

    /// <summary>Starts the spray of surfing, or lets it die away.</summary>
    public void SetJetParticle(bool enable)
    {
        // Starting again also cancels a fade under way, which would otherwise keep lowering the
        // restored volume.
        _sprayFade = !enable;
        if (!enable)
        {
            _JetFoam.Stop();
            return;
        }

        _JetFoam.Clear();
        _JetFoam.Play();
        Spray.Volume = _initalSprayVolume;
        Spray.Play();
    }

    protected override void OnWake()
    {
        audioSource = [.. Owner.Components.ToArray().OfType<SoundSource>()];
        // Remembered because the fade lowers the live volume, which each new start has to restore.
        _initalSprayVolume = Spray.Volume;
    }

    protected override void OnFixedStep()
    {
        if (!_sprayFade)
            return;
        if (Spray.Volume <= 0)
        {
            Spray.Stop();
            _sprayFade = false;
        }
        // Volume falls by one per second, so a spray at 0.5 takes half a second to die away.
        Spray.Volume -= Clock.FixedStep;
    }
}
