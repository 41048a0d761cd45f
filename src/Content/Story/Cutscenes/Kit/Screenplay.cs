using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Figures;
using MoltriZevrin.Content.Sounds;

namespace MoltriZevrin.Content.Cutscenes;

/// <summary>
/// A cutscene as it is written: the set it is staged on, its shots one after another, where Zevrin stands and how he acts, who
/// says what, and how it ends. Every cutscene starts by fading in from black and ends itself after its last shot; what the story
/// should hear is sent only once play is back in the player's hands.
/// </summary>
public sealed class Screenplay(string name)
{
    private const float KeysPerSecond = 30;
    private const float FadeInSpeed = 2.5f;
    private const float FadeOutSeconds = 0.6f;
    private const float FadeOutSpeed = 8;
    private const float FaceHeight = 1.6f;
    private const float BlackoutSpeed = 10;

    /// <summary>Seconds in, once the cutscene has silenced the city's music, when a stream's own music starts.</summary>
    private const float MusicCue = 0.2f;

    /// <summary>Degrees that the chase camera looks down on him with when a cutscene hands it back behind him.</summary>
    private const float ChasePitch = 8;


    private readonly List<Shot> _shots = [];
    private readonly List<(float Time, Action<CutsceneSequence> Cue)> _cues = [];
    private readonly List<(string Acting, Vector3 Mark, float Turn, float Time)> _marks = [];
    private readonly List<SubtitleData> _lines = [];
    private readonly List<Action<CutsceneSequence>> _endings = [];
    private readonly List<(Figure Figure, Spot Mark, float Turn, Lazy<AnimationGraph> Acting, Prop? Holding)> _extras = [];
    private readonly List<(string Name, Spot Mark, float Turn, Action<SceneObject> Build)> _dressing = [];
    private readonly List<(string Name, (float Time, Spot At)[] Path)> _travels = [];
    private readonly List<(int Extra, string Vehicle, (float Time, Spot Offset)[] Jolts)> _riders = [];
    private readonly List<Prop> _props = [];
    private readonly List<ClipEvent> _cameraEvents = [];
    private (Vector3 Origin, float Heading) _set;
    private (string[] Chat, int From, int To)? _feed;
    private bool _fadesOut;
    private bool _waits;
    private bool _whereHeStands;
    private bool _autoExposure = true;
    private bool _keepsCrimes;

    public string Name => name;

    /// <summary>The middle of each shot, in seconds from the start: where a picture of the shot is best taken.</summary>
    public IEnumerable<float> ShotMiddles
    {
        get
        {
            float start = 0;
            foreach (Shot shot in _shots)
            {
                yield return start + shot.Length / 2;
                start += shot.Length;
            }
        }
    }

    public float Length => Now;

    /// <summary>The states of Zevrin's scripted layer that this cutscene plays, one for each of his marks.</summary>
    public IEnumerable<string> Actings => _marks.Select(mark => mark.Acting);

    /// <summary>The figures of the others in the scene, to be made ahead with the rest of a city's cast.</summary>
    public IEnumerable<Figure> Cast => _extras.Select(extra => extra.Figure);

    /// <summary>The cutscene that this one goes on to, if any.</summary>
    public string? Next { get; private set; }

    public bool StartsItself => !_waits;

    /// <summary>Seconds from the start to the start of the next shot to be added.</summary>
    private float Now => _shots.Sum(shot => shot.Length);

    private float ShotStart => Now - (_shots.Count > 0 ? _shots[^1].Length : 0);

    /// <summary>Where the set's mark stands in the city, and which way is "ahead" on it.</summary>
    public Screenplay On(Vector3 origin, float heading)
    {
        _set = (origin, heading);
        return this;
    }

    /// <summary>Staged on a spot of the city, facing its way.</summary>
    public Screenplay On(Place place) => On(place.Position, float.RadiansToDegrees(MathF.Atan2(place.Forward.X, place.Forward.Z)));

    /// <summary>A point of the city in the set's own terms, for shots that look out at something far off.</summary>
    public Vector3 Local(Vector3 world) => Quaternion.Inverse(Quaternion.Euler(0, _set.Heading, 0)) * (world - _set.Origin);

    /// <summary>From the next shot on, Zevrin stands at a mark (turned so many degrees to the right) and plays an acting of his.</summary>
    public Screenplay Zevrin(string acting, Spot mark, float turn = 0)
    {
        _marks.Add((acting, mark, turn, Now));
        return this;
    }

    /// <summary>
    /// Someone else in the scene from its start to its end: a figure at a mark, turned so many degrees to the right, acting over
    /// and over, and holding a prop if the acting calls for one.
    /// </summary>
    public Screenplay Extra(Figure figure, Spot mark, float turn, Move acting, Prop? holding = null)
    {
        string state = $"{name} Extra {_extras.Count}";
        _extras.Add((figure, mark, turn, new(() => new AnimationGraph(state, new GraphLayer("Body", acting.State(state)))), holding));
        return this;
    }

    /// <summary>Something that stands on the set for the scene, such as a stack of crates, built round its own mark.</summary>
    public Screenplay Dressing(string thing, Spot mark, float turn, Action<SceneObject> build)
    {
        _dressing.Add((thing, mark, turn, build));
        return this;
    }

    /// <summary>
    /// Something that moves across the set over the scene, such as a train, through points (seconds from the scene's start, and
    /// where it is then), facing the way it is turned; its name must be its own on the set.
    /// </summary>
    public Screenplay Travelling(string thing, float turn, Action<SceneObject> build, params (float Time, Spot At)[] path)
    {
        _travels.Add((thing, path));
        return Dressing(thing, path[0].At, turn, build);
    }

    /// <summary>
    /// Someone who rides in a travelling thing, at a mark on it, acting over and over while the ride's jolts throw their body about
    /// on top of it (seconds from the scene's start, and how far their hips are thrown then).
    /// </summary>
    public Screenplay Riding(string vehicle, Figure figure, Spot mark, float turn, Move acting, params (float Time, Spot Offset)[] jolts)
    {
        _riders.Add((_extras.Count, vehicle, jolts));
        return Extra(figure, mark, turn, acting);
    }

    /// <summary>
    /// A quick-time prompt some seconds into the shot just added, to be answered within so many seconds, and what the scene does
    /// when it is; one that is missed lets go of any lines he has shot and plays the scene again from its start, so that it can
    /// be tried again.
    /// </summary>
    public Screenplay Prompt<T>(Template<T> prompt, float after, float within, Action<T>? tune = null,
        Action<CutsceneSequence>? answered = null) where T : QuickTimePrompt
    {
        return Cue(after, sequence =>
        {
            T copy = prompt.Spawn(sequence.Transform);
            copy.Overall_QTE_Time = within;
            tune?.Invoke(copy);
            if (answered is not null)
                copy.onSuccess += () => answered(sequence);
            copy.onFail += sequence.ClearAllAdditionalTethers;
            copy.onFail += sequence.PlayAgain;
        });
    }

    /// <summary>
    /// Puts a prop on him some seconds into the shot just added, and takes it away again so many seconds into that shot, or else
    /// when the cutscene is over.
    /// </summary>
    public Screenplay Holding(Prop prop, float after = 0, float? until = null)
    {
        int index = _props.Count;
        _props.Add(prop);
        Cue(after, sequence => sequence.AttachProp(index));
        return until is { } away ? Cue(away, sequence => sequence.DestroyProp(index)) : this;
    }

    /// <summary>
    /// Jolts the view some seconds into the shot just added, hard (<see cref="GameManager.HeavyShake"/>) or lightly, as the
    /// camera's own track asks; not on a shot filmed on his phone, which his hand shakes instead.
    /// </summary>
    public Screenplay Jolt(float after, int shake)
    {
        if (_shots[^1].OnPhone)
            throw new InvalidOperationException($"{name}: a shot filmed on his phone is not jolted.");
        return OnCamera(after, nameof(CutsceneAnimation.CameraShake), shake);
    }

    /// <summary>Puts every pigeon in sight to flight some seconds into the shot just added.</summary>
    public Screenplay Startle(float after) => OnCamera(after, nameof(CutsceneAnimation.ScarePigeons));

    public Screenplay Shot(Shot shot)
    {
        _shots.Add(shot);
        return this;
    }

    /// <summary>
    /// A last shot over his shoulder from his mark, looking his way and a little down as the chase camera does when the city opens,
    /// and the chase camera left just there, so that play resumes from it without a jump.
    /// </summary>
    public Screenplay BackToPlay(float seconds = 1.5f)
    {
        Vector3 mark = MarkAt(Now);
        Quaternion his = Quaternion.Euler(0, _marks.LastOrDefault().Turn, 0);
        Shot behind = Cutscenes.Shot.Hold(mark + his * new Vector3(0.35f, 1.95f, -3.6f), seconds)
            .Looking(mark + his * new Vector3(0.35f, 0.56f, 6.3f));
        return Shot(behind.Through(55))
            .Ending(sequence =>
            {
                sequence.SetCameraYaw(0);
                sequence.SetCameraPitch(ChasePitch);
            });
    }

    /// <summary>A line, spoken with its subtitles, some seconds into the shot just added.</summary>
    public Screenplay Say(SubtitleData line, float after = 0.3f)
    {
        int index = _lines.Count;
        _lines.Add(line);
        return Cue(after, sequence => sequence.PlaySubtitle(index));
    }

    /// <summary>Anything else the cutscene does, some seconds into the shot just added.</summary>
    public Screenplay Cue(float after, Action<CutsceneSequence> cue)
    {
        _cues.Add((ShotStart + after, cue));
        return this;
    }

    /// <summary>An event of the camera's track some seconds into the shot just added, which the set's receiver hears.</summary>
    private Screenplay OnCamera(float after, string receiver, object? argument = null)
    {
        _cameraEvents.Add(new ClipEvent(ShotStart + after, receiver, argument));
        return this;
    }

    /// <summary>Goes black for a moment some seconds into the shot just added, to hide a change, and comes back.</summary>
    public Screenplay Blackout(float after, float seconds)
    {
        _cues.Add((ShotStart + after, sequence => FadeTo(sequence, true, BlackoutSpeed)));
        _cues.Add((ShotStart + after + seconds, sequence => FadeTo(sequence, false, FadeInSpeed)));
        return this;
    }

    /// <summary>
    /// A live stream: its handheld shots are filmed with the phone in Zevrin's hand, with this chat running over them and its
    /// viewers climbing from one count to the other over the stream.
    /// </summary>
    public Screenplay Live(string[] chat, int viewersFrom, int viewersTo)
    {
        _feed = (chat, viewersFrom, viewersTo);
        _cues.Add((MusicCue, sequence => sequence.PlaySequencialBGM(Music.OnAirTrack)));
        return Ending(sequence => sequence.StopSequencialBGM());
    }

    /// <summary>Tells the story a signal once the cutscene is over.</summary>
    public Screenplay Signal(string signal) => Ending(sequence => sequence.SendSignalToStory(signal));

    /// <summary>Goes on to another cutscene through black; that one waits to be started rather than starting itself.</summary>
    public Screenplay ThenPlay(string cutscene)
    {
        (_fadesOut, Next) = (true, cutscene);
        return Ending(sequence => sequence.PlayAnotherCutscene(cutscene));
    }

    /// <summary>Leaves Zevrin in a move of his own when play resumes, such as <c>0</c> for a leap that lands in a roll.</summary>
    public Screenplay EndingIn(int pose) => Ending(sequence => sequence.UniquePlayerEnd(pose));

    /// <summary>
    /// Staged wherever Zevrin happens to stand when it starts, facing his way, so that play goes on from there.
    /// </summary>
    public Screenplay WhereHeStands()
    {
        _whereHeStands = true;
        return this;
    }

    /// <summary>Holds the exposure where the city's grading sets it, for a scene whose darkness or glare is the point.</summary>
    public Screenplay FixedExposure()
    {
        _autoExposure = false;
        return this;
    }

    /// <summary>Leaves the street crime under way, and any crime that the story made, where they are.</summary>
    public Screenplay KeepingCrimes()
    {
        _keepsCrimes = true;
        return this;
    }

    /// <summary>Does not start itself, for a cutscene that another plays.</summary>
    public Screenplay Waiting()
    {
        _waits = true;
        return this;
    }

    /// <summary>Anything else to do once the cutscene is over and play is back with the player.</summary>
    public Screenplay Ending(Action<CutsceneSequence> ending)
    {
        _endings.Add(ending);
        return this;
    }

    public Template<CutsceneSequence> Template => new(name, Build);

    /// <summary>
    /// A waypoint that plays a cutscene when Zevrin steps into the ring round its beam's foot; its root is the origin. Without a
    /// colour it takes the theme's.
    /// </summary>
    public static Template<CutsceneWaypoint> Waypoint(string name, string cutscene, Vector3 place, int kind, Color? colour = null) =>
        new(name, root => root.Add(new CutsceneWaypoint
        {
            _cutscene = cutscene,
            _waypoint = root.AddChild("Target", place).Transform,
            _radius = Screens.Waypoints.ArrivalRadius,
            _waypointID = kind,
            _waypointColor = colour ?? Game.Hero.Zevrin.Colors.MainColor,
        }));


    private CutsceneSequence Build(SceneObject root)
    {
        SceneObject set = root.AddChild("Set", _set.Origin, Quaternion.Euler(0, _set.Heading, 0));
        SceneObject drive = set.AddChild("Cam Drive");
        SceneObject lens = set.AddChild("FOV");
        Transform[] pivots = [.. _marks.Select(mark => set.AddChild(mark.Acting, mark.Mark, Quaternion.Euler(0, mark.Turn, 0)).Transform)];
        Dictionary<string, SceneObject> dressing = [];
        foreach ((string thing, Spot mark, float turn, Action<SceneObject> build) in _dressing)
            build(dressing[thing] = set.AddChild(thing, mark, Quaternion.Euler(0, turn, 0)));
        List<SceneObject> extras = [];
        foreach (((Figure figure, Spot mark, float turn, Lazy<AnimationGraph> acting, Prop? holding), int index) in _extras.Index()
            .Select(entry => (entry.Item, entry.Index)))
        {
            SceneObject stage = _riders.FirstOrDefault(rider => rider.Extra == index) is { Vehicle: { } vehicle } ? dressing[vehicle] : set;
            SceneObject extra = stage.AddChild(acting.Value.Name, mark, Quaternion.Euler(0, turn, 0));
            extra.Add(new Animator { Graph = acting.Value });
            SkinnedRenderer body = figure.AddTo(extra);
            holding?.PutIn(body);
            extras.Add(extra);
        }
        CutsceneProp[] props = [.. _props.Select(prop => prop.AddTo(set))];

        CutsceneSequence sequence = root.Add(new CutsceneSequence
        {
            _autoPlayOnStart = !_waits,
            _autoExposure = _autoExposure,
            _destroyCreatedCrimes = !_keepsCrimes,
            _camDrive = drive.Transform,
            _keepCameraClear = _whereHeStands,
            _fov = lens.Transform,
            _liveCamera = _shots[0].OnPhone,
            _liveFeed = _feed is var (chat, from, to) ? new LiveFeed(chat, from, to, Now) : null,
            _subtitles = [.. _lines],
            _props = props,
            _pivot = pivots.FirstOrDefault(),
            _triggerPlayerSequnceOnStartEvent = pivots.Length > 0,

            // His acting is blended back into his own moves rather than left to end by itself after the cutscene.
            _manualResetAnimationOnEnd = true,

            // Where he stood, he stays: his acting ends where it began.
            _matchHipsOnEnd = !_whereHeStands,
            LetterBox_onStart = !_shots[0].OnPhone,
        });
        Timeline timeline = root.Add(new Timeline
        {
            Tracks =
            [
                new TimelineTrack(set, (0, Camera())) { Overlap = 0 },
                .. _riders.Select(rider => new AdditiveAnimatorControllerTrack(extras[rider.Extra], (0, Jolts(rider.Jolts)))),
            ],
            Signals = [.. Signals(sequence, pivots)],
            Duration = Now,
            PlaysAtOnce = false,
        });
        if (_cameraEvents.Count > 0)
            set.Add(new CutsceneAnimation { _sequence = sequence });
        sequence._startEvent._event = () =>
        {
            if (_whereHeStands && GameManager.Instance?.zevrin.Transform is { } hero)
                set.Transform.Place(hero.Position, Quaternion.Euler(0, hero.EulerAngles.Y, 0));
            timeline.Play();
        };
        sequence._endEvent._event = () => _endings.ForEach(ending => ending(sequence));
        (Vector3 eye, Quaternion look, float fov) = Frame(_shots[0], 0, 0);
        drive.Transform.SetLocal(eye, look);
        lens.Transform.LocalScale = new Vector3(fov);
        return sequence;
    }

    private IEnumerable<(float, Action)> Signals(CutsceneSequence sequence, Transform[] pivots)
    {
        yield return (0, () => FadeTo(sequence, false, FadeInSpeed));
        foreach (var (mark, pivot) in _marks.Zip(pivots).Skip(1))
            yield return (mark.Time, () => sequence.ChangePlayerPivot(pivot));
        float start = 0;
        foreach (var (shot, next) in _shots.Zip(_shots.Skip(1)))
        {
            start += shot.Length;
            if (next.OnPhone != shot.OnPhone)
                yield return (start, () => sequence.SetLiveCamera(next.OnPhone));
        }
        foreach (var (time, cue) in _cues)
            yield return (time, () => cue(sequence));
        if (_fadesOut)
            yield return (Now - FadeOutSeconds, () => FadeTo(sequence, true, FadeOutSpeed));
        yield return (Now, sequence.EndCutscene);
    }

    private static void FadeTo(CutsceneSequence sequence, bool black, float speed)
    {
        sequence.SetFadeSpeed(speed);
        sequence.SetFade(black);
    }

    /// <summary>The whole cutscene's camera as one clip, each cut a pair of keys at one time.</summary>
    private Clip Camera()
    {
        List<float> times = [];
        List<Vector3> eyes = [];
        List<Quaternion> looks = [];
        List<Vector3> lenses = [];
        float start = 0;
        foreach (Shot shot in _shots)
        {
            int steps = Math.Max(2, (int)MathF.Ceiling(shot.Length * KeysPerSecond));
            for (int step = 0; step <= steps; step++)
            {
                float t = (float)step / steps;
                (Vector3 eye, Quaternion look, float fov) = Frame(shot, shot.Steady ? t : Ease(t), start);
                times.Add(start + shot.Length * t);
                eyes.Add(eye);
                looks.Add(look);
                lenses.Add(new Vector3(fov));
            }

            start += shot.Length;
        }

        return new Clip($"{name} Camera", Math.Max(start, 0.01f),
        [
            new Track("Cam Drive") { Position = new([.. times], [.. eyes]), Rotation = new([.. times], [.. looks]) },
            new Track("FOV") { Scale = new([.. times], [.. lenses]) },
            .. _travels.Select(travel => new Track(travel.Name)
            {
                Position = new([.. travel.Path.Select(point => point.Time)], [.. travel.Path.Select(point => (Vector3)point.At)]),
            }),
        ])
        { Events = [.. _cameraEvents] };
    }

    /// <summary>A rider's jolts as offsets of the hips from wherever the rider's own acting puts them.</summary>
    private Clip Jolts((float Time, Spot Offset)[] jolts) => new($"{name} Jolts", Math.Max(Now, 0.01f),
        new Track(HumanBone.Hips)
        {
            Position = new([.. jolts.Select(jolt => jolt.Time)], [.. jolts.Select(jolt => (Vector3)jolt.Offset)]),
        });

    private (Vector3 Eye, Quaternion Look, float Fov) Frame(Shot shot, float t, float start)
    {
        Vector3 eye = shot.Eye(t);
        Vector3 target = shot.Target?.Invoke(t) ?? MarkAt(start) + Vector3.Up * FaceHeight;
        return (eye, Quaternion.Looking(target - eye), shot.Lens(t));
    }

    /// <summary>Where Zevrin stands during a shot that starts at a time.</summary>
    private Vector3 MarkAt(float time) => _marks.LastOrDefault(mark => mark.Time <= time + 0.001f, _marks.FirstOrDefault()).Mark;

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
