namespace MoltriZevrin.Game.Shell;

/// <summary>
/// Plays one of some sounds when the state it is attached to is entered, from an object of its own under the animated one that
/// goes once the sound has played; the pitch rises as the game slows, so that slow motion still sounds its speed.
/// </summary>
public sealed class PlaySFX : IStateCallback
{
    public required SoundClip[] clips;
    public Vector2 volume = new(0.5f, 0.9f);
    public Vector2 pitch = new(0.95f, 1.05f);
    public float delay;
    public bool playOnlySometimes;
    public bool use3D;

    /// <summary>The nearest and farthest a 3D sound is heard.</summary>
    public Vector2 minMax = new(5, 60);

    private const float Linger = 0.1f;

    public void OnStateEntered(Animator animator)
    {
        if (clips.Length == 0 || (playOnlySometimes && Dice.Cosmetic.Range(0, 2) != 1))
            return;
        SoundClip clip = clips[Dice.Cosmetic.Range(0, clips.Length)];
        SceneObject player = animator.Owner.AddChild(clip.Name + " " + Dice.Cosmetic.Range(1, 1000));
        var source = player.Add(new SoundSource
        {
            Clip = clip,
            Volume = Dice.Cosmetic.Range(volume.X, volume.Y),
            Pitch = PitchAt(Dice.Cosmetic.Range(pitch.X, pitch.Y), Clock.Speed),
            Spatial = use3D,
            MinDistance = minMax.X,
            MaxDistance = minMax.Y,
        });
        source.Play(delay);
        player.Destroy(delay + clip.Length + Linger);
    }

    /// <summary>The pitch for a pitch drawn at a game speed: half speed raises it by a half.</summary>
    public static float PitchAt(float drawn, float speed) => drawn - (speed - 1);
}
