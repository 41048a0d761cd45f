namespace MoltriZevrin.Content.City;

/// <summary>
/// What the city offers a traceur beyond its walls and roofs: perches, zip routes, slingshots, hurdles, updrafts, cradles and trees to
/// swing from.
/// </summary>
public static class Playground
{
    /// <summary>How far apart a slingshot and its hurdles stand.</summary>
    private const float Apart = 14;

    /// <summary>Returns the object that holds it all.</summary>
    public static SceneObject Add(SceneDraft scene, CityPlan plan)
    {
        var root = scene.Add("Playground");
        ZipRoutes.Add(Perches.Add(root.AddChild("Perches"), plan), plan);
        var materials = new CityMaterials();
        foreach (var block in plan.Blocks.Where(block => block.Use is BlockUse.Park or BlockUse.Square))
        {
            if (block.Use == BlockUse.Park)
                ParkTrees.Add(root.AddChild("Park trees"), block, materials.Tree);
            var ground = OpenSpots(block).ToArray();
            if (ground.Length < 3)
                continue;
            // Each with room of its own, so that one can be run at without meeting another.
            var sling = Slingshots.Aimed(plan, ground);
            var updraft = Updrafts.Clearest(block, ground.Where(spot => Vector3.Distance(spot.Position, sling.Position) >= Apart)
                .DefaultIfEmpty(ground[^1]));
            var hurdles = ground.FirstOrDefault(spot => Vector3.Distance(spot.Position, sling.Position) >= Apart
                && Vector3.Distance(spot.Position, updraft.Position) >= Apart, ground[1]);
            Slingshots.Add(root.AddChild("Slingshot"), sling, materials.Building);
            Hurdles.Add(root.AddChild("Hurdles"), hurdles, materials.Building);
            Updrafts.Add(root.AddChild("Updraft"), updraft, materials.Building);
        }

        // A smaller plan than the usual one may not reach every cradle's tower.
        foreach (var (column, row) in Cradles.Towers.Where(tower => Math.Max(Math.Abs(tower.Column), Math.Abs(tower.Row)) <= plan.Radius))
            Cradles.Add(root.AddChild("Cradle"), plan[column, row], materials.Building);
        return root;
    }

    /// <summary>Ground in the block that is clear for a few metres round, from near its middle outward, facing the city's heart.</summary>
    private static IEnumerable<Place> OpenSpots(CityBlock block)
    {
        const float Clearance = 5;
        var inward = (Vector3.Zero - block.Centre).Flat.Normalized;
        if (inward == Vector3.Zero)
            inward = Vector3.Back;
        for (var ring = 1; ring <= 5; ring++)
        {
            for (var step = 0; step < 12; step++)
            {
                var spot = block.Centre + Quaternion.Around(Vector3.Up, step * 30) * new Vector3(0, 0, ring * 8);
                if (block.IsOpen(spot, Clearance))
                    yield return new Place(spot with { Y = Duskmere.PavementLevel }, inward);
            }
        }
    }
}
