namespace MoltriZevrin.Game.Shell;

public sealed partial class GameManager
{
    private const float TeleportLift = 0.1f;

    /// <summary>The city's special characters, whom the player may switch off; cutscenes may call them all out.</summary>
    public SceneObject[] _specialNPCs = [];

    /// <summary>Characters that cutscenes bring on and send away one by one.</summary>
    public SceneObject[] _subSpecialNPCs = [];

    public SceneObject? lensflare;

    public void SetLensflare(bool active) => lensflare?.Active = active;

    /// <summary>Shows every special character, or with false leaves them to the player's option.</summary>
    public void SetBG_Elements(bool _enable)
    {
        bool shown = _enable || GameOptions.GetSpecialNPC();
        foreach (SceneObject character in _specialNPCs)
            character.Active = shown;
    }

    public void SetSubBG_Elements(int index, bool _enable) => _subSpecialNPCs[index].Active = _enable;

    /// <summary>For the developers: puts the hero on the waypoint that was placed on the map.</summary>
    public void TeleportToWaypoint()
    {
        Vector3 target = Minimap._renderer.waypointWorldPosDebug;
        if (!target.IsNear(Vector3.Zero))
            zevrin.SetPositionForced(target + Vector3.Up * TeleportLift);
    }
}
