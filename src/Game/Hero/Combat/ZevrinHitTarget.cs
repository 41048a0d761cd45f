namespace MoltriZevrin.Game.Hero;

/// <summary>Anything the hero fights.</summary>
public abstract class ZevrinHitTarget : Component
{
    public int health = 100;

    /// <summary>Whether a killing blow on a long enough combo becomes a finisher.</summary>
    public bool ReceiveFinisher = true;

    /// <summary>Its y lifts the snap target.</summary>
    public Vector2 SnapRadiusOffset = new(2, 0.1f);

    public event Action? OnTakeDamage;

    public Vector3 SnapTarget => Transform.Position + Vector3.Up * SnapRadiusOffset.Y;

    protected void RaiseTakeDamage() => OnTakeDamage?.Invoke();
}
