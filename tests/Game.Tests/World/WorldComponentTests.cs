/*
 * Tests three small scene components, each on objects it spawns for itself: a car on a looping
 * path, a prop that moves and scales, and the fog. Each test sets the component up, steps the game
 * and reads the result from transforms, renderer properties or the global shader values. Paints
 * and shader globals are static, so they outlast a single object.
 */
using System.Reflection;

namespace MoltriZevrin.Game.Tests.World;

public sealed class WorldComponentTests : EngineTest
{
    [Fact]
    public void ACarOnAStandstillPathTakesEachPaintOnceAndStaysPut()
    {
        // Every car of the process deals from one bag of paints: start from a fresh one, whatever other tests have dealt.
        typeof(SimplePathLoop).GetField("UniqueCarColor", BindingFlags.NonPublic | BindingFlags.Static)!.SetValue(null, null);
        var cars = Enumerable.Range(0, 5).Select(i => Spawn(new MeshRenderer { Mesh = Primitives.Quad }, new Vector3(i, 0, 0))).ToArray();
        foreach (var car in cars)
            car.Owner.Add(new SimplePathLoop { A = Vector3.Zero, B = Vector3.Zero, RandomCarColor = true });

        Host.Step(3);

        var paints = cars.Select(car => (int)car.Properties!.GetFloat("_Index", 0)).Order();
        // Five cars use up the five paints, and 2 is not among them. They are sorted because the
        // order of dealing is not fixed.
        Assert.Equal([1, 3, 4, 5, 6], paints);
        // With A and B at one point there is no path to follow, so the component removes itself
        // and car 2 stays at x = 2 instead of jumping to A.
        Assert.All(cars, car => Assert.Null(car.Owner.Get<SimplePathLoop>()));
        Assert.Equal(new Vector3(2, 0, 0), cars[2].Transform.Position);
    }

    [Fact]
    public void AMotionWithNoLengthOfTimeIsLeftOut()
    {
        // Each pair of lengths holds a zero, which would spoil the transform if it were divided
        // by.
        var prop = Spawn(new AutoRotMove
        {
            move = new(0, 2, 0),
            moveLength = new(0, 1),
            scale = Vector3.One,
            scaleLength = new(1, 0)
        }, new Vector3(1, 2, 3));

        Host.Step(30);

        Assert.Equal(new Vector3(1, 2, 3), prop.Transform.Position);
        Assert.Equal(Vector3.One, prop.Transform.LocalScale);
    }

    [Fact]
    public void TheFogTakesAPresetsLookAndSwitchesItselfOutOfTheShadersByTheGamesName()
    {
        var direction = new SceneObject("Fog Direction");
        SceneGraph.Spawn(direction);
        KAVOR_FOG fog = Spawn(new MeshRenderer())
            .Owner.Add(new KAVOR_FOG { DirectionalFogDir = direction, mainCamera = Spawn(new Camera()) });
        var preset = new CustomLighting { Name = "Haze", DirectionalFogDir = new(0, 90, 0), Fog = new() { FogDistance = (10, 500) } };
        fog.LoadFromLighting(preset);
        Host.Step();

        // The first two numbers are the preset's distances; 60 and 150 are defaults that this test
        // leaves unset.
        Assert.Equal(new Vector4(10, 500, 60, 150), Shader.Globals.GetVector("_FogDistances"));
        Assert.Equal(90, direction.Transform.EulerAngles.Y, 3);

        // Off comes first and on second, so the keywords must be cleared again as well as set.
        foreach (bool shown in (bool[])[false, true])
        {
            fog.Enabled = shown;
            Assert.Equal(!shown, Shader.Globals.HasKeyword("KAVOR_FOG_DISABLE"));
            Assert.Equal(!shown, Shader.Globals.HasKeyword(Shader.FogOffKeyword));
            Assert.Equal(shown, fog.Owner.Require<MeshRenderer>().Enabled);
        }
    }
}
