using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Effects;
using MoltriZevrin.Content.Screens;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Home;

/// <summary>
/// The hero's flat behind the door of Alder Court: one room under the city, out of the way of everything in it, with its bed, desk,
/// bean bag and wardrobe, each with a soft light over it, and a window onto Duskmere at the hour. Points are metres from the middle
/// of its floor, with x to the east and z to the north; the door is in the south wall.
/// </summary>
public static class Apartment
{
    /// <summary>How near the hero must come to a door, and the size of the ring before it.</summary>
    public const float DoorRadius = 1.05f;

    /// <summary>The floor, far below the street and the sea bed, so that nothing of the city is near.</summary>
    private const float FloorLevel = -60;

    /// <summary>The width of the light over each spot, and how bright it is.</summary>
    private const float BeaconSize = 0.4f, BeaconGlow = 2;

    /// <summary>Over the interface, under the fader.</summary>
    private const int BackOrder = 95;

    /// <summary>
    /// Each door's point stands this far behind its wall, so that he goes in only by walking into the door, not by brushing past it
    /// along the wall; its ring lies on the floor before it.
    /// </summary>
    private const float BehindWall = 0.55f;

    /// <summary>From the doorstep, where he stands when he comes down the street, back to the house front.</summary>
    private const float DoorstepOut = 2;

    private static readonly Vector3 InnerDoor = new(-3.2f, 0, -4 - BehindWall);

    private static readonly Color DayHaze = Color.Hex(0xf0dcb8), NightHaze = Color.Hex(0x17203f);

    public static HeroRoomManager AddTo(SceneDraft scene, GameManager hub)
    {
        Building house = CityPlan.Standard.BuildingsWith(Feature.Home).Single();
        Vector3 floor = house.Base.Center with { Y = FloorLevel };
        SceneObject room = scene.Add("Apartment", floor);
        SceneObject outside = scene.Add("Alder Court Door", Places.Home.Position - Places.Home.Forward * (DoorstepOut + BehindWall),
            Quaternion.Looking(Places.Home.Forward));
        SceneObject inside = room.AddChild("Inner Door", InnerDoor);

        ApartmentFurniture.Build(room);
        SceneObject closet = Spot(room, "Closet", ApartmentViews.ClosetSpot, 1.3f);
        SceneObject bed = Spot(room, "Bed", ApartmentViews.BedSpot, 1.4f);
        SceneObject beanbag = Spot(room, "Bean Bag", ApartmentViews.BeanBagSpot, 1.2f);
        SceneObject chair = Spot(room, "Gaming Chair", ApartmentViews.ChairSpot, 1.3f);
        Beacon(room, closet, new(-4.1f, 1.7f, 0.8f));
        Beacon(room, bed, new(3.3f, 1.05f, 1.75f));
        Beacon(room, beanbag, new(0, 1.05f, -1.05f));
        Beacon(room, chair, new(3.55f, 1.6f, -2.1f));
        ApartmentViews.Bed(bed);
        ApartmentViews.BeanBag(beanbag);
        ApartmentViews.Chair(chair);

        SceneObject ring = scene.Add("Door Ring");
        GroundRings.AddTo(ring.AddChild("Glow", new Vector3(0, 0.03f, BehindWall)), GroundRings.Of(DoorRadius, "Door Ring"),
            Zevrin.Colors.MainColor, 2);

        HeroRoomManager? manager = null;
        UICanvas back = Canvas("Home Back", BackOrder, BackButton(() => manager?.BackButton()).At(Anchor.TopLeft, 32, -32).FreeingCursor());
        scene.Add(back.Owner);

        manager = scene.Add("Hero Room").Add(new HeroRoomManager
        {
            ZevrinRoom = room,
            _apartment_entry = outside.Transform,
            _apartment_exit = inside.Transform,
            _radius = DoorRadius,
            marker = ring,
            roomLighting = Lighting(),
            closet = closet.Transform,
            bed = bed.Transform,
            beanbag = beanbag.Transform,
            chair = chair.Transform,
            fan = ApartmentFurniture.Fan(room),
            hologram = ApartmentFurniture.Hologram(room),
            joystick = ApartmentFurniture.GamePad,
            gamingLight = ApartmentFurniture.GamingLight(room),
            backButtonCanvas = back.Owner,
            DayColor = DayHaze,
            NightColor = NightHaze,
        });
        hub.HeroRoom = manager;
        return manager;
    }

    /// <summary>
    /// The room's own light: a soft, even fill, a weak sun, no sky, and a short haze that the day and night colours tint; what the
    /// window looks out on keeps clear of it.
    /// </summary>
    public static CustomLighting Lighting() => new()
    {
        Name = "Apartment",
        AmbientColor = Color.Hex(0x8c8a92),
        SunColor = Color.Hex(0xffe2c0),
        SunIntensity = 0.3f,
        SunRotation = new(35, 200, 0),
        TreeColor = Color.Hex(0x6b5240),
        TreeColorVariation = Color.Hex(0x6f9a48),
        Fog = new()
        {
            FogColor = DayHaze,
            FogDistance = (-8, 75),
            HeightFogIntensity = 0,
            HeightFogOpacity = 0,
            DirectionalFogColor = DayHaze with { A = 0 },
        },
    };

    /// <summary>The light that hangs over a spot, at a point of the flat over the thing itself, where it shows across the room.</summary>
    private static void Beacon(SceneObject room, SceneObject spot, Vector3 at)
    {
        SceneObject beacon = room.AddChild(spot.Name + " Light", at);
        Halo glow = beacon.Add(new Halo { Material = EffectMaterials.Glow(Zevrin.Colors.MainColor, BeaconGlow), Size = BeaconSize });
        beacon.Add(new SpotBeacon { Spot = spot.Transform, Glow = glow });
    }

    /// <summary>An interaction spot: its scale is its reach, uniformly, so that what hangs under it can undo the scale cleanly.</summary>
    private static SceneObject Spot(SceneObject room, string name, Vector3 at, float reach)
    {
        SceneObject spot = room.AddChild(name, at);
        spot.Transform.LocalScale = new Vector3(reach);
        return spot;
    }
}
