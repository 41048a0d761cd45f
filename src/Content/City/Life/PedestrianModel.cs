namespace MoltriZevrin.Content.City;

/// <summary>The four kinds of passer-by. Each part of the body is marked for the pedestrian shader, which poses and dresses it.</summary>
internal static class PedestrianModel
{
    public const int Count = 4;

    /// <summary>For each pose of Pedestrian.glsl in the order of its constants: its number and how many cycles it runs a second.</summary>
    public static readonly Vector3[] Poses = [new(0, 0.3f, 0), new(1, 0.85f, 0), new(2, 0.2f, 0), new(3, 0.25f, 0),
        new(4, 0.2f, 0), new(5, 0.4f, 0), new(6, 0.5f, 0), new(7, 0.4f, 0)];

    private enum Part
    {
        Body,
        ThighLeft,
        ThighRight,
        ShinLeft,
        ShinRight,
        UpperArmLeft,
        UpperArmRight,
        ForearmLeft,
        ForearmRight,
    }

    private enum Slot
    {
        Skin,
        Top,
        Bottom,
        Hair,
        Shoes,
        Accent,
    }

    /// <summary>0 wears a long coat, 1 a dress, 2 a jacket and cap, 3 a hat and scarf.</summary>
    public static Mesh Near(int model) => Build(model, sides: 8).ToMesh($"Pedestrian {model}");

    /// <summary>A few boxes in the same colours, standing.</summary>
    public static Mesh Far(int model)
    {
        var mesh = new MeshBuilder();
        Paint(mesh, model, Part.Body, Slot.Bottom).Taper(new(0, 0.05f, 0), new(0.36f, 0.22f), new(0.34f, 0.2f), model == 1 ? 0.9f : 0.87f);
        Paint(mesh, model, Part.Body, Slot.Top).Taper(new(0, 0.9f, 0), new(0.36f, 0.22f), new(0.46f, 0.26f), 0.56f);
        Paint(mesh, model, Part.Body, Slot.Skin).Box(new(0, 1.62f, 0), new(0.2f, 0.24f, 0.22f));
        Paint(mesh, model, Part.Body, Slot.Hair).Box(new(0, 1.77f, -0.01f), new(0.22f, 0.07f, 0.24f));
        return mesh.ToMesh($"Distant pedestrian {model}");
    }

    private static MeshBuilder Build(int model, int sides)
    {
        var mesh = new MeshBuilder();
        Paint(mesh, model, Part.Body, model == 1 ? Slot.Top : Slot.Bottom).Ellipsoid(new(0, 0.95f, 0), new(0.19f, 0.14f, 0.12f), sides);
        Paint(mesh, model, Part.Body, Slot.Top)
            .Cone(new(0, 0.95f, 0), new(0, 1.46f, 0), 0.16f, 0.2f, sides)
            .Ellipsoid(new(0, 1.43f, 0), new(0.24f, 0.08f, 0.13f), sides);
        Paint(mesh, model, Part.Body, Slot.Skin)
            .Cylinder(new(0, 1.46f, 0), new(0, 1.56f, 0), 0.055f, 6)
            .Ellipsoid(new(0, 1.64f, 0.01f), new(0.1f, 0.125f, 0.11f), sides);
        Paint(mesh, model, Part.Body, Slot.Skin).Box(new(0, 1.625f, 0.115f), new(0.03f, 0.05f, 0.04f));
        Paint(mesh, model, Part.Body, Slot.Shoes).BothSides(eye => eye.Box(new(0.037f, 1.66f, 0.104f), new(0.026f, 0.016f, 0.012f)));
        Paint(mesh, model, Part.Body, Slot.Hair).Dome(new(0, 1.66f, -0.01f), 0.11f, 0.11f, sides)
            .Ellipsoid(new(0, 1.63f, -0.04f), new(0.1f, 0.1f, 0.08f), sides);
        Dress(mesh, model, sides);

        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var left = side < 0;
            Vector3 At(float x, float y, float z) => new(side * x, y, z);
            var legs = model == 1 ? Slot.Skin : Slot.Bottom;
            Paint(mesh, model, left ? Part.ThighLeft : Part.ThighRight, legs)
                .Cone(At(0.1f, 0.95f, 0), At(0.1f, 0.5f, 0.02f), 0.085f, 0.06f, sides);
            Paint(mesh, model, left ? Part.ShinLeft : Part.ShinRight, legs)
                .Cone(At(0.1f, 0.5f, 0.02f), At(0.1f, 0.09f, 0), 0.06f, 0.042f, sides);
            Paint(mesh, model, left ? Part.ShinLeft : Part.ShinRight, Slot.Shoes)
                .BevelBox(At(0.1f, 0.045f, 0.05f), new(0.095f, 0.09f, 0.25f), 0.03f);

            var sleeve = model == 3 ? Slot.Accent : Slot.Top;
            Paint(mesh, model, left ? Part.UpperArmLeft : Part.UpperArmRight, Slot.Top)
                .Cone(At(0.2f, 1.44f, 0), At(0.22f, 1.14f, -0.02f), 0.055f, 0.045f, 6);
            Paint(mesh, model, left ? Part.ForearmLeft : Part.ForearmRight, model == 1 ? Slot.Skin : sleeve)
                .Cone(At(0.22f, 1.14f, -0.02f), At(0.22f, 0.9f, 0.0f), 0.045f, 0.035f, 6);
            Paint(mesh, model, left ? Part.ForearmLeft : Part.ForearmRight, Slot.Skin)
                .Ellipsoid(At(0.22f, 0.85f, 0.01f), new(0.032f, 0.06f, 0.045f), 6);
        }
        return mesh;
    }

    private static void Dress(MeshBuilder mesh, int model, int sides)
    {
        switch (model)
        {
            case 0:
                Paint(mesh, model, Part.Body, Slot.Top).Cone(new(0, 0.72f, 0), new(0, 1.0f, 0), 0.22f, 0.18f, sides);
                break;
            case 1:
                Paint(mesh, model, Part.Body, Slot.Top).Cone(new(0, 0.6f, 0), new(0, 1.02f, 0), 0.25f, 0.16f, sides);
                Paint(mesh, model, Part.Body, Slot.Hair).Ellipsoid(new(0, 1.6f, -0.06f), new(0.11f, 0.14f, 0.08f), sides);
                break;
            case 2:
                Paint(mesh, model, Part.Body, Slot.Accent).Dome(new(0, 1.7f, -0.005f), 0.112f, 0.07f, sides)
                    .Box(new(0, 1.705f, 0.1f), new(0.16f, 0.015f, 0.1f));
                break;
            default:
                Paint(mesh, model, Part.Body, Slot.Accent).Cylinder(new(0, 1.47f, 0), new(0, 1.53f, 0), 0.09f, sides);
                Paint(mesh, model, Part.Body, Slot.Hair).Cylinder(new(0, 1.71f, 0), new(0, 1.8f, 0), 0.1f, sides)
                    .Cylinder(new(0, 1.71f, 0), new(0, 1.725f, 0), 0.17f, sides);
                break;
        }
    }

    private static MeshBuilder Paint(MeshBuilder mesh, int model, Part part, Slot slot) =>
        mesh.Paint(Color.White, new Vector4((int)part, (int)slot, model, 0));
}
