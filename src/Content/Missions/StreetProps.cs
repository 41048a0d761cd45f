using MoltriZevrin.Content.Sounds;

namespace MoltriZevrin.Content.Missions;

/// <summary>The clutter round a street fight: crates and drums that a blast splinters, dents and throws about.</summary>
public static class StreetProps
{
    public const float CrateSize = 0.9f;

    private const float DrumRadius = 0.3f, DrumHeight = 0.88f;
    private const float SplinterSeconds = 3;

    private static readonly Color Pine = Color.Hex(0xd9a25b), Stain = Color.Hex(0x8f5f33);
    private static readonly Color Paint = Color.Hex(0x2f5d7c), Rust = Color.Hex(0x6b3f24);

    /// <summary>A slatted crate, which breaks into a lower, splayed one.</summary>
    public static Template<DamageProp> Crate { get; } = new("Crate", root => Prop(root, CrateMesh, BrokenCrate,
        new BoxCollider { Size = new Vector3(CrateSize) }, mass: 1.5f, CitySounds.WoodImpacts, Splinters));

    /// <summary>An oil drum, which a blast dents one way or the other.</summary>
    public static Template<DamageProp> Drum { get; } = new("Drum", root => Prop(root, DrumMeshes[0], DrumMeshes[1..],
        new BoxCollider { Size = new Vector3(DrumRadius * 2, DrumHeight, DrumRadius * 2) }, mass: 4, CitySounds.MetalImpacts, null));

    /// <summary>Wood chips and dust where a crate burst.</summary>
    public static Template<SceneObject> Splinters { get; } = new("Splinters", root =>
    {
        Bursts.Spray(root, Pine, 0.7f).PlaysWhenEnabled = true;
        Bursts.Dust(root.AddChild("Dust"), 0.8f).PlaysWhenEnabled = true;
        root.Add(new AutoDestroy { lifetime = SplinterSeconds });
        return root;
    });

    /// <summary>The crate's own look, which the physics showroom also stacks.</summary>
    public static Mesh CrateMesh => field ??= Slats(new MeshBuilder(), CrateSize).ToMesh("Crate");

    private static Mesh[] DrumMeshes => field ??= [DrumMesh(dent: 0), DrumMesh(dent: 1), DrumMesh(dent: -1)];

    private static Material Wood => field ??= Material.Lit(Color.White);

    /// <summary>The same crate with its lid stove in: the boards end low, dark inside, with two torn ones sticking up.</summary>
    private static Mesh[] BrokenCrate => field ??= [Slats(new MeshBuilder(), CrateSize, boards: 0.55f)
        .Paint(Stain.Shaded(0.35f)).Box(new Vector3(0, 0.04f, 0), new Vector3(CrateSize - 0.2f, 0.02f, CrateSize - 0.2f))
        .Paint(Pine)
        .Beam(new Vector3(-0.3f, 0.02f, 0.38f), new Vector3(-0.1f, 0.52f, 0.3f), 0.16f, 0.03f)
        .Beam(new Vector3(0.38f, 0.02f, -0.2f), new Vector3(0.2f, 0.4f, 0.05f), 0.14f, 0.03f)
        .ToMesh("Broken Crate")];

    private static DamageProp Prop(SceneObject root, Mesh mesh, Mesh[] damaged, BoxCollider collider, float mass, SoundClip[] impacts,
        Template<SceneObject>? debris)
    {
        root.Add(new MeshRenderer { Mesh = mesh, Material = Wood });
        root.Add(collider);
        root.Add(new RigidBody { Mass = mass });
        root.AddSoundSet(impacts, 0.8f, range: 40);
        return root.Add(new DamageProp { DamagedMesh = damaged, DamageParticle = debris });
    }

    /// <summary>A box of boards inside a frame of battens; the boards may reach only part of the way up the frame.</summary>
    private static MeshBuilder Slats(MeshBuilder mesh, float size, float boards = 1)
    {
        const float batten = 0.1f;
        float edge = (size - batten) / 2;
        float height = size * boards - batten / 2;
        return mesh
            .Paint(Pine).Box(new Vector3(0, (height - size + batten / 2) / 2, 0), new Vector3(size - batten / 2, height, size - batten / 2))
            .Paint(Stain).Around(4, side => side
                .Box(new Vector3(edge, 0, edge), new Vector3(batten, size, batten))
                .Box(new Vector3(0, edge, edge), new Vector3(size - batten * 2, batten, batten))
                .Box(new Vector3(0, -edge, edge), new Vector3(size - batten * 2, batten, batten))
                .Beam(new Vector3(-edge, -edge, edge), new Vector3(edge, edge, edge), batten * 0.8f, batten));
    }

    /// <summary>A drum with two hoops; a dent pushes one side in.</summary>
    private static Mesh DrumMesh(int dent)
    {
        var mesh = new MeshBuilder();
        Vector3 foot = Vector3.Down * (DrumHeight / 2);
        float lean = dent * 0.04f;
        mesh.Paint(dent == 0 ? Paint : Paint.Shaded(0.85f))
            .Cylinder(foot, foot + new Vector3(lean, DrumHeight, 0), DrumRadius - Math.Abs(dent) * 0.03f)
            .Paint(Rust);
        foreach (float hoop in (ReadOnlySpan<float>)[0.3f, 0.62f])
            mesh.Torus(foot + new Vector3(lean * hoop, DrumHeight * hoop, 0), DrumRadius, 0.02f);
        return mesh.ToMesh(dent == 0 ? "Drum" : "Dented Drum");
    }
}
