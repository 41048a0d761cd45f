namespace MoltriZevrin.Content.Sounds;

/// <summary>The usual ways of giving a scene object a sound.</summary>
public static class SoundSetups
{
    /// <summary>A spatial sound is at full volume within this part of its range, which for the hero's sounds takes in the camera.</summary>
    private const float FullVolumeShare = 0.15f;

    extension(SceneObject owner)
    {
        /// <summary>A source that waits to be played; with a range it is heard from its place, out to that many metres.</summary>
        public SoundSource AddSound(SoundClip? clip = null, float volume = 1, float? range = null)
        {
            var source = new SoundSource { Clip = clip, Volume = volume };
            return owner.Add(source.Reaching(range));
        }

        /// <summary>A loop that runs whenever its object is active; start it at volume 0 if the game fades it in.</summary>
        public SoundSource AddLoop(SoundClip clip, float volume, float? range = null)
        {
            var source = new SoundSource { Clip = clip, Volume = volume, Loop = true, PlayOnEnable = true };
            return owner.Add(source.Reaching(range));
        }

        /// <summary>A set of clips to choose from, with its source.</summary>
        public RandomAudioClip AddSoundSet(SoundClip[] clips, float volume = 1, float? range = null)
        {
            owner.AddSound(clips[0], volume, range);
            return owner.Add(new RandomAudioClip { _clips = clips });
        }
    }

    private static SoundSource Reaching(this SoundSource source, float? range)
    {
        if (range is { } metres)
            (source.Spatial, source.MinDistance, source.MaxDistance) = (true, metres * FullVolumeShare, metres);

        return source;
    }
}
