namespace MoltriZevrin.Game.Missions;

/// <summary>
/// One ring of a traversal course. Waiting rings are small and red; the next one to pass grows to full size in orange with its logo
/// turning, and bursts when the hero flies through it.
/// </summary>
public sealed class ChallengeCheckpoint : Component, ITriggerListener
{
    private static readonly ShaderKey _Main = "_MainColor", _Rim = "_RimColor";

    // The ring's mesh is a hundredth of its size: a waiting ring stands at half size, a ready one at full.
    private const float RingLeast = 50, RingGrowth = 50, LogoSize = 100;
    private const float ReadyEasing = 5;

    public required ParticleEmitter particles;
    public required SceneObject checkpointObject;
    public required SceneObject logoObject;
    public float rotateSpeed = 10;
    public bool ready;

    public Color _defaultMain = new(1, 0.449f, 0, 1);
    public Color _defaultRim = new(1, 0.7764706f, 0, 1);
    public Color _redMain = new(0.5529412f, 0, 0.03148663f, 1);
    public Color _redRim = new(1, 0.01775982f, 0, 1);

    private float _timer;
    private Material? _mat;

    public event Action<ChallengeCheckpoint>? OnCheckpointReached;

    /// <summary>Back to a waiting ring, shown but shrunk to nothing until it eases in.</summary>
    public void Reset()
    {
        checkpointObject.Active = logoObject.Active = true;
        checkpointObject.Transform.LocalScale = logoObject.Transform.LocalScale = Vector3.Zero;
        (ready, _timer) = (false, 0);
    }

    public void OnEntered(Collider other)
    {
        if (!ready || !logoObject.Active || other.Owner.Tag != Tags.Player)
            return;
        checkpointObject.Active = logoObject.Active = false;
        particles.Play();
        particles.Owner.Get<SoundSource>()?.Play();
        OnCheckpointReached?.Invoke(this);
    }

    protected override void OnWake()
    {
        MeshRenderer logo = logoObject.Require<MeshRenderer>();
        _mat = logo.Material = logo.Material.Copy();
        checkpointObject.Require<MeshRenderer>().Material = _mat;
    }

    protected override void OnFrame()
    {
        if (!checkpointObject.Active)
            return;
        if (ready)
            logoObject.Transform.LocalRotation *= Quaternion.Euler(0, rotateSpeed * Clock.Delta, 0);
        _timer += ((ready ? 1 : 0) - _timer) * Scalar.Clamp01(ReadyEasing * Clock.Delta);

        float w = Scalar.Clamp01(_timer);
        checkpointObject.Transform.LocalScale = new Vector3(RingLeast + RingGrowth * w);
        logoObject.Transform.LocalScale = new Vector3(LogoSize * w);
        _mat?.SetColor(_Main, Color.Lerp(_redMain, _defaultMain, w));
        _mat?.SetColor(_Rim, Color.Lerp(_redRim, _defaultRim, w));
    }
}
