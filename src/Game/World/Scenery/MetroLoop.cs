/*
 * Spaces the parts once along a normalised direction, then moves them each frame by equal steps
 * and wraps each by one loop length, so the gaps survive the jump. Direction and spacing are read
 * only on the first frame, speed on every one.
 */
namespace MoltriZevrin.Game.World;

/// <summary>Runs evenly spaced cars endlessly along one direction, each jumping back when it reaches the far end.</summary>
public sealed class MetroLoop : Component
{
    public required Transform[] parts;
    public float distances = 20;
    public float speed = 5;
    public Vector3 direction = Vector3.UnitZ;

    private float loopLength;
    private Vector3 dirNorm;

    protected override void OnFirstFrame()
    {
        dirNorm = direction.Normalized;
        loopLength = distances * parts.Length;
        for (int i = 0; i < parts.Length; i++)
            parts[i].LocalPosition = dirNorm * distances * i;
    }

    protected override void OnFrame()
    {
        foreach (Transform car in parts)
        {
            Vector3 position = car.LocalPosition + dirNorm * speed * Clock.Delta;
            // Since dirNorm has length one, this is the distance along the line: four cars 20
            // apart loop over 80, so one at 80.5 returns to 0.5.
            float along = Vector3.Dot(position, dirNorm);
            if (along >= loopLength)
                position -= dirNorm * loopLength;
            else if (along < 0)
                position += dirNorm * loopLength;

            car.LocalPosition = position;
        }
    }
}
