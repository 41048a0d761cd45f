/*
 * Builds the set on the first request for a frame, then poses the runner for the given time and
 * renders one picture by hand. Both the turntable's angle and the jog's phase come from that time
 * alone, so frames may be asked for in any order. The set destroys itself once shots stop, and the
 * next request builds another.
 */
using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.Figures;

namespace MoltriZevrin.Content.Catalogue;

/// <summary>An ability's preview, filmed live: the suit jogs in a circle on a set far under the city, which is struck when nobody watches.</summary>
internal sealed class AbilityFilm(Figure figure, SuitAbility ability) : IVideoClip
{
    private const float TrackRadius = 5;
    /// <summary>
    /// Goes with TrackRadius: a lap is about 31.4 metres and ten jog cycles cover 33. Changing
    /// either alone makes the feet slide.
    /// </summary>
    private const int Strides = 10;

    private static readonly Vector3 SetPosition = new(0, -900, 0);
    private static readonly Lazy<Clip> Jog = new(() => Gait.Jog.ToMove().Bake("Jog"));

    private FilmSet? _set;

    public float Duration => Gait.Jog.Cycle * Strides;

    public Texture FrameAt(float time)
    {
        // The set may have destroyed itself while this field still refers to it, hence OrNull.
        _set = _set.OrNull() ?? BuildSet();
        _set.Transform.LocalEulerAngles = new(0, -360 * time / Duration, 0);
        _set.Runner.Hold(Jog.Value.Name, time % Gait.Jog.Cycle);
        return _set.Shoot();
    }

    private FilmSet BuildSet()
    {
        var turntable = new SceneObject("Ability film") { Transform = { Position = SetPosition } };
        SceneObject runner = turntable.AddChild("Runner", new(TrackRadius, 0, 0));
        Transform[] bones = figure.AddTo(runner).Bones;
        ability.Fit(bones)(true);

        // A child of the runner, so the camera and its light travel round with it.
        SceneObject lens = runner.AddChild("Camera", new(3.4f, 1.3f, 1.5f), Quaternion.Looking(new(-3.4f, -0.2f, -1.9f)));
        lens.Add(new Light { Kind = LightKind.Point, Range = 14, Intensity = 1.2f });
        FilmSet set = turntable.Add(new FilmSet
        {
            Runner = runner.Add(new ClipPlayer { Clips = [Jog.Value] }),
            Camera = lens.Add(new Camera
            {
                Enabled = false,
                Target = new(640, 360),
                FieldOfView = 38,
                Far = 30,
                Backdrop = Backdrop.Color,
                Background = Color.Hex(0x30343f),
                ShowsFog = false,
                ShowsShadows = false,
            }),
        });
        SceneGraph.Spawn(turntable);
        return set;
    }

    private sealed class FilmSet : Component
    {
        private const float StruckAfter = 0.5f;

        private float _lastShot;

        public required ClipPlayer Runner { get; init; }

        public required Camera Camera { get; init; }

        public Texture Shoot()
        {
            // FrameAt shoots straight after building, which stamps a new set before its age is
            // judged.
            _lastShot = Clock.RealTime;
            Camera.Render();
            return Camera.Target ?? Texture.White;
        }

        protected override void OnLateFrame()
        {
            if (Clock.RealTime - _lastShot > StruckAfter)
                Owner.Destroy();
        }

        /// <summary>
        /// Each set makes its own render target, so it must release it too.
        /// </summary>
        protected override void OnDestroy() => Camera.Target?.Release();
    }
}
