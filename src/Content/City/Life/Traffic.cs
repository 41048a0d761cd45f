using static MoltriZevrin.Content.City.Duskmere;

namespace MoltriZevrin.Content.City;

/// <summary>
/// The moving and parked cars: three routes round a block, which every block drives one of, and the car that they all share.
/// </summary>
internal static class Traffic
{
    private const float CarHeight = 1.5f;

    /// <summary>Lane (from the middle of the street), cars on it, and speed in metres a second.</summary>
    private static readonly (float Lane, int Cars, float Speed)[] Routes = [(OuterLane, 6, 11), (OuterLane, 5, 9), (InnerLane, 7, 12.5f)];

    private static readonly TrafficRenderer.CarColor[] Paints = Enum.GetValues<TrafficRenderer.CarColor>();

    private static readonly Template<CarCollider> Moving = new("Moving car", root => Collider(root, moving: true));
    private static readonly Template<CarCollider> Parked = new("Parked car", root => Collider(root, moving: false));

    /// <summary>Cars on the bridge's two lanes, and their speed in metres a second.</summary>
    private const int BridgeCars = 30;
    private const float BridgeSpeed = 14;

    // Between the far strip's car slots; a little closer than the cars themselves, as traffic bunches with distance.
    private const float BridgeCarSpacing = 18;

    // Half the distance between the bridge's two lanes, which the second lane keeps from the first.
    private const float BridgeLaneOffset = 8.75f / 2;

    /// <summary>The routes round a block, which every block drives one of.</summary>
    public static int RouteCount => Routes.Length;

    /// <summary>The route over the bridge and back, which the block by its landing drives instead of one round itself.</summary>
    public static int BridgeRoute => Routes.Length;

    /// <summary>The renderer of every route; the bridge's cars are placed from the anchor of the block that drives them.</summary>
    public static TrafficRenderer Add(SceneObject root, CityMaterials materials, Vector3 bridgeAnchor)
    {
        var body = materials.Car;
        var beams = new Material(Shader.Named("LampCone")) { Blend = BlendMode.Additive };
        var strip = CityMaterials.Textured("TrafficStrip").With(material => material.Sides = VisibleSides.Both);
        var fleet = root.AddChild("Traffic");
        SingleTraffic[] routes =
        [
            .. Routes.Select((route, i) => fleet.AddChild($"Route {i}").Add(new SingleTraffic { path = Path(route, strip, i) })),
            fleet.AddChild("Bridge route").Add(new SingleTraffic { path = BridgePath(strip, bridgeAnchor) }),
        ];
        var shadow = new Material(Shader.Named("SoftShadow")) { Blend = BlendMode.Alpha, WritesDepth = false };
        return fleet.Add(new TrafficRenderer
        {
            paths = routes,
            car = new GPUInstance { mesh = CarModel.Body(), material = body },
            car_LOD = new GPUInstance { mesh = CarModel.Distant(), material = body, shadowCasting = ShadowCasting.Off },
            car_shadow = new GPUInstance
            {
                mesh = CarModel.Shadow(),
                material = shadow,
                shadowCasting = ShadowCasting.Off,
                receiveShadows = false
            },
            car_light = new GPUInstance
            {
                mesh = CarModel.Beams(),
                material = beams,
                shadowCasting = ShadowCasting.Off,
                receiveShadows = false
            },
            tyre = new GPUInstance { mesh = CarModel.Tyres(), material = body },
            tyre_static = new GPUInstance { mesh = CarModel.Tyres(), material = body, shadowCasting = ShadowCasting.Off },
            _collisionTemplate = Moving,
            _parkedCollisionTemplate = Parked,
            lod1Distance = 120,
            safeZoneDistance = 30,
        });
    }

    /// <summary>Where a block's cars stand in the parking bays: every side's bays, less a few, and never by a hydrant or a stop.</summary>
    public static IEnumerable<Place> ParkingPlaces(int seed)
    {
        var dice = new Dice(seed * 31 + 5);
        float[] bays = [-29.25f, -22.75f, -3.25f, 3.25f, 22.75f];
        return
            from side in Enumerable.Range(0, 4)
            let turn = Quaternion.Around(Vector3.Up, side * 90)
            from along in bays
            where dice.Chance(0.4f)
            select new Place(turn * new Vector3(along, 0, ParkingLane - StreetOffset), turn * Vector3.Right);
    }

    private static TrafficPath Path((float Lane, int Cars, float Speed) route, Material strip, int index)
    {
        var half = StreetOffset - route.Lane;

        // Anticlockwise seen from above, so that the block is always on the driver's left.
        Vector3[] points = [new(-half, 0, -half), new(half, 0, -half), new(half, 0, half), new(-half, 0, half)];
        var lengths = Enumerable.Repeat(2 * half, 4).ToArray();
        var total = lengths.Sum();
        var dice = new Dice(index + 90);
        return new TrafficPath
        {
            fakePath = new GPUInstance { mesh = Strip(half), material = strip, shadowCasting = ShadowCasting.Off },
            sampleType = TrafficPath.PathSampleType.RoundLoop,
            points = points,
            segmentLengths = lengths,
            totalLength = total,
            carSpeed = route.Speed / total,
            carOffset = [.. Enumerable.Range(0, route.Cars).Select(car => (car + dice.Range(0.1f, 0.6f)) / route.Cars)],
            carColors = [.. Enumerable.Range(0, route.Cars).Select(car => Paints[(car + index * 2) % Paints.Length])],
        };
    }

    /// <summary>From the ring road over the bridge to its far end, keeping left, with the oncoming lane beside it.</summary>
    private static TrafficPath BridgePath(Material strip, Vector3 anchor)
    {
        var outward = Bridge.RoadLine.ToArray();
        var keepLeft = Vector3.Cross(Vector3.Up, outward[0] - outward[1]).Normalized * BridgeLaneOffset;
        Vector3[] points = [.. outward.Prepend(outward[0] with { X = -RingRoad, Y = RoadLevel })
            .Select(point => point - anchor + keepLeft)];
        float[] lengths = [.. points.Zip(points.Skip(1), Vector3.Distance)];
        var total = lengths.Sum();
        return new TrafficPath
        {
            fakePath = new GPUInstance
            {
                mesh = BridgeStrip(points, lengths, -2 * keepLeft),
                material = BridgeStripCars(strip, total),
                shadowCasting = ShadowCasting.Off
            },
            sampleType = TrafficPath.PathSampleType.Warp2Lane,
            points = points,
            segmentLengths = lengths,
            totalLength = total,
            carSpeed = BridgeSpeed / total,
            carOffset = [.. Enumerable.Range(0, BridgeCars).Select(car => (car + 0.5f * (car % 3) / 3) / BridgeCars)],
            carColors = [.. Enumerable.Range(0, BridgeCars).Select(car => Paints[(car * 3 + 1) % Paints.Length])],
        };
    }

    // The bridge is long, so its far strip needs more slots than a block's round to keep its boxes car-sized.
    private static Material BridgeStripCars(Material strip, float length) =>
        strip.Copy().With(material => material.SetFloat("_Cars", MathF.Round(length / BridgeCarSpacing)));

    /// <summary>
    /// The bridge's two lanes as ribbons whose uv.x falls from 1 to 0 the way each lane drives: out on one, back on the other.
    /// </summary>
    private static Mesh BridgeStrip(Vector3[] points, float[] lengths, Vector3 toOncoming)
    {
        var mesh = new MeshBuilder();
        var total = lengths.Sum();
        var along = 0f;
        for (var k = 0; k < lengths.Length; k++)
        {
            var (from, to) = (points[k], points[k + 1]);
            var out1 = 1 - along / total;
            var out2 = 1 - (along + lengths[k]) / total;
            Ribbon(mesh, from, to, new(out1, 0), new(out2, 1));
            Ribbon(mesh, to + toOncoming, from + toOncoming, new(1 - out2, 0), new(1 - out1, 1));
            along += lengths[k];
        }
        return mesh.ToMesh("Bridge traffic strip");
    }

    private static void Ribbon(MeshBuilder mesh, Vector3 from, Vector3 to, Vector2 uvFrom, Vector2 uvTo)
    {
        var across = Vector3.Normalize(Vector3.Cross(Vector3.Up, to - from)) * (CarModel.Width / 2);
        var up = Vector3.Up * CarHeight;
        mesh.Quad(from - across + up, to - across + up, to + across + up, from + across + up, uvFrom, uvTo);
        mesh.Quad(from - across, to - across, to - across + up, from - across + up, uvFrom, uvTo);
        mesh.Quad(from + across, to + across, to + across + up, from + across + up, uvFrom, uvTo);
    }

    /// <summary>A box ribbon round the block, a car wide and high; its uv.x falls from 1 to 0 in the way the traffic goes.</summary>
    private static Mesh Strip(float half)
    {
        var mesh = new MeshBuilder();
        Vector3[] corners = [new(-half, 0, -half), new(half, 0, -half), new(half, 0, half), new(-half, 0, half)];
        for (var side = 0; side < 4; side++)
            Ribbon(mesh, corners[side], corners[(side + 1) % 4], new(1 - side / 4f, 0), new(1 - (side + 1) / 4f, 1));
        return mesh.ToMesh("Traffic strip");
    }

    // A solid box that stops the hero, and round it a larger trigger that tells the car it was hit.
    private static CarCollider Collider(SceneObject root, bool moving)
    {
        root.Layer = Layers.Vehicle;
        var size = new Vector3(CarModel.Width, CarHeight, CarModel.Length);
        root.Add(new BoxCollider { Center = Vector3.Up * (size.Y / 2), Size = size });
        if (moving)
            root.Add(new BoxCollider
            {
                Center = new Vector3(0, size.Y / 2, 0.5f),
                Size = size + new Vector3(0.6f, 0.4f, 1.6f),
                IsTrigger = true
            });
        return root.Add(new CarCollider { _useImapctAnimation = true, _instantDead = false, moving = moving });
    }
}
