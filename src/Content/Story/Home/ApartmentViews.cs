namespace MoltriZevrin.Content.Home;

/// <summary>
/// Where he sits or lies at each spot of the flat, where he gets up, and the cameras that watch him there. Every spot is scaled
/// by its reach, so each of its children takes the scale back off and is placed in metres from the spot.
/// </summary>
internal static class ApartmentViews
{
    /// <summary>Where the spots stand in the flat: the bed's foot, the bean bag, the chair's back and the wardrobe's doors.</summary>
    public static readonly Vector3 BedSpot = new(3.3f, 0, 1.1f), BeanBagSpot = new(0, 0, -1.25f), ChairSpot = new(3.2f, 0, -2.1f),
        ClosetSpot = new(-3.75f, 0, 0.8f);

    /// <summary>Lying under the duvet, head to the pillow at the north wall; he gets up over the foot of the bed.</summary>
    public static void Bed(SceneObject bed)
    {
        Part(bed, "Lying", Flat(new(3.3f, 0, 2.55f), BedSpot), 180);
        SceneObject mount = Part(bed, "Camera Mount", Vector3.Zero);
        Rig(mount, "Bed Rig", Drift(Flat(new(2, 1.9f, 0.45f), BedSpot), Flat(new(3.35f, 0.6f, 2.3f), BedSpot), 0.35f, 12));
    }

    /// <summary>Sprawled in the bean bag facing the television on the south wall, filmed from beside the screen.</summary>
    public static void BeanBag(SceneObject beanbag)
    {
        SceneObject seat = Part(beanbag, "Seat", Vector3.Zero, 180);
        seat.AddChild("Stand Up", new Vector3(0, 0, -0.9f));
        SceneObject mount = Part(beanbag, "Camera Mount", Vector3.Zero);
        Rig(mount, "Bean Bag Rig", Drift(Flat(new(1.05f, 1.25f, -3), BeanBagSpot), Flat(new(0, 0.55f, -1.05f), BeanBagSpot), 0.2f, 9));
    }

    /// <summary>
    /// At the desk facing the east wall's screens: seen from high over his shoulder past the chair's back, down onto the pad in his
    /// hands and the screens beyond, from by the screens down onto his hands, and side on from the desk's south end.
    /// </summary>
    public static void Chair(SceneObject chair)
    {
        Vector3 chairSeat = new(3.65f, 0, -2.1f);
        SceneObject seat = Part(chair, "Seat", Flat(chairSeat, ChairSpot), 90);
        seat.AddChild("Stand Up", new Vector3(0, 0, -1.1f));
        SceneObject mount = Part(chair, "Camera Mount", Vector3.Zero);
        SceneObject pivots = mount.AddChild("Pivots");
        Pivot(pivots, "Over The Shoulder", Flat(new(3.1f, 2, -0.95f), ChairSpot), Flat(new(4.25f, 0.9f, -2.15f), ChairSpot), 58);
        Pivot(pivots, "From The Screens", Flat(new(4.35f, 1.45f, -0.6f), ChairSpot), Flat(new(3.75f, 0.95f, -2.15f), ChairSpot), 52);
        Pivot(pivots, "From The Side", Flat(new(3.3f, 1.25f, -3.75f), ChairSpot), Flat(new(4.1f, 1.0f, -2.05f), ChairSpot), 62);
        mount.AddChild("Chair Rig");
    }

    /// <summary>A point of the flat as seen from a spot, whose own rotation is none.</summary>
    private static Vector3 Flat(Vector3 room, Vector3 spot) => room - spot;

    /// <summary>A child of a spot, in metres and degrees of heading from it, with the spot's scale taken off.</summary>
    private static SceneObject Part(SceneObject spot, string name, Vector3 offset, float heading = 0)
    {
        float reach = spot.Transform.LocalScale.Z;
        SceneObject part = spot.AddChild(name, offset / reach, Quaternion.Euler(0, heading, 0));
        part.Transform.LocalScale = new Vector3(1 / reach);
        return part;
    }

    /// <summary>A camera point looking at a target, scaled uniformly by the field of view that it asks for.</summary>
    private static void Pivot(SceneObject pivots, string name, Vector3 eye, Vector3 target, float fieldOfView)
    {
        SceneObject pivot = pivots.AddChild(name, eye, Quaternion.Looking(target - eye));
        pivot.Transform.LocalScale = new Vector3(fieldOfView);
    }

    /// <summary>A rig that the camera hangs from, drifting on its clip while the spot's scene plays.</summary>
    private static void Rig(SceneObject mount, string name, Clip drift)
    {
        SceneObject rig = mount.AddChild(name);
        rig.Add(new ClipPlayer { Clips = [drift], PlaysAtOnce = true }).Enabled = false;
    }

    /// <summary>A slow sway to one side and back round an eye that looks at a target, over so many seconds.</summary>
    private static Clip Drift(Vector3 eye, Vector3 target, float sway, float seconds)
    {
        Vector3 aside = Vector3.Cross(Vector3.Up, target - eye).Normalized * sway;
        Vector3[] eyes = [eye, eye + aside + Vector3.Up * (sway / 3), eye, eye - aside, eye];
        float[] times = [.. eyes.Select((_, i) => seconds * i / (eyes.Length - 1))];
        Quaternion[] looks = [.. eyes.Select(at => Quaternion.Looking(target - at))];
        Track rig = new("") { Position = new(times, eyes), Rotation = new(times, looks) };
        return new Clip("Drift", seconds, rig) { Loops = true };
    }
}
