namespace MoltriZevrin.Game.UI;

/// <summary>
/// Films the wardrobe's stand-in into a texture while the page shows. It runs on real time, since the game is paused meanwhile:
/// the stand-in holds the pose of the view, breathing, and makes one full turn each time another suit is chosen. Each tab of the
/// wardrobe has its view, to which the camera glides round a pivot; on the closer look a drag turns the stand-in and zooms. Beside
/// it the hologram of the suit being worn is filmed too, turning slowly all the while.
/// </summary>
public sealed class SuitCustomRenderer : Component
{
    /// <summary>The view in which the stand-in can be dragged round and zoomed.</summary>
    public const int DragView = 2;

    private const float SpinEasing = 4, FullTurn = 360, HologramTurn = 40, ViewEasing = 5;
    private const float ZoomPerPixel = 0.001f, TurnPerPixel = 0.05f, ZoomOnEntering = 0.35f;

    /// <summary>The texture is made at this share of the window's size, so that it stays sharp however the page is scaled.</summary>
    private const float TextureShare = 0.75f;

    /// <summary>The point that the camera looks round, at the stand-in's chest.</summary>
    public required Transform _pivot;

    /// <summary>
    /// The targets that the camera eases toward: its angles (x about the level axis, y about the upright, in degrees), its place
    /// from the pivot in its own axes, and half the height that it sees.
    /// </summary>
    public Vector2 _yawPitch;
    public Vector3 _offset;
    public float _orthoSize = 1;

    /// <summary>The camera that draws into <see cref="_texture"/>, square on; it is switched on only while the page shows.</summary>
    public required Camera _camera;

    /// <summary>The views by wardrobe tab, and the closest that a drag zooms the closer look to.</summary>
    public required Senario[] _senarios;
    public int currentSenario = -1;
    public required Senario _zoomSenario;

    /// <summary>The stand-in, which turns about its own upright, and the poses it holds; both are switched off with the camera.</summary>
    public required Transform _character;
    public required ClipPlayer _pose;

    public required RenderTexture _texture;

    /// <summary>The page's picture of the texture, which shows its middle at the picture's own shape.</summary>
    public required UITexture _picture;

    /// <summary>The patch of the closer look over which a drag turns the stand-in and zooms; without one nothing is dragged.</summary>
    public UIRect? DragArea;

    /// <summary>How far out the closer look is, from the closest (0) to its own view (1), and how far it has been turned by hand.</summary>
    public float _dragZoom = ZoomOnEntering;
    public float _dragRotate;

    /// <summary>The offset that the camera actually stands at, eased toward <see cref="_offset"/>.</summary>
    public Vector3 _offsetLerp;

    /// <summary>How far a turn has come, in degrees; a whole turn when none runs.</summary>
    public float _spinner = FullTurn;

    /// <summary>The window's size when the texture was last made.</summary>
    public int _width, _height;

    /// <summary>The window's shape for which the views' offsets across are set; a wider window moves them out as far again.</summary>
    public float referenceAspect = 1.7f;

    /// <summary>A press on the drag area is held.</summary>
    public bool _isDragging;

    /// <summary>The hologram of the worn suit, its pose and its camera, switched on and off with the stand-in's.</summary>
    public required Transform _hologram;
    public required ClipPlayer _hologramPose;
    public required Camera _hologramCamera;

    /// <summary>Starts a full turn of the stand-in.</summary>
    public void Spin() => _spinner = 0;

    /// <summary>Glides to the view of a tab; entering a view that turns the stand-in starts a turn, unless told not to.</summary>
    public void SwitchView(int index, bool forceNoSpin)
    {
        if (index == currentSenario)
            return;

        currentSenario = index;
        Senario view = _senarios[index];
        (_yawPitch, _offset, _orthoSize) = (view._yawPitch, Widened(view._offset), view._orthoSize);
        if (view._spin && !forceNoSpin)
            Spin();
        (_dragZoom, _dragRotate) = (ZoomOnEntering, 0);
    }

    /// <summary>The suits tab has just opened: the texture is made for the window, and the camera stands at the first view.</summary>
    public void RefreshReset()
    {
        Recreate();
        Senario home = _senarios[0];
        (_offset, _orthoSize, _yawPitch) = (Widened(home._offset), home._orthoSize, home._yawPitch);
        _offsetLerp = _offset;
        Transform lens = _camera.Transform;
        lens.Rotation = Quaternion.Euler(_yawPitch.X, _yawPitch.Y, 0);
        lens.Position = _pivot.Position + Vector3.Transform(_offsetLerp, lens.Rotation);
        _camera.OrthographicSize = _orthoSize;
        _spinner = FullTurn;
    }

    /// <summary>Makes the texture again at the window's present size, and has the camera draw into it.</summary>
    public void Recreate()
    {
        (_width, _height) = (Display.Width, Display.Height);
        _texture.Resize((int)MathF.Round(TextureShare * _width), (int)MathF.Round(TextureShare * _height));
        _camera.Target = _texture;
    }

    /// <summary>A press on the drag area: on the closer look it takes hold of the stand-in until it is let go.</summary>
    public void StartDrag() => _isDragging = currentSenario == DragView && DragArea is not null;

    public void StopDrag() => _isDragging = false;

    /// <summary>A held drag over the closer look, in window pixels: across turns him, up draws back and down comes closer.</summary>
    public void Drag(Vector2 pixels)
    {
        if (!_isDragging)
            return;

        _dragZoom = Scalar.Clamp01(_dragZoom - ZoomPerPixel * pixels.Y);
        _dragRotate = Scalar.Repeat(_dragRotate - TurnPerPixel * pixels.X, FullTurn);
    }

    protected override void OnWake()
    {
        Recreate();
        currentSenario = -1;
        SwitchView(0, true);
    }

    // The stand-ins go with the cameras, so that no other camera spends a triangle on them, even buried under the city.
    protected override void OnEnable() => Film(true);

    /// <summary>The pictures go from the graphics card with the page; the next filming makes them again.</summary>
    protected override void OnDisable()
    {
        Film(false);
        _isDragging = false;
        ReleasePictures();
    }

    protected override void OnFrame()
    {
        if ((_width, _height) != (Display.Width, Display.Height))
            Recreate();
        if (DragArea is null || currentSenario != DragView)
            return;

        float t = Scalar.Clamp01(_dragZoom);
        Senario far = _senarios[DragView];
        _orthoSize = Scalar.Lerp(_zoomSenario._orthoSize, far._orthoSize, t);
        _offset = Vector3.Lerp(_zoomSenario._offset, far._offset, t);
    }

    protected override void OnLateFrame()
    {
        float dt = Clock.RealDelta, ease = Scalar.Clamp01(ViewEasing * dt);
        Transform lens = _camera.Transform;
        lens.Rotation = Quaternion.Slerp(lens.Rotation, Quaternion.Euler(_yawPitch.X, _yawPitch.Y, 0), ViewEasing * dt);
        _offsetLerp = Vector3.Lerp(_offsetLerp, _offset, ease);
        lens.Position = _pivot.Position + Vector3.Transform(_offsetLerp, lens.Rotation);
        _camera.OrthographicSize = Scalar.Lerp(_camera.OrthographicSize, _orthoSize, ease);

        _character.Rotation = Quaternion.Euler(0, _dragRotate - _spinner, 0);
        // Eased toward just past a whole turn, so that it ends briskly rather than creeping the last degree.
        _spinner = _spinner < FullTurn ? Scalar.Lerp(_spinner, FullTurn + 1, Scalar.Clamp01(SpinEasing * dt)) : FullTurn;

        string pose = _senarios[Math.Max(currentSenario, 0)]._animationName;
        float breath = _pose.Find(pose) is { } clip ? Clock.RealTime % clip.Length : 0;
        _pose.Hold(pose, breath);
        _hologram.LocalRotation = Quaternion.Euler(0, -HologramTurn * Clock.RealTime % FullTurn, 0);
        _hologramPose.Hold(_senarios[0]._animationName, breath);
        Frame();
    }

    protected override void OnDestroy() => ReleasePictures();

    /// <summary>A view's offset across, moved out or in as far as the window is wider or narrower than the views were set for.</summary>
    private Vector3 Widened(Vector3 offset) => offset with { X = offset.X * ((float)Display.Width / Display.Height) / referenceAspect };

    /// <summary>Shows the middle of the texture at the picture's shape, so that the stand-in keeps his build whatever the window.</summary>
    private void Frame()
    {
        Vector2 shown = _picture.Rect.Extent;
        if (shown.Y <= 0)
            return;
        float share = Scalar.Clamp01(shown.X / shown.Y / _camera.Aspect);
        _picture.Uv = new((1 - share) / 2, 0, share, 1);
    }

    private void ReleasePictures()
    {
        _texture.Release();
        _hologramCamera.Target?.Release();
    }

    private void Film(bool on) =>
        _camera.Enabled = _character.Owner.Active = _hologramCamera.Enabled = _hologram.Owner.Active = on;

    /// <summary>
    /// A view of the stand-in: the pose he holds, half the height the camera sees, the camera's angles, its place from the pivot in
    /// its own axes, and whether entering the view turns him once.
    /// </summary>
    public sealed record Senario(string _animationName, float _orthoSize, Vector2 _yawPitch, Vector3 _offset, bool _spin = false);
}
