namespace MoltriZevrin.Game.Missions;

/// <summary>A tracer that streaks from a gun to where its bullet ends; the hub keeps a few and reuses them in turn.</summary>
public sealed class BulletTrail : Component
{
    /// <summary>Metres a second.</summary>
    public float speed = 1;

    private Routine? _moveRoutine;

    private Trail _trail => field ??= Owner.Require<Trail>();

    public void StartMove(Vector3 from, Vector3 to)
    {
        Transform.Place(from, Quaternion.Looking(to - from));
        StartMove(Vector3.Distance(from, to));
    }

    public void StartMove(float distance)
    {
        _moveRoutine?.Stop();
        _moveRoutine = StartRoutine(MoveRoutine(distance / speed));
    }

    private IEnumerator<Wait> MoveRoutine(float duration)
    {
        // Off for one frame, so that the streak does not join up with the last shot.
        _trail.Emitting = false;
        _trail.Clear();
        yield return Wait.EndOfFrame;
        _trail.Emitting = true;
        for (float elapsed = 0; elapsed < duration; elapsed += Clock.Delta)
        {
            Transform.Position += Transform.Forward * (speed * Clock.Delta);
            yield return Wait.NextFrame;
        }

        Owner.Active = false;
    }
}
