using static MoltriZevrin.Game.World.BlockManager;

namespace MoltriZevrin.Content.City;

/// <summary>
/// The city as a picture behind a menu: its real skyline, sky and fog, with nothing alive and detail only near the viewer.
/// </summary>
public static class CityBackdrop
{
    private const float CloseRange = 110;
    private const float NearRange = 260;

    /// <summary>The camera should be the main one and see 2,500 m; <see cref="CityLights.Grade"/> gives it the city's colours.</summary>
    /// <param name="viewpoint">About where the camera stands, such as <see cref="Places.HomeRoof"/>.</param>
    public static CityLighting Add(SceneDraft scene, Vector3 viewpoint, CustomLighting preset)
    {
        var (plan, materials, root) = (CityPlan.Standard, new CityMaterials(), scene.Add("Backdrop"));
        var grounds = plan.Designs.Select(CityBlocks.GroundOf).Distinct()
            .ToDictionary(ground => ground, ground => StreetGround.Of(ground.Quarter, ground.Use, kerbs: false));
        var builder = new MeshBuilder();
        foreach (var block in plan.Blocks)
        {
            var distance = Vector2.Distance(block.Centre.XZ, viewpoint.XZ);
            var detail = distance < CloseRange ? Quality.High : distance < NearRange ? Quality.Medium : Quality.Low;
            var place = root.AddChild("Block", block.Centre, block.Rotation);
            place.AddModel("Buildings", BlockModel.Of(block.Design).MeshAt(detail, builder), materials.Building);
            place.AddModel("Ground", grounds[CityBlocks.GroundOf(block.Design)], materials.Street, ShadowCasting.Off);
        }
        root.AddModel("Shore", Shore.Ground(), materials.Street, ShadowCasting.Off);

        var lighting = CityLights.Add(scene, materials, preset);
        lighting._useTimeBased = false;
        CityFabric.AddBay(scene, materials, lighting);
        return lighting;
    }
}
