namespace MoltriZevrin.Game.Shell;

/// <summary>
/// A camera rig for filming trailers, switched by a key: it may look at a target, zoom with the distance to one, drift, spin,
/// orbit a target or ride along with one. Each part acts only when enabled, in that order, after everything else has moved.
/// </summary>
public sealed class KAVOR_CineCam : Component
{
    public Key activationKey = Key.Digit0;

    public event Action? OnActivate, OnDeactivate;

    public bool isActive;

    public bool lookAtEnabled;
    public Transform? lookAtTarget;

    /// <summary>How fast it turns and zooms; above 20 it turns at once.</summary>
    public float lookSmooth = 5;

    public bool lookAtFOVEnabled;
    public Transform? lookAtFOVTarget;

    /// <summary>The near and far distances between which the view zooms.</summary>
    public Vector2 lookAtFOVDistance = new(5, 20);

    /// <summary>The field of view at the near and at the far distance.</summary>
    public Vector2 lookAtFOVValue = new(60, 40);

    public bool translateEnabled;

    /// <summary>Metres a second.</summary>
    public Vector3 translateSpeed;
    public Space translateSpace = Space.Self;

    public bool rotateEnabled;

    /// <summary>Degrees a second about its own axes.</summary>
    public Vector3 rotateSpeed;

    public bool orbitEnabled;
    public Transform? orbitTarget;

    /// <summary>x to the right, y up the world, z back from the target.</summary>
    public Vector3 orbitOffset;

    /// <summary>The pitch and yaw the orbit starts from, in degrees.</summary>
    public Vector2 orbitAxis;

    /// <summary>Degrees a second of pitch and yaw.</summary>
    public Vector2 orbitAutoSpeed;

    public bool childEnabled;
    public Transform? parentTarget;
    public Vector3 localOffset;
    public Vector3 localRotation;

    public Camera? cam;

    /// <summary>Pitch and yaw of the orbit, in degrees.</summary>
    public Vector2 currentOrbitAngles;

    private const float SnapSmoothness = 20, HighestPitch = 89;

    public enum Space
    {
        World,
        Self,
    }

    public void ToggleActivation()
    {
        isActive = !isActive;
        if (isActive)
        {
            SetUp();
            OnActivate?.Invoke();
        }
        else
        {
            OnDeactivate?.Invoke();
        }
        Log.Info("KAVOR_CineCam: " + (isActive ? "Activated" : "Deactivated"));
    }

    public void Activate()
    {
        isActive = true;
        OnActivate?.Invoke();
    }

    public void Deactivate()
    {
        isActive = false;
        OnDeactivate?.Invoke();
    }

    public void SetOrbitAngles(Vector2 angles) => currentOrbitAngles = angles;

    public Vector2 GetOrbitAngles() => currentOrbitAngles;

    protected override void OnFirstFrame()
    {
        cam = Owner.GetInTree<Camera>();
        if (cam is null)
        {
            cam = Camera.Main;
            Log.Warning($"KAVOR_CineCam: no camera found on {Owner.Name}, using the main camera");
        }
        SetUp();
    }

    protected override void OnFrame()
    {
        if (Keyboard.Pressed(activationKey))
            ToggleActivation();
    }

    protected override void OnLateFrame()
    {
        if (!isActive)
            return;
        float dt = Clock.Delta;

        if (lookAtEnabled && lookAtTarget is not null)
        {
            Quaternion facing = Quaternion.Looking(lookAtTarget.Position - Transform.Position);
            Transform.Rotation = lookSmooth is > 0 and <= SnapSmoothness
                ? Quaternion.Slerp(Transform.Rotation, facing, Math.Clamp(lookSmooth * dt, 0, 1))
                : facing;
        }

        if (lookAtFOVEnabled && lookAtFOVTarget is not null && cam is not null)
            cam.FieldOfView += (ZoomFor(Vector3.Distance(Transform.Position, lookAtFOVTarget.Position)) - cam.FieldOfView)
                * Math.Clamp(lookSmooth * dt, 0, 1);

        if (translateEnabled)
            Transform.Position += (translateSpace == Space.Self ? Transform.Rotation * translateSpeed : translateSpeed) * dt;

        if (rotateEnabled)
            Transform.Turn(rotateSpeed * dt);

        if (orbitEnabled && orbitTarget is not null)
            Orbit(orbitTarget, dt);

        if (childEnabled && parentTarget is not null)
        {
            Transform.Position = parentTarget.PointToWorld(localOffset);
            Transform.LocalRotation = Quaternion.Euler(localRotation);
        }
    }

    /// <summary>The field of view for a distance: the near value up close, the far one far off, and between them in proportion.</summary>
    public float ZoomFor(float distance)
    {
        float t = lookAtFOVDistance.X == lookAtFOVDistance.Y ? 0
            : Math.Clamp((distance - lookAtFOVDistance.X) / (lookAtFOVDistance.Y - lookAtFOVDistance.X), 0, 1);
        return lookAtFOVValue.X + (lookAtFOVValue.Y - lookAtFOVValue.X) * t;
    }

    private void Orbit(Transform target, float dt)
    {
        currentOrbitAngles = orbitAutoSpeed == Vector2.Zero ? Vector2.Zero : currentOrbitAngles + orbitAutoSpeed * dt;
        currentOrbitAngles.X = Math.Clamp(currentOrbitAngles.X, -HighestPitch, HighestPitch);
        Transform.Rotation = Quaternion.Euler(orbitAxis.X + currentOrbitAngles.X, orbitAxis.Y + currentOrbitAngles.Y, 0);
        Transform.Position = target.Position - Transform.Forward * orbitOffset.Z + Transform.Right * orbitOffset.X
            + Vector3.Up * orbitOffset.Y;
    }

    /// <summary>Starts the orbit from where the rig stands round its target.</summary>
    private void SetUp()
    {
        if (!orbitEnabled || orbitTarget is null)
            return;
        Vector3 away = Transform.Position - orbitTarget.Position;
        currentOrbitAngles = away.IsNear(Vector3.Zero) ? Vector2.Zero
            : new Vector2(Vector3.Angle(away, Vector3.Forward), Vector3.Angle(away, Vector3.Right));
    }
}
