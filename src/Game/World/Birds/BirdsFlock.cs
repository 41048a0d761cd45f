/*
 * Runs one ground flock in two states, told apart by scared. While calm, it takes the seat that
 * BirdsRenderer offers and checks its distance from the hero against the scare range. Once scared,
 * it refuses seats and moves and shrinks its own birds, until they have vanished, the hero is
 * beyond resetDistance and its place lies behind the camera. Moves must be followed by
 * master.SetCoords, because the renderer draws stored copies of the birds' matrices.
 */
namespace MoltriZevrin.Game.World;

/// <summary>A few pigeons on the ground, which fly off from the hero and settle again once nobody is looking.</summary>
public sealed class BirdsFlock : Component
{
    private const float VanishedScale = 0.02f;

    public required BirdsRenderer master;
    public required int id;
    public bool scared;
    public Transform[] localCoords = [];

    /// <summary>The spot it last landed on, which stays its own while it is away.</summary>
    public Transform? parent;

    /// <summary>
    /// Starts at the maximum, so the flock takes no fright before its first measurement.
    /// </summary>
    private float distance = float.MaxValue;

    /// <summary>Makes the flock's birds and lays them out.</summary>
    public void Initialize()
    {
        localCoords = [.. Enumerable.Range(0, master.countPerFlocks).Select(i => Owner.AddChild($"{i}").Transform)];
        Randomize();
    }

    /// <summary>
    /// Copies the layout that all flocks share, which undoes the drift and shrinking of a flight.
    /// </summary>
    public void Randomize()
    {
        for (int i = 0; i < localCoords.Length; i++)
        {
            Transform layout = master.localCoords_Template[i];
            localCoords[i].LocalPosition = layout.LocalPosition;
            localCoords[i].LocalRotation = layout.LocalRotation;
            localCoords[i].LocalScale = layout.LocalScale;
        }

        master.SetCoords(id, BirdsRenderer.Pecking);
    }

    public void CalculateDistance(Vector3 _pos) => distance = Vector3.Distance(Transform.Position, _pos);

    public void SetPosition(Transform _t)
    {
        if (scared)
            return;

        Transform.Position = _t.Position;
        Transform.Rotation = _t.Rotation;
        parent = _t;
        master.SetCoords(id, BirdsRenderer.Pecking);
    }

    public void Scare()
    {
        if (scared)
            return;

        scared = true;
        master._featherParticle.Play(Transform.Position, Transform.Rotation, hasAudio: true);
    }

    protected override void OnLateFrame()
    {
        if (scared)
            FlyOff();
        else if (distance < master.scareDistanceAbs)
            Scare();
    }

    private void FlyOff()
    {
        // The step shortens the whole vector, so a scale of one, about 1.73 long, vanishes in some
        // 1.7 seconds.
        Vector3 scale = Vector3.MoveTowards(localCoords[0].LocalScale, Vector3.Zero, Clock.Delta);
        for (int i = 0; i < localCoords.Length; i++)
        {
            Transform bird = localCoords[i];
            // The direction is 6 long and the bird's factor 0.8 to 1.2, giving 4.8 to 7.2 units a
            // second along its own heading.
            bird.Position += Vector3.Transform(BirdsRenderer._flyDir, bird.Rotation) * master.localSpeed_Template[i] * Clock.Delta;
            bird.LocalScale = scale;
        }

        if (scale.X > VanishedScale || distance <= master.resetDistance)
            master.SetCoords(id, BirdsRenderer.Flying);
        else if (Camera.Main?.Transform is { } eye && Vector3.Dot(eye.Forward, Transform.Position - eye.Position) < 0)
            Settle();
    }

    private void Settle()
    {
        scared = false;
        Randomize();
        // Turns the spot, not the flock, because the next SetPosition copies the spot's rotation.
        parent?.Rotation = Quaternion.Euler(0, Dice.Cosmetic.Range(0f, 360f), 0);
    }
}
