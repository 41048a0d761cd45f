namespace MoltriZevrin.Game.Common;

/// <summary>Moves its object from one point to another, then jumps back and does it again.</summary>
public sealed class SimplePathLoop : Component
{
    private const float SamePointSquared = 1e-10f;

    private static UniqueRandomPicker<int>? UniqueCarColor;

    /// <summary>The start, given in the object's own space and held in the world's from the first frame on.</summary>
    public required Vector3 A;
    public required Vector3 B;
    public float speed = 3;
    public bool RandomStart = true;
    public float StartPoint;
    public bool RandomCarColor;

    /// <summary>Paints the object, if it is a car, in the next colour that no recent one has had.</summary>
    public void TryRandomCarColor()
    {
        if (Owner.Get<MeshRenderer>() is not { } body)
            return;

        UniqueCarColor ??= new UniqueRandomPicker<int>([.. TrafficRenderer.ColorIndex]);
        body.Properties = new PropertyBlock();
        body.Properties.SetFloat("_Index", UniqueCarColor.GetNext());
    }

    protected override void OnFirstFrame()
    {
        A = Transform.PointToWorld(A);
        B = Transform.PointToWorld(B);
        Transform.Position = Vector3.Lerp(A, B, RandomStart ? Dice.Shared.Value() : Scalar.Clamp01(StartPoint));
        if (RandomCarColor)
            TryRandomCarColor();

        if (Vector3.DistanceSquared(A, B) < SamePointSquared)
            DestroyComponent();
    }

    protected override void OnFixedStep()
    {
        Vector3 position = Vector3.MoveTowards(Transform.Position, B, speed * Clock.FixedStep);
        Transform.Position = Vector3.DistanceSquared(position, B) < SamePointSquared ? A : position;
    }
}
