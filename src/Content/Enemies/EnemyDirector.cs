using MoltriZevrin.Content.Figures;

namespace MoltriZevrin.Content.Enemies;

/// <summary>The scene's enemy director, with the reach of each kind of enemy strike and the gang's skins.</summary>
public static class EnemyDirector
{
    public static ManageEnemies AddTo(SceneDraft scene)
    {
        SceneObject director = scene.Add("Enemy Director");
        return director.Add(new ManageEnemies
        {
            enemyFindRadius = 10,
            _hitBoxs = [Reach(director, "Fist", new(0, 1.1f, 1.1f), new(1.2f, 1.4f, 1.8f)),
                Reach(director, "Claw", new(0, 0.6f, 0.9f), new(1.2f, 1, 1.6f)),
                Reach(director, "Swipe", new(0, 1.4f, 3.6f), new(5, 3, 5.5f))],
            _thugVariations = [.. ThugFigures.Brawlers.Select(figure => figure.Material.MainTexture!)],
        });
    }

    /// <summary>A box that the director moves to a striking enemy, on a carrier of its own.</summary>
    private static HitBox Reach(SceneObject director, string name, Vector3 offset, Vector3 size)
    {
        SceneObject box = director.AddChild(name + " Reach").AddChild("Box", offset);
        box.Transform.LocalScale = size;
        return box.Add(new HitBox { m_LayerMask = Masks.Hero });
    }

    /// <summary>
    /// Low lets the player breathe between blows; high keeps them coming, pays better, and a brawler glows only as he swings, so
    /// that a dodge must follow at once. On every one a dodge begun when the glow shows is in time, as the first fight's lesson
    /// teaches; on high one begun a moment late may not be.
    /// </summary>
    public static DifficultyData[] Difficulties { get; } =
    [
        new()
        {
            Name = "Low", RewardRatio = 0.8f, MeleeCooldown = new(3, 4.5f), ShooterCooldown = new(7, 12), GlowLead = 0.35f,
            OffmeshWaitingTime = 9, OffmeshCooldown = 20,
        },
        new()
        {
            Name = "Medium", RewardRatio = 1, MeleeCooldown = new(2, 3), ShooterCooldown = new(4.5f, 8), GlowLead = 0.3f,
            OffmeshWaitingTime = 6, OffmeshCooldown = 15,
        },
        new()
        {
            Name = "High", RewardRatio = 1.3f, MeleeCooldown = new(0.6f, 1), ShooterCooldown = new(3, 5), GlowLead = 0,
            OffmeshWaitingTime = 4, OffmeshCooldown = 10,
        },
    ];
}
