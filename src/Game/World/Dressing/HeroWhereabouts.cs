namespace MoltriZevrin.Game.World;

/// <summary>Where the street life takes the hero to be; in a scene without one, it reacts to the camera instead.</summary>
internal static class HeroWhereabouts
{
    public static Vector3 Position(Camera camera) => Hero() is { } hero ? hero.Transform.Position : camera.Transform.Position;

    public static Vector3 Hips(Camera camera) => Hero() is { } hero ? hero._hips.Position : camera.Transform.Position;

    private static ZevrinController? Hero() => GameManager.Instance?.zevrin;
}
