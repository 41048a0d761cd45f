namespace MoltriZevrin.Game.World;

/// <summary>A box of falling snow or rain that wraps around whatever it follows.</summary>
public sealed class GPUParticleEmitter : Component
{
    /// <summary>Reads each flake's position and size from "_ParticleData".</summary>
    public required Material particleMaterial;
    public Mesh? quadMesh;
    public Transform? followTransform;
    public int batchSize = 500;
    public bool unscaledTime = true;
    public int particleCount = 5000;
    public Vector3 emitterSize = new(20);
    public float fallSpeed = 1;
    public float windSpeed = 0.5f;

    /// <summary>The sideways sway: frequency, then amplitude.</summary>
    public Vector2 noise = new(0.3f, 0.05f);
    public Vector2 speedRange = new(0.2f, 1);
    public Vector2 sizeRange = new(0.05f, 0.15f);

    private readonly PropertyBlock mpb = new();
    private float[] speeds = [];
    private Vector4[] instanceData = [];
    private Matrix4x4[] matrices = [];

    /// <summary>Each flake's position, with its size in the fourth place.</summary>
    public ReadOnlySpan<Vector4> Flakes => instanceData;

    private Vector3 Centre => (followTransform ?? Transform).Position;

    protected override void OnFirstFrame()
    {
        speeds = new float[particleCount];
        instanceData = new Vector4[particleCount];
        matrices = new Matrix4x4[batchSize];
        Dice dice = Dice.Cosmetic;
        for (int i = 0; i < particleCount; i++)
        {
            Vector3 place = new(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f));
            speeds[i] = dice.Range(speedRange.X, speedRange.Y);
            instanceData[i] = new Vector4(Centre + place * emitterSize, dice.Range(sizeRange.X, sizeRange.Y));
        }
    }

    protected override void OnFrame()
    {
        var job = new SnowJob(unscaledTime ? Clock.RealDelta : Clock.Delta, fallSpeed, windSpeed, noise, emitterSize, Centre);
        for (int i = 0; i < instanceData.Length; i++)
            instanceData[i] = new Vector4(job.Move(instanceData[i].AsVector3(), speeds[i]), instanceData[i].W);

        for (int first = 0; first < instanceData.Length; first += batchSize)
            DrawBatch(instanceData.AsSpan(first, Math.Min(batchSize, instanceData.Length - first)));
    }

    private void DrawBatch(ReadOnlySpan<Vector4> flakes)
    {
        for (int i = 0; i < flakes.Length; i++)
            matrices[i] = Matrix4x4.CreateScale(flakes[i].W) with { Translation = flakes[i].AsVector3() };

        mpb.SetVectors("_ParticleData", flakes);
        Graphics.DrawInstanced(quadMesh ?? Primitives.Quad, 0, particleMaterial, matrices.AsSpan(0, flakes.Length), mpb);
    }

    /// <summary>Moves one flake and brings it back in through the opposite face when it leaves the box.</summary>
    private readonly struct SnowJob(float dt, float fallSpeed, float windSpeed, Vector2 noiseData, Vector3 emitterSize, Vector3 worldCenter)
    {
        public Vector3 Move(Vector3 position, float speed)
        {
            position.Y -= speed * fallSpeed * dt;
            if (noiseData.X > 0)
                position.X += noiseData.Y * MathF.Sin(dt * noiseData.X * (position.Z + position.Y));

            position.Z += speed * windSpeed * dt;

            // Wrapping by whole boxes keeps the weather with a camera that cuts across the city.
            return position - emitterSize * Vector3.Round((position - worldCenter) / emitterSize);
        }
    }
}
