/*
 * Plays a run of hero clips as one video by posing a live model and rendering it on demand.
 * FrameAt makes sure a Stage exists, turns the time into a clip and a moment within it, holds the
 * actor there and returns the camera's picture. The stage is static, so all films pose the same
 * actor and draw into the same target, and a returned texture keeps its picture only until the
 * next shot. Stage counts the time since its last shot and destroys itself when that grows too
 * long.
 */
using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.Figures;

namespace MoltriZevrin.Content.Screens;

/// <summary>
/// A skill level's preview, filmed live: Zevrin plays a few of his own clips back to back on a stage far under the city.
/// The films share the one stage, which is struck when none has been watched for a moment.
/// </summary>
internal sealed class SkillFilm(float speed, params string[] clips) : IVideoClip
{
    private static Stage? _stage;

    /// <summary>
    /// Looked up at the first use of Duration or FrameAt, so an unknown clip name throws there and
    /// not in the constructor.
    /// </summary>
    private readonly Lazy<Clip[]> _takes = new(() => [.. clips.Select(Take)]);

    public float Duration => _takes.Value.Sum(take => take.Length) / speed;

    public Texture FrameAt(float time)
    {
        _stage = _stage.OrNull() ?? Stage.Build();
        // Two clips of 1 s and 2 s at speed 2 last 1.5 s; at time 0.75, left is 1.5, the first
        // clip takes 1 off, and the second is held at 0.5.
        float left = time * speed;
        foreach (Clip take in _takes.Value)
        {
            if (left < take.Length || take == _takes.Value[^1])
            {
                // The clamp keeps a time past the film's end on the closing pose.
                _stage.Actor.Hold(take.Name, Math.Min(left, take.Length));
                break;
            }

            left -= take.Length;
        }

        return _stage.Shoot();
    }

    private static Clip Take(string name) =>
        HeroGraph.Controller.Clips.FirstOrDefault(clip => clip.Name == name) ?? throw new ArgumentException($"Zevrin has no clip \"{name}\".");

    private sealed class Stage : Component
    {
        private const float StruckAfter = 0.5f;

        private static readonly Vector3 Place = new(0, -1200, 0);

        private float _lastShot;

        public required ClipPlayer Actor { get; init; }

        public required Camera Camera { get; init; }

        public static Stage Build()
        {
            var set = new SceneObject("Skill film") { Transform = { Position = Place } };
            SceneObject actor = set.AddChild("Zevrin", Vector3.Zero, Quaternion.Euler(0, 200, 0));
            HeroFigures.Suit.AddTo(actor);

            SceneObject lens = set.AddChild("Camera", new(0, 1.4f, -5.6f), Quaternion.Looking(new(0, -0.15f, 1)));
            lens.AddChild("Key", new(2.5f, 3, -2)).Add(new Light { Kind = LightKind.Point, Range = 12, Intensity = 1.3f, Color = Color.Hex(0xffe2a8) });
            lens.AddChild("Rim", new(-3, 2.5f, 8)).Add(new Light { Kind = LightKind.Point, Range = 14, Intensity = 1.1f, Color = Color.Hex(0x5ae1ff) });
            Stage stage = set.Add(new Stage
            {
                Actor = actor.Add(new ClipPlayer { Clips = [.. HeroGraph.Controller.Clips] }),
                Camera = lens.Add(new Camera
                {
                    Enabled = false,
                    Target = new(640, 360),
                    FieldOfView = 36,
                    Far = 40,
                    Backdrop = Backdrop.Color,
                    Background = Color.Hex(0x23262e),
                    ShowsFog = false,
                    ShowsShadows = false,
                }),
            });
            SceneGraph.Spawn(set);
            return stage;
        }

        public Texture Shoot()
        {
            // Must follow Build in the same call: _lastShot starts at 0, which OnLateFrame would
            // read as long unwatched.
            _lastShot = Clock.RealTime;
            Camera.Render();
            return Camera.Target ?? Texture.White;
        }

        protected override void OnLateFrame()
        {
            if (Clock.RealTime - _lastShot > StruckAfter)
                Owner.Destroy();
        }

        protected override void OnDestroy() => Camera.Target?.Release();
    }
}
