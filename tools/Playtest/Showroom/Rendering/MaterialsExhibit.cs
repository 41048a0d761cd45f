/*
 * Shows one arrangement of balls and panes under three kinds of light. Build sets the balls in
 * front and the panes behind them, with lamps that start switched off. Show takes the daylight
 * picture, sets the fog through global shader values, clears those again, and then darkens the sky
 * and swaps the sun for the lamps. The order matters, since nothing restores the daylight after
 * the last step.
 */
using SkiaSharp;

namespace MoltriZevrin.Playtest.Showroom;

/// <summary>The standard materials by day, by lamplight and in fog.</summary>
public sealed class MaterialsExhibit : Exhibit
{
    public override void Build(SceneDraft scene)
    {
        var yard = new Courtyard(scene, eye: new Vector3(0, 4.2f, -10), lookAt: new Vector3(0, 1, 2));
        AddBalls(yard);
        AddPanes(yard);

        // Both lamps hang under one root, so this one switch keeps them out of the first two
        // pictures, and Show can turn them on through the same object.
        SceneObject lamps = scene.Add("Lamps");
        lamps.Active = false;
        lamps.AddChild("Lantern", new Vector3(-3.5f, 2, -2))
            .Add(new Light { Kind = LightKind.Point, Color = Courtyard.Amber, Intensity = 3, Range = 7 });
        lamps.AddChild("Headlight", new Vector3(7, 3, -4), Quaternion.Euler(25, -40, 0))
            .Add(new Light { Kind = LightKind.Spot, Color = Color.Hex(0xbfdcff), Intensity = 4, Range = 18, SpotAngle = 50 });
    }

    public override void Show(Player player)
    {
        player.Picture("materials");

        Shader.Globals.SetColor("_FogColor", Color.Hex(0xe8c6ae));
        Shader.Globals.SetVector("_FogDistances", new Vector4(0, 45, 0, 3));
        Shader.Globals.SetVector("_Miscs", new Vector4(0.8f, 0.6f, 1, 0));
        player.Picture("materials-fog");
        // Global values reach beyond a single material, so without this the fog would still be in
        // the picture by lamplight.
        Shader.Globals.Clear();

        Atmosphere night = SceneGraph.Require<Atmosphere>();
        night.AmbientColor = Color.Hex(0x2c3552);
        // The tint is set only if there is a sky material, and is skipped otherwise.
        night.Sky?.Color = Color.Hex(0x222c50);
        // Inactive lights are included, or the lamps would not be found. Each light switches its
        // topmost object: for the lamps that is their shared root, which goes on, and for the sun
        // its own object, which goes off.
        foreach (Light light in SceneGraph.FindAll<Light>(includeInactive: true))
            light.Transform.Root.Owner.Active = light.Kind != LightKind.Sun;
        player.Picture("materials-lamps");
    }

    private static void AddBalls(Courtyard yard)
    {
        Material[] materials =
        [
            Material.Lit(Courtyard.Brick),
            Material.Lit(Courtyard.Teal).With(glaze => glaze.Smoothness = 0.8f),
            Material.Lit(Courtyard.Amber).With(gold => (gold.Smoothness, gold.Metallic) = (0.65f, 1)),
            Material.Lit(Courtyard.Charcoal).With(suit => (suit.Smoothness, suit.Rim) = (0.45f, Color.Hex(0x9fc4ff))),
            Material.Lit(Color.White).With(inked => (inked.OutlineWidth, inked.OutlineColor) = (0.04f, Courtyard.Charcoal)),
            Material.Lit(Courtyard.Charcoal).With(lamp => lamp.Emission = new Color(3, 0.9f, 0.3f)),
        ];
        // Six balls at x = -5.5 to 5.5. They are 1.6 across and 2.2 apart, which leaves gaps of
        // 0.6.
        foreach ((int index, Material material) in materials.Index())
            yard.Ball(material, (index - 2.5f) * 2.2f, -1);
    }

    private static void AddPanes(Courtyard yard)
    {
        // One texture serves two of the panes: the first cuts its surface by it, the third glows
        // in its pattern.
        Texture lattice = Texture.Paint(256, 256, PaintLattice);
        Material[] materials =
        [
            Material.Lit(Courtyard.Brick).With(cut => (cut.MainTexture, cut.Cutoff, cut.Sides) = (lattice, 0.5f, VisibleSides.Both)),
            Material.Lit(Courtyard.Teal with { A = 0.5f }).With(glass => (glass.Blend, glass.Smoothness) = (BlendMode.Alpha, 0.9f)),
            Material.Unlit(Courtyard.Amber, BlendMode.Additive).With(glow => glow.MainTexture = lattice),
            Material.Unlit(Courtyard.Brick, BlendMode.Multiply),
        ];
        // Four panes at x = -6, -2, 2 and 6. At 3.2 high and centred at 1.6, they stand on the
        // floor.
        foreach ((int index, Material material) in materials.Index())
            yard.Put(Primitives.Quad, material, new Vector3((index - 1.5f) * 4, 1.6f, 5), new Vector3(3.2f));
    }

    private static void PaintLattice(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 12 };
        // Half of the 12 pixel line falls on either side of the rectangle, so the frame reaches
        // exactly to the edges of the canvas.
        canvas.DrawRect(6, 6, 244, 244, paint);
        // Centres on a grid of three by three, at 0, 128 and 256: circle 5 is at 256, 128. A
        // radius of 88 makes neighbours overlap, and the canvas cuts off those at its rim.
        for (int i = 0; i < 9; i++)
            canvas.DrawCircle(i % 3 * 128, i / 3 * 128, 88, paint);
    }
}
