/*
 * Stages the suit studio in one call: Build adds the lights, turntable, suit, cameras and brush to
 * the draft, then the screens that work on them. The order matters, because the screens take a
 * Scenery record made of the finished objects. StudioScreens.Build gives back a manager and a
 * fader; the code here puts the screens and the fader on canvases and attaches the manager to an
 * object. Body makes the paintable suit from the catalogue's figure.
 */
using MoltriZevrin.Content.Catalogue;
using MoltriZevrin.Content.Screens;
using MoltriZevrin.Content.Sounds;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Scenes;

/// <summary>
/// The suit studio: the blank suit on a turntable in a dark room with a key, a fill and a rim light, the camera that circles it,
/// the brush, and the screens: the side panel with its tabs, the tools along the bottom and the panels and boxes that open over them.
/// </summary>
public static class StudioScene
{
    public const int PaintedSize = 1024;

    /// <summary>
    /// The fader's canvas has the higher order so that its black covers the screens as well as the
    /// suit.
    /// </summary>
    private const int ScreensOrder = 10, FaderOrder = 100;
    /// <summary>
    /// StudioScreens derives the widths inside the panel from this: at 430 a page is 374 wide and a
    /// slider 360.
    /// </summary>
    private const float PanelWidth = 430;

    private static readonly Vector3 Pivot = new(0, 1, 0);

    public static void Build(SceneDraft scene)
    {
        scene.Add("Atmosphere").Add(new Atmosphere { AmbientColor = Color.Hex(0x3a3f52), GroundTint = Color.Hex(0x1c1a20) });
        scene.Add("Key Light", Vector3.Zero, Quaternion.Euler(40, 150, 0)).Add(new Light
        {
            Kind = LightKind.Sun,
            Intensity = 1.25f,
            Color = Color.Hex(0xfff1de),
        });
        scene.Add("Fill", new Vector3(-3, 2, 3)).Add(new Light
        {
            Kind = LightKind.Point,
            Range = 12,
            Intensity = 1.1f,
            Color = Color.Hex(0x9fb8ff)
        });
        scene.Add("Rim", new Vector3(1.5f, 2.8f, -2.5f)).Add(new Light
        {
            Kind = LightKind.Point,
            Range = 9,
            Intensity = 0.9f,
            Color = Color.Hex(0xffd9a0)
        });

        SceneObject stand = scene.Add("Stand");
        // The slab is 0.08 thick and its centre lies 0.04 down, which brings its top to height
        // zero, where the suit stands.
        stand.AddChild("Turntable", new Vector3(0, -0.04f, 0)).Add(new MeshRenderer
        {
            Mesh = Primitives.Cube,
            Material = Material.Lit(Color.Hex(0x24262e)).With(material => material.Smoothness = 0.6f),
        }).Transform.LocalScale = new Vector3(1.4f, 0.08f, 1.4f);
        // The orbiting camera takes this child as its target, so it looks at a point one metre up
        // and not at the feet.
        SceneObject target = stand.AddChild("Look At", Pivot);
        PaintableModel suit = Body(stand);
        // The plane is thin along X, so it stands at X zero and parts the suit's left from its
        // right. It is a child of the stand, as the suit is, and turns along with it.
        SceneObject mirror = stand.AddChild("Mirror Plane", new Vector3(0, 0.95f, 0));
        mirror.Add(new MeshRenderer
        {
            Mesh = Primitives.Cube,
            Material = Material.Unlit(Theme.Amber with { A = 0.18f }, BlendMode.Alpha),
            Shadows = ShadowCasting.Off,
        }).Transform.LocalScale = new Vector3(0.004f, 1.95f, 0.7f);

        SceneObject lens = scene.Add("Studio Camera");
        lens.Add(new Camera
        {
            IsMain = true,
            FieldOfView = 32,
            Near = 0.05f,
            Far = 60,
            Backdrop = Engine.Rendering.Backdrop.Color,
            Background = Color.Hex(0x15161b),
            ShowsFog = false,
        });
        CYS_Camera orbit = lens.Add(new CYS_Camera
        {
            target = target.Transform,
            orbitDistance = 4.6f,
            rotationX = 180,
            rotationY = 12,
            rotationClampMin = -30,
            panSpeed = 0.4f,
            zoomSpeed = 1.2f,
            maxDistance = 3,
        });
        // From the knees up, where the paint is easiest to tell in a small list.
        Vector3 lookout = new(0, 1.25f, 2.5f);
        // Looks from 2.5 metres in front and slightly downward, 0.1 over that distance, or about
        // 2.3 degrees. It is added to the scene and not to the stand, so turning the stand does
        // not move it.
        SceneObject thumbnail = scene.Add("Thumbnail Camera", lookout, Quaternion.Looking(new Vector3(0, 1.15f, 0) - lookout));
        Camera thumbnailCamera = thumbnail.Add(new Camera { FieldOfView = 30, Far = 20, ShowsFog = false, ShowsShadows = false });
        // Kept inactive, so that it does not draw beside the main camera; the manager receives it
        // through Scenery.
        thumbnail.Active = false;
        SceneObject brush = scene.Add("Brush");
        // The radius agrees with the text SIZE: 0.10 that the size label starts with in
        // StudioScreens, so change both together.
        DecalPainter painter = brush.Add(new DecalPainter { Color = Color.Hex(0xd8262b), Radius = 0.1f });

        UIGroup overall = Group("Overall");
        // Everything named here must exist by now, because StudioScreens.Build copies these
        // references into the manager straight away.
        var scenery = new StudioScreens.Scenery(orbit, painter, suit, mirror, thumbnailCamera, stand.Transform);
        CYS_Manager studio = StudioScreens.Build(overall, PanelWidth, scenery, out UIGroup fader);
        scene.Add(Canvas("Studio Screens", ScreensOrder, overall).Owner);
        scene.Add(Canvas("Fader", FaderOrder, fader).Owner);

        // The manager came back from StudioScreens.Build unattached and belongs to no object until
        // it is added here.
        SceneObject manager = scene.Add("Suit Studio");
        manager.AddSound();
        manager.Add(studio);
    }

    /// <summary>The blank suit as it stands, with its own copy of the suit's material, which shows the paint.</summary>
    private static PaintableModel Body(SceneObject stand)
    {
        // The catalogue is searched by the suit's name, so the blank studio suit needs an entry in
        // Figures under exactly that name.
        Figures.Figure figure = SuitCatalogue.Figures[SuitCatalogue.Holder.SuitStudioSuit.SuitName];
        SceneObject body = stand.AddChild("Suit");
        Mesh mesh = figure.Physique.Mesh;
        MeshRenderer renderer = body.Add(new MeshRenderer { Mesh = mesh, Material = figure.Material.Copy() });
        // Uses the positions and triangles of the very mesh that is drawn, so a hit on the
        // collider lies on the surface that the player sees.
        MeshCollider collider = body.Add(new MeshCollider { Vertices = mesh.Positions.ToArray(), Indices = mesh.Triangles.ToArray() });
        // The paint starts from the figure's own texture, or from plain white when its material
        // has none.
        return body.Add(new PaintableModel
        {
            Renderer = renderer,
            Collider = collider,
            Texture = new PaintableTexture(figure.Material.MainTexture ?? Texture.White, PaintedSize),
        });
    }
}
