namespace MoltriZevrin.Game.World;

/// <summary>Scores places for a flock to sit: near and ahead of the camera is best, then close behind it.</summary>
public readonly struct ScoreSpawnPointsJob(Vector3 cameraPosition, Vector3 cameraForward, float safeZoneDistance)
{
    private const float DistancePenalty = 0.0001f;

    public float Score(Vector3 point)
    {
        Vector3 offset = point - cameraPosition;
        float distance = offset.Length();
        float ahead = Vector3.Dot(offset.Normalized, cameraForward);
        return ahead < 0 && distance <= safeZoneDistance ? 1 - distance / safeZoneDistance : ahead - DistancePenalty * distance * distance;
    }
}
