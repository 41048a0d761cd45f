namespace MoltriZevrin.Game.World;

/// <summary>A component that draws one kind of the city's dressing by instancing, just before the main camera culls.</summary>
public abstract class CityRenderer : Component
{
    protected override void OnEnable() => Camera.PreCull += HandlePreCull;

    protected override void OnDisable() => Camera.PreCull -= HandlePreCull;

    protected abstract void Draw();

    private void HandlePreCull(Camera camera)
    {
        if (camera.IsMain)
            Draw();
    }
}
