using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.Figures;

namespace MoltriZevrin.Content.Catalogue;

/// <summary>
/// A preview filmed live on a set far under the city, which is struck when nobody watches: a suit's ability as the suit jogs in a circle,
/// or one of the hero's moves played over and over.
/// </summary>
public sealed class PreviewFilm : IVideoClip
{
    private const float TrackRadius = 5;
    private const int Strides = 10;
    private const int Takes = 3;

    private static readonly Vector3 SetPosition = new(0, -900, 0);
    private static readonly Lazy<Clip> Jog = new(() => Gait.Jog.ToMove().Bake("Jog"));

    private readonly Figure _figure;
    private readonly Clip _move;
    private readonly float _circles;
    private readonly Func<Transform[], Action<bool>>? _fit;
    private FilmSet? _set;

    private PreviewFilm(Figure figure, Clip move, float duration, float circles, Func<Transform[], Action<bool>>? fit = null) =>
        (_figure, _move, Duration, _circles, _fit) = (figure, move, duration, circles, fit);

    public float Duration { get; }

    /// <summary>The suit jogging round, with its ability switched on.</summary>
    public static PreviewFilm OfAbility(Figure figure, SuitAbility ability) =>
        new(figure, Jog.Value, Gait.Jog.Cycle * Strides, 1, ability.Fit);

    /// <summary>A move of the hero's, seen from the side a few times over.</summary>
    public static PreviewFilm OfMove(Figure figure, Clip move) => new(figure, move, move.Length * Takes, 0);

    public Texture FrameAt(float time)
    {
        _set = _set.OrNull() ?? BuildSet();
        _set.Transform.LocalEulerAngles = new(0, -360 * _circles * time / Duration, 0);
        _set.Runner.Hold(_move.Name, time % _move.Length);
        return _set.Shoot();
    }

    private FilmSet BuildSet()
    {
        var turntable = new SceneObject("Preview film") { Transform = { Position = SetPosition } };
        SceneObject runner = turntable.AddChild("Runner", new(TrackRadius, 0, 0));
        Transform[] bones = _figure.AddTo(runner).Bones;
        _fit?.Invoke(bones)(true);

        // Near enough, and square on him, that he fills the frame's height, with headroom for what flies over him.
        SceneObject lens = runner.AddChild("Camera", new(2.65f, 1.3f, 1.17f), Quaternion.Looking(new(-2.65f, -0.3f, -1.17f)));
        lens.Add(new Light { Kind = LightKind.Point, Range = 14, Intensity = 1.2f });
        FilmSet set = turntable.Add(new FilmSet
        {
            Film = this,
            Runner = runner.Add(new ClipPlayer { Clips = [_move] }),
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

        public required PreviewFilm Film { get; init; }

        public required ClipPlayer Runner { get; init; }

        public required Camera Camera { get; init; }

        public Texture Shoot()
        {
            _lastShot = Clock.RealTime;
            Camera.Render();
            return Camera.Target ?? Texture.White;
        }

        protected override void OnLateFrame()
        {
            if (Clock.RealTime - _lastShot > StruckAfter)
                Owner.Destroy();
        }

        /// <summary>The film, which the suits' catalogue keeps for good, lets go of its struck set, and of the figure on it.</summary>
        protected override void OnDestroy()
        {
            Camera.Target?.Release();
            if (Film._set == this)
                Film._set = null;
        }
    }
}
