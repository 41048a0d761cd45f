/*
 * Builds the enemy templates in layers. Body puts the parts common to all of them on the root and
 * returns the EnemyNPC, then Melee or Shooter adds the way of fighting, and the Bruiser and
 * Hatchling templates last overwrite what makes them differ. That order matters, because a later
 * step replaces values that an earlier one set.
 */
using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.Figures;
using MoltriZevrin.Content.Sounds;

namespace MoltriZevrin.Content.Enemies;

/// <summary>
/// The gang's members as templates: each a figure with its controller, capsule, legs on the walkable ground, voice and way of fighting.
/// </summary>
public static class Thugs
{
    /// <summary>
    /// Positions in the _hitBoxs array that EnemyDirector.AddTo fills in the order Fist, Claw,
    /// Swipe; reordering either side alone gives enemies the wrong reach.
    /// </summary>
    public const int FistReach = 0, ClawReach = 1, SwipeReach = 2;

    private const float Radius = 0.4f;
    private const float Height = 1.8f;

    /// <summary>A brawler in one of the gang's colours, drawn from the director's skins.</summary>
    public static Template<EnemyNPC> Brawler { get; } = new("Brawler", root =>
        Melee(Body(root, ThugFigures.Brawlers[0], EnemyGraph.Brawler, variation: 0), EnemyGraph.Brawler));

    /// <summary>The big one: slower, harder to put down and harder hitting.</summary>
    public static Template<EnemyNPC> Bruiser { get; } = new("Bruiser", root =>
    {
        EnemyNPC enemy = Melee(Body(root, ThugFigures.Bruiser, EnemyGraph.Brawler, variation: -1, speed: 3), EnemyGraph.Brawler);
        (enemy.health, enemy.attackPower) = (160, (16, 26));
        return enemy;
    });

    /// <summary>A gunman who keeps his distance and throws grenades.</summary>
    public static Template<EnemyNPC> Gunman(int colour) => colour == 0 ? RedGunman : MossGunman;

    /// <summary>A reptile hatchling: small, quick, and it bites.</summary>
    public static Template<EnemyNPC> Hatchling { get; } = new("Hatchling", root =>
    {
        EnemyNPC enemy = Melee(Body(root, ThugFigures.Hatchling, EnemyGraph.Hatchling, variation: -1, speed: 4.5f), EnemyGraph.Hatchling);
        (enemy.enemyType, enemy.health, enemy.HitBoxIndex, enemy.attackPower) = (EnemyNPC.EnemyType.Reptile, 60, ClawReach, (8, 14));
        (enemy._hurtSFX, enemy._effortSFX) = (ReptileSounds.BroodHurt, ReptileSounds.BroodEffort);
        // Body gave every figure its left hand as the grenade point, so it has to be cleared after
        // that call.
        enemy._granadePoint = null;
        enemy.SnapRadiusOffset = new(1.4f, 0.05f);
        return enemy;
    });

    /// <summary>
    /// Gunman returns this one for colour 0 and MossGunman for any other number. Both templates are
    /// named "Gunman", so the name does not tell them apart.
    /// </summary>
    private static Template<EnemyNPC> RedGunman { get; } = new("Gunman", root => Shooter(root, ThugFigures.Gunmen[0]));

    private static Template<EnemyNPC> MossGunman { get; } = new("Gunman", root => Shooter(root, ThugFigures.Gunmen[1]));

    /// <summary>
    /// The graph must be the one given to Body, since the attacks are looked up in it while the
    /// animator plays Body's. Health is not set here, so a Brawler keeps the EnemyNPC default.
    /// </summary>
    private static EnemyNPC Melee(EnemyNPC enemy, AnimationGraph graph)
    {
        (enemy.type, enemy.attackRadius, enemy._idleRange) = (EnemyNPC.Type.Melee, 8, new(3, 6));
        enemy.Owner.Add(new MeleeThug { _attacks = EnemyGraph.AttacksOf(graph) });
        return enemy;
    }

    private static EnemyNPC Shooter(SceneObject root, Figure figure)
    {
        // Body comes first because the pistol hangs from a bone reached through enemy._anim. Body
        // does not assign that field, so it must be filled by the time the EnemyNPC has been
        // added.
        EnemyNPC enemy = Body(root, figure, EnemyGraph.Gunman, variation: -1);
        (enemy.type, enemy.attackRadius, enemy._idleRange, enemy.health) = (EnemyNPC.Type.Shooter, 0, new(10, 18), 80);
        ShooterLine line = Weapons.AddPistol(enemy._anim.Bone(HumanBone.RightHand)!, out ParticleEmitter muzzle);
        root.Add(new ShooterThug { Line = line, Muzzle = muzzle, RaycastPivot = new(0, 1.45f, 0.4f) });
        return enemy;
    }

    private static EnemyNPC Body(SceneObject root, Figure figure, AnimationGraph graph, int variation, float speed = 3.5f)
    {
        root.Layer = Layers.Enemy;
        Animator animator = root.Add(new Animator { Graph = graph });
        SkinnedRenderer skin = figure.AddTo(root);
        skin.Material.OutlineColor = Color.Hex(0xff2030);
        // The centre is half the height, 0.9, so the capsule runs from the root's origin up to
        // 1.8. The agent below takes the same radius and height, which keeps collision and path
        // finding in agreement.
        root.Add(new CapsuleCollider { Center = Vector3.Up * Height / 2, Radius = Radius, Height = Height });
        NavigationAgent agent = root.Add(new NavigationAgent { Radius = Radius, Height = Height, Speed = speed });
        root.AddSound(null, 0.9f, range: 40);
        return root.Add(new EnemyNPC
        {
            agent = agent,
            _skin = skin,
            VariationID = variation,
            _granadePoint = animator.Bone(HumanBone.LeftHand),
            _hurtSFX = CombatSounds.ThugHurt,
            _effortSFX = CombatSounds.ThugEffort,
        });
    }
}
