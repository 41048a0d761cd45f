using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Storyline;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

/// <summary>
/// The map: its model of the city, the renderer with its camera, and the full-map page. The pause menu takes the page into its map tab
/// (<see cref="MinimapRenderer._mapPage"/>) and registers itself as the renderer's host.
/// </summary>
public static class MapScreen
{
    /// <summary>
    /// Half the height of the full map in metres, zoomed out and zoomed in. Zoomed out, a wide window shows the city from shore to
    /// shore and no sea beside it.
    /// </summary>
    private static readonly Vector2 Zoom = new(450, 150);

    private const float MiniSize = 115;

    /// <summary>How high the legend stands off the bottom: over the note in that corner that says the game is saving.</summary>
    private const float LegendLift = 62;

    /// <summary>How far each tower's district reaches once it is revealed, in metres.</summary>
    private const float DistrictRadius = 520;

    public static MinimapRenderer AddTo(SceneDraft scene, UIGroup pauseCanvas, CityPlan plan)
    {
        var material = new Material(Shader.Named("CityMap")) { Sides = VisibleSides.Both };
        SceneObject model = scene.Add("City Map");
        model.Layer = Layers.Map;
        model.Add(new MeshRenderer
        {
            Mesh = MapModel.Build(plan),
            Material = material,
            Shadows = ShadowCasting.Off,
            ReceivesShadows = false
        });

        // One reveal per map tower, in the order of the quarters that they stand in.
        Transform[] towers = [.. plan.BuildingsWith(Feature.MapTower).Select(tower => tower.RoofCentre)
            .OrderBy(roof => plan.BlockAt(roof).Quarter)
            .Select(roof => scene.Add($"{plan.BlockAt(roof).Quarter} Reveal", roof).Transform)];
        var texture = new RenderTexture(205, 123);
        UIGroup page = Page(texture, out UIRect picture, out UIRect names, out UIRect marker, out UIRect pin,
            out UIGroup controls, out UIButton close, out UIRect[] fixedControls);
        pauseCanvas.Holding(page.Hidden());

        SceneObject owner = scene.Add("Minimap Renderer");
        MinimapRenderer renderer = owner.Add(new MinimapRenderer
        {
            m_layerMask = Masks.Map,
            _minimapTexture = texture,
            _minimapMesh = model,
            _rotationOffset = new Vector3(90, 0, 0),
            _zoomMinMax = Zoom,
            _miniModeSize = MiniSize,
            panBounds = MapModel.Reach,
            _marker = marker,
            _miniMarker = Icon(Icons.Arrow, 14, Theme.Amber).Named("Hero Arrow").At(Anchor.Centre).Rect,
            _waypointMarker = pin,
            minimapTouchRegion = picture,
            _mainElements = controls,
            _mapPage = page,
            _material = material,
            _unlockPoints = towers,
            _unlockRadius = [.. towers.Select(_ => DistrictRadius)],
        });

        names.Holding([.. QuarterNames(plan, renderer, fixedControls)]);
        close.Clicked += () => renderer._pauseMenu?.TogglePauseMenu();
        return renderer;
    }

    /// <summary>The full map fills the window, since a tap's place on it is read as a place in the window.</summary>
    private static UIGroup Page(Texture texture, out UIRect picture, out UIRect names, out UIRect marker, out UIRect pin,
        out UIGroup controls, out UIButton close, out UIRect[] fixedControls)
    {
        picture = Picture(texture).Named("Map Picture").Blocking().Rect;
        marker = Icon(Icons.Arrow, 22, Theme.Amber).Named("Map Hero")
            .Anchored(Anchor.BottomLeft, Anchor.BottomLeft, Anchor.Centre).Floating().Rect;
        pin = Area(34, 34).Named("Waypoint Hit Area").Anchored(Anchor.BottomLeft, Anchor.BottomLeft, Anchor.Centre).Floating().Hidden();
        close = IconButton("Close Map", Icons.Close, null, 34);
        controls = Group("Map Controls",
            Image(Theme.FadeDown, Theme.Night with { A = 0.85f }).Tall(70).Along(Anchor.Top),
            Row(close, Title("Duskmere", 34), KeyCap(Key.M, 16), KeyCap(Key.Escape, 16)).Gap(12).At(Anchor.TopLeft, 20, -14)
                .As(out UIRow title),
            Row(
                KeyHintSmall(Icons.Mouse, "Drag to pan"),
                KeyHintSmall(Icons.Plus, "Wheel to zoom"),
                KeyHintSmall(Icons.Pin, "Click to set a waypoint"))
                .Gap(22).Padded(16, 8).Backed(Theme.Pill, Theme.Charcoal with { A = 0.9f }).At(Anchor.Bottom, 0, 14).As(out UIRow hints),
            IconLegend().At(Anchor.BottomLeft, 20, LegendLift).As(out UIColumn legend));
        fixedControls = [title.Rect, hints.Rect, legend.Rect];
        names = Layer("Quarter Names");
        return Modal("Map Page", Image(null, Theme.Night), Layer("Map", picture, names, pin, marker), controls);
    }

    /// <summary>Each quarter's name over the middle of its blocks, clear of the page's own controls.</summary>
    private static IEnumerable<UIText> QuarterNames(CityPlan plan, MinimapRenderer renderer, UIRect[] fixedControls) =>
        plan.Blocks.GroupBy(block => block.Quarter)
            .Select(quarter => Heading(Spaced(quarter.Key.ToString()), 30).Named($"{quarter.Key} Name")
            .Outlined().Anchored(Anchor.BottomLeft, Anchor.BottomLeft, Anchor.Centre).Floating()
            .Set(name => name.Color = Theme.Paper with { A = 0.8f })
            .With(new MapLabel
            {
                _renderer = renderer,
                keepClearOf = fixedControls,
                place = quarter.Aggregate(Vector3.Zero, (sum, block) => sum + block.Centre) / quarter.Count()
            }));

    private static string Spaced(string name) =>
        string.Concat(name.Select((letter, i) => i > 0 && char.IsUpper(letter) ? $" {letter}" : $"{letter}"));

    private static UIRow KeyHintSmall(Sprite icon, string hint) => Row(Icon(icon, 14, Theme.Amber), Note(hint, 12).OneLine()).Gap(6);

    /// <summary>What the map's icons stand for.</summary>
    private static UIColumn IconLegend() => Column(
        [.. new (int Kind, string Meaning, Color Colour)[]
        {
            (WaypointInstance.MapTap, "Your waypoint", Theme.Paper),
            (WaypointInstance.MapTower, "Map tower", Theme.Sky),
            (WaypointInstance.Crime, "Crime", Theme.Danger),
            (WaypointInstance.Traversal, "Traversal course", Theme.Paper),
            (WaypointInstance.Pizza, "Pizza", Theme.Amber),
            (WaypointInstance.Apartment, "Home", Theme.Amber),
            (WaypointInstance.Reptile, "Reptile trail", StoryObjectives.Reptile),
        }.Select(entry => Row(Icon(Waypoints.Icons[entry.Kind], 13, entry.Colour), Note(entry.Meaning, 11).OneLine()).Gap(6))])
        .Named("Icon Legend").Gap(4).Padded(12, 10).Backed(Theme.Card, Theme.Charcoal with { A = 0.9f });
}
