namespace MoltriZevrin.Game.Common;

/// <summary>A prop that a blast dents, throws or destroys, and that clatters when it hits something hard.</summary>
public sealed class DamageProp : Component, IImpactListener
{
    private const float WeakestBlast = 400;
    private const float StrongestBlast = 800;
    private const float BlastRadius = 50;
    private const float LeastLift = 0.1f;
    private const float MostLift = 0.5f;

    /// <summary>The damaged looks; none for a prop that only moves.</summary>
    public Mesh[] DamagedMesh = [];

    public Template<SceneObject>? DamageParticle;
    public bool DestroyAfterHit;
    public int lastMesh;

    /// <summary>The slowest collision that makes a sound, in metres a second.</summary>
    public float MinMagnitude = 15;

    /// <summary>Damages the props within a radius, each once for every collider it has there.</summary>
    public static void DoExplosion(Vector3 from, float radius)
    {
        // Copied, because whatever the damage spawns may run an overlap of its own.
        foreach (var collider in PhysicsWorld.OverlapSphere(from, radius, LayerMask.All, Triggers.Include).ToArray())
            collider.Owner.Get<DamageProp>()?.OnDamage(from, 1);
    }

    public void OnDamage(Vector3 from, float forceMultiplier)
    {
        ShowDamage();
        if (Owner.Get<RigidBody>() is { } body)
        {
            var force = Dice.Shared.Range(WeakestBlast, StrongestBlast) * forceMultiplier;
            body.AddBlast(force, from, BlastRadius, Dice.Shared.Range(LeastLift, MostLift));
        }

        PlayImpactSFX();
        DamageParticle?.Spawn(Transform.Position, Quaternion.Identity);
        if (DestroyAfterHit)
            Owner.Destroy();
    }

    public void PlayImpactSFX() => Owner.Get<RandomAudioClip>()?.Play(-1);

    public void OnImpact(float speed)
    {
        if (speed >= MinMagnitude)
            PlayImpactSFX();
    }

    private void ShowDamage()
    {
        if (DamagedMesh.Length == 0)
            return;
        lastMesh = DamagedMesh.Length == 1 ? 0 : Utilities.RandomInt(ref lastMesh, 0, DamagedMesh.Length - 1);
        Owner.Require<MeshRenderer>().Mesh = DamagedMesh[lastMesh];
    }
}
