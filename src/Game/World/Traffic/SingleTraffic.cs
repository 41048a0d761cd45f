namespace MoltriZevrin.Game.World;

/// <summary>Drives the cars of one route and copies them onto every block that shows it.</summary>
public sealed class SingleTraffic : Component
{
    private const float CornerBlendDistance = 1.5f;

    public required TrafficPath path;

    private readonly List<Matrix4x4> coords = new(32);
    private readonly List<Transform> d_coords = new(16);
    private readonly PropertyBlock _mpb = new();
    private Matrix4x4[] _cars = [];
    private float _timer;

    /// <summary>Shows the route's cars around a near block's anchor.</summary>
    public void Add(Transform coord)
    {
        if (!d_coords.Contains(coord))
            d_coords.Add(coord);
    }

    public void Remove(Transform coord) => d_coords.Remove(coord);

    /// <summary>Shows the route as a scrolling strip at a distant block's anchor.</summary>
    public void AddFake(Matrix4x4 coord)
    {
        if (!coords.Contains(coord))
            coords.Add(coord);
    }

    public void RemoveFake(Matrix4x4 coord) => coords.Remove(coord);

    /// <summary>Advances the route's clock and, when some block is near enough to show them, places its cars.</summary>
    public void UpdateOriginal()
    {
        _timer += Clock.Delta * path.carSpeed * path.overallSpeed;
        _mpb.SetFloat("_Scroll", Scalar.Repeat(_timer * path.uvSpeed, 1));
        if (d_coords.Count == 0)
            return;

        int perLane = path.carColors.Length;
        for (int i = 0; i < _cars.Length; i++)
        {
            (Vector3 position, Quaternion rotation) = path.sampleType == TrafficPath.PathSampleType.RoundLoop
                ? new LoopPathSampleJob(path, _timer, CornerBlendDistance).Sample(i)
                : new WarpPathSampleJob(path, _timer).Sample(i % perLane, oncoming: i >= perLane);
            _cars[i] = Matrix4x4.Placed(position, rotation);
        }
    }

    /// <summary>Hands the renderer a copy of each visible car for every near block.</summary>
    public void UpdateDuplicates(TrafficRenderer master, in TrafficLODJob rating)
    {
        foreach (Transform anchor in d_coords)
        {
            Vector3 origin = anchor.Position;
            for (int i = 0; i < _cars.Length; i++)
            {
                Vector3 position = origin + _cars[i].Translation;
                float color = (int)path.carColors[i % path.carColors.Length];
                switch (rating.Rate(position))
                {
                    case Detail.Near:
                        master.AddCar(_cars[i] with { Translation = position }, color);
                        break;
                    case Detail.Far:
                        master.AddCarLow(_cars[i] with { Translation = position }, color);
                        break;
                }
            }
        }
    }

    public void RenderFakes() => path.fakePath.DrawMesh(coords, _mpb);

    protected override void OnWake()
    {
        int lanes = path.sampleType == TrafficPath.PathSampleType.Warp2Lane ? 2 : 1;
        _cars = new Matrix4x4[path.carColors.Length * lanes];
    }
}
