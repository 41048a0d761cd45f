/*
 * Takes decals from the blocks in two lists, full and far. Each frame OnFrame sorts the full list
 * into near and medium, leaving out hidden decals, and Draw then issues one draw for each of near,
 * medium and far, each with its own size of atlas. The far list is not rated per decal, and its
 * atlas offsets are uploaded only by ManualPropertyBlockUpdate after a change.
 */
namespace MoltriZevrin.Game.World;

/// <summary>Draws graffiti or billboards as quads cut from one atlas, using smaller copies of it with distance.</summary>
public sealed class DecalRenderer : CityRenderer
{
    private const float Third = 1f / 3;

    /// <summary>Where each piece of graffiti lies in its atlas: size, then corner.</summary>
    public static readonly IReadOnlyList<Vector4> GraffitiOffset =
    [
        new(0.3f, 0.28f, 0.015f, 0.705f),
        new(0.3f, 0.29f, 0.015f, 0.39f),
        new(0.3f, 0.31f, 0.34f, 0.68f),
        new(0.31f, 0.315f, 0.672f, 0.68f),
        new(0.33f, 0.155f, 0.65f, 0.5f),
        new(0.24f, 0.14f, 0.37f, 0.52f),
        new(0.23f, 0.125f, 0.354f, 0.355f),
        new(0.19f, 0.15f, 0.61f, 0.345f),
        new(0.157f, 0.134f, 0.82f, 0.355f),
        new(1, 0.34f, 0.01f, 0),
    ];

    /// <summary>Where each billboard lies in its atlas of two columns and three rows.</summary>
    public static readonly IReadOnlyList<Vector4> BillboardOffset =
        [.. Enumerable.Range(0, 6).Select(i => new Vector4(0.5f, Third, i % 2 * 0.5f, i / 2 * Third))];

    public required GPUInstance decal;
    public (int Width, int Height) mediumQ_Res = (256, 256);
    public (int Width, int Height) lowQ_Res = (128, 128);
    public float lod1Distance = 20;
    /// <summary>
    /// With these defaults the safe zone decides alone: a decal 25 away is Near because it is
    /// within 30, and beyond 30 none can be within 20, so the visible rest go to the medium list.
    /// </summary>
    public float safeZoneDistance = 30;

    private readonly InstanceList<Vector4> _full = new(128);
    private readonly InstanceList<Vector4> _near = new(128);
    private readonly InstanceList<Vector4> _medium = new(256);
    private readonly InstanceList<Vector4> _far = new(512);
    private readonly PropertyBlock _propertyBlock = new();
    private readonly PropertyBlock _propertyBlockLow = new();
    private GPUInstance? medium_quality;
    private GPUInstance? low_quality;
    private bool lowQ_dirty;

    public void Add(Matrix4x4[] coords, Vector4[] offset) => AddAll(_full, coords, offset);

    public void Remove(Matrix4x4[] coords) => _full.Remove(coords);

    public void AddLOD2(Matrix4x4[] coords, Vector4[] offset)
    {
        AddAll(_far, coords, offset);
        lowQ_dirty = true;
    }

    public void RemoveLOD2(Matrix4x4[] coords)
    {
        _far.Remove(coords);
        lowQ_dirty = true;
    }

    /// <summary>Catches up with the distant blocks; the block manager calls it once it has rated them.</summary>
    public void ManualPropertyBlockUpdate()
    {
        // Draw passes the far placements as they stand, so this has to run between a change to the
        // list and the next draw; otherwise placements and offsets could pair up wrongly.
        if (lowQ_dirty)
            _propertyBlockLow.SetVectors("_UVOffset", _far.ValueSpan);

        lowQ_dirty = false;
    }

    /// <summary>Remakes the smaller copies of the atlas for the current texture quality.</summary>
    public void GenerateTexture()
    {
        if (decal.material?.MainTexture is not { } atlas)
            return;

        // Before OnFirstFrame has made the copies both are null, and these calls do nothing.
        ShowReduced(medium_quality, atlas, mediumQ_Res);
        ShowReduced(low_quality, atlas, lowQ_Res);
    }

    protected override void OnFirstFrame()
    {
        // Turns away a missing material, a missing texture and a render texture. The two copies
        // then stay null, so Draw skips medium and far decals but still draws the near ones.
        if (decal.material is not { MainTexture: not (null or RenderTexture) } material)
        {
            Log.Error("Decal Texture is not readable!");
            return;
        }

        medium_quality = CopyOfDecal(material);
        low_quality = CopyOfDecal(material);
        GenerateTexture();
    }

    protected override void OnFrame()
    {
        // Clearing comes before the camera check, so that without a camera no decals of the last
        // frame linger in these lists.
        _near.Clear();
        _medium.Clear();
        if (Camera.Main is not { } camera)
            return;

        var rating = new DecalLodJob(camera.Transform.Position, camera.Transform.Forward, lod1Distance, safeZoneDistance);
        for (int i = 0; i < _full.Count; i++)
        {
            Detail detail = rating.Rate(_full.Coords[i]);
            if (detail != Detail.Hidden)
                (detail == Detail.Near ? _near : _medium).Add(_full.Coords[i], _full.Values[i]);
        }
    }

    protected override void Draw()
    {
        // One property block serves both draws, so each upload must stay directly before its own
        // draw.
        _propertyBlock.SetVectors("_UVOffset", _near.ValueSpan);
        decal.DrawMesh(_near.Coords, _propertyBlock);
        _propertyBlock.SetVectors("_UVOffset", _medium.ValueSpan);
        medium_quality?.DrawMesh(_medium.Coords, _propertyBlock);
        low_quality?.DrawMesh(_far.Coords, _propertyBlockLow);
    }

    private static void AddAll(InstanceList<Vector4> list, Matrix4x4[] coords, Vector4[] offset)
    {
        // The two arrays run in parallel: offset needs an entry for each placement.
        for (int i = 0; i < coords.Length; i++)
            list.AddOnce(coords[i], offset[i]);
    }

    private static void ShowReduced(GPUInstance? quality, Texture atlas, (int Width, int Height) size)
    {
        if (quality?.material is not { } material)
            return;

        // Each step of the limit halves the copy: 256 becomes 128 at 1 and 64 at 2. Math.Max keeps
        // a side from reaching zero.
        int limit = GraphicsQuality.MipLimit;
        material.MainTexture?.Release();
        material.MainTexture = Utilities.ResizeTextureWithMipMaps(atlas, Math.Max(1, size.Width >> limit),
            Math.Max(1, size.Height >> limit));
    }

    private GPUInstance CopyOfDecal(Material material)
    {
        Material copy = material.Copy();
        // ShowReduced releases whatever texture the copy holds, so if the atlas were left here,
        // the first call would release the one that near decals use.
        copy.MainTexture = null;
        return new GPUInstance
        {
            mesh = decal.mesh,
            material = copy,
            shadowCasting = decal.shadowCasting,
            receiveShadows = decal.receiveShadows
        };
    }
}
