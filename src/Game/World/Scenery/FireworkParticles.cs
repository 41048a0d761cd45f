/*
 * Builds a pool of sound sources and picks the colour on waking, then looks each late frame for
 * the places where shells died. Each place gets one bang at once and a set of delayed crackles,
 * every one a routine of its own. Bangs and crackles share the pool through Play, which takes the
 * sources in rotation.
 */
namespace MoltriZevrin.Game.World;

/// <summary>Gives a firework its colour, a bang where each shell bursts and the crackles that follow.</summary>
public sealed class FireworkParticles : Component
{
    private const float CrackleSpacing = 0.1f;

    public float hue;
    public bool Randomize = true;
    public required SoundClip[] _explosionSound;
    public float _explosionPitchMax = 1.25f;
    public float _explosionPitchMin = 0.75f;
    public float _explosionVolumeMax = 0.75f;
    public float _explosionVolumeMin = 0.25f;
    public required SoundClip[] _crackleSound;
    public float _crackleDelay = 0.25f;
    public int _crackleMultiplier = 3;
    public float _cracklePitchMax = 1.25f;
    public float _cracklePitchMin = 0.75f;
    public float _crackleVolumeMax = 0.75f;
    public float _crackleVolumeMin = 0.25f;
    public int poolCount = 3;
    public float audioDistance = 50;
    public SoundGroup master = SoundGroup.Effects;

    private SoundSource[] _sourcePool = [];
    private int channel;

    /// <summary>Recolours every part of the firework but the shell's trail.</summary>
    public void ShiftHue(float hueShift)
    {
        foreach (ParticleEmitter emitter in Owner.GetAllInTree<ParticleEmitter>().Where(part => part.Owner.Name != "Trail"))
            emitter.StartColor = emitter.StartColor.WithHue(hueShift);
    }

    /// <summary>Plays a clip on the next source in turn, cutting off whatever that one was playing.</summary>
    public void Play(SoundClip clip, float volume, float pitch, Vector3 position)
    {
        // Needs at least one source, since the remainder by an empty pool's length throws. With
        // the default three and a single burst, the bang takes source 1 and the crackles 2, 0 and
        // 1, so the last crackle cuts off whatever is left of the bang.
        channel = (channel + 1) % _sourcePool.Length;
        SoundSource source = _sourcePool[channel];
        source.Clip = clip;
        source.Volume = volume;
        source.Pitch = pitch;
        source.Transform.Position = position;
        source.Play();
    }

    protected override void OnWake()
    {
        // The pool is sized here once; a later change to poolCount has no effect on it.
        _sourcePool = [.. Enumerable.Range(0, poolCount).Select(MakeSource)];
        // A random hue replaces the one set on the component, which counts only with Randomize
        // off.
        if (Randomize)
            hue = Dice.Cosmetic.Value();

        ShiftHue(hue);
    }

    protected override void OnLateFrame()
    {
        // With no explosion clips the crackles are silent too, because only Bang starts them.
        if (_explosionSound.Length == 0 || Owner.Get<ParticleEmitter>() is not { } shells)
            return;

        foreach (Vector3 position in shells.Deaths)
            Bang(position);
    }

    private SoundSource MakeSource(int index) => Owner.AddChild($"Firework_SFX({index})")
        .Add(new SoundSource { Spatial = true, MinDistance = 0, MaxDistance = audioDistance, Group = master });

    private void Bang(Vector3 position)
    {
        Dice dice = Dice.Cosmetic;
        float volume = dice.Range(_explosionVolumeMin, _explosionVolumeMax);
        Play(dice.Pick(_explosionSound), volume, dice.Range(_explosionPitchMin, _explosionPitchMax), position);
        // The delays all count from the burst: by default the crackles come 0.25, 0.35 and 0.45
        // seconds after it. The length check keeps Crackle from picking out of an empty array.
        for (int i = 0; i < _crackleMultiplier && _crackleSound.Length > 0; i++)
            StartRoutine(Crackle(position, _crackleDelay + CrackleSpacing * i));
    }

    private IEnumerator<Wait> Crackle(Vector3 position, float delay)
    {
        yield return Wait.Seconds(delay);
        Dice dice = Dice.Cosmetic;
        float volume = dice.Range(_crackleVolumeMin, _crackleVolumeMax);
        Play(dice.Pick(_crackleSound), volume, dice.Range(_cracklePitchMin, _cracklePitchMax), position);
    }
}
