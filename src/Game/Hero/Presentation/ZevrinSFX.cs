/*
 * Each frame this matches the hero's body sounds to his shared state and the animator's Speed.
 * Follow only eases volume and pitch, so the footstep, water and wall-run loops are never started
 * or stopped here, just turned down to nothing. Sound sets the cloth and stretching loops at once
 * and starts them if needed, and OnFrame stops them when the move is over. PlayLanding is a
 * one-shot outside that cycle.
 */
using static MoltriZevrin.Game.Hero.Zevrin.state;

namespace MoltriZevrin.Game.Hero;

/// <summary>The sounds of the hero's body; the loops' volumes and pitches follow what he does.</summary>
public sealed class ZevrinSFX : Component
{
    public required SoundSource _FootStep;
    public required SoundSource _Landing;
    public required SoundSource _WaterLapping;
    public required SoundSource _ClothWind;
    public required SoundSource _GlideStart;
    public required SoundSource _Stretching;
    public required SoundSource _WallRun;
    public required RandomAudioClip _grunt;

    // The pitches of footsteps, swimming and wall running, from slow (x) to fast (y).
    public required Vector2 _pitch;
    public required Vector2 w_pitch;
    public required Vector2 wr_pitch;

    private ZevrinController _controller => field ??= Owner.GetInParents<ZevrinController>()!;

    /// <summary>
    /// The Clock.Speed test also silences footsteps while time runs at less than half speed.
    /// </summary>
    private bool IsWalking =>
        Zevrin.Current is { isGrounded: true, State: Locomotion or Combat or Crouch, isJumpHold: false, cutsceneMode: false }
            and { isHurting: false, isPerfomingFinisher: false, isDodging: false, isFighting: false }
        && _controller.isTagPlaying("Locomotion", HeroLayer.Base) && Clock.Speed >= 0.5f;

    public void PlayLanding()
    {
        _Landing.Pitch = Dice.Cosmetic.Range(0.9f, 1.1f);
        _Landing.Play();
    }

    protected override void OnFrame()
    {
        Zevrin hero = Zevrin.Current;
        // With the character controller off, speed counts as 0, so the three eased loops fade out
        // whatever the animator still reports.
        float speed = _controller.characterController.Enabled ? _controller.anim.Float("Speed") : 0;
        float effort = Scalar.Clamp01(speed);
        // Gait picks the footstep pitch: in plain locomotion Speed 1 gives 0, the slow end, and
        // Speed 2 gives 1, the fast end. A crouch stays at the slow end.
        float gait = hero.State == Crouch ? 0 : hero.State == Combat ? effort : speed - 1;
        Follow(_FootStep, IsWalking && !hero.isInWater ? effort * 0.4f : 0, _pitch.LerpValue(gait), volumeRate: 10);
        Follow(_WaterLapping, hero.isInWater ? effort * 0.5f : 0, w_pitch.LerpValue(effort));
        // Speed 0.5 maps to the slow end of the pitch range and 1 to the fast end.
        Follow(_WallRun, hero.State == WallCrawling ? effort * 0.2f : 0, wr_pitch.LerpValue((speed - 0.5f) * 2));

        float momentum = _controller.glide.momentumNormalized;
        if (hero.State == Gliding)
            Sound(_ClothWind, 0.2f + 0.1f * momentum, 0.9f + 0.2f * momentum);
        else if (_ClothWind.IsPlaying && (_ClothWind.Volume = Ease.Toward(_ClothWind.Volume, 0, 6)) < 0.02f)
            _ClothWind.Stop();

        float pull = _controller.interations.currentCutapull?._pull ?? 0;
        if (hero.isSlingHold)
            Sound(_Stretching, pull * 0.25f, 0.85f + 0.2f * Scalar.Clamp01(pull));
        else if (_Stretching.IsPlaying)
            _Stretching.Stop();
    }

    private static void Follow(SoundSource loop, float volume, float pitch, float volumeRate = 8)
    {
        loop.Volume = Ease.Toward(loop.Volume, volume, volumeRate);
        loop.Pitch = Ease.Toward(loop.Pitch, pitch, 8);
    }

    private static void Sound(SoundSource loop, float volume, float pitch)
    {
        (loop.Volume, loop.Pitch) = (volume, pitch);
        if (!loop.IsPlaying)
            loop.Play();
    }
}
