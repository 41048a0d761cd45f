/*
 * Builds a row of particle effects and a few light effects, then photographs them at set moments.
 * Build puts the effects under one parent that has an emitter of its own, and adds rain and snow
 * as separate objects. Show finds these again by name, so a name changed in Build must be changed
 * in Show too. It pictures the effects shortly after a Play and again a little later, then takes
 * the two kinds of weather one after the other.
 */
using MoltriZevrin.Content.Effects;

namespace MoltriZevrin.Playtest.Showroom;

/// <summary>The ready-made particle effects in a row, with a line, a trail, a halo, the sun's flare and the weather.</summary>
public sealed class EffectsExhibit : Exhibit
{
    public override void Build(SceneDraft scene)
    {
        SceneObject eye = scene.Add("Camera", new Vector3(0, 3, -13), Quaternion.Euler(2, 0, 0));
        eye.Add(new Camera { IsMain = true, Background = Color.Hex(0x39465c), FieldOfView = 50 });
        scene.Add("Atmosphere").Add(new Atmosphere { AmbientColor = Color.Hex(0x8896b0) });
        SceneObject sun = scene.Add("Sun", rotation: Quaternion.Euler(17, 205, 0));
        sun.Add(new Light());
        sun.Add(new LensFlare { Flare = Flares.Sun });
        // The cube is one unit high and centred at -0.55, which puts its top at -0.05, just under
        // the effects that start at height 0.
        SceneObject floor = scene.Add("Floor", new Vector3(0, -0.55f, 0));
        floor.Transform.LocalScale = new Vector3(60, 1, 30);
        floor.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = Material.Lit(Color.Hex(0x55585e)) });

        SceneObject effects = scene.Add("Effects");
        // Show calls Play on this emitter alone and not on the children that hold the effects.
        effects.Add(new ParticleEmitter());
        Streams.Smoke(effects.AddChild("Smoke", new Vector3(-9, 0, 0)), Color.Hex(0xb8b8b8, 0.6f));
        Bursts.Dust(effects.AddChild("Dust", new Vector3(-5, 0.2f, -2)));
        Bursts.Sparks(effects.AddChild("Sparks", new Vector3(-2, 1.5f, -5)));
        Bursts.Blast(effects.AddChild("Blast", new Vector3(1, 1, 3)));
        Bursts.Splash(effects.AddChild("Splash", new Vector3(4.5f, 0, -2)));
        Bursts.Flutter(effects.AddChild("Leaves", new Vector3(-4, 4.5f, -3)), Color.Hex(0x7aa845));
        Streams.Jet(effects.AddChild("Jet", new Vector3(9, 0, 0)));
        AddLights(scene);

        Precipitation.Rain(scene.Add("Rain"), eye.Transform);
        Precipitation.Snow(scene.Add("Snow"), eye.Transform);
    }

    public override void Show(Player player)
    {
        ParticleEmitter effects = Named("Effects").Require<ParticleEmitter>();
        effects.Play();
        player.Wait(3);
        // A second Play after three seconds, so that the first picture comes 0.07 s into it and
        // the next 0.37 s into it, while the streams have had time to build up.
        effects.Play();
        player.Wait(0.07f);
        player.Picture("effects-start");
        player.Wait(0.3f);
        player.Picture("effects-later");
        foreach (string weather in (string[])["Rain", "Snow"])
        {
            Named(weather).Require<GPUParticleEmitter>().Enabled = true;
            player.Wait(0.5f);
            player.Picture($"effects-{weather.ToLowerInvariant()}");
            // Switched off once pictured, or the rain would still be there in the picture of the
            // snow.
            Named(weather).Active = false;
        }
    }

    /// <summary>
    /// Turns a missing object into a failure that names it, instead of a null reference further on.
    /// </summary>
    private static SceneObject Named(string name) => SceneGraph.FindNamed(name) ?? throw new WalkthroughFailure($"There is no {name}.");

    private static void AddLights(SceneDraft scene)
    {
        // 81 points that run from x = -8 to 8 while going from z = 0 to 40, so the line recedes
        // from the camera as it waves between heights 6.6 and 7.4.
        Vector3[] wave = [.. Enumerable.Range(0, 81).Select(i => new Vector3(i * 0.2f - 8, 7 + MathF.Sin(i * 0.3f) * 0.4f, i * 0.5f))];
        scene.Add("Line").Add(new Ribbon { Material = EffectMaterials.Line(Color.White), Width = 0.04f }).SetPoints(wave);

        SceneObject comet = scene.Add("Comet");
        comet.Add(new Halo { Material = EffectMaterials.Glow(Color.Hex(0x60c8ff)), Size = 1.5f });
        comet.Add(new Trail { Material = EffectMaterials.Beam(Color.Hex(0x60c8ff)), Width = 0.2f });
        // An empty object that only marks the middle of the path, because the mover takes a
        // transform for its centre and not a point.
        Transform centre = scene.Add("Orbit", new Vector3(0, 5.5f, 0)).Transform;
        comet.Add(new OvalPathMover { center = centre, plane = OvalPathMover.Plane.XY, minorRadius = 1, angularSpeedDegrees = 240 });
    }
}
