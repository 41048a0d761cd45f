using MoltriZevrin.Content.Sounds;
using static MoltriZevrin.Content.City.Duskmere;
using static MoltriZevrin.Game.World.BlockManager;
using Part = MoltriZevrin.Content.City.CarModel.Part;

namespace MoltriZevrin.Content.City;

/// <summary>What moves about the city without minding the hero: trains, a helicopter, ferries, ships, a crane and fireworks.</summary>
internal static class Movers
{
    private const int TrainCars = 5;
    private const float TrainCarLength = 14;
    private const float TrainSpeed = 15;
    private const float FerrySpeed = 6;

    /// <summary>The line's livery: slate-blue cars with a cream belt, a dark window band and a steel roof.</summary>
    private static readonly Color TrainPaint = Color.Hex(0x4b6577);
    private static readonly Color TrainBelt = Color.Hex(0xe0d6bc);
    private static readonly Color TrainWindows = Color.Hex(0x252d35);
    private static readonly Color TrainRoof = Color.Hex(0x848b92);
    private static readonly Color TrainDoors = Color.Hex(0x56606a);
    private static readonly Color TrainWheels = Color.Hex(0x3b3f45);
    /// <summary>The warm light of a car's inside, seen through its windows.</summary>
    private static readonly Color TrainCabin = Color.Hex(0xf5c98c);
    /// <summary>Tints over the hull's paint, one drawn for each ferry: warm red, harbour blue, slate and sea green.</summary>
    private static readonly Color[] Hulls = [Color.Hex(0xffd2c8), Color.Hex(0xc8d6f0), Color.Hex(0xd6d6dc), Color.Hex(0xc8ecdc)];

    /// <summary>Adds them all; the fireworks' root is returned, to be shown only by night.</summary>
    public static SceneObject Add(SceneDraft scene, CityPlan plan, CityMaterials materials)
    {
        var root = scene.Add("Movers");
        AddTrain(root.AddChild("Outer train"), materials, Railway.Route(Railway.TrackOffset), reversed: false);
        AddTrain(root.AddChild("Inner train"), materials, Railway.Route(-Railway.TrackOffset), reversed: true);
        AddHelicopter(root.AddChild("Helicopter"), materials);
        for (var i = 0; i < 2; i++)
            AddFerry(root.AddChild($"Ferry {i}", new Vector3(-420 + 660 * i, WaterLevel, -Shoreline - 60)), materials, i);
        AddShipping(root.AddChild("Shipping lane", new Vector3(-1350, WaterLevel, -1900)), materials);
        AddCrane(root, plan, materials);
        Ticker.Add(root, plan);
        return AddFireworks(root.AddChild("Fireworks", new Vector3(-80, WaterLevel + 4, -Shoreline - 260)));
    }

    private static void AddTrain(SceneObject root, CityMaterials materials, Vector3[] loop, bool reversed)
    {
        Vector3[] line = reversed ? [.. loop.Reverse(), loop[^1]] : [.. loop, loop[0]];
        var length = line.Zip(line.Skip(1), Vector3.Distance).Sum();
        var path = line.Select((point, i) => root.AddChild($"Point {i}", point).Transform).ToArray();
        var body = TrainCar(engine: false);
        var engine = TrainCar(engine: true);
        var last = TrainCar(engine: false, last: true);
        // Inside the near car's body, so that where both are drawn only the near one shows: its bands of paint, windows and roof.
        var span = TrainCarLength - 0.4f;
        var plain = new MeshBuilder().Paint(TrainPaint, CarModel.Of(Part.Trim)).Box(new(0, 1.6f, 0), new(2.8f, 1.1f, span))
            .Paint(TrainWindows, CarModel.Of(Part.Trim)).Box(new(0, 2.65f, 0), new(2.8f, 1, span))
            .Paint(TrainRoof, CarModel.Of(Part.Trim)).Box(new(0, 3.35f, 0), new(2.4f, 0.5f, span))
            .ToMesh("Distant train car");
        Transform Car(int i) =>
            root.AddModel($"Car {i}", i == 0 ? engine : i == TrainCars - 1 ? last : body, materials.Train).Owner.Transform;
        var cars = Enumerable.Range(0, TrainCars).Select(Car).ToArray();
        var far = cars.Select((_, i) => root.AddModel($"Far car {i}", plain, materials.Train, ShadowCasting.Off).Owner.Transform)
            .ToArray();
        root.Add(new AABBCullingLOD { targets = cars, lod1Distance = 100, lod2Distance = 300 });
        var sound = cars[0].Owner.AddLoop(CitySounds.Train, 0, range: 160);
        root.Add(new BG_Train
        {
            _path = path,
            _sectors = cars,
            _sectors_lod = far,
            _speed = TrainSpeed / length,
            _distanceBetween = (TrainCarLength + 0.8f) / length,
            _sfx = sound,
            _altitude = new(RoadLevel, Railway.RailLevel),
            _volume = 0.9f,
        });
    }

    /// <summary>
    /// A car of the elevated line, facing +z with its wheels on y = 0: a body with a cream belt and a dark band of lit windows, two
    /// pairs of doors a side, a rounded roof with its vents, two bogies of four wheels, and a gangway and coupler at each end. The
    /// engine's front is a cab with a split windscreen under a lit sign, two lamps and a buffer beam, and a door either side.
    /// </summary>
    internal static Mesh TrainCar(bool engine, bool last = false)
    {
        var mesh = new MeshBuilder();
        var half = TrainCarLength / 2;
        var trim = CarModel.Of(Part.Trim);
        foreach (var z in new[] { half - 2.5f, 2.5f - half })
            Bogie(mesh, z);
        mesh.Paint(Palette.Iron, trim).Box(new(0, 1.02f, 0), new(2.6f, 0.24f, TrainCarLength - 0.2f))
            .Box(new(0, 0.72f, 0), new(1.9f, 0.4f, 4.6f));

        // The body in bands along its length, each a section of its own: each end is capped in the band's colour, so that the belt
        // and the window band run round the front as well.
        void Band(Color color, params Vector2[] section)
        {
            using (mesh.At(Vector3.Zero, 90))
                mesh.Paint(color, trim).Extrude(section, TrainCarLength);
        }
        Band(TrainPaint, new(-1.42f, 1.14f), new(-1.46f, 2.05f), new(1.46f, 2.05f), new(1.42f, 1.14f));
        Band(TrainBelt, new(-1.48f, 2.05f), new(-1.48f, 2.2f), new(1.48f, 2.2f), new(1.48f, 2.05f));
        Band(TrainWindows, new(-1.46f, 2.2f), new(-1.44f, 3.12f), new(1.44f, 3.12f), new(1.46f, 2.2f));
        Band(TrainPaint, new(-1.44f, 3.12f), new(-1.43f, 3.3f), new(1.43f, 3.3f), new(1.44f, 3.12f));
        Band(TrainRoof, new(-1.43f, 3.3f), new(-1.28f, 3.58f), new(-0.75f, 3.78f), new(0.75f, 3.78f), new(1.28f, 3.58f),
            new(1.43f, 3.3f));
        mesh.Paint(Palette.Steel, trim).Box(new(0, 3.86f, 2.6f), new(1.3f, 0.2f, 2.4f))
            .Box(new(0, 3.86f, -2.6f), new(1.3f, 0.2f, 2.4f));

        // Lit windows in the band between the doors, and the doors, each leaf with its own tall window.
        float[] doors = [-3.3f, 3.3f];
        float[] leaves = engine ? [.. doors, half - 2.5f] : doors;
        float[] windows = engine ? [-5.4f, -1.7f, 0, 1.7f, 6.15f] : [-5.4f, -1.7f, 0, 1.7f, 5.4f];
        mesh.BothSides(side =>
        {
            foreach (var z in windows)
                side.Paint(TrainCabin, CarModel.Of(Part.Cabin)).Box(new(1.46f, 2.66f, z), new(0.03f, 0.72f, z > 6 ? 0.7f : 1.4f));
            foreach (var z in leaves)
            {
                var width = z > 4 ? 0.8f : 1.4f;
                side.Paint(TrainDoors, trim).Box(new(1.47f, 2.1f, z), new(0.03f, 1.94f, width));
                side.Paint(Palette.Iron, trim).Box(new(1.48f, 2.1f, z), new(0.03f, 1.94f, 0.04f));
                for (var leaf = -1; leaf <= 1; leaf += 2)
                {
                    side.Paint(TrainCabin, CarModel.Of(Part.Cabin))
                        .Box(new(1.49f, 2.62f, z + leaf * width / 4), new(0.02f, 0.7f, width / 2 - 0.2f));
                }
            }
        });

        // The ends: a gangway's bellows and a coupler where the next car hangs on, and at the front of the engine its cab.
        for (var end = -1; end <= 1; end += 2)
        {
            if (engine && end == 1)
                continue;
            mesh.Paint(Palette.Iron, trim).Box(new(0, 2.2f, end * (half + 0.2f)), new(1.3f, 2.2f, 0.4f))
                .Box(new(0, 1.05f, end * (half + 0.2f)), new(0.24f, 0.24f, 0.4f));
        }
        if (last)
        {
            mesh.Paint(Color.White, CarModel.Of(Part.TailLamp))
                .BothSides(side => side.Box(new(1.05f, 1.6f, -half - 0.01f), new(0.22f, 0.16f, 0.02f)));
        }
        if (engine)
        {
            var nose = half + 0.01f;
            mesh.Paint(Palette.Iron, trim).Box(new(0, 2.68f, nose), new(2.5f, 0.84f, 0.02f))
                .Paint(Color.White, CarModel.Of(Part.Glass))
                .BothSides(side => side.Box(new(0.62f, 2.68f, nose + 0.01f), new(1.08f, 0.7f, 0.02f)))
                .Paint(TrainCabin, CarModel.Of(Part.Cabin)).Box(new(0, 3.2f, nose), new(1.3f, 0.16f, 0.02f));
            mesh.Paint(Palette.Iron, trim)
                .BothSides(side => side.Cylinder(new(0.95f, 1.6f, half), new(0.95f, 1.6f, nose + 0.05f), 0.2f, 12))
                .Paint(Color.White, CarModel.Of(Part.HeadLamp))
                .BothSides(side => side.Cylinder(new(0.95f, 1.6f, nose + 0.05f), new(0.95f, 1.6f, nose + 0.07f), 0.15f, 12));
            mesh.Paint(Palette.Iron, trim).Box(new(0, 1.1f, half + 0.06f), new(2.5f, 0.26f, 0.12f))
                .Box(new(0, 1.05f, half + 0.3f), new(0.24f, 0.24f, 0.5f));

            // Under each cab door a step on its bracket, and a grab rail either side of the door.
            float door = half - 2.5f;
            mesh.Paint(Palette.Iron, trim).BothSides(side => side
                .Box(new(1.64f, 0.55f, door), new(0.42f, 0.08f, 0.9f)).Box(new(1.5f, 0.74f, door), new(0.16f, 0.32f, 0.12f))
                .Box(new(1.53f, 1.75f, door + 0.55f), new(0.05f, 1.7f, 0.05f))
                .Box(new(1.53f, 1.75f, door - 0.55f), new(0.05f, 1.7f, 0.05f)));
        }
        return mesh.ToMesh(engine ? "Train engine" : last ? "Train's last car" : "Train car");
    }

    /// <summary>A bogie centred at <paramref name="z"/>: its frame, two axles of wheels on the rails and their axle boxes.</summary>
    private static void Bogie(MeshBuilder mesh, float z)
    {
        var trim = CarModel.Of(Part.Trim);
        mesh.Paint(Palette.Iron, trim).Box(new(0, 0.6f, z), new(1.7f, 0.22f, 0.5f))
            .BothSides(side => side.Box(new(0.86f, 0.48f, z), new(0.12f, 0.3f, 2.7f))
                .Box(new(0.86f, 0.62f, z), new(0.14f, 0.12f, 1.1f)));
        foreach (var axle in new[] { z - 0.9f, z + 0.9f })
        {
            mesh.Paint(Palette.Iron, trim).Cylinder(new(-0.72f, 0.42f, axle), new(0.72f, 0.42f, axle), 0.07f, 6, ends: false)
                .Paint(TrainWheels, trim).BothSides(side => side.Cylinder(new(0.66f, 0.42f, axle), new(0.78f, 0.42f, axle), 0.42f, 14))
                .Paint(Palette.Iron, trim).BothSides(side => side.Box(new(0.94f, 0.42f, axle), new(0.16f, 0.24f, 0.3f)));
        }
    }

    private static void AddHelicopter(SceneObject root, CityMaterials materials)
    {
        var body = new MeshBuilder()
            .Paint(Color.Hex(0xc9cdd2), CarModel.Of(Part.Trim)).Ellipsoid(new(0, 0, 0.3f), new(1.2f, 1.1f, 2.2f), 10)
            .Cone(new(0, 0.2f, -1.6f), new(0, 0.5f, -6.5f), 0.45f, 0.15f, 6)
            .Paint(Color.Hex(0xb02a22), CarModel.Of(Part.Trim)).Box(new(0, 1.1f, -6.3f), new(0.1f, 1.4f, 0.8f))
            .Paint(Color.White, CarModel.Of(Part.Glass)).Ellipsoid(new(0, 0.25f, 1.6f), new(1.0f, 0.8f, 0.9f), 8)
            .Paint(Palette.Iron, CarModel.Of(Part.Trim)).Beam(new(-0.9f, -1.3f, -1), new(-0.9f, -1.3f, 1.6f), 0.1f, 0.1f)
            .Beam(new(0.9f, -1.3f, -1), new(0.9f, -1.3f, 1.6f), 0.1f, 0.1f)
            .Cylinder(new(0, 1.1f, 0), new(0, 1.5f, 0), 0.12f, 6)
            .ToMesh("Helicopter");
        var rotor = new MeshBuilder().Paint(Palette.Iron, CarModel.Of(Part.Trim))
            .Box(Vector3.Zero, new(11, 0.06f, 0.35f)).Box(Vector3.Zero, new(0.35f, 0.06f, 11)).ToMesh("Rotor");

        var craft = root.AddModel("Body", body, materials.Car).Owner;
        var blades = craft.AddModel("Rotor", rotor, materials.Car).Owner;
        blades.Transform.LocalPosition = Vector3.Up * 1.5f;
        blades.Add(new AutoRotMove { Degree = new(0, 1100, 0) });
        var beacon = craft.AddChild("Beacon", new Vector3(0, -1.15f, -0.4f));
        beacon.Add(new Halo { Material = EffectMaterials.Glow(Palette.Beacon, 2), Size = 2.2f });
        beacon.Add(new HaloPingPong { enableBlink = true, blinkSpeed = 1.2f });
        craft.AddLoop(CitySounds.Helicopter, 0.7f, range: 260);
        craft.Add(new OvalPathMover
        {
            center = root.AddChild("Orbit", new Vector3(-40, 250, 40)).Transform,
            majorRadius = 420,
            minorRadius = 300,
            angularSpeedDegrees = 4.5f,
            rotateAlongTangent = true,
        });
    }

    private static void AddFerry(SceneObject root, CityMaterials materials, int index)
    {
        var hull = root.AddModel("Hull", FerryModel.Build(), materials.Building).Owner;
        hull.Add(new RandomMaterialColor { Colors = Hulls, Renderers = [hull.Get<MeshRenderer>()!] });
        for (var i = 0; i < 6; i++)
        {
            var car = hull.AddModel($"Car {i}", CarModel.Body(), materials.Car).Owner;
            car.Transform.LocalPosition =
                new Vector3((i % 3 - 1) * FerryModel.Lane, FerryModel.CarDeck, (i < 3 ? 1 : -1) * (i % 3 == 1 ? 19.2f : 15.6f));
            car.Add(new SimplePathLoop { A = Vector3.Zero, B = Vector3.Zero, RandomCarColor = true });
        }
        // The ends are in the ferry's own space, and it sails bow first.
        var crossing = new Vector3(index == 0 ? -260 : 300, 0, -820);
        root.Add(new SimplePathLoop { A = Vector3.Zero, B = Vector3.Forward * crossing.Length(), speed = FerrySpeed });
        root.Transform.Rotation = Quaternion.Looking(crossing);
    }

    private static void AddShipping(SceneObject root, CityMaterials materials)
    {
        var site = new Site(new MeshBuilder(), Quality.Low);
        void Put(FixtureKind kind, Plot plot, float bottom, float height) =>
            new FixtureModeller(new Fixture(kind, plot.Raised(bottom, height)), site).Build();
        Put(FixtureKind.Hull, Plot.Around(0, 0, 150, 24), -4, 26);
        for (var i = 0; i < 7; i++)
            Put(FixtureKind.Container, Plot.Around(-45 + i * 13, 0, 12, 20), 9, 5.2f);
        var ship = site.Mesh.ToMesh("Cargo ship");
        var ships = Enumerable.Range(0, 3)
            .Select(i => root.AddModel($"Ship {i}", ship, materials.Building, ShadowCasting.Off).Owner.Transform).ToArray();
        root.Add(new MetroLoop { parts = ships, distances = 900, speed = 5, direction = Vector3.UnitX });
    }

    /// <summary>
    /// A tower crane in the shipyard, when the city has one, whose jib slews back and forth with a hook swinging behind it.
    /// </summary>
    private static void AddCrane(SceneObject root, CityPlan plan, CityMaterials materials)
    {
        const float clearance = 12;
        const float height = 52;
        const float jib = 38;
        if (plan.Blocks.FirstOrDefault(block => block.Use == BlockUse.Shipyard) is not { } yard)
            return;
        // Off the open ground that a fight in the yard is staged on.
        var fight = yard.FightSpot ?? yard.Centre;
        var spot = Enumerable.Range(0, 60).Select(i => yard.Centre + new Vector3(MathF.Cos(i) * i, 0, MathF.Sin(i) * i))
            .First(point => yard.IsOpen(point, 4) && (point - fight).Flat.Length() > CityBlock.FightRadius + clearance);
        var tower = LatticeTower(height).ToMesh("Crane tower");
        var arm = LatticeJib(jib).ToMesh("Crane jib");
        var crane = root.AddModel("Crane", tower, materials.Building).Owner;
        crane.Transform.Position = spot with { Y = PavementLevel };
        var slew = crane.AddModel("Jib", arm, materials.Building).Owner;
        slew.Transform.LocalPosition = Vector3.Up * (height + 0.9f);
        slew.Add(new AutoRotMove { axis = new(0, 30, 0), rotateLength = new(14, 1) });

        var link = new MeshBuilder().Paint(Palette.Iron).Box(new(0, -1.5f, 0), new(0.08f, 3, 0.08f)).ToMesh("Cable");
        var hook = new MeshBuilder().Paint(Palette.Beacon).Box(new(0, -3.4f, 0), new(0.8f, 0.8f, 0.5f)).ToMesh("Hook");
        var bones = new List<Transform>();
        var parent = slew.AddChild("Trolley", new Vector3(0, -1, jib - 6));
        for (var i = 0; i < 5; i++)
        {
            parent = parent.AddChild($"Cable {i}", i == 0 ? Vector3.Zero : Vector3.Down * 3);
            parent.Add(new MeshRenderer { Mesh = i == 4 ? hook : link, Material = materials.Building });
            bones.Add(parent.Transform);
        }
        slew.Add(new TailSpringChain { bones = [.. bones], boneAxis = Vector3.Down, stiffness = 0.04f, drag = 0.08f });
    }

    private const float Chord = 0.32f;
    private const float Brace = 0.16f;
    private const float Mast = 2.4f;

    /// <summary>
    /// The mast: four chords braced in a zigzag on every face, on a concrete footing, with a cab and an A-frame at the top.
    /// </summary>
    private static MeshBuilder LatticeTower(float height)
    {
        const float bay = 3;
        var mesh = new MeshBuilder().Paint(Palette.Concrete).Block(Vector3.Zero, new(5, 1.2f, 5)).Paint(Palette.Ochre);
        var half = Mast / 2 - Chord / 2;
        Vector3[] corners = [new(-half, 0, -half), new(half, 0, -half), new(half, 0, half), new(-half, 0, half)];
        foreach (var corner in corners)
            mesh.Beam(corner, corner + Vector3.Up * height, Chord, Chord);
        for (var y = 1.2f; y + bay <= height + 0.01f; y += bay)
        {
            for (var side = 0; side < 4; side++)
            {
                var (from, to) = (corners[side] + Vector3.Up * y, corners[(side + 1) % 4] + Vector3.Up * y);
                var flip = (int)(y / bay) % 2 == 0;
                mesh.Beam(from, to, Brace, Brace).Beam(flip ? from : to, (flip ? to : from) + Vector3.Up * bay, Brace, Brace);
            }
        }
        return mesh;
    }

    /// <summary>
    /// The slewing part: a braced jib of three chords out to +z, a counter-jib with its weights, the cab, and ties from the A-frame.
    /// </summary>
    private static MeshBuilder LatticeJib(float jib)
    {
        const float bay = 2.6f;
        const float counter = 14;
        const float depth = 1.7f;
        var mesh = new MeshBuilder().Paint(Palette.Ochre);
        var (left, right, top) = (new Vector3(-0.8f, -0.6f, 0), new Vector3(0.8f, -0.6f, 0), new Vector3(0, depth - 0.6f, 0));
        Vector3 At(Vector3 chord, float z) => chord + Vector3.UnitZ * z;
        foreach (var chord in new[] { left, right, top })
            mesh.Beam(At(chord, -counter), At(chord, jib), Chord, Chord);
        for (var z = -counter; z + bay <= jib + 0.01f; z += bay)
        {
            mesh.Beam(At(left, z), At(right, z), Brace, Brace)
                .Beam(At(left, z), At(top, z + bay / 2), Brace, Brace).Beam(At(top, z + bay / 2), At(left, z + bay), Brace, Brace)
                .Beam(At(right, z), At(top, z + bay / 2), Brace, Brace).Beam(At(top, z + bay / 2), At(right, z + bay), Brace, Brace);
        }

        // The A-frame over the mast and the ties that hold both arms from it.
        var apex = new Vector3(0, 9, 0);
        mesh.Beam(At(left, -1), apex, Chord, Chord).Beam(At(right, -1), apex, Chord, Chord)
            .Beam(At(left, 1), apex, Chord, Chord).Beam(At(right, 1), apex, Chord, Chord);
        mesh.Paint(Palette.Iron).Beam(apex, At(top, jib * 0.7f), 0.1f, 0.1f).Beam(apex, At(top, -counter), 0.1f, 0.1f);

        mesh.Paint(Palette.Concrete).Box(new(0, -1.6f, -counter + 2.5f), new(2.8f, 3.2f, 4.5f));
        mesh.Paint(Palette.Iron).Box(new(0, 0.6f, -counter + 7), new(2.2f, 1.2f, 3));
        mesh.Paint(Color.Hex(0xe8e2d0)).Box(new(1.9f, -1.4f, 1.2f), new(2, 2.2f, 2.4f))
            .Paint(Color.Hex(0x2c3a48)).Box(new(1.9f, -1.2f, 2.41f), new(1.7f, 1.2f, 0.02f));
        mesh.Paint(Palette.Iron).Box(new(0, -0.9f, jib - 6), new(1.8f, 0.5f, 1.6f));
        return mesh;
    }

    private static SceneObject AddFireworks(SceneObject root)
    {
        var burst = root.AddChild("Burst").Add(new ParticleEmitter
        {
            Material = EffectMaterials.Light(EffectTextures.Drop, intensity: 6),
            Burst = 140,
            Capacity = 600,
            Shape = EmitterShape.Ball(0.5f),
            Lifetime = (1.3f, 2.1f),
            Speed = (22, 30),
            Size = (1.6f, 2.6f),
            Facing = ParticleFacing.Motion,
            Stretch = 0.08f,
            StartColor = Color.Hex(0xff6a55),
            EndTint = Color.Hex(0xffe6c0),
            Drag = 1.2f,
            Weight = 0.18f,
            FadeOut = 0.5f,
        });
        var trail = root.AddChild("Trail").Add(new ParticleEmitter
        {
            Material = EffectMaterials.Light(EffectTextures.Drop, intensity: 3),
            Rate = 60,
            Capacity = 200,
            Lifetime = (0.3f, 0.6f),
            Size = (0.8f, 1.2f),
            StartColor = Color.Hex(0xffd9a0),
            Weight = 0.1f,
        });
        root.Add(new ParticleEmitter
        {
            Material = EffectMaterials.Light(EffectTextures.Drop, intensity: 4),
            Loops = true,
            PlaysWhenEnabled = true,
            Duration = 2,
            Rate = 1.4f,
            Capacity = 12,
            Shape = EmitterShape.Cone(Vector3.UnitY, 12, 4),
            Lifetime = (2.2f, 2.8f),
            Speed = (48, 60),
            Size = 1.5f,
            StartColor = Color.Hex(0xffe2a0),
            Weight = 1,
            BurstsOnDeath = [burst],
            Wake = trail,
        });
        root.Add(new FireworkParticles
        {
            _explosionSound = CitySounds.FireworkBangs,
            _crackleSound = CitySounds.FireworkCrackles,
            audioDistance = 900
        });
        return root;
    }
}
