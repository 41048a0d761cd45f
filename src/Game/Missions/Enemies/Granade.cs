namespace MoltriZevrin.Game.Missions;

/// <summary>A thrown grenade: it flies on an arc, lies ticking with a filling marker on the HUD, then blows up.</summary>
public sealed class Granade : Component
{
    public enum GranadeType { Generic, Reptile }

    private const float PropBlastRadius = 10;
    private const float EffectLift = 0.03f;
    private const float EffectSeconds = 3;

    public GranadeType Type;

    /// <summary>Metres a second along the straight line.</summary>
    public float speed = 10;

    /// <summary>The arc's peak above the straight line, in metres.</summary>
    public float arcHeight = 5;

    /// <summary>Seconds it ticks after landing.</summary>
    public float blastTime = 2;

    public float _timeBeat;

    /// <summary>The marker's fill; its parent is the marker, which goes onto the HUD.</summary>
    public required UIImage _granadeFill;

    public SoundSource? _tick;

    private UIRect? _granadeParent;

    private Minimap? minimap;

    /// <summary>Starts the flight from the grenade itself, so that it lands even if its thrower falls meanwhile.</summary>
    public void LaunchGranade(Vector3 a, Vector3 b) => StartRoutine(LaunchArc(a, b));

    public IEnumerator<Wait> LaunchArc(Vector3 _start, Vector3 _end)
    {
        float duration = Vector3.Distance(_start, _end) / speed;
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            Transform.Position = Arc(_start, _end, arcHeight, Math.Clamp(elapsed / duration, 0, 1));
            yield return Wait.NextFrame;
        }

        Transform.Position = _end;
        _tick?.Play();
        for (float elapsed = 0; elapsed < blastTime;)
        {
            elapsed += Clock.Delta;
            _timeBeat = Math.Clamp(elapsed / blastTime, 0, 1);
            yield return Wait.NextFrame;
        }

        Blast(_end);
    }

    /// <summary>The point a share of the way along a throw, lifted so that the arc peaks halfway.</summary>
    public static Vector3 Arc(Vector3 start, Vector3 end, float height, float k) =>
        start + (end - start) * k + Vector3.Up * ((k - k * k) * 4 * height);

    protected override void OnFirstFrame()
    {
        _granadeParent = _granadeFill.Rect.Parent;
        minimap = GameManager.Instance?.Minimap;
        if (_granadeParent is not null && minimap is not null)
            _granadeParent.Transform.SetParent(minimap._waypointPanel, keepWorldPlace: false);
    }

    protected override void OnLateFrame()
    {
        if (_granadeParent is null || minimap.OrNull() is not { } hud)
            return;

        hud.ScreenUIPosition(Transform.Position, out Vector3 point, out float angle);
        _granadeParent.ScreenPosition = point.XY;
        _granadeParent.Angle = float.RadiansToDegrees(angle);
        _granadeParent.Transform.LocalScale = new(1 + 0.1f * (MathF.Sin(15 * Clock.Time) + 1));
        _granadeFill.Fill = _timeBeat;
    }

    protected override void OnDestroy()
    {
        if (_granadeParent.Exists())
            _granadeParent.Owner.Destroy();
    }

    private void Blast(Vector3 at)
    {
        GameManager hub = GameManager.Current;
        var effect = (Type == GranadeType.Reptile ? hub.greenExplosion : hub.explosion)
            .Spawn(at + Vector3.Up * EffectLift, Quaternion.Identity);
        effect.Play();
        effect.Owner.Destroy(EffectSeconds);
        hub.CameraShakeOnce(GameManager.HeavyShake);
        hub.zevrin.combat.GetExploaded(Transform.Position, 1);
        DamageProp.DoExplosion(Transform.Position, PropBlastRadius);
        Owner.Destroy();
    }
}
