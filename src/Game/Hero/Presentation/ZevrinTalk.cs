/*
 * Each frame this measures how loud the voice's latest samples are and eases two values towards
 * that loudness, each at its own rate. The mouth value drives a blend shape at once, while the
 * head value waits for the late frame, where it tilts the head.
 */
namespace MoltriZevrin.Game.Hero;

/// <summary>Lip sync: opens the mouth and nods the head with the loudness of a voice.</summary>
public sealed class ZevrinTalk : Component
{
    public SoundSource? audioSource;
    public float sensitivity = 50;
    public float smoothing = 10;
    public int sample = 128;
    public SkinnedRenderer? _mouthBlendshapeMesh;
    public int _blendshapeIndex;
    public Transform? _head;
    public float _headWobbleSmooth = 0.1f;
    public float _headWobbleAmplitude = 15;

    private float mouthValue;
    private float headValue;

    /// <summary>
    /// Allocated on first use and then kept, so a later change of sample has no effect.
    /// </summary>
    private float[] audioSamples => field ??= new float[sample];

    protected override void OnFrame()
    {
        float loudness = audioSource.OrNull() is { IsPlaying: true } voice ? Scalar.Clamp01(LevelOf(voice) * sensitivity) : 0;
        mouthValue = Ease.Toward(mouthValue, loudness, smoothing);
        headValue = Ease.Toward(headValue, loudness, _headWobbleSmooth);
        _mouthBlendshapeMesh?.SetBlendShapeWeight(_blendshapeIndex, mouthValue * SkinnedRenderer.FullWeight);
    }

    /// <summary>
    /// The tilt is added to the angle the head already has, so the head must be posed anew each
    /// frame or the nods would pile up.
    /// </summary>
    protected override void OnLateFrame() => _head?.LocalEulerAngles += Vector3.UnitX * (headValue * _headWobbleAmplitude);

    private float LevelOf(SoundSource voice)
    {
        voice.ReadRecent(audioSamples);
        float energy = 0;
        foreach (float value in audioSamples)
            energy += value * value;
        // The root mean square: samples that all measure 0.02 give 0.02, which the default
        // sensitivity of 50 turns into a fully open mouth.
        return MathF.Sqrt(energy / audioSamples.Length);
    }
}
