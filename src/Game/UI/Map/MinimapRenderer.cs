namespace MoltriZevrin.Game.UI;

/// <summary>
/// Draws the map: an orthographic camera over a map model of the city, rendered by hand once a frame into a texture that the HUD
/// shows as the small turning minimap or, on the pause menu's map page, as the full map, which can be panned, zoomed and tapped to
/// set a waypoint. It also keeps the list of live waypoints and shows which districts the map towers have revealed.
/// </summary>
public sealed partial class MinimapRenderer : Component
{
    public const int TapSound = 4, UntapSound = 5;

    private const float MapCameraFar = 100;
    private const float MiniWidth = 205, MiniHeight = 123;
    private const float FullShare = 0.75f;

    public required LayerMask m_layerMask;
    public required RenderTexture _minimapTexture;
    public required SceneObject _minimapMesh;

    /// <summary>The map camera's turn on the full map, in degrees.</summary>
    public required Vector3 _rotationOffset;

    /// <summary>Half the full map's height in metres at zoom 0 and zoom 1.</summary>
    public required Vector2 _zoomMinMax;

    public required float _miniModeSize;

    /// <summary>The hero's arrow over the full map.</summary>
    public required UIRect _marker;

    /// <summary>The hero's arrow in the middle of the minimap, which turns as the map does not.</summary>
    public required UIRect _miniMarker;

    /// <summary>The personal waypoint's hit area on the full map.</summary>
    public required UIRect _waypointMarker;

    /// <summary>The full map's picture, which takes drags, the wheel and clicks.</summary>
    public required UIRect minimapTouchRegion;

    /// <summary>The full-map page, which the pause menu shows as its map tab.</summary>
    public required UIGroup _mapPage;

    /// <summary>The map page's own controls, hidden while a tower reveals its district.</summary>
    public required UIGroup _mainElements;

    public required Material _material;
    public required Transform[] _unlockPoints;
    public required float[] _unlockRadius;

    /// <summary>The rectangle of the world that the full map's view keeps inside.</summary>
    public Bounds panBounds = new(Vector3.Zero, new Vector3(50, 0, 50));

    public float zoomSpeed = 5;
    public float _zoomOut;
    public bool _miniMode = true;
    public Vector3 _pan;
    public float[] _unlockAlpha = [];

    /// <summary>Every live waypoint, in the order they were made.</summary>
    public readonly List<WaypointInstance> _activeWaypoints = [];

    /// <summary>Set by the pause menu when it starts; the map's entry point.</summary>
    public IMapHost? _pauseMenu;

    /// <summary>Map input is off while a tower reveals its district, and the menu may not be opened or closed.</summary>
    public bool dontControl;

    public Vector3 waypointWorldPos;
    public Camera _minimapCamera = null!;
    public WaypointInstance? _waypoint;

    private ZevrinController? _zevrin;

    /// <summary>Window pixels per texture pixel: the full map's texture is smaller than the window.</summary>
    private Vector2 TextureToScreen => new(Display.Width / (float)_minimapTexture.Width, Display.Height / (float)_minimapTexture.Height);

    protected override void OnWake()
    {
        SceneObject holder = Owner.AddChild("Minimap Camera");
        holder.Transform.SetParent(Transform);
        holder.Transform.Position = Vector3.Zero;
        _minimapCamera = holder.Add(new Camera
        {
            Order = -20,
            Layers = m_layerMask,
            Background = Color.Clear,
            Target = _minimapTexture,
            Far = MapCameraFar,
            Near = 0.1f,
            Orthographic = true,
            Filmic = false,
            AllowsMultisampling = false,
            ShowsShadows = false,
            ShowsFog = false,
        });
        _minimapCamera.Enabled = false;
        panThreshold = 5;
        _minimapMesh.Active = false;
        if (_unlockAlpha.Length != _unlockPoints.Length)
            _unlockAlpha = new float[_unlockPoints.Length];
    }

    protected override void OnFirstFrame()
    {
        _waypoint = GameManager.Current.CreateWaypoint(WaypointInstance.MapTap, Vector3.Zero, Color.White);
        _waypoint.SetVisible(false, true);
        _waypointMarker.Owner.Active = false;
    }

    protected override void OnFrame() => _material.SetFloat("_UnTime", Clock.RealTime);

    protected override void OnFixedStep()
    {
        if (_waypointMarker.Owner.Active && _waypoint is { } waypoint && waypoint.ReachedDestination())
        {
            waypoint.SetVisible(false, true);
            _waypointMarker.Owner.Active = false;
        }
    }

    protected override void OnLateFrame()
    {
        if (!_zevrin.Exists())
        {
            _zevrin = GameManager.Current.zevrin;
            return;
        }

        Vector3 hero = _zevrin.Transform.Position;
        Transform view = _minimapCamera.Transform;
        if (_miniMode)
        {
            _minimapCamera.OrthographicSize = _miniModeSize;
            view.Rotation = Quaternion.Euler(90, _zevrin.camControl.Transform.Yaw, 0);
        }
        else
        {
            view.Rotation = Quaternion.Euler(_rotationOffset);
            _minimapCamera.OrthographicSize = FullSize;
            if (!dontControl && IsTopmostUnderPointer(minimapTouchRegion))
                HandleInput();
            if (Touches.All.Length == 0)
                _isZooming = false;
        }

        // Zoomed in, the full map keeps to the player's own pan as far as the bounds let it, and so zooms in on the hero.
        Vector3 pan = _miniMode ? _pan : Clamped(_pan);
        view.Position = new Vector3(hero.X + pan.X, view.Position.Y, hero.Z + pan.Z);

        _zoomOut = Scalar.Clamp01(_zoomOut);
        _minimapMesh.Active = true;
        _minimapCamera.Render();
        _minimapMesh.Active = false;
        if (_miniMode)
            _miniMarker.Angle = view.Yaw - _zevrin.Transform.Yaw;
        else
            (_marker.ScreenPosition, _marker.Angle) = (WorldToMinimap(hero).XY, -_zevrin.Transform.Yaw);
    }

    /// <summary>
    /// Switches between the minimap and the full map; each switch starts from the hero, unzoomed, as far as the bounds let it.
    /// </summary>
    public void SwitchMode(bool mini)
    {
        (_miniMode, _zoomOut, _pan) = (mini, 0, Vector3.Zero);
        int width = mini ? (int)MiniWidth : Scalar.RoundToInt(FullShare * Display.Width);
        int height = mini ? (int)MiniHeight : Scalar.RoundToInt(FullShare * Display.Height);
        _minimapTexture.Resize(Math.Max(width, 1), Math.Max(height, 1));
    }

    /// <summary>A world point's place on the screen, scaled up from the map's texture to the window.</summary>
    public Vector3 WorldToMinimap(Vector3 point)
    {
        Vector3 pixel = _minimapCamera.WorldToScreen(point);
        Vector2 scale = TextureToScreen;
        return new Vector3(pixel.X * scale.X, pixel.Y * scale.Y, 0);
    }

    /// <summary>Sets how far a tower has revealed its district, and what the map shader needs to draw it.</summary>
    public void SetMaterialData(int id, float weight)
    {
        _unlockAlpha[id] = Scalar.Clamp01(weight);
        Vector3 centre = _unlockPoints[id].Position;
        _material.SetVector($"_P{id + 1}", new Vector4(centre.X, 1, centre.Z, _unlockRadius[id] * _unlockAlpha[id]));
        bool locked = Array.Exists(_unlockAlpha, alpha => alpha < 0.95f);
        if (_material.HasKeyword("LOCK") != locked)
            _material.SetKeyword("LOCK", locked);
    }

    private float FullSize => _zoomMinMax.X + (_zoomMinMax.Y - _zoomMinMax.X) * Scalar.Clamp01(_zoomOut);

    /// <summary>Whether the pointer or the first finger rests on this, and not on anything in front of it.</summary>
    private static bool IsTopmostUnderPointer(UIRect region)
    {
        Vector2 pointer = Touches.All is [var first, ..] ? first.Position : Mouse.Position;
        return UISystem.HitTest(pointer)?.Transform.IsWithin(region.Transform) == true;
    }
}
