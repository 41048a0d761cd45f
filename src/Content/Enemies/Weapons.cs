/*
 * Holds the templates for grenades, blasts and tracers, and fits a pistol to a gunman's hand. Both
 * grenade templates go through BuildGrenade, where the type picks the glow and marker colours and
 * is passed on to the Granade component. AddPistol is called while a Shooter in Thugs is being
 * built, and gives back the laser line and, through its out parameter, the muzzle flash, which
 * ShooterThug then holds.
 */
using MoltriZevrin.Content.Screens;
using MoltriZevrin.Content.Sounds;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Enemies;

/// <summary>What the gang fights with: pistols and their tracers, grenades, and the blasts that grenades make.</summary>
public static class Weapons
{
    private static readonly Color Gunmetal = Color.Hex(0x2a2c30);
    private static readonly Color LaserRed = Color.Hex(0xff2a3a);
    private static readonly Color AcidGreen = Color.Hex(0x7cff4a);

    public static Template<Granade> Grenade { get; } =
        new("Grenade", root => BuildGrenade(root, Granade.GranadeType.Generic, Color.Hex(0x4a5a2a)));

    /// <summary>A reptile's spat egg-sac, which bursts green.</summary>
    public static Template<Granade> ReptileGrenade { get; } =
        new("Acid Sac", root => BuildGrenade(root, Granade.GranadeType.Reptile, Color.Hex(0x5aa83a)));

    public static Template<ParticleEmitter> Explosion { get; } = new("Explosion", root =>
    {
        // AddSoundSet does not hand back the source itself, so the source is fetched from the
        // owner; PlayOnEnable makes the bang start whenever the blast is enabled.
        root.AddSoundSet(CombatSounds.Explosions, range: 120).Owner.Require<SoundSource>().PlayOnEnable = true;
        return Bursts.Blast(root, 1.2f);
    });

    public static Template<ParticleEmitter> GreenExplosion { get; } = new("Green Explosion", root =>
    {
        root.AddSound(ReptileSounds.AcidBurst, range: 100).PlayOnEnable = true;
        return Bursts.Blast(root, 1, AcidGreen);
    });

    /// <summary>A streak of hot light from the muzzle.</summary>
    public static Template<BulletTrail> Tracer { get; } = new("Bullet Trail", root =>
    {
        // At a speed of 160 a second, a lifetime of 0.08 seconds leaves a streak about 12.8 units
        // long; changing either value changes its length.
        root.Add(new Trail
        {
            Material = EffectMaterials.Beam(Color.Hex(0xffe0a0), 6),
            Width = 0.05f,
            Lifetime = 0.08f,
            Color = Color.Hex(0xffd890)
        });
        return root.Add(new BulletTrail { speed = 160 });
    });

    /// <summary>
    /// A compact pistol with a laser sight, held in the right hand; its muzzle carries the sight, the flash and the shot.
    /// </summary>
    public static ShooterLine AddPistol(Transform hand, out ParticleEmitter muzzle)
    {
        // The muzzle and the laser are children of the gun, which is a child of the hand, so all
        // of them follow the hand's animation and their offsets are in the gun's own space.
        SceneObject gun = hand.Owner.AddChild("Pistol", new Vector3(0, -0.02f, 0.06f), Quaternion.Euler(0, 0, 0));
        gun.Add(new MeshRenderer { Mesh = PistolMesh, Material = Material.Lit(Gunmetal).With(m => m.Smoothness = 0.6f) });
        SceneObject mouth = gun.AddChild("Muzzle", new Vector3(0, 0.035f, 0.2f));
        muzzle = Bursts.Flash(mouth, 0.7f);
        mouth.AddSound(CombatSounds.Gunshot, range: 90);
        SceneObject sight = gun.AddChild("Laser", new Vector3(0, 0.01f, 0.16f));
        // The width starts at zero, so no beam shows until the width is raised. ShooterLine gets
        // the ribbon as _line.
        var ribbon = sight.Add(new Ribbon
        {
            Material = EffectMaterials.Beam(LaserRed, 4),
            Width = 0,
            StartColor = LaserRed,
            EndColor = LaserRed with { A = 0.2f }
        });
        // This source starts without a clip; the bullet sounds go to the ShooterLine on the same
        // object. The gunshot has its own source on the muzzle.
        sight.AddSound(null, 0.8f, range: 40);
        return sight.Add(new ShooterLine { _line = ribbon, _clips = CombatSounds.Bullets });
    }

    /// <summary>
    /// Built on first read and then kept, so all pistols share one mesh and a change made to it at
    /// run time would show on every one.
    /// </summary>
    private static Mesh PistolMesh => field ??= new MeshBuilder()
        .Box(new Vector3(0, 0.035f, 0.09f), new Vector3(0.035f, 0.04f, 0.2f))
        .Box(new Vector3(0, -0.025f, 0.02f), new Vector3(0.03f, 0.1f, 0.04f))
        .Box(new Vector3(0, 0.005f, 0.15f), new Vector3(0.02f, 0.02f, 0.03f))
        .ToMesh("Pistol");

    private static Mesh GrenadeMesh => field ??= new MeshBuilder()
        .Ellipsoid(Vector3.Zero, new Vector3(0.05f, 0.065f, 0.05f))
        .Cylinder(new Vector3(0, 0.06f, 0), new Vector3(0, 0.09f, 0), 0.022f)
        .ToMesh("Grenade");

    private static Granade BuildGrenade(SceneObject root, Granade.GranadeType type, Color colour)
    {
        root.Add(new MeshRenderer { Mesh = GrenadeMesh, Material = Material.Lit(colour).With(m => m.Emission = colour.Shaded(0.4f)) });
        root.AddChild("Blink").Add(new Halo
        {
            Material = EffectMaterials.Glow(type == Granade.GranadeType.Reptile ? AcidGreen
            : LaserRed, 2),
            Size = 0.5f
        });
        var tick = root.AddSound(CombatSounds.GrenadeBeep, 0.7f, range: 30);
        tick.Loop = true;

        // The coloured ring is drawn over a dark one of the same size, so the dark ring shows
        // wherever the fill is not complete. As hands out the coloured image from inside the
        // nested layout, which is why its fill direction is set only afterwards.
        UIImage fill;
        var marker = Area(34, 34,
            Image(Theme.Ring, Color.Black with { A = 0.5f }).Sized(34, 34),
            Image(Theme.ThickRing, type == Granade.GranadeType.Reptile ? AcidGreen : Theme.Danger).Sized(34, 34).As(out fill),
            Icon(Icons.Warning, 16, Theme.Paper).At(Anchor.Centre)).Named("Grenade Marker");
        fill.FillDirection = FillDirection.Clockwise;
        root.AddChild(marker.Owner);
        return root.Add(new Granade { Type = type, _granadeFill = fill, _tick = tick });
    }
}
