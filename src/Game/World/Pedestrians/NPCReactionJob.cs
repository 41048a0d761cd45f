namespace MoltriZevrin.Game.World;

/// <summary>Works out how a pedestrian takes the hero's presence: stepping aside, waving or cowering.</summary>
public readonly struct NPCReactionJob(NPCRenderer crowd, Vector3 hero, Vector3 scarePoint, float scareDistance)
{
    private const float TouchingDistance = 0.5f;
    private const float InFrontCosine = 0.55f;

    /// <summary>The pose to strike, or null to carry on as before.</summary>
    public NPCRenderer.NPCState? React(Vector3 position, Vector3 forward)
    {
        if (Vector3.DistanceSquared(position, scarePoint) < scareDistance * scareDistance)
            return NPCRenderer.NPCState.Scare;

        Vector3 away = position - hero;
        float distance = away.Length();
        bool waves = distance < crowd.waveDistance
            && (distance < TouchingDistance || Vector3.Dot(away / distance, forward) < -InFrontCosine);
        return waves ? NPCRenderer.NPCState.Wave : null;
    }

    public Vector3 Push(Vector3 position)
    {
        Vector3 away = position - hero;
        float distance = away.Length();
        if (distance >= crowd.pushRadius)
            return position;

        return position + (away with { Y = 0 }).Normalized * crowd.pushStrength * (1 - distance / crowd.pushRadius);
    }
}
