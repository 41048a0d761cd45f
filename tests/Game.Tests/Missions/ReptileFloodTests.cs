/*
 * Runs the flooded dream around the hero: Place builds a water trigger and eggs at offsets from
 * him, and the tests then move him or let time pass. The flood keeps its reptiles in slots that
 * match its eggs, counts the beaten ones, and ends itself after the last. The other way out is the
 * water, which takes over the hero's state and leads to the death screen.
 */
using MoltriZevrin.Content.Enemies;
using MoltriZevrin.Content.Missions;

namespace MoltriZevrin.Game.Tests.Missions;

/// <summary>The poison dream: eggs hatch as he comes near, the tally rises with each reptile beaten, and the water drowns him.</summary>
public sealed class ReptileFloodTests : FightTest
{
    private static ReptileFlood Place(Vector3 water, params Vector3[] eggs)
    {
        AddMusic();
        // The water is a box two metres high centred on the offset, so zero puts him inside it and
        // twenty metres down keeps him clear.
        SceneObject root = Spawn(new BoxCollider { Size = new Vector3(10, 2, 10), IsTrigger = true }, Hero.Transform.Position + water)
            .Owner;
        return root.Add(new ReptileFlood
        {
            Eggs = [.. eggs.Select(offset => (SceneObject?)Eggs.Egg.Spawn(Hero.Transform.Position + offset, Quaternion.Identity))],
            Reptiles = Thugs.Hatchling,
            WaterLevel = root.Require<BoxCollider>(),
        });
    }

    [Fact]
    public void OnlyTheEggsWithinTenMetresHatchAndTheLastReptileBeatenEndsTheDream()
    {
        ReptileFlood flood = Place(new Vector3(0, -20, 0), new Vector3(0, 0, 9.5f), new Vector3(0, 0, 30));
        Play(1.2f);
        // Slot 0 belongs to the egg 9.5 metres away and is filled; slot 1 stays null for the egg
        // at 30.
        Assert.Equal([true, false], flood.enemyNPCs.Select(reptile => reptile is not null));
        Assert.Null(flood.Eggs[0]);
        Assert.True(Zevrin.Current.insideCombatZone);

        EnemyNPC first = flood.enemyNPCs[0]!;
        // One point of health lets a single hit beat it.
        first.health = 1;
        first.Hit(true, false);
        Assert.Equal((1, null), (flood._DEFEATED_COUNT, flood.enemyNPCs[0]));
        Assert.DoesNotContain(first, Director._npcs);
        Play(1.6f);
        Assert.Contains(Hub._overallCanvas.Owner.GetAllInTree<UIText>(), text => text.Text.Contains("Rising 1/2"));
        Assert.False(Zevrin.Current.cutsceneMode);

        // This brings him to 25 metres, five short of the second egg.
        Hero.Transform.Position += new Vector3(0, 0, 25);
        Play(1.2f);
        EnemyNPC second = flood.enemyNPCs[1]!;
        second.health = 1;
        second.Hit(true, false);
        Assert.True(Zevrin.Current.cutsceneMode);
        Play(5);
        Assert.False(flood.Owner.Exists());
    }

    [Fact]
    public void FallingIntoTheWaterDrownsHim()
    {
        ReptileFlood flood = Place(Vector3.Zero);
        Play(0.2f);
        Assert.True(flood._drown);
        Assert.Equal(Zevrin.state.Interaction, Zevrin.Current.State);
        Play(4.5f);
        Assert.Contains(Hub.Minimap._deathScreen.Owner.GetAllInTree<UIText>(includeInactive: true), text => text.Text == "YOU DROWNED");
    }
}
