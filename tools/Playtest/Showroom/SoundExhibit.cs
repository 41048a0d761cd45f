/*
 * Plays clips through one looping or single-shot source, renders the mixer in step with the game's
 * frames, and both charts and measures the result. Show's local Chart function ties it together:
 * Listen collects stereo samples, Draw turns them into the texture on the board that Build made,
 * and Level gives the loudness of each half for the checks. The source, its group and the listener
 * carry state from one chart to the next, so settings are put back before the next clip needs
 * them.
 */
using MoltriZevrin.Content.Sounds;
using MoltriZevrin.Content.Speech;

namespace MoltriZevrin.Playtest.Showroom;

/// <summary>Plays the game's sounds into a mixer and shows what each ear hears: the left above, the right below.</summary>
public sealed class SoundExhibit : Exhibit
{
    private const int ChartWidth = 1280;
    private const int ChartHeight = 720;
    /// <summary>
    /// Serves as both the source's range and the reach of the fly-by, so the helicopter starts at
    /// the very limit of hearing.
    /// </summary>
    private const float Range = 60;

    private static readonly Color Trace = new(1, 0.78f, 0, 1);
    private static readonly Color Paper = new(0.1f, 0.1f, 0.12f, 1);

    private readonly Material _chart = Material.Unlit(Color.White);

    public override void Build(SceneDraft scene)
    {
        scene.Add("Camera").Add(new Camera { IsMain = true, Orthographic = true, OrthographicSize = 0.5f, Filmic = false });
        var board = scene.Add("Chart", Vector3.UnitZ);
        board.Transform.LocalScale = new Vector3((float)ChartWidth / ChartHeight, 1, 1);
        board.Add(new MeshRenderer { Mesh = Primitives.Quad, Material = _chart });
        scene.Add("Source").AddSound(range: Range);
    }

    public override void Show(Player player)
    {
        var mixer = new Mixer();
        SoundSystem.Connect(mixer);
        var source = SceneGraph.Find<SoundSource>()!;

        // Charts the next seconds of a clip, and gives the level in each ear over the first and the second half of them.
        (Vector2 First, Vector2 Second) Chart(string name, SoundClip clip, float seconds, Action<float> during)
        {
            source.Clip = clip;
            source.Play();
            var heard = Listen(player, mixer, seconds, during);
            _chart.MainTexture = Draw(heard);
            player.Picture($"sound-{name}");
            return (Level(heard[..(heard.Length / 2)]), Level(heard[(heard.Length / 2)..]));
        }

        source.Loop = true;
        // Progress 0 puts the source at x = -60 and 0.5 at x = 0, so the halves that Chart
        // measures are the left and right sides of the path.
        var flyBy = Chart("fly-by", CitySounds.Helicopter, 6, progress =>
            source.Transform.Position = new Vector3((2 * progress - 1) * Range, 0, 6));
        player.Expect("the helicopter passes from left to right", flyBy.First.X > flyBy.First.Y && flyBy.Second.Y > flyBy.Second.X);

        source.Spatial = false;
        // The filter switches at the same midpoint where Chart splits the samples, so each half is
        // measured under a single setting.
        var muffled = Chart("low-pass", HeroSounds.SurfSpray, 2, progress =>
            source.Group.Lowpass = progress < 0.5f ? SoundGroup.FullBand : 1000);
        player.Expect("the low-pass takes the hiss out of the spray", muffled.Second.X < 0.7f * muffled.First.X);
        source.Group.Lowpass = SoundGroup.FullBand;

        // Pausing slightly before the midpoint, about 0.08 of the 8 seconds, keeps the tail of the
        // music out of the half that must be silent.
        var paused = Chart("pause", Music.SwingLoop, 8, progress => Listener.Paused = progress > 0.49f);
        player.Expect("a pause silences the music", paused is { First.X: > 0.1f, Second.X: < 0.001f });
        Listener.Paused = false;

        source.Loop = false;
        var line = HeroLines.StartUp[0].audioClip;
        // Listens 0.1 seconds past the clip's end with looping off, so the source has had time to
        // stop before the check.
        Chart("speech", line, line.Length + 0.1f, _ => { });
        player.Expect("the line ends on time", !source.IsPlaying);
    }

    private static Vector2[] Listen(Player player, Mixer mixer, float seconds, Action<float> during)
    {
        // Samples per game frame: at 48000 samples and 60 frames a second it would be 800. The
        // buffer is a whole multiple of this, so the last slice in the loop always fits.
        var perFrame = Scalar.RoundToInt(Mixer.SampleRate / player.FramesPerSecond);
        var heard = new Vector2[Scalar.RoundToInt(seconds * player.FramesPerSecond) * perFrame];
        for (var start = 0; start < heard.Length; start += perFrame)
        {
            // The change is applied before the step and the render, so it is heard in this frame's
            // samples. Progress starts at 0 and stays below 1.
            during((float)start / heard.Length);
            player.Step();
            mixer.Render(heard.AsSpan(start, perFrame));
        }

        return heard;
    }

    /// <summary>
    /// Root mean square of each ear, X for left and Y for right: samples of 0.6 and 0.8 give the
    /// root of (0.36 + 0.64) / 2, about 0.71.
    /// </summary>
    private static Vector2 Level(Vector2[] heard) =>
        Vector2.SquareRoot(heard.Aggregate(Vector2.Zero, (sum, sample) => sum + sample * sample) / heard.Length);

    private static Texture Draw(Vector2[] heard)
    {
        // Keeps the loudest absolute sample of each chunk. Needs at least ChartWidth samples, as a
        // chunk size of zero throws; a remainder adds extra chunks, so the lookup below scales by
        // the real count.
        var peaks = heard.Chunk(heard.Length / ChartWidth).Select(column => column.Select(Vector2.Abs).Aggregate(Vector2.Max)).ToArray();
        return Texture.Generate(ChartWidth, ChartHeight, at =>
        {
            var peak = peaks[(int)(at.X * (peaks.Length - 1))];
            // Distance from the axis of the half that holds this pixel: 0 at heights 0.25 and
            // 0.75, 1 at the edges of each half. The small margin in the next line keeps silence
            // visible as a thin line.
            var fromAxis = Math.Abs(at.Y % 0.5f - 0.25f) * 4;
            return fromAxis <= (at.Y > 0.5f ? peak.X : peak.Y) + 2f / ChartHeight ? Trace : Paper;
        }, mipmaps: false);
    }
}
