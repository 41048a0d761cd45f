namespace MoltriZevrin.Game.World;

/// <summary>Switches the rooms that the building shader draws behind the windows.</summary>
public sealed class InteriorMapping : Component
{
    public List<Material> materials = [];

    public static void SetInterior(Material mat, bool enabled)
    {
        mat.SetKeyword("_INTERIOR_ON", enabled);
    }

    public void SetInterior(bool enabled)
    {
        foreach (var material in materials)
            SetInterior(material, enabled);
    }
}
