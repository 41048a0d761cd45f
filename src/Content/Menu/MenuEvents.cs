using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Effects;

namespace MoltriZevrin.Content.Menu;

/// <summary>The live events that the studio can switch on for the menu's rooftop, each dressing it in its own way.</summary>
public static class MenuEvents
{
    /// <summary>The name the studio's server sends for the lantern week on the canal.</summary>
    public const string LanternNight = "Lantern Night";

    private const int SkyLanterns = 60;

    private static readonly Color[] Paper = [Color.Hex(0xffb347), Color.Hex(0xff8a3d), Color.Hex(0xffd166), Color.Hex(0xff6f59)];

    public static EventManager AddTo(SceneDraft scene)
    {
        SceneObject lanterns = Lanterns(scene.Add("Lantern Night"));
        lanterns.Active = false;
        return scene.Add("Events").Add(new EventManager
        {
            events = [new EventManager.SingleEvent(LanternNight, () => lanterns.Active = true)],
        });
    }

    /// <summary>Paper lanterns rising from the canal quarter over the city ahead of the hero, thinning out as they climb.</summary>
    private static SceneObject Lanterns(SceneObject root)
    {
        var dice = new Dice(2612);
        for (int i = 0; i < SkyLanterns; i++)
        {
            float ahead = dice.Range(14f, 190f), spread = ahead * 0.6f, climb = dice.Value() * dice.Value();
            Vector3 at = MenuSet.NearHero(dice.Range(-spread, spread), -3 + climb * (8 + ahead * 0.25f), ahead);
            Lantern(root, $"Sky Lantern {i}", at, dice.Pick(Paper), dice.Range(0.7f, 1.3f) * (1 + ahead / 120));
        }

        return root;
    }

    private static void Lantern(SceneObject root, string name, Vector3 at, Color paper, float size)
    {
        SceneObject lantern = root.AddChild(name, at);
        lantern.Add(new Halo { Material = EffectMaterials.Glow(paper, 3.5f), Size = size * 1.4f });
        MeshRenderer body = lantern.AddModel("Paper", Primitives.Cube, Material.Lit(paper).With(lit => lit.Emission = paper * 1.6f));
        body.Transform.LocalScale = new Vector3(0.22f, 0.3f, 0.22f) * size;
    }
}
