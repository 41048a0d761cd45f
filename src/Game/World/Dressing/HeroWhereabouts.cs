namespace MoltriZevrin.Game.World;

/// <summary>Where the street life takes the hero to be; in a scene without one, it reacts to the camera instead.</summary>
internal static class HeroWhereabouts
{
    private static ZevrinController? _hero;

    public static Vector3 Position(Camera camera) => Hero() is { } hero ? hero.Transform.Position : camera.Transform.Position;

    public static Vector3 Hips(Camera camera) => Hero() is { } hero ? hero._hips.Position : camera.Transform.Position;

    private static ZevrinController? Hero() => _hero.Exists() ? _hero : _hero = GameManager.Instance?.zevrin;
}
