namespace MoltriZevrin.Game.UI;

/// <summary>
/// Films the wardrobe's stand-in into a texture while the page shows. It runs on real time, since the game is paused meanwhile:
/// the stand-in breathes, and makes one full turn each time another suit is chosen. Each tab of the wardrobe has its view, to which
/// the camera glides; on the closer look a drag turns the stand-in and zooms. Beside it the hologram of the suit being worn is
/// filmed too, turning slowly all the while.
/// </summary>
public sealed class SuitCustomRenderer : Component
{
    /// <summary>The view in which the stand-in can be dragged round and zoomed.</summary>
    public const int DragView = 2;

    private const float SpinEasing = 4, FullTurn = 360, HologramTurn = 40, ViewEasing = 5;
    private const float ZoomPerPixel = 0.001f, TurnPerPixel = 0.05f, ZoomOnEntering = 0.35f;

    /// <summary>The camera that draws into <see cref="_texture"/>; it is switched on only while the page shows.</summary>
    public required Camera _camera;
    public required RenderTexture _texture;

    /// <summary>The views by wardrobe tab, and the closest that a drag zooms the closer look to.</summary>
    public required Senario[] _senarios;
    public required Senario _zoomSenario;
    public int currentSenario = -1;

    /// <summary>The stand-in, which turns about its own upright; it is switched off with the camera.</summary>
    public required Transform _character;
    public required ClipPlayer _pose;
    public required Clip _stance;

    /// <summary>The hologram of the worn suit, its pose and its camera, switched on and off with the stand-in's.</summary>
    public required Transform _hologram;
    public required ClipPlayer _hologramPose;
    public required Camera _hologramCamera;

    /// <summary>How far a turn has come, in degrees; a whole turn when none runs.</summary>
    public float _spinner = FullTurn;

    /// <summary>How far out the closer look is, from the closest (0) to its own view (1), and how far it has been turned by hand.</summary>
    public float _dragZoom = ZoomOnEntering;
    public float _dragRotate;

    /// <summary>Starts a full turn of the stand-in.</summary>
    public void Spin() => _spinner = 0;

    /// <summary>Glides to the view of a tab; entering a view that turns the stand-in starts a turn, unless told not to.</summary>
    public void SwitchView(int index, bool forceNoSpin)
    {
        if (index == currentSenario)
            return;

        currentSenario = index;
        if (_senarios[index]._spin && !forceNoSpin)
            Spin();
        (_dragZoom, _dragRotate) = (ZoomOnEntering, 0);
    }

    /// <summary>A drag over the closer look, in window pixels: across turns him, up draws back and down comes closer.</summary>
    public void Drag(Vector2 pixels)
    {
        if (currentSenario != DragView)
            return;

        _dragZoom = Scalar.Clamp01(_dragZoom - ZoomPerPixel * pixels.Y);
        _dragRotate = Scalar.Repeat(_dragRotate - TurnPerPixel * pixels.X, FullTurn);
    }

    // The stand-ins go with the cameras, so that no other camera spends a triangle on them, even buried under the city.
    protected override void OnEnable() => Film(true);

    /// <summary>The pictures go from the graphics card with the page; the next filming makes them again.</summary>
    protected override void OnDisable()
    {
        Film(false);
        ReleasePictures();
    }

    protected override void OnLateFrame()
    {
        // Eased toward just past a whole turn, so that it ends briskly rather than creeping the last degree.
        _spinner = _spinner < FullTurn ? Scalar.Lerp(_spinner, FullTurn + 1, Scalar.Clamp01(SpinEasing * Clock.RealDelta)) : FullTurn;
        _character.LocalRotation = Quaternion.Euler(0, _dragRotate - _spinner, 0);
        float breath = Clock.RealTime % _stance.Length;
        _pose.Hold(_stance.Name, breath);
        _hologram.LocalRotation = Quaternion.Euler(0, -HologramTurn * Clock.RealTime % FullTurn, 0);
        _hologramPose.Hold(_stance.Name, breath);
        Glide();
    }

    protected override void OnDestroy() => ReleasePictures();

    /// <summary>Eases the camera toward the view of the tab, which on the closer look the drag's zoom draws in or out.</summary>
    private void Glide()
    {
        Senario view = _senarios[Math.Max(currentSenario, 0)];
        if (currentSenario == DragView)
            view = Senario.Lerp(_zoomSenario, view, _dragZoom);

        float ease = Scalar.Clamp01(ViewEasing * Clock.RealDelta);
        Transform lens = _camera.Transform;
        lens.LocalPosition = Vector3.Lerp(lens.LocalPosition, view._position, ease);
        lens.LocalRotation = Quaternion.Slerp(lens.LocalRotation, Quaternion.Looking(view._lookAt - view._position), ease);
        _camera.FieldOfView = Scalar.Lerp(_camera.FieldOfView, view._fieldOfView, ease);
    }

    private void ReleasePictures()
    {
        _texture.Release();
        _hologramCamera.Target?.Release();
    }

    private void Film(bool on) =>
        _camera.Enabled = _character.Owner.Active = _hologramCamera.Enabled = _hologram.Owner.Active = on;

    /// <summary>Where the camera stands for a view, the point it looks at, how wide it sees, and whether entering it turns him.</summary>
    public sealed record Senario(Vector3 _position, Vector3 _lookAt, float _fieldOfView, bool _spin = false)
    {
        public static Senario Lerp(Senario from, Senario to, float t) => new(Vector3.Lerp(from._position, to._position, t),
            Vector3.Lerp(from._lookAt, to._lookAt, t), Scalar.Lerp(from._fieldOfView, to._fieldOfView, t));
    }
}
