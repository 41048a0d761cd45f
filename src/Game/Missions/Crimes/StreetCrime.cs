namespace MoltriZevrin.Game.Missions;

/// <summary>What every kind of street crime shares: the marker that calls the hero to it, and the one way it goes once over.</summary>
public abstract class StreetCrime : Component
{
    private const int AlertSound = 16;

    private WaypointInstance? _waypoint;
    private bool _hidesPedestrians;

    protected static GameManager Hub => GameManager.Current;

    /// <summary>Removes the crime at once, and frees the generator to count down to the next.</summary>
    public void DestoryCrime()
    {
        TakeDownWaypoint();
        OnRemoving();
        if (CrimeGen.Instance is { } generator)
        {
            generator.AlreadySpawned = false;
            generator.ResetTimer();
        }

        if (_hidesPedestrians)
            Hub.ResetNPC_Hider();
        Owner.Destroy();
    }

    /// <summary>What this kind of crime gives back before it goes: the enemies it registered, the hero it holds.</summary>
    protected abstract void OnRemoving();

    /// <summary>Marks the crime on the map and over the street, pulses the mark once, and sounds the alert.</summary>
    protected void Announce(int kind, Color color)
    {
        _waypoint = Hub.CreateWaypoint(kind, Transform.Position, color);
        _waypoint.SetVisible(true, true);
        _waypoint.IndicateOnce();
        Hub.PlayUISound(AlertSound);
    }

    protected void TakeDownWaypoint() => _waypoint.OrNull()?.DestoryWaypoint();

    /// <summary>Clears the street of passers-by round the crime while it lasts.</summary>
    protected void HidePedestrians(float radius)
    {
        Hub.SetNPC_Hider(Transform.Position, radius);
        _hidesPedestrians = true;
    }

    /// <summary>A crime that is over goes once the camera is far from it and looking elsewhere.</summary>
    protected void RemoveOnceOutOfSight()
    {
        if (Camera.Main is { } camera && CrimeGen.IsFarAndUnseen(camera.Transform, Transform.Position))
            DestoryCrime();
    }
}
