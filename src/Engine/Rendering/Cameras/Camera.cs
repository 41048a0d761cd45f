namespace MoltriZevrin.Engine.Rendering;

/// <summary>A view along its object's forward axis, drawn every frame while enabled and on demand otherwise.</summary>
public sealed partial class Camera : Component
{
    /// <summary>Raised before any camera decides what it sees: the moment for instanced draws meant for that camera.</summary>
    public static event Action<Camera>? PreCull;

    /// <summary>Raised after <see cref="PreCull"/>, just before this camera's picture is put together.</summary>
    public event Action? Rendering;

    public event Action? Rendered;

    /// <summary>The first enabled camera marked <see cref="IsMain"/>.</summary>
    public static Camera? Main => All.Find(static camera => camera.IsMain);

    public bool IsMain { get; set; }

    /// <summary>Cameras render from the lowest order up; the screen shows the last one that has no target.</summary>
    public int Order { get; set; }

    public LayerMask Layers { get; set; } = LayerMask.All;

    public Backdrop Backdrop { get; set; }

    /// <summary>With an alpha of 0, a target stays transparent where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>The texture to draw into, in place of the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Whether bright light rolls off on a filmic curve. Without it unlit colours come out exactly as given.</summary>
    public bool Filmic { get; set; } = true;

    public bool AllowsMultisampling { get; set; } = true;

    public bool ShowsShadows { get; set; } = true;

    public bool ShowsFog { get; set; } = true;

    /// <summary>A shader that draws everything in place of each material's own.</summary>
    public Shader? ReplacementShader { get; set; }

    internal static List<Camera> All { get; } = [];

    /// <summary>Where the camera stood for its previous picture, drawn or not; motion blur smears from there.</summary>
    internal (Matrix4x4 ViewProjection, Vector3 Position)? PreviousView { get; set; }

    /// <summary>Renders into the <see cref="Target"/> now, with the scene as it stands. The camera need not be enabled.</summary>
    public void Render() => Graphics.Render(this, showOnScreen: false);

    internal static void ForgetListeners() => PreCull = null;

    internal void RaiseRendering()
    {
        Raise(PreCull);
        Raise(Rendering);
    }

    internal void RaiseRendered() => Raise(Rendered);

    protected override void OnEnable()
    {
        All.Add(this);
        PreviousView = null;
    }

    protected override void OnDisable() => All.Remove(this);

    // A picture that no frame has drawn yet would otherwise keep the whole list, and the scene it shows, after the camera is gone.
    protected override void OnDestroy()
    {
        if (Target is { } target)
            Graphics.Forget(target);
    }

    // One listener's failure must cost neither the others their turn nor the player the frame.
    private void Raise(Delegate? listeners)
    {
        foreach (Delegate listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                (listener as Action<Camera>)?.Invoke(this);
                (listener as Action)?.Invoke();
            }
            catch (Exception failure)
            {
                Log.Error($"A listener of the camera {Owner.Path} failed", failure);
            }
        }
    }
}
