/*
 * Sets the shader on _camera just before the camera on the same object renders and clears it right
 * after, listening only while enabled.
 */
namespace MoltriZevrin.Game.World;

/// <summary>Makes a camera draw everything with one shader.</summary>
public sealed class ReplacementShader : Component
{
    public Camera? _camera;
    public Shader? _shader;

    /// <summary>
    /// Cached, so that OnDisable unsubscribes from the very camera that OnEnable subscribed to.
    /// </summary>
    private Camera OwnCamera => field ??= Owner.Require<Camera>();

    protected override void OnEnable()
    {
        OwnCamera.Rendering += Replace;
        OwnCamera.Rendered += Restore;
    }

    protected override void OnDisable()
    {
        OwnCamera.Rendering -= Replace;
        OwnCamera.Rendered -= Restore;
    }

    private void Replace()
    {
        if (_shader is not null)
            _camera?.ReplacementShader = _shader;
    }

    private void Restore() => _camera?.ReplacementShader = null;
}
