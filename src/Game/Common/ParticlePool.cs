namespace MoltriZevrin.Game.Common;

/// <summary>Copies of one particle effect, each taken back once it has run out.</summary>
public sealed class ParticlePool : Component
{
    public required Template<ParticleEmitter> template;
    public int initialSize = 10;

    private readonly Stack<ParticleEmitter> pool = new();

    /// <summary>Plays a copy at a place, making a new one when all are busy.</summary>
    public void Play(Vector3 position, Quaternion rotation, bool hasAudio)
    {
        ParticleEmitter effect = pool.Count > 0 ? pool.Pop() : template.Spawn(Transform);
        effect.Transform.Position = position;
        effect.Transform.Rotation = rotation;
        effect.Owner.Active = true;
        effect.Play();
        if (hasAudio)
            effect.Owner.Get<SoundSource>()?.Play();

        StartRoutine(TakeBackWhenOver(effect));
    }

    protected override void OnWake()
    {
        for (int i = 0; i < initialSize; i++)
            Shelve(template.Spawn(Transform));
    }

    private IEnumerator<Wait> TakeBackWhenOver(ParticleEmitter effect)
    {
        yield return Wait.Seconds(effect.Duration + effect.Lifetime.Max);
        Shelve(effect);
    }

    // A disabled emitter stops and drops its particles.
    private void Shelve(ParticleEmitter effect)
    {
        effect.Owner.Active = false;
        pool.Push(effect);
    }
}
