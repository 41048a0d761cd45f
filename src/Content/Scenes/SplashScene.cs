using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.Figures;
using MoltriZevrin.Content.Screens;
using MoltriZevrin.Content.Shell;
using MoltriZevrin.Content.Sounds;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Scenes;

/// <summary>The first scene: pigeons, the two studios, the hero on a rooftop, then consent, loading and the gates before the menu.</summary>
public static class SplashScene
{
    private const int ShotOrder = 0, LogoOrder = 10, PanelOrder = 20, FaderOrder = 800;
    private const float PigeonSize = 120;
    private const float StatusHeight = 34;

    private static readonly Vector3 Eye = new(0, 0.75f, -5.2f);
    private static readonly Vector3 WalkStart = new(-4.3f, 0, -0.4f);

    /// <summary>A little away from the camera, so that he crosses the whole frame in the time the shot lasts.</summary>
    private static readonly Vector3 WalkHeading = new(1, 0, 0.32f);

    public static void Build(SceneDraft scene)
    {
        KeptServices.AddTo(scene);
        UIGroup loaderPanel = AddLoader(scene);
        UIGroup pigeons = AddPigeons(scene);
        UIGroup studio = AddLogo(scene, "Kavor", SplashArt.StudioMark, "KAVOR", "games");
        SceneObject heroShot = AddHeroShot(scene, out SoundSource walk);
        UIGroup partner = AddLogo(scene, "Pellwick", SplashArt.PartnerMark, "PELLWICK", "studios");
        UIGroup privacy = AddPrivacy(scene, out UIButton policy, out UIButton agree);
        UIGroup notice = AddAdBlockNotice(scene, out UIImage noticeBar);
        scene.Add(Canvas("Fader", FaderOrder, Group("Black", Image(null, Color.Black)).Set(fader => fader.Alpha = 0).As(out UIGroup fader)).Owner);

        SceneObject sounds = scene.Add("Sounds");
        SplashScreenManager splash = scene.Add("Splash").Add(new SplashScreenManager
        {
            _pigeons = pigeons.Owner,
            _zevrin = heroShot,
            _foleySFX = sounds.AddChild("Foley").Add(new SoundSource { Clip = HeroSounds.Cloth }),
            _wooshSFX = sounds.AddChild("Whoosh").Add(new SoundSource { Clip = HeroSounds.Whooshes[2] }),
            _walkSFX = walk,
            _rozadozuzi = studio.Owner,
            _pellwickstudios = partner,
            _bundleLoader = loaderPanel.Owner,
            _privacy = privacy,
            _fader = fader,
            _dnsDetected = notice.Owner,
            _dnsLoader = noticeBar,
        });
        policy.Clicked += () => splash.OpenURL(GameSettings.Current.PrivacyPolicy);
        agree.Clicked += splash.AgreePolicy;
    }

    /// <summary>The loader itself stays for the run; its panel belongs to this scene and goes with it.</summary>
    private static UIGroup AddLoader(SceneDraft scene)
    {
        UIGroup panel = Group("Bundle Loader", Image(null, Theme.Night), Icon(Theme.Glow, 900, Theme.Amber with { A = 0.08f }),
            Column(
                Icon(Icons.Emblem, 64, Theme.Amber),
                Heading("Unpacking Duskmere"),
                Bar(out UIImage bar, 8).Wide(420).Set(_ => bar.Fill = 0),
                Area(640, StatusHeight * 3,
                    Image(Theme.Pill, Theme.Paper with { A = 0.9f }).Named("Status Plate").Wide(360).Tall(StatusHeight).At(Anchor.Top).As(out UIImage plate),
                    Label("", 17).Named("Status").Aligned(Anchor.Top).Filling().Moved(0, -6).As(out UIText status))).Centred().Gap(18).At(Anchor.Centre));
        panel.Owner.Add(new LoaderStatusPlate { Status = status, Plate = plate });
        scene.Add(Canvas("Loader", PanelOrder, panel).Owner);
        scene.Add("Bundle Loader").Add(new Unloaded { _debugTxt = status, _progressBar = bar, properties = ShippedBundles.Properties });
        return panel;
    }

    private static UIGroup AddPigeons(SceneDraft scene)
    {
        (Vector2 Perch, float TakeOff, float Drift)[] flock =
        [
            (new(-330, -170), 2.15f, 120), (new(-180, -178), 2.3f, 60), (new(-40, -172), 2.25f, 180), (new(130, -176), 2.4f, -40), (new(250, -171), 2.5f, 90),
        ];
        List<PigeonFlock.Bird> birds = [];
        UIGroup shot = Group("Pigeons", Picture(SplashArt.Rooftop()),
            Layer("Flock", [.. flock.Select(bird => Icon(SplashArt.Pigeon[0], PigeonSize).At(Anchor.Centre, bird.Perch.X, bird.Perch.Y)
                .Set(image => birds.Add(new(image, bird.Perch, bird.TakeOff, bird.Drift))))]));
        shot.Owner.Add(new PigeonFlock { Frames = SplashArt.Pigeon, Birds = [.. birds] });
        scene.Add(Canvas("Opening", ShotOrder, shot).Owner);
        return shot;
    }

    private static UIGroup AddLogo(SceneDraft scene, string name, Sprite mark, string word, string kind)
    {
        UIGroup logo = Group(name, Column(
            Icon(Theme.Glow, 520, Theme.Night with { A = 0.55f }).Floating(),
            Icon(mark, 150, Theme.Amber),
            Title(word, 96).Centred(),
            Caption(kind.ToUpperInvariant(), 26).Tinted(Theme.Paper).Centred()).Centred().Gap(6).At(Anchor.Centre));
        scene.Add(Canvas(name, LogoOrder, logo).Owner);
        return logo;
    }

    /// <summary>Zevrin, backlit by the low sun, walks the length of a roof; the camera does not move.</summary>
    private static SceneObject AddHeroShot(SceneDraft scene, out SoundSource walk)
    {
        SceneObject shot = scene.Add("Hero Shot");
        shot.AddChild("Camera", Eye, Quaternion.Looking(new Vector3(0, 1.25f, 0) - Eye)).Add(new Camera { IsMain = true, FieldOfView = 40, Far = 400 });
        shot.AddChild("Sun", localRotation: Quaternion.Euler(12, 160, 0)).Add(new Light { Color = Color.Hex(0xffb27a), Intensity = 1.6f });
        shot.AddChild("Fill", localRotation: Quaternion.Euler(40, -20, 0)).Add(new Light { Color = Color.Hex(0x6f7fc0), Intensity = 0.35f, Shadows = ShadowQuality.Off });
        shot.AddChild("Sky").Add(new Atmosphere { Sky = Material.PanoramicSky(SplashArt.Panorama()) });

        Material tar = Material.Lit(Color.Hex(0x3a3440)), brick = Material.Lit(Color.Hex(0x6b4a44)), metal = Material.Lit(Color.Hex(0x4a4f5c));
        Block(shot, tar, new(0, -0.5f, 2), new(40, 1, 14));
        Block(shot, brick, new(0, 0.35f, 4.2f), new(40, 0.7f, 0.4f));
        Block(shot, metal, new(4.2f, 0.45f, 2.6f), new(1.2f, 0.9f, 1.2f));
        Block(shot, metal, new(4.2f, 0.95f, 2.6f), new(0.5f, 0.2f, 0.5f));
        Block(shot, metal, new(-5.6f, 2.4f, 7), new(2.6f, 1.8f, 2.6f));
        foreach (float x in (float[])[-6.6f, -4.6f])
            Block(shot, metal, new(x, 0.75f, 7), new(0.15f, 1.5f, 0.15f));
        Block(shot, metal, new(2, 2.5f, 9), new(0.06f, 5, 0.06f));

        SceneObject hero = shot.AddChild("Zevrin", WalkStart, Quaternion.Looking(WalkHeading));
        var animator = hero.Add(new Animator { Graph = new("Stroll", new GraphLayer("Base", Gait.Walk.ToMove().State("Walk"))) });
        Material backlit = Material.Lit(Color.Hex(0x2a2c34)).With(material => (material.Smoothness, material.Rim) = (0.3f, Color.Hex(0xffc08a, 0.9f)));
        HeroFigures.Suit.AddTo(animator.Owner, backlit);
        hero.Add(new Stroll { Speed = Gait.Walk.Speed });
        walk = hero.AddChild("Footsteps").Add(new SoundSource { Clip = HeroSounds.Walking, Loop = true, PlayOnEnable = true });
        return shot;
    }

    private static void Block(SceneObject shot, Material material, Vector3 centre, Vector3 size)
    {
        SceneObject block = shot.AddChild("Block", centre);
        block.Transform.LocalScale = size;
        block.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = material });
    }

    private static UIGroup AddPrivacy(SceneDraft scene, out UIButton policy, out UIButton agree)
    {
        const string Words = "Moltri-Zevrin keeps a crash log and a few play statistics on this computer, to help us make the game better. "
            + "Nothing is sold, and nothing leaves without your say. The privacy policy tells the whole story.";
        UIGroup privacy = Modal("Privacy", Backdrop(0.6f), Panel(
            Image(Theme.Slab, Theme.Amber).Sized(96, 6).At(Anchor.TopLeft, 34, 3),
            Row(Icon(Icons.Lock, 40, Theme.Amber), Title("Before You Swing In", 44).OneLine()).Gap(14),
            Divider(),
            Label(Words).Wide(540),
            Space(2),
            Row(Button("Privacy Policy").Growing().As(out policy), PrimaryButton("Agree").OnKey(Key.Enter).Growing().As(out agree)).Gap(2))
            .Padded(34, 30).Gap(16).Wide(600).Centred());
        scene.Add(Canvas("Privacy", PanelOrder, privacy).Owner);
        return privacy;
    }

    private static UIGroup AddAdBlockNotice(SceneDraft scene, out UIImage fill)
    {
        const string Words = "Ads keep Duskmere free to swing through, and your network seems to be blocking them. "
            + "The game starts in a minute; allow ads to skip the wait next time.";
        UIGroup notice = Group("Ad Blocker", Image(null, Theme.Night), Panel(
            Icon(Icons.Warning, 64, Theme.Amber),
            Title("Ad Blocker Detected", 48).Centred(),
            Label(Words).Centred().Wide(560),
            Bar(out fill, 30).Wide(560),
            Space(2)).Centred().Gap(18).Wide(640));
        _ = fill.Holding(Caption("", 24).Outlined().Centred().Named("Seconds"));
        scene.Add(Canvas("Ad Blocker", PanelOrder, notice).Owner);
        return notice;
    }
}
