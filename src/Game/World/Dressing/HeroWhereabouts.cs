namespace MoltriZevrin.Game.World;

/// <summary>Where the street life takes the hero to be; in a scene without one, it reacts to the camera instead.</summary>
internal static class HeroWhereabouts
{
    public static Vector3 Position(Camera camera) => camera.Transform.Position;

    public static Vector3 Hips(Camera camera) => camera.Transform.Position;
}
