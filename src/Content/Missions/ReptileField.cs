using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Effects;
using MoltriZevrin.Content.Enemies;
using MoltriZevrin.Content.Figures;
using MoltriZevrin.Content.Screens;
using MoltriZevrin.Content.Shapes;
using MoltriZevrin.Content.Sounds;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Missions;

/// <summary>
/// The shipyard where the great reptile makes its stand: the open ground between the sheds and the hull on the slip, the hull's deck
/// that it leaps up to and spits from, and the reptile itself with its health bar for the HUD.
/// </summary>
public static class ReptileField
{
    public const string Name = "ReptileField";

    private const float BossRadius = 1.3f;
    private const float BossHeight = 5;
    private const float ArrowLength = 16;
    private const float ArrowWidth = 2.6f;
    private const float BarDrop = 72;

    public static CityBlock Yard => CityPlan.Standard.Blocks.First(block => block.Use == BlockUse.Shipyard);

    private static Bounds Hull => Yard.Fixtures.First(fixture => fixture.Kind == FixtureKind.Hull).Box;

    /// <summary>Where the reptile waits for him: open ground in the yard, clear of the hull and the sheds.</summary>
    public static Vector3 Ground => Yard.FightSpot ?? Yard.Centre;

    /// <summary>
    /// The hull's deck above the arena, on the walk between the cargo and the rail on the arena's side, looking over the ground: low
    /// enough that the eggs it spits from there find the ground below.
    /// </summary>
    public static Vector3 Perch
    {
        get
        {
            Bounds hull = Hull;
            Vector3 toward = (Ground - hull.Center) with { Y = 0 };
            Vector3 across = MathF.Abs(toward.X) * hull.Extents.Z > MathF.Abs(toward.Z) * hull.Extents.X
                ? new Vector3(MathF.Sign(toward.X) * (hull.Extents.X - 3), 0, 0)
                : new Vector3(0, 0, MathF.Sign(toward.Z) * (FixtureModeller.HullCargoHalfDepth + BossRadius));
            return hull.Center with { Y = hull.Min.Y + hull.Size.Y * FixtureModeller.HullDeckShare } + across;
        }
    }

    /// <summary>
    /// The yard at work: containers stacked on the open ground round where the reptile makes its stand, and pallets with a forklift
    /// by them, clear of the way it bolts out of the yard. The story clears them for the fight and puts them back once the yard is
    /// open again.
    /// </summary>
    public static List<SceneObject> WorkingYard(SceneDraft scene)
    {
        SceneObject root = scene.Add("Shipyard Props");
        Material paint = CityMaterials.Textured("Building");
        Vector3 bolt = (ReptileChase.Route[1] - Ground) with { Y = 0 };
        Vector3[] around = [.. StockDistances.SelectMany(distance => Enumerable.Range(0, 16)
            .Select(step => Quaternion.Euler(0, 60 + step * 15, 0) * bolt.Normalized * distance + Ground))];
        List<Vector3> spots = [];
        foreach (float room in StockRooms)
        {
            if (around.Where(spot => Yard.IsOpen(spot, room) && spots.All(taken => Vector3.Distance(taken, spot) > StockRooms[0] + room))
                .Cast<Vector3?>().FirstOrDefault() is { } free)
                spots.Add(free);
        }
        return [.. spots.SelectMany((spot, group) => (group == 0 ? Containers : Loading).Select((thing, index) =>
        {
            Site site = new(new MeshBuilder(), BlockManager.Quality.High);
            new FixtureModeller(new Fixture(thing.Kind, thing.Plot.Raised(thing.Bottom, thing.Height)), site).Build();
            SceneObject prop = root.AddChild($"{thing.Kind} {group}-{index}", spot with { Y = Duskmere.PavementLevel });
            prop.AddModel(thing.Kind.ToString(), site.Mesh.ToMesh(thing.Kind.ToString()), paint);
            foreach (Bounds solid in site.Solids)
                prop.Add(new BoxCollider { Center = solid.Center, Size = solid.Size });
            return prop;
        }))];
    }

    /// <summary>Metres from the reptile's ground to the yard's stock, nearest first, and the room each heap takes.</summary>
    private static readonly float[] StockDistances = [18, 24, 30, 36];

    /// <summary>The room that the containers take, and the loading with its forklift.</summary>
    private static readonly float[] StockRooms = [6.5f, 4];

    private static readonly (FixtureKind Kind, Plot Plot, float Bottom, float Height)[] Containers =
    [
        (FixtureKind.Container, Plot.Around(0, -1.4f, 12, 2.5f), 0, 2.6f),
        (FixtureKind.Container, Plot.Around(0, -1.4f, 12, 2.5f), 2.6f, 2.6f),
        (FixtureKind.Container, Plot.Around(0, 1.4f, 12, 2.5f), 0, 2.6f),
    ];

    private static readonly (FixtureKind Kind, Plot Plot, float Bottom, float Height)[] Loading =
    [
        (FixtureKind.Pallet, Plot.Around(-2, 2, 1.2f, 1.2f), 0, 1.1f),
        (FixtureKind.Pallet, Plot.Around(-0.4f, 2, 1.2f, 1.2f), 0, 1.1f),
        (FixtureKind.Container, Plot.Around(0, -3, 2.5f, 6), 0, 2.6f),
        (FixtureKind.Forklift, Plot.Around(1.5f, 1.5f, 3, 1.4f), 0, 2.2f),
    ];

    public static Template<SceneObject> Template { get; } = new(Name, root =>
    {
        root.Transform.Position = Ground;
        Bounds hull = Hull;
        SceneObject perch = root.AddChild("Spit Point");
        perch.Transform.Place(Perch, Quaternion.Looking((Ground - Perch) with { Y = 0 }));

        SceneObject arena = root.AddChild("Combat Bounds");
        arena.Transform.Position = Yard.Centre + Vector3.Up * 20;
        SceneObject excluded = root.AddChild("Excluded Bounds");
        excluded.Transform.Position = hull.Center + Vector3.Up * 3;

        Boss(root.AddChild(StoryProgress.BossName), perch.Transform,
            arena.Add(new CustomBound { size = new(Duskmere.StreetOffset, 30, Duskmere.StreetOffset) }),
            excluded.Add(new CustomBound { size = hull.Extents + new Vector3(1, 3, 1) }));
        return root;
    });

    private static void Boss(SceneObject root, Transform perch, CustomBound arena, CustomBound excluded)
    {
        root.Layer = Layers.Enemy;
        root.Transform.LocalRotation = Quaternion.Looking((Perch - Ground) with { Y = 0 }) * Quaternion.Euler(0, 180, 0);
        Animator animator = root.Add(new Animator { Graph = EnemyGraph.ReptileBoss });
        SkinnedRenderer skin = ReptileFigures.Boss.AddTo(root);
        skin.Material.OutlineColor = Color.Hex(0xff2030);
        Transform[] tongue = ReptileFigures.Arm(animator);
        root.Add(new CapsuleCollider { Center = Vector3.Up * BossHeight / 2, Radius = BossRadius, Height = BossHeight });
        root.Add(new SphereCollider { Center = new Vector3(0, 2.4f, 0.6f), Radius = 2.8f, IsTrigger = true });
        NavigationAgent agent = root.Add(new NavigationAgent
        {
            Radius = BossRadius,
            Height = BossHeight,
            Speed = 10,
            StoppingDistance = 2,
        });
        root.AddSound(null, 1, range: 90);
        root.Add(new EnemyNPC
        {
            agent = agent,
            _skin = skin,
            type = EnemyNPC.Type.Melee,
            enemyType = EnemyNPC.EnemyType.Reptile,
            HitBoxIndex = Thugs.SwipeReach,
            attackPower = (3, 6),
            attackRadius = 12,
            _idleRange = new(7, 12),
            ReceiveFinisher = false,
            SnapRadiusOffset = new(3.2f, 1.6f),
            _hurtSFX = ReptileSounds.BossHurt,
            _effortSFX = ReptileSounds.BossEffort,
        });

        Transform head = animator.Bone(HumanBone.Head);
        SceneObject mouth = head.Owner.AddChild("Mouth", new Vector3(0, 0.02f, 0.2f));
        SceneObject drool = mouth.AddChild("Saliva");
        SceneObject arrow = root.AddChild("Dash Arrow");
        arrow.Add(new MeshRenderer { Mesh = ArrowMesh, Material = ArrowMaterial, Shadows = ShadowCasting.Off });

        root.Add(new ReptileBoss
        {
            SpitPoint = perch,
            GranadePoint = mouth.Transform,
            GranadePrefab = Weapons.ReptileGrenade,
            Egg = Eggs.Egg,
            SmallFries = Thugs.Hatchling,
            EggEffect = Eggs.Burst,
            combatBounds = arena,
            excludeBounds = excluded,
            tongueBones = tongue,
            DashArrow = arrow.Transform,
            HealthBar = Bar(root, out UIImage fill),
            HealthBarValue = fill,
            AttackTime = new(6, 9),
            SpitSFX = mouth.AddSound(ReptileSounds.Spit, 1, range: 90),
            tongueLoop = mouth.AddSound(ReptileSounds.Tongue, 0, range: 70).Looping(),
            Hurt = head.Owner.AddSoundSet(ReptileSounds.BossHurt, 1, range: 90).Owner.Get<SoundSource>(),
            Claw = root.AddChild("Claw").AddSound(ReptileSounds.ClawHit, 1, range: 60),
            ClawSwipe = root.AddChild("Swipe").AddSound(ReptileSounds.ClawSwipe, 1, range: 60),
            Footstep = root.AddChild("Feet").AddSound(ReptileSounds.Stomp, 1, range: 120),
            Siliva = Bursts.Spray(drool, Color.Hex(0xb8e070), 1.6f),
        });
    }

    private static SoundSource Looping(this SoundSource source)
    {
        source.Loop = true;
        return source;
    }

    /// <summary>The bar over the HUD: a dark track, the red fill and the creature's name above it.</summary>
    private static UIRect Bar(SceneObject root, out UIImage fill)
    {
        // The bar hangs from its place below the compass, with the creature's name over it.
        UIRect bar = Area(0, BarDrop,
            Area(0, 12, Image(Theme.Rounded, Color.Black with { A = 0.55f }), Image(Theme.Rounded, Theme.Danger).As(out fill))
                .Anchored(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0)).Floating(),
            Label("THE REPTILE", 13).Outlined().At(Anchor.Bottom, 0, 22)).Named("Boss Health").At(Anchor.Top, 0, -27);
        bar.Pivot = Anchor.Top;
        fill.FillDirection = FillDirection.Right;
        root.AddChild(bar.Owner);
        return bar;
    }

    private static Mesh ArrowMesh => field ??= new MeshBuilder()
        .Quad(new(ArrowWidth / 2, 0, 0), new(-ArrowWidth / 2, 0, 0), new(-ArrowWidth / 2, 0, ArrowLength),
            new(ArrowWidth / 2, 0, ArrowLength), Vector2.Zero, new Vector2(ArrowLength / ArrowWidth, 1))
        .ToMesh("Dash Arrow");

    /// <summary>Chevrons pointing the way of the charge, glowing red on the ground.</summary>
    private static Material ArrowMaterial => field ??= EffectMaterials.Light(ChevronTexture, Theme.Danger, 2.5f);

    private static Texture ChevronTexture => field ??= Chevrons();

    private static Texture Chevrons()
    {
        Texture chevrons = Texture.Generate(64, 64, uv =>
        {
            float band = (uv.X + MathF.Abs(uv.Y - 0.5f) * 0.7f) % 1;
            float edge = MathF.Min(uv.Y, 1 - uv.Y);
            return Color.White with { A = band < 0.4f && edge > 0.08f ? 1 : 0.15f * MathF.Min(1, edge * 6) };
        });
        chevrons.Wrap = TextureWrap.Repeat;
        return chevrons;
    }
}
