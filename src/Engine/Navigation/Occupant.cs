namespace MoltriZevrin.Engine.Navigation;

/// <summary>An upright cylinder, standing on its object's position, that agents keep out of.</summary>
public abstract class Occupant : Component
{
    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2;

    private protected static List<Occupant> All { get; } = [];

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
