using MoltriZevrin.Game.Tests.Missions;

namespace MoltriZevrin.Game.Tests.Hero;

/// <summary>Running at what stands in his way with Run held takes him over it or up it, never into running on the spot.</summary>
public sealed class ObstacleTests : FightTest
{
    private const float Ahead = 4;
    private const float Deadline = 8;

    public static TheoryData<string> Obstacles =>
        ["car", "forklift by a wall", "nook between a wall and a forklift", "wall with a pallet along it", "wall", "wall under a cornice"];

    // Each obstacle stands across his way, its near face a few metres ahead; what counts as having dealt with it.
    [Theory]
    [MemberData(nameof(Obstacles))]
    public void RunningAtItWithRunHeldGetsHimOverOrUpIt(string obstacle)
    {
        Vector3 face = Crossing + Vector3.UnitZ * Ahead;
        Func<bool> done;
        float heading = 0;
        switch (obstacle)
        {
            case "car":
                done = Over(Box(face, new(4.4f, 1.5f, 1.8f), Layers.Vehicle), face.Z + 1.8f);
                break;
            case "forklift by a wall":
                Box(face + Vector3.UnitZ * 3.2f, new(20, 12, 2), Layers.Default);
                done = Over(Box(face, new(1.3f, 2.3f, 3.2f), Layers.Default), face.Z);
                break;
            case "nook between a wall and a forklift":
                // Heading well off square to the wall, he slides along the forklift's side into the corner, where what he faces
                // is the narrow gap between the two.
                face = Crossing + Vector3.UnitZ * 1.5f;
                Box(face + new Vector3(3.15f, 0, -3.55f), new(1.3f, 2.3f, 3.2f), Layers.Default);
                done = Up(Box(face, new(20, 12, 2), Layers.Default), 8);
                heading = 70;
                break;
            case "wall with a pallet along it":
                // He faces the wall close up and runs along it, into a pallet that stands against it.
                face = Crossing + Vector3.UnitZ * 0.8f;
                Func<bool> up = Up(Box(face, new(20, 12, 2), Layers.Default), 8);
                Func<bool> over = Over(Box(face + new Vector3(2.3f, 0, -1.55f), new(2.6f, 1.2f, 1.2f), Layers.Default), face.X + 3.6f,
                    Vector3.UnitX);
                done = () => up() || over();
                heading = 90;
                break;
            case "wall":
                done = Up(Box(face, new(20, 12, 2), Layers.Default), 8);
                break;
            default:
                Slab(face, 6, 0.3f);
                done = Up(Box(face, new(20, 12, 2), Layers.Default), 8);
                break;
        }

        // The fight's small city has no shipped data to load, and the box saying so would take the keys.
        foreach (MessageBox box in SceneGraph.FindAll<MessageBox>())
            box.Owner.Destroy();
        Hero.camControl.yaw = heading;
        Host.Step();
        InputQueue.SetKey(Key.W, true);
        InputQueue.SetKey(Key.Shift, true);
        Assert.True(Host.RunUntil(done, Deadline), $"at the {obstacle} he is at {Hero.Transform.Position}, {Zevrin.Current.State}");
    }

    /// <summary>He gets up onto the obstacle or past its far side.</summary>
    private static Func<bool> Over(float top, float farSide, Vector3? way = null) => () => Hero.Transform.Position.Y > top - 0.2f
        || Vector3.Dot(Hero.Transform.Position, way ?? Vector3.UnitZ) > farSide + 0.5f;

    /// <summary>He climbs higher than the given height.</summary>
    private static Func<bool> Up(float top, float height) => () => Hero.Transform.Position.Y > MathF.Min(Crossing.Y + height, top);

    /// <summary>A box across his way with the foot of its near face at <paramref name="face"/>; answers its top.</summary>
    private static float Box(Vector3 face, Vector3 size, int layer)
    {
        Spawn(new BoxCollider { Size = size }, face + new Vector3(0, size.Y / 2, size.Z / 2)).Owner.Layer = layer;
        return face.Y + size.Y;
    }

    /// <summary>A slab that stands out from a wall's face at a height, as a cornice or a balcony does.</summary>
    private static void Slab(Vector3 face, float height, float depth) =>
        Box(face + new Vector3(0, height, -depth), new(20, 0.4f, depth + 0.5f), Layers.Default);
}
