using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Figures;
using MoltriZevrin.Content.Screens;
using MoltriZevrin.Content.Sounds;
using MoltriZevrin.Game.Shell.KAVORUtilities.EditorTools;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Shell;

/// <summary>
/// What a developer build adds to the city: the teleport button, the cinematic cameras, the transparent capture and the keys that
/// switch parts of the city on and off, all listed on a panel that F1 shows.
/// </summary>
public static class DeveloperTools
{
    /// <summary>Over the pause menu and the map, under the fader.</summary>
    private const int DeveloperOrder = 90;

    public const string CaptureFolderName = "Captures";

    /// <summary>The distances that the traffic's nearer level of detail steps through.</summary>
    private static readonly float[] TrafficDetailReach = [20, 60, 150];

    public static void AddTo(SceneDraft scene, GameManager hub, ZevrinController hero)
    {
        SceneObject tools = scene.Add("Developer Tools");
        Directory.CreateDirectory(Path.Combine(Files.DataFolder, CaptureFolderName));
        var capture = tools.Add(new TransparentCapture { path = Path.Combine(Files.DataFolder, CaptureFolderName) });

        List<(Key, string, Action?)> keys = [];
        List<KAVOR_CineCam> rigs = [];
        SceneObject mount = tools.AddChild("Camera Mount");
        foreach (var (key, what, rig) in CinematicCameras(mount, hero))
        {
            rigs.Add(rig);
            keys.Add((key, what, null));
        }
        foreach (KAVOR_CineCam rig in rigs)
            FilmWith(rig, rigs, hub);

        string[] cutsceneMoves = [HeroCutscenes.Stretch, HeroCutscenes.Snack, HeroCutscenes.Scan, "Sniff"];
        var moves = hero.anim.Owner.Add(new AnimPlayer { _anims = cutsceneMoves });
        keys.Add((moves.playKey, "play his next cutscene move: stretch (with a grunt, now and then), snack, scan, sniff", null));
        SceneObject? overlay = null;
        void LayTheSuitOver()
        {
            overlay?.Destroy();
            overlay = overlay is null ? SuitOverHoodie(hero) : null;
        }
        keys.Add((Key.Digit8, "his suit laid over his hoodie, bone for bone, to see where one shows through", LayTheSuitOver));
        keys.Add((capture.pauseKey, "pause or resume the game", null));
        keys.Add((capture.stepKey, "step one frame while paused", null));
        keys.Add((capture.captureKey, "save a picture without the sky, as a transparent PNG", null));
        keys.AddRange(CitySwitches(hub, hero));
        keys.AddRange(ClipTools(tools, hero));
        keys.Add((Key.Digit9, "print a link that lights a city as this one is lit (to the log, and onto the clipboard)",
            () => PrintLightingLink(hub)));

        UIGroup panel = Group("Developer Keys", Panel(Heading("Developer Keys", 22), Note("", 13).Named("Keys").As(out UIText list))
            .Gap(6).Wide(600).At(Anchor.TopRight, -24, -24)).Hidden();
        scene.Add(Canvas("Developer", DeveloperOrder, Button("Teleport to Waypoint", hub.TeleportToWaypoint).At(Anchor.Bottom, 0, 40),
            panel).Owner);
        tools.Add(new DeveloperKeys
        {
            keys = keys,
            _panel = panel,
            _list = list,
            keepWith = (mount.Transform, hero.Transform),
            setUp = () => GruntAsHeStretches(hero.anim),
        });
    }

    /// <summary>A link that opens the city's present lighting in the lighting editor of whoever clicks it.</summary>
    private static void PrintLightingLink(GameManager hub)
    {
        string sky = hub.TimeOfDayMenu._customLightingManager?._downloadedHDRI_URL ?? "";
        string link = DeeplinkManager.LinkFor(LightingPreset.Export(hub.CityLighting, sky).ToJson());
        Clipboard.Text = link;
        Log.Info("[Links] The city's lighting: " + link);
    }

    /// <summary>Four ways to film him, each on its own key: round him, past him, riding with him and turning above him.</summary>
    /// <remarks>The orbit waits in front of him, so that it starts level and goes round from there.</remarks>
    private static IEnumerable<(Key, string, KAVOR_CineCam)> CinematicCameras(SceneObject tools, ZevrinController hero)
    {
        Transform body = hero.Transform;
        SceneObject orbit = tools.AddChild("Orbit Camera", new Vector3(0, 0.5f, 7));
        yield return (Key.Digit0, "camera: orbit round the hero", orbit.Add(new KAVOR_CineCam
        {
            orbitEnabled = true,
            orbitTarget = body,
            orbitOffset = new Vector3(0, 1.2f, 7),
            orbitAxis = new Vector2(12, 0),
            orbitAutoSpeed = new Vector2(0, 20),
        }));
        yield return (Key.Digit5, "camera: drift past, looking and zooming", tools.AddChild("Drift Camera").Add(new KAVOR_CineCam
        {
            activationKey = Key.Digit5,
            lookAtEnabled = true,
            lookAtTarget = body,
            lookSmooth = 6,
            lookAtFOVEnabled = true,
            lookAtFOVTarget = body,
            lookAtFOVDistance = new Vector2(4, 18),
            lookAtFOVValue = new Vector2(55, 25),
            translateEnabled = true,
            translateSpeed = new Vector3(2.5f, 0.2f, 0),
        }));
        yield return (Key.Digit6, "camera: ride along at his shoulder", body.Owner.AddChild("Ride-Along Camera").Add(new KAVOR_CineCam
        {
            activationKey = Key.Digit6,
            childEnabled = true,
            parentTarget = body,
            localOffset = new Vector3(0.9f, 1.9f, -3.4f),
            localRotation = new Vector3(12, -8, 0),
        }));
        yield return (Key.Digit7, "camera: turn slowly high above", tools.AddChild("Spin Camera").Add(new KAVOR_CineCam
        {
            activationKey = Key.Digit7,
            rotateEnabled = true,
            rotateSpeed = new Vector3(0, 9, 0),
        }));
    }

    /// <summary>A rig that turns on takes the main camera from the others; one that turns off gives it back to the hero.</summary>
    private static void FilmWith(KAVOR_CineCam rig, List<KAVOR_CineCam> rigs, GameManager hub)
    {
        rig.OnActivate += () =>
        {
            foreach (KAVOR_CineCam other in rigs)
            {
                if (other != rig && other.isActive)
                    other.Deactivate();
            }
            Transform body = hub.zevrin.Transform;
            if (rig.translateEnabled)
                rig.Transform.Position = body.Position - body.Right * 9 + Vector3.Up * 2.5f + body.Forward * 3;
            if (rig.rotateEnabled)
            {
                rig.Transform.Position = body.Position + Vector3.Up * 40;
                rig.Transform.Rotation = Quaternion.Euler(35, body.EulerAngles.Y, 0);
            }
            hub.CameraControl.SetTempParent(rig.Transform, 55);
        };
        rig.OnDeactivate += () =>
        {
            if (hub.CameraControl.mainCam.Transform.Parent == rig.Transform)
                hub.CameraControl.SetTempParent(null, 55);
        };
    }

    /// <summary>Keys that switch parts of the city, to see what each costs and how it looks; none of them is a key of play.</summary>
    private static IEnumerable<(Key, string, Action?)> CitySwitches(GameManager hub, ZevrinController hero)
    {
        yield return (Key.F2, "street and traffic lights on or off", () => hub.CityLighting.ToggleLights(false));
        yield return (Key.F3, "next weather: none, rain, snow", () => hub.CityLighting.ToggleParticles(false));
        yield return (Key.F4, "lens flare shown or hidden", () => hub.SetLensflare(hub.lensflare is { Active: false }));
        void ClearTheBlock()
        {
            if (NearestBlock(hero.Transform.Position) is { } block)
                block.ForceCullTraffic(!block.CullTraffic);
        }
        yield return (Key.F5, "moving cars cleared from the hero's block, or back", ClearTheBlock);

        int reach = 0;
        void ReachFurther()
        {
            reach = (reach + 1) % TrafficDetailReach.Length;
            BlockManager.Instance?.trafficRenderer?.SetLodDistance(TrafficDetailReach[reach]);
        }
        yield return (Key.F6, "traffic detail reach: 20, 60 or 150 m", ReachFurther);

        AnimationFrameEffect? stopMotion = null;
        void StopMotion()
        {
            stopMotion ??= hero.anim.Owner.Add(new AnimationFrameEffect
            {
                frame = 1 / 8f,
                bones = [.. Enum.GetValues<HumanBone>().Select(hero.anim.FindBone).OfType<Transform>()],
                Enabled = false,
            });
            stopMotion.Enabled = !stopMotion.Enabled;
        }
        yield return (Key.F7, "stop motion on the hero", StopMotion);

        SceneObject? web = null;
        void StringAWeb()
        {
            web?.Destroy();
            web = web is null ? Web(hero) : null;
        }
        yield return (Key.F8, "a web from his hand to a point above, or away", StringAWeb);

        SceneObject? standIn = null;
        void StandBeside()
        {
            standIn?.Destroy();
            standIn = standIn is null ? StandIn(hero) : null;
        }
        yield return (Key.F9, "a stand-in frozen in his pose beside him, or away", StandBeside);

        AdditiveAnimPreviewer? lean = null;
        void Stoop()
        {
            lean ??= hero.anim.Owner.Add(new AdditiveAnimPreviewer
            {
                _autoFill = false,
                _bones = [hero.anim.Bone(HumanBone.Spine), hero.anim.Bone(HumanBone.Chest), hero.anim.Bone(HumanBone.Head)],
                _additive_rot = [new(12, 0, 0), new(12, 0, 0), new(-20, 0, 0)],
                Enabled = false,
            });
            lean.Enabled = !lean.Enabled;
        }
        yield return (Key.F10, "a stoop added over his animation: spine and chest forward, head up", Stoop);

        IKBakerPreview? grip = null;
        void GripABar()
        {
            grip ??= hero.anim.Owner.Add(new IKBakerPreview
            {
                _anim = hero.anim,
                L_Hand = hero.anim.Owner.AddChild("Left Hand Goal", new Vector3(-0.22f, 1.35f, 0.42f)).Transform,
                R_Hand = hero.anim.Owner.AddChild("Right Hand Goal", new Vector3(0.22f, 1.35f, 0.42f)).Transform,
                L_Hand_RotationWeight = 0,
                R_Hand_RotationWeight = 0,
                L_Foot = SceneGraph.Spawn(new SceneObject("Left Foot Goal")).Transform,
                R_Foot = SceneGraph.Spawn(new SceneObject("Right Foot Goal")).Transform,
                Auto_L_Foot = true,
                Auto_R_Foot = true,
                AdditiveBones = [new(HumanBone.Head, new Vector3(-15, 0, 0))],
                Enabled = false,
            });

            // Each time it comes on, his feet are planted afresh where they stand, before a goal left elsewhere can pull them.
            if (!grip.Enabled)
            {
                foreach (var (goal, bone) in new[] { (grip.L_Foot, HumanBone.LeftFoot), (grip.R_Foot, HumanBone.RightFoot) })
                    (goal!.Position, goal.Rotation) = (hero.anim.Bone(bone).Position, hero.anim.Bone(bone).Rotation);
                grip.autoOnce = false;
            }
            grip.Enabled = !grip.Enabled;
        }
        yield return (Key.L, "his hands reach for a bar held before him, his feet stay planted, his head lifts", GripABar);

        SceneObject? trial = null;
        void TryFarTraffic()
        {
            trial?.Destroy();
            trial = trial is null ? FarTrafficTrial(hero) : null;
        }
        yield return (Key.F12, "a trial of far-off traffic: one car slid round his block, over a scrolling strip", TryFarTraffic);
    }

    /// <summary>
    /// Keys that mend and measure the clip he plays, each writing a file of the clip's name, which the next press reads back with
    /// whatever a developer changed in it: the bones' turns of a mend, the frame a measure starts from.
    /// </summary>
    private static IEnumerable<(Key, string, Action?)> ClipTools(SceneObject tools, ZevrinController hero)
    {
        SceneObject figure = tools.AddChild("Mended Stand-In");
        HeroFigures.Hooded.AddTo(figure);
        figure.Add(new Animator());
        figure.Active = false;
        var fixer = tools.Add(new AnimFixer
        {
            _anim = hero.anim,
            _standIn = figure.Add(new ClipPlayer { Clips = [] }),
            folder = Path.Combine(Files.DataFolder, AnimFixer.FolderName),
        });
        yield return (Key.J, "mend the clip he plays by the turns in its AnimFixes file, on a stand-in beside him",
            fixer.Toggle);

        void Measure()
        {
            if (ClipFiles.Playing(hero.anim) is not { } clip)
                return;
            string file = ClipFiles.PathFor(Path.Combine(Files.DataFolder, AnimationDiffrenceData.FolderName), clip);
            var data = AnimationDiffrenceData.Measure(clip, AnimationDiffrenceData.KeyframeIn(ClipFiles.Read(file)));
            ClipFiles.Write(file, data.ToJson());
            Log.Info($"[Clip Tools] {clip.Name} against its frame {data.keyframe}, in {file}, strays most in "
                + string.Join(", ", data.datas.Take(3).Select(info => $"{info.Parameter} {info.Value:0.##}")));
        }
        yield return (Key.K, "measure the clip he plays against its pose at a frame, into its Differences file", Measure);
    }

    /// <summary>His stretch, the first of the moves that 4 plays, sounds a grunt now and then, to hear a sound on a state.</summary>
    private static void GruntAsHeStretches(Animator anim)
    {
        var grunt = new PlaySFX { clips = HeroSounds.Grunts, playOnlySometimes = true, delay = 0.4f, use3D = true, minMax = new(2, 30) };
        foreach (GraphLayer layer in anim.Graph?.Layers ?? [])
            layer.Attach(HeroCutscenes.Stretch, grunt);
    }

    /// <summary>The far-traffic trial on the streets round the hero's block: its corners, the car, and a strip on one side.</summary>
    private static SceneObject FarTrafficTrial(ZevrinController hero)
    {
        Vector3 centre = NearestBlock(hero.Transform.Position)?.Transform.Position ?? hero.Transform.Position;
        var root = new SceneObject("Far Traffic Trial");
        const float Road = Duskmere.RoadLevel + 0.05f, Side = Duskmere.StreetOffset;
        Transform[] corners = [.. new Vector2[] { new(-1, -1), new(1, -1), new(1, 1), new(-1, 1) }.Select((corner, i) =>
            root.AddChild("Corner " + i, new Vector3(centre.X + corner.X * Side, Road, centre.Z + corner.Y * Side)).Transform)];

        Texture dashes = Texture.Generate(32, 4, uv => uv.X < 0.5f ? Color.Hex(0xf0e8c0) : Color.Hex(0x2a2c30), mipmaps: false);
        Material strip = Material.Lit(Color.White).With(material =>
            (material.MainTexture, material.TextureTiling, material.Sides) = (dashes, new Vector2(30, 1), VisibleSides.Both));
        SceneObject road = root.AddChild("Strip", (corners[0].Position + corners[1].Position) / 2 + Vector3.Up * 0.02f,
            Quaternion.Euler(90, 0, 0));
        road.Transform.LocalScale = new Vector3(2 * Side, 1.2f, 1);
        road.Add(new MeshRenderer { Mesh = Primitives.Quad, Material = strip });
        SceneObject car = root.AddChild("Car");
        car.Add(new MeshRenderer { Mesh = CarModel.Distant(), Material = Material.Lit(Color.Hex(0xb84a3c)) });
        root.Add(new TestLODCars { _mat = strip, points = corners, _car = car.Transform, _carSpeed = 0.04f });
        return SceneGraph.Spawn(root);
    }

    /// <summary>A web strung from his right hand to a point ahead of him and high above.</summary>
    private static SceneObject Web(ZevrinController hero)
    {
        Transform body = hero.Transform;
        var strung = new SceneObject("Developer Web");
        SceneObject anchor = strung.AddChild("Anchor");
        anchor.Transform.Position = body.Position + body.Forward * 6 + Vector3.Up * 14;
        strung.Add(new SingleWebLine { InitialPoint = SingleWebLine.StartPoint.RightHand, Points = [new(anchor.Transform)] });
        return SceneGraph.Spawn(strung);
    }

    /// <summary>The figure in his suit, which takes every bone of his where it stands in the world, each frame.</summary>
    private static SceneObject SuitOverHoodie(ZevrinController hero)
    {
        var suit = new SceneObject("Developer Suit Overlay");
        HeroFigures.Suit.AddTo(suit);
        Animator bones = suit.Add(new Animator());
        SceneGraph.Spawn(suit);
        HumanBone[] both =
            [.. Enum.GetValues<HumanBone>().Where(bone => hero.anim.FindBone(bone) is not null && bones.FindBone(bone) is not null)];
        suit.Add(new CopyBonePose
        {
            _original = [.. both.Select(hero.anim.Bone)],
            _copy = [.. both.Select(bones.Bone)],
        });
        return suit;
    }

    /// <summary>A stand-in in his hoodie beside him, frozen in the pose he had when it was called up.</summary>
    private static SceneObject StandIn(ZevrinController hero)
    {
        Transform body = hero.Transform;
        var stand = new SceneObject("Developer Stand-In")
        {
            Transform = { Position = body.Position + body.Right * 1.6f, Rotation = body.Rotation },
        };
        HeroFigures.Hooded.AddTo(stand);
        stand.Add(new Animator());
        stand.Add(new CopyPose { target = hero.anim, _copy = true });
        return SceneGraph.Spawn(stand);
    }

    private static SingleBlock? NearestBlock(Vector3 point) =>
        BlockManager.Instance?.Blocks.MinBy(block => Vector3.DistanceSquared(block.Transform.Position.Flat, point.Flat));
}
