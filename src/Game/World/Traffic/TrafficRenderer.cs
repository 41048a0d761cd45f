/*
 * Refills the lists of moving cars each frame: every route advances its cars and hands them back
 * through AddCar or AddCarLow, already rated against the camera. FollowNearest then puts a fixed
 * set of colliders on the cars nearest the hero and writes the colliders' transforms back into the
 * list that Draw reads. Parked cars stay in a lasting list and are only sorted into near and far
 * each frame. Rating has to come first, because the horns, the colliders and the passing sound
 * read its result.
 */
namespace MoltriZevrin.Game.World;

/// <summary>Owns every car of the city: rates and draws them, keeps colliders on those nearest the hero, and honks.</summary>
public sealed class TrafficRenderer : CityRenderer
{
    /// <summary>A car's paint; the number is the "_Index" that the car shader reads.</summary>
    public enum CarColor
    {
        Black = 3,
        Blue = 4,
        Red = 5,
        Orange = 6,
        Grey = 1,
    }

    private const float ShortestHonkGap = 2;
    private const float LongestHonkGap = 5;

    public required SingleTraffic[] paths;
    public required GPUInstance car;
    public required GPUInstance car_LOD;
    public required GPUInstance car_shadow;
    public required GPUInstance car_light;
    public required GPUInstance tyre;
    public required GPUInstance tyre_static;
    public required Template<CarCollider> _collisionTemplate;
    public required Template<CarCollider> _parkedCollisionTemplate;
    public float boundRadius = 2;
    public float lod1Distance = 20;
    /// <summary>
    /// Measured from the camera. While this is 30 and lod1Distance 20, a visible car 35 away is
    /// far; lod1Distance decides only once it is the larger.
    /// </summary>
    public float safeZoneDistance = 30;
    public bool lights;

    /// <summary>
    /// In each of these lists the paint at an index belongs to the matrix at the same index.
    /// </summary>
    private readonly InstanceList<float> _near = new(256);
    private readonly InstanceList<float> _far = new(256);
    /// <summary>
    /// Kept from frame to frame, unlike the other lists, and holds parked cars whether or not they
    /// are in view.
    /// </summary>
    private readonly InstanceList<float> _parked = new(128);
    private readonly InstanceList<float> _parkedNear = new(128);
    private readonly InstanceList<float> _parkedFar = new(128);
    private readonly PropertyBlock _propertyBlock = new();
    /// <summary>
    /// Empty until the first frame, then Nearest.Count colliders that move from car to car.
    /// </summary>
    private CarCollider[] _collisionInstances = [];
    private CarCollider[] _parkedCollisionInstances = [];
    private Ambience? _ambience;
    /// <summary>
    /// The Clock.Time after which the next horns may sound.
    /// </summary>
    private float _honkTimer;

    /// <summary>The "_Index" of every paint.</summary>
    public static IReadOnlyList<int> ColorIndex { get; } = [3, 4, 5, 6, 1];

    /// <summary>The moving cars drawn in full this frame.</summary>
    public IReadOnlyList<Matrix4x4> NearCars => _near.Coords;

    public void AddCar(in Matrix4x4 coord, float color) => _near.Add(coord, color);

    public void AddCarLow(in Matrix4x4 coord, float color) => _far.Add(coord, color);

    /// <summary>
    /// The arrays pair by index, so color needs at least as many entries as coords.
    /// </summary>
    public void AddParkCars(Matrix4x4[] coords, int[] color)
    {
        for (int i = 0; i < coords.Length; i++)
            _parked.AddOnce(coords[i], color[i]);
    }

    public void RemoveParkCars(Matrix4x4[] coords) => _parked.Remove(coords);

    public void SetLodDistance(float distance) => lod1Distance = distance;

    /// <summary>Lets a body, such as the swinging hero's, pass through moving cars.</summary>
    public void IgnoreMovingCarCollision(Collider c, bool ignore)
    {
        // Reaches only colliders that exist at the time of the call; before the first frame there
        // are none and nothing changes.
        foreach (CarCollider moving in _collisionInstances)
        {
            foreach (Component part in moving.Owner.Components)
            {
                if (part is Collider body)
                    PhysicsWorld.IgnorePair(body, c, ignore);
            }
        }
    }

    protected override void OnFirstFrame()
    {
        _collisionInstances = MakeColliders(_collisionTemplate);
        _parkedCollisionInstances = MakeColliders(_parkedCollisionTemplate);
        _ambience = SceneGraph.Find<Ambience>();
        if (_ambience is null)
            Log.Error("Ambience not Found (Car Passby)");
    }

    protected override void OnFrame()
    {
        // Without a camera the routes do not advance and the lists keep what they last held.
        if (Camera.Main is not { } camera)
            return;

        var rating = new TrafficLODJob(Frustum.Of(camera), boundRadius, camera.Transform.Position, lod1Distance, safeZoneDistance);
        Vector3 hero = HeroWhereabouts.Position(camera);
        RateMovingCars(rating);
        Honk();
        FollowNearest(_near.Coords, _collisionInstances, hero);
        // Has to follow FollowNearest, which has just moved this collider onto a car; null tells
        // the ambience that no car is near.
        _ambience?.SetPassbyDistance(_near.Count > 0 ? _collisionInstances[0].Transform : null);
        RateParkedCars(rating);
        // With no parked car near, the colliders stay where they last were.
        if (_parkedNear.Count > 0)
            FollowNearest(_parkedNear.Coords, _parkedCollisionInstances, hero);
    }

    protected override void Draw()
    {
        foreach (SingleTraffic path in paths)
            path.RenderFakes();

        DrawBodies(car, _near, lights);
        car_shadow.DrawMesh(_near.Coords);
        tyre.DrawMesh(_near.Coords);
        DrawBodies(car_LOD, _far, lights);
        if (lights)
        {
            car_light.DrawMesh(_near.Coords);
            car_light.DrawMesh(_far.Coords);
        }

        DrawBodies(car, _parkedNear, lit: false);
        tyre_static.DrawMesh(_parkedNear.Coords);
        car_shadow.DrawMesh(_parkedNear.Coords);
        DrawBodies(car_LOD, _parkedFar, lit: false);
    }

    /// <summary>Moves the colliders onto the nearest cars, which are then drawn where their collider is, wobble and all.</summary>
    private static void FollowNearest(List<Matrix4x4> cars, CarCollider[] colliders, Vector3 hero)
    {
        Span<Matrix4x4> nearest = Nearest.Of(cars, hero, stackalloc Matrix4x4[Nearest.Count]);
        for (int i = 0; i < colliders.Length; i++)
        {
            // A collider that is rocking takes the new position but keeps its own rotation until
            // the wobble ends.
            colliders[i].SetPositionRotation(nearest[i].Translation, nearest[i].Rotation);
            // The car is found again by its matrix. Replacing it in place keeps the list's order,
            // so the paints still match by index; a matrix that is not in the list is passed over.
            int drawn = cars.IndexOf(nearest[i]);
            if (drawn >= 0)
                cars[drawn] = colliders[i].Transform.LocalToWorld;
        }
    }

    private CarCollider[] MakeColliders(Template<CarCollider> template) =>
        [.. Enumerable.Range(0, Nearest.Count).Select(_ => template.Spawn(Vector3.Zero, Quaternion.Identity, Transform))];

    private void RateMovingCars(in TrafficLODJob rating)
    {
        // Routes only append, so last frame's cars must go before the first route adds its own.
        _near.Clear();
        _far.Clear();
        foreach (SingleTraffic path in paths)
        {
            // Places the route's cars around the origin; UpdateDuplicates then shifts those
            // placements to each near block.
            path.UpdateOriginal();
            path.UpdateDuplicates(this, rating);
        }
    }

    private void RateParkedCars(in TrafficLODJob rating)
    {
        _parkedNear.Clear();
        _parkedFar.Clear();
        for (int i = 0; i < _parked.Count; i++)
        {
            // A hidden car is left out of both drawn lists but stays in _parked, to be rated again
            // next frame.
            Detail detail = rating.Rate(_parked.Coords[i].Translation);
            if (detail != Detail.Hidden)
                (detail == Detail.Near ? _parkedNear : _parkedFar).Add(_parked.Coords[i], _parked.Values[i]);
        }
    }

    // One horn somewhere in view, and another from one of the cars nearest the hero.
    private void Honk()
    {
        // With no car near, the timer is left alone, so an overdue horn sounds as soon as one
        // appears.
        if (Clock.Time <= _honkTimer || _near.Count == 0)
            return;

        Dice dice = Dice.Shared;
        _honkTimer = Clock.Time + dice.Range(ShortestHonkGap, LongestHonkGap);
        if (GameManager.Instance is not { } hub)
            return;

        hub.Honk.Get().Play(_near.Coords[dice.Range(0, _near.Count)].Translation, -1, 0);
        // The colliders have not yet been moved this frame, so this horn sounds from where one
        // stood after the last.
        hub.Honk.Get().Play(_collisionInstances[dice.Range(0, _collisionInstances.Length)].Transform.Position, -1, 0);
    }

    private void DrawBodies(GPUInstance body, InstanceList<float> cars, bool lit)
    {
        // One property block serves every call, so both values are set anew each time; otherwise
        // the paints or lights of the previous draw would carry over.
        _propertyBlock.SetFloats("_Index", cars.ValueSpan);
        _propertyBlock.SetFloat("_Lights", lit ? 1 : 0);
        body.DrawMesh(cars.Coords, _propertyBlock);
    }
}
