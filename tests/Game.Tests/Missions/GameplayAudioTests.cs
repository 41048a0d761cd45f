/*
 * Checks how the background music follows the hero's state and how subtitles follow the options, a
 * missing voice track and a pause. The music tests build a BackgroundMusic on bare sound sources
 * with generated clips, set the hero's state or a force flag, step frames and read the volumes.
 * The subtitle tests do the same with a player on a small canvas. Times are counted in frames at
 * 60 a second, so changing the frame rate would shift every expected volume.
 */
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Game.Tests.Missions;

public sealed class GameplayAudioTests : EngineTest
{
    private const int FramesPerSecond = 60;

    /// <summary>
    /// Makes a silent clip of an exact length at 8000 samples a second: 0.5 s gives 4000 samples.
    /// </summary>
    private static SoundClip Clip(float seconds) => new($"{seconds} s", new Recording(new short[(int)(seconds * 8000)], 1, 8000));

    private static BackgroundMusic Director()
    {
        SceneObject music = SceneGraph.Spawn(new SceneObject("Music"));
        SoundSource Source(string name) => music.AddChild(name).Add(new SoundSource());
        return music.Add(new BackgroundMusic
        {
            _loop = Source("Loop"),
            _tail = Source("Intro"),
            sequencial_loop = Source("Playlist"),
            swing_start = Clip(1),
            swing_loop = Clip(8),
            combat_loop = Clip(8),
            sequencial_clips = [Clip(3), Clip(3)],
        });
    }

    [Fact]
    public void TheSwingTrackOutlastsTheSwingByTwoSecondsAndThenFadesSlowly()
    {
        BackgroundMusic music = Director();
        Zevrin.Current.State = Zevrin.state.Locomotion;
        Host.Step(5);
        Assert.False(music._swingPlaying);

        Zevrin.Current.State = Zevrin.state.Swinging;
        Host.Step(2);
        Assert.True(music._swingPlaying && music._tail.IsPlaying);
        // Three seconds take the track past its 1 s intro and let the loop settle at its level of
        // 0.2.
        Host.Step(3 * FramesPerSecond);
        float level = music._loop.Volume;
        Assert.Equal(0.2f, level, 0.02f);

        Zevrin.Current.State = Zevrin.state.Locomotion;
        // Stops five frames short of two seconds, while the volume must not have moved yet.
        Host.Step(2 * FramesPerSecond - 5);
        Assert.Equal(level, music._loop.Volume, 0.001f);
        // That makes 185 frames since the swing ended, about 1.1 s beyond the two-second hold. A
        // drop of about 0.05 in that time means a fade of roughly 0.05 a second.
        Host.Step(FramesPerSecond + 10);
        Assert.Equal(level - 0.05f, music._loop.Volume, 0.01f);
    }

    [Fact]
    public void AFightWithoutAnEngagedEnemyKeepsItsMusicButAForcedOneStartsFromSilence()
    {
        BackgroundMusic music = Director();
        Zevrin.Current.State = Zevrin.state.Combat;
        Host.Step(FramesPerSecond);
        // The combat state alone starts nothing, so the forced start below begins with no fight
        // track playing.
        Assert.False(music.combatZone || music._combatPlaying);

        music._forceCombat = true;
        Host.Step(2);
        Assert.True(music._combatPlaying);
        Assert.True(music._loop.Volume < 0.05f);
        Host.Step(6 * FramesPerSecond);
        Assert.Equal(0.4f, music._loop.Volume, 0.02f);
    }

    [Fact]
    public void ThePlaylistSilencesTheOtherTracksAtOnceAndIsNotCountedAsMusic()
    {
        BackgroundMusic music = Director();
        // Gets the swing music going first, so that there is something for the playlist to
        // silence.
        music._forceSwing = true;
        Host.Step(FramesPerSecond);
        music.PlaySequencial(0);
        Host.Step(2);
        Assert.False(music._loop.IsPlaying || music._tail.IsPlaying);
        Assert.True(music.sequencial_loop!.IsPlaying);
        // isStopped answers true although the playlist is sounding.
        Assert.True(music.isStopped());

        music.StopSequencial();
        Host.Step(2);
        Assert.False(music.sequencial_loop.IsPlaying);
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(2, true, true)]
    public void TheSubtitleOptionDecidesWhetherTheWordsAndTheirBandShow(int option, bool words, bool band)
    {
        GameOptions.SetSubtitle(option);
        SubtitlePlayer player = Player();
        Host.Step();
        player.PlayDialogue(Line(2), mouthSync: false);
        Host.Step(5);

        Assert.Equal(words ? "Hello there" : "", player._txtFG.Text);
        Assert.Equal(band, player._txtBG.Enabled && player._txtBG.Text != "");
    }

    [Fact]
    public void AMissingDubIsOwnedUpToAndAPauseHidesTheWordsUntilItEnds()
    {
        GameOptions.SetSubtitle(2);
        SubtitlePlayer player = Player();
        Host.Step();
        SubtitleData line = Line(0.5f);
        // A null track stands for a dub that could not be had. The notice then has to open the
        // text, while the line's own clip still gives its length.
        line.AddAudioTrack(null);
        player.PlayDialogue(line, mouthSync: false);
        Host.Step(2);
        Assert.StartsWith(SubtitlePlayer.MissingDubNotice, player._txtFG.Text);

        // Sixty frames are twice the length of the half-second line, so it would have ended by now
        // if its time ran on during the pause.
        Clock.Speed = 0;
        Host.Step(60);
        Assert.Equal("", player._txtFG.Text);
        Assert.True(player.isPlaying);

        Clock.Speed = 1;
        Host.Step(60);
        Assert.False(player.isPlaying);
        Assert.Equal("", player._txtFG.Text);
    }

    /// <summary>
    /// The single subtitle starts at second 0, so the words are due as soon as the line plays.
    /// </summary>
    private static SubtitleData Line(float seconds) => new() { audioClip = Clip(seconds), subtitles = [new(0, "Hello there")] };

    private static SubtitlePlayer Player()
    {
        UIText band = Label(""), words = Label("");
        SceneGraph.Spawn(Canvas("Subtitles", 0, band, words).Owner);
        SceneObject voice = SceneGraph.Spawn(new SceneObject("Voice"));
        return voice.Add(new SubtitlePlayer { _txtBG = band, _txtFG = words, _source = voice.Add(new SoundSource()) });
    }
}
