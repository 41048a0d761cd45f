namespace MoltriZevrin.Game.Common;

/// <summary>Paints a set of renderers in one colour drawn from a list, then removes itself.</summary>
public sealed class RandomMaterialColor : Component
{
    public required Color[] Colors;
    public required Renderer[] Renderers;

    protected override void OnFirstFrame()
    {
        Color color = Dice.Shared.Pick(Colors);
        foreach (Renderer renderer in Renderers)
            renderer.Material = renderer.Material.Copy().With(material => material.Color = color);

        DestroyComponent();
    }
}
