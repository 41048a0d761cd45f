using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.Figures;
using MoltriZevrin.Content.Hero;
using MoltriZevrin.Content.Screens;
using MoltriZevrin.Content.Shell;
using MoltriZevrin.Content.Sounds;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Scenes;

/// <summary>
/// The first scene: pigeons, the two studios, the hero on a rooftop, then consent, loading and the gates before the menu.
/// </summary>
public static class SplashScene
{
    private const int LogoOrder = 10, PanelOrder = 20, FaderOrder = 800;
    private const float StatusHeight = 34;

    /// <summary>The marks sit above the middle, over the sky, clear of the birds and the hero below them.</summary>
    private const float LogoRise = 110;

    /// <summary>In the set's measurements: a little above the ledge where the pigeons sit, with the old town and downtown beyond.</summary>
    private static readonly (Vector3 Eye, Vector3 Toward, float View) PigeonView = (new(0.35f, 1.22f, -2.3f), new(0.4f, 0.78f, 1), 34);

    /// <summary>Standing easy, his head turned to the city on his left.</summary>
    private static readonly Pose LookingOut = HeroPoses.Proud.Head(2, -40);

    /// <summary>Where he starts, and how far he walks along the roof in front of the parapet before he stops to look out.</summary>
    private static readonly Vector3 WalkStart = new(-5, 0, -3.2f);
    private const float WalkLength = 8.5f;

    /// <summary>
    /// A track alongside him that keeps him in the left third of the picture, clear of the partner's mark; the view at the start.
    /// </summary>
    private static readonly (Vector3 Eye, Vector3 Toward, float View) HeroView = (new(-3.2f, 1.4f, -8.2f), new(-2.75f, 1.25f, 1), 42);

    public static void Build(SceneDraft scene)
    {
        KeptServices.AddTo(scene);
        Task<(Texture, Texture)> suit = Task.Run(HeroFigures.Suit.Paint);
        SplashSet.Add(scene, PigeonView, HeroView);
        UIGroup loaderPanel = AddLoader(scene);
        SceneObject pigeons = AddPigeons(scene);
        UIGroup studio = AddLogo(scene, "Kavor", SplashArt.StudioMark, "KAVOR", "games");
        SceneObject heroShot = AddHeroShot(scene, suit, out SoundSource walk);
        UIGroup partner = AddLogo(scene, "Pellwick", SplashArt.PartnerMark, "PELLWICK", "studios");
        UIGroup privacy = AddPrivacy(scene, out UIButton policy, out UIButton agree);
        UIGroup notice = AddAdBlockNotice(scene, out UIImage noticeBar);
        scene.Add(Canvas("Fader", FaderOrder, Group("Black", Image(null, Color.Black)).Set(fader => fader.Alpha = 0)
            .As(out UIGroup fader)).Owner);

        SceneObject sounds = scene.Add("Sounds");
        SplashScreenManager splash = scene.Add("Splash").Add(new SplashScreenManager
        {
            _pigeons = pigeons,
            _zevrin = heroShot,
            _foleySFX = sounds.AddChild("Foley").AddSound(HeroSounds.Cloth),
            _wooshSFX = sounds.AddChild("Whoosh").AddSound(HeroSounds.Whooshes[2]),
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
                    Image(Theme.Pill, Theme.Paper with { A = 0.9f }).Named("Status Plate").Wide(360).Tall(StatusHeight)
                        .At(Anchor.Top).As(out UIImage plate),
                    Label("", 17).Named("Status").Aligned(Anchor.Top).Filling().Moved(0, -6).As(out UIText status))).Centred()
                        .Gap(18).At(Anchor.Centre));
        panel.Owner.Add(new LoaderStatusPlate { Status = status, Plate = plate });
        scene.Add(Canvas("Loader", PanelOrder, panel).Owner);
        scene.Add("Bundle Loader").Add(new Unloaded { _debugTxt = status, _progressBar = bar, properties = ShippedBundles.Properties });
        return panel;
    }

    /// <summary>Five birds along the coping, which spring off over the city one after another.</summary>
    private static SceneObject AddPigeons(SceneDraft scene)
    {
        (float Along, float Yaw, float TakeOff, Vector3 Flight)[] flock =
        [
            (-0.55f, 70, 2.15f, new(-2.6f, 0.5f, 1.6f)), (-0.12f, 118, 2.3f, new(-1.3f, 0.8f, 2.3f)),
            (0.3f, -35, 2.22f, new(1, 0.6f, 2.6f)),
            (0.82f, 200, 2.4f, new(2.4f, 0.5f, 1.7f)), (1.25f, 95, 2.5f, new(2.9f, 0.7f, 1.1f)),
        ];
        SceneObject shot = scene.Add("Pigeons", SplashSet.Origin, SplashSet.Facing);
        AddCamera(shot, PigeonView);
        shot.Add(new PigeonFlock
        {
            Birds = [.. flock.Select((bird, i) => PigeonFlock.Add(shot, new(bird.Along, SplashRoof.LedgeHeight, 0.02f), bird.Yaw,
                bird.TakeOff, bird.Flight, i))],
        });
        return shot;
    }

    private static UIGroup AddLogo(SceneDraft scene, string name, Sprite mark, string word, string kind)
    {
        UIGroup logo = Group(name, Column(
            Icon(Theme.Glow, 520, Theme.Night with { A = 0.55f }).Floating(),
            Icon(mark, 150, Theme.Amber),
            Title(word, 96).Centred(),
            Caption(kind.ToUpperInvariant(), 26).Tinted(Theme.Paper).Centred()).Centred().Gap(6).At(Anchor.Centre, 0, LogoRise));
        scene.Add(Canvas(name, LogoOrder, logo).Owner);
        return logo;
    }

    /// <summary>Zevrin in his suit walks the length of his roof in the last of the sun, and stops to look out over the city.</summary>
    private static SceneObject AddHeroShot(SceneDraft scene, Task<(Texture, Texture)> suit, out SoundSource walk)
    {
        SceneObject shot = scene.Add("Hero Shot", SplashSet.Origin, SplashSet.Facing);
        SceneObject hero = shot.AddChild("Zevrin", WalkStart, Quaternion.Looking(Vector3.Right));
        AddCamera(shot, HeroView).Add(new Dolly { Subject = hero.Transform });

        var animator = hero.Add(new Animator
        {
            Graph = new("Stroll",
            new GraphLayer("Base", Gait.Walk.ToMove().State("Walk"), Move.Breathe(LookingOut, 3.6f).State("Look")))
        });
        Transform[] bones = HeroFigures.Suit.Physique.Armature.AddBones(hero);
        SkinnedRenderer skin = hero.AddChild("Skin")
            .Add(new SkinnedRenderer { Mesh = new Mesh("Suit"), Bones = bones, Material = HeroFigures.Suit.Surface, Enabled = false });
        hero.Add(new SuitFitting { Figure = HeroFigures.Suit, Skin = skin, Painting = suit });
        hero.Add(new Stroll { Speed = Gait.Walk.Speed, Distance = WalkLength, Animator = animator, Halt = "Look" });
        hero.SetLayerOfTree(Layers.Player);
        walk = hero.AddChild("Footsteps").AddLoop(HeroSounds.Walking, 1);
        return shot;
    }

    private static SceneObject AddCamera(SceneObject shot, (Vector3 Eye, Vector3 Toward, float View) view)
    {
        SceneObject camera = shot.AddChild("Camera", view.Eye, Quaternion.Looking(view.Toward - view.Eye));
        CameraRig.AddCamera(camera);
        camera.Require<Camera>().FieldOfView = view.View;
        return camera;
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
