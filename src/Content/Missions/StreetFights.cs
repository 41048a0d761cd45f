using MoltriZevrin.Content.Enemies;
using MoltriZevrin.Content.Sounds;

namespace MoltriZevrin.Content.Missions;

/// <summary>The street fights that break out in Duskmere: who stands where round the spot, facing inward.</summary>
public static class StreetFights
{
    private const float TriggerRadius = 25;

    /// <summary>Near the middle of a spot, since a spot on a pavement has walls a few metres to one side.</summary>
    private static readonly (Template<DamageProp> Prop, float Bearing, float Distance, int Level)[] ClutterAround =
        [(StreetProps.Crate, 60, 1.8f, 0), (StreetProps.Crate, 60, 1.8f, 1), (StreetProps.Drum, 185, 1.7f, 0),
            (StreetProps.Crate, 300, 1.9f, 0)];

    /// <summary>Three brawlers shaking somebody down on a corner.</summary>
    public static Template<SingleCrime> Corner { get; } = Fight("Corner Gang",
        (Thugs.Brawler, 0, 2.5f), (Thugs.Brawler, 120, 3), (Thugs.Brawler, 240, 2.5f));

    /// <summary>Two brawlers and a gunman who hangs back.</summary>
    public static Template<SingleCrime> Shakedown { get; } = Fight("Shakedown",
        (Thugs.Brawler, 30, 2.5f), (Thugs.Brawler, 150, 2.5f), (Thugs.Gunman(0), 270, 6));

    /// <summary>The big one and his crew, with cover from two guns.</summary>
    public static Template<SingleCrime> Crew { get; } = Fight("Crew",
        (Thugs.Bruiser, 0, 2), (Thugs.Brawler, 90, 3), (Thugs.Brawler, 200, 3), (Thugs.Gunman(0), 140, 7), (Thugs.Gunman(1), 300, 7));

    /// <summary>A dozen of them at once.</summary>
    public static Template<SingleCrime> Rumble { get; } = Fight("Rumble",
        [.. Enumerable.Range(0, 12)
            .Select(i => (i % 4 == 3 ? Thugs.Gunman(i % 2) : i == 0 ? Thugs.Bruiser : Thugs.Brawler, i * 30f, i % 4 == 3 ? 8f : 3.5f))]);

    /// <summary>Two brawlers guarding a clutch of reptile eggs, which hatch as the fight goes on.</summary>
    public static Template<SingleCrime> EggFight { get; } = new("Egg Fight", root =>
    {
        SingleCrime crime = Populate(root, (Thugs.Brawler, 60, 3), (Thugs.Brawler, 240, 3));
        crime.storyCrime = true;
        root.Add(new ReptileCrimeAdd { Reptile = Thugs.Hatchling, Egg = Eggs.Egg, EggEffect = Eggs.Burst });
        return crime;
    });

    /// <summary>The fights that the generator deals out in free play.</summary>
    public static Template<SingleCrime>[] Random => [Corner, Shakedown, Crew];

    private static Template<SingleCrime> Fight(string name, params (Template<EnemyNPC> Enemy, float Bearing, float Distance)[] gang) =>
        new(name, root => Populate(root, gang));

    /// <summary>Crates and a drum close in round the spot, between the gang, where grenades land among them.</summary>
    private static void Scatter(SceneObject root)
    {
        foreach ((Template<DamageProp> prop, float bearing, float distance, int level) in ClutterAround)
        {
            prop.Build(out SceneObject body);
            root.AddChild(body);
            body.Transform.LocalPosition = Quaternion.Euler(0, bearing, 0) * Vector3.Forward * distance
                + Vector3.Up * (StreetProps.CrateSize * (level + 0.5f));
            body.Transform.LocalRotation = Quaternion.Euler(0, bearing * 1.7f, 0);
        }
    }

    private static SingleCrime Populate(SceneObject root, params (Template<EnemyNPC> Enemy, float Bearing, float Distance)[] gang)
    {
        EnemyNPC[] enemies = [.. gang.Select(member =>
        {
            Quaternion bearing = Quaternion.Euler(0, member.Bearing, 0);
            EnemyNPC enemy = member.Enemy.Build(out SceneObject body);
            root.AddChild(body);
            body.Transform.LocalPosition = bearing * Vector3.Forward * member.Distance;
            body.Transform.LocalRotation = bearing * Quaternion.Euler(0, 180, 0);
            return enemy;
        })];
        Scatter(root);
        root.AddChild("Alarm").AddSound(CombatSounds.ThugEffort[0], 0.8f, range: 60).PlayOnEnable = true;
        return root.Add(new SingleCrime { _npcs = enemies, radius = TriggerRadius });
    }
}
