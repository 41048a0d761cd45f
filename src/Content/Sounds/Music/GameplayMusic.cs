/*
 * Builds one Music object whose three child sources, all muted and in the music group, go with the
 * clips from Music into a single BackgroundMusic component.
 */
namespace MoltriZevrin.Content.Sounds;

/// <summary>The city's music director, with the swing and combat tracks and the story's playlist.</summary>
public static class GameplayMusic
{
    public static BackgroundMusic AddTo(SceneDraft scene)
    {
        SceneObject music = scene.Add("Music");
        return music.Add(new BackgroundMusic
        {
            _loop = Source(music, "Loop"),
            _tail = Source(music, "Intro"),
            sequencial_loop = Source(music, "Playlist"),
            swing_start = Music.SwingIntro,
            swing_loop = Music.SwingLoop,
            combat_loop = Music.Combat,
            sequencial_clips = Music.Story,
        });
    }

    /// <summary>
    /// Volume 0 keeps a source silent until something else raises it.
    /// </summary>
    private static SoundSource Source(SceneObject music, string name) =>
        music.AddChild(name).Add(new SoundSource { Group = SoundGroup.Music, Volume = 0 });
}
