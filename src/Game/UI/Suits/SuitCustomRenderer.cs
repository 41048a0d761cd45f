namespace MoltriZevrin.Game.UI;

/// <summary>
/// Films the wardrobe's stand-in into a texture while the page shows. It runs on real time, since the game is paused meanwhile:
/// the stand-in breathes, and makes one full turn each time another suit is chosen. Beside it the hologram of the suit being worn
/// is filmed too, turning slowly all the while.
/// </summary>
public sealed class SuitCustomRenderer : Component
{
    private const float SpinEasing = 4, FullTurn = 360, HologramTurn = 40;

    /// <summary>The camera that draws into <see cref="_texture"/>; it is switched on only while the page shows.</summary>
    public required Camera _camera;
    public required RenderTexture _texture;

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

    /// <summary>Starts a full turn of the stand-in.</summary>
    public void Spin() => _spinner = 0;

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
        _character.LocalRotation = Quaternion.Euler(0, -_spinner, 0);
        float breath = Clock.RealTime % _stance.Length;
        _pose.Hold(_stance.Name, breath);
        _hologram.LocalRotation = Quaternion.Euler(0, -HologramTurn * Clock.RealTime % FullTurn, 0);
        _hologramPose.Hold(_stance.Name, breath);
    }

    protected override void OnDestroy() => ReleasePictures();

    private void ReleasePictures()
    {
        _texture.Release();
        _hologramCamera.Target?.Release();
    }

    private void Film(bool on) =>
        _camera.Enabled = _character.Owner.Active = _hologramCamera.Enabled = _hologram.Owner.Active = on;
}
