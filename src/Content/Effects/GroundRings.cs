namespace MoltriZevrin.Content.Effects;

/// <summary>A ring of light lying on the ground, which shows a player where a place begins: a map tower's, a waypoint's.</summary>
public static class GroundRings
{
    public static Mesh Of(float radius, string name) => new MeshBuilder().Floor(Vector3.Zero, radius * 2, radius * 2).ToMesh(name);

    public static MeshRenderer AddTo(SceneObject ring, Mesh mesh, Color tint, float intensity) => ring.Add(new MeshRenderer
    {
        Mesh = mesh,
        Material = EffectMaterials.Light(EffectTextures.Ring, tint, intensity),
        Shadows = ShadowCasting.Off,
        ReceivesShadows = false,
    });
}
