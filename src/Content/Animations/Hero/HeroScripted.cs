/*
 * Gathers the full-body states that scenes start by name into one layer that rests in Null. Each
 * iterator yields a group of states and Layer spreads them in order, adding those of
 * HeroCutscenes. States given a Then move on by themselves; the others set no exit here, so
 * whoever starts them must also end them. Poses within a group derive from one another, so
 * changing a base pose shifts the later ones.
 */
using static MoltriZevrin.Content.Animations.HeroPoses;
using static MoltriZevrin.Content.Animations.Poses;
using static MoltriZevrin.Content.Figures.Side;

namespace MoltriZevrin.Content.Animations;

/// <summary>The whole-body moves that scenes call for by name: the story's cutscenes, the apartment, a rescue and the end.</summary>
public static class HeroScripted
{
    /// <summary>
    /// Null comes first as the empty state that finished scenes return to.
    /// </summary>
    internal static GraphLayer Layer() =>
        new("Scripted", [new("Null"), .. Moments(), .. CarLift(), .. AtHome(), .. HeroCutscenes.States()]);

    private static IEnumerable<GraphState> Moments()
    {
        var sniff = Ready.Arm(Left, 120, 50, 115, 20).Spine(10, -14, -4).Head(28, -55);
        var reel = Ready.Spine(-14, 14, 8).Head(-12, 45).Arm(Left, 40, 45, 30);
        // The two raised shrugs, at 0.7 and 1.05, are the sniffs. From 1.3 the right forearm
        // swings 40, 0, 40 to fan the smell away.
        yield return Move.Through(
            (0, Ready), (0.5f, sniff), (0.7f, sniff.Shrug(8)), (0.85f, sniff), (1.05f, sniff.Shrug(10)),
            (1.3f, reel.Arm(Right, 55, 10, 125, 40)), (1.55f, reel.Arm(Right, 55, 10, 115, 0)),
            (1.75f, reel.Arm(Right, 55, 10, 125, 40)), (2.5f, Ready)).State("Sniff").Then("Null", 0.25f);

        var clawing = Descend.Turn(-12).Head(-38).Arm(Left, 165, 18, 20).Arm(Right, 70, 45, 80).Grips(0.3f);
        // Mirroring alternate keys swaps the clawing arms, while the hips sink from 0 to -1.7. No
        // Then follows, so the figure stays under.
        yield return Move.Through(
            (0, clawing), (0.4f, clawing.Mirrored().Hips(0, -0.25f, 0)), (0.8f, clawing.Hips(0, -0.2f, 0)),
            (1.3f, clawing.Mirrored().Hips(0, -0.7f, 0)),
            (2.3f, Recline.Turn(-35).Hips(0, -1.7f, 0).Arms(130, 30, 25))).State("Drown");

        var knees = Kneel.Hips(0, -0.47f, -0.1f).Feet(0.13f, 0, -0.5f, 70, 0).Spine(22).Head(30).Arms(12, 10, 12).Grips(0.2f);
        var fallen = OnFront.Hips(0, -0.84f, 0.35f);
        // Falls in stages: struck at 0.12, on his knees by 0.6, face down at 1.35 with the shins
        // still raised, which drop by 1.7. It has no exit either.
        yield return Move.Through(
            (0, Guard), (0.12f, Guard.Turn(-14).Spine(-26).Head(-30).Arms(30, 55, 35).Grips(0.1f)), (0.6f, knees),
            (0.95f, knees.Spine(34, 8)), (1.35f, fallen.Legs(0, 8, 45)),
            (1.7f, fallen)).State("PlayerDeath");
    }

    private static IEnumerable<GraphState> CarLift()
    {
        // The lift is four poses built on this one, with the hands rising through 0.36, 0.9, 1.45
        // and 1.95.
        var under = Squat.Hips(0, -0.55f, -0.12f).Feet(0.3f, 0, 0, 0, 30).Hands(0.32f, 0.36f, 0.5f).Wrists(20, -80).Grips(0.6f);
        var waist = under.Hips(0, -0.28f, -0.05f).Turn(6).Spine(4).Head(-22).Hands(0.32f, 0.9f, 0.45f);
        var chest = under.Hips(0, -0.2f, 0.02f).Turn(8).Spine(-6).Head(-5).Hands(0.33f, 1.45f, 0.42f).Wrists(-60, 80);
        var heaved = chest.Hips(0, -0.03f, 0.2f).Turn(16).Head(-25).Hands(0.3f, 1.95f, 0.7f).Grips(0);
        // Adds a tiny sway and twist so that a held pose trembles under the load instead of
        // freezing.
        static Clip Strain(string name, Pose pose) =>
            Move.Alternate(0.3f, pose.Plus(Pose.Zero.Hips(0.006f, 0, 0).Spine(0, 1.5f))).Bake(name);

        yield return Move.Through((0, Ready), (0.5f, Ready.Hands(0.04f, 1.25f, 0.3f).Head(15)), (1.2f, under)).State("CarLift_1");
        // Hold scrubs the lift in place of time: 0 is the crouch that CarLift_1 ends on and 1 the
        // chest pose that CarLift_3 starts from. At 0.775 the figure is halfway between waist and
        // chest. Keep those end poses matched or the car will jump between states.
        yield return new("CarLift_2", new Blend("Hold", (0, Strain("CarLift_2", under)), (0.55f, Strain("CarLift_2_Waist", waist)),
            (1, Strain("CarLift_2_Chest", chest))));
        yield return Move.Through(
            (0, chest), (0.2f, chest.Hips(0, -0.34f, 0)), (0.5f, heaved), (0.9f, heaved.Arms(120, 30, 20)),
            (1.6f, Dip.Hands(0.2f, 0.62f, 0.16f).Head(10)),
            (2.2f, Dip.Hands(0.2f, 0.62f, 0.16f).Spine(4).Shrug(8)), (3, Proud), (3.5f, Proud.Head(6, -15)), (4.1f, Ready))
                .State("CarLift_3").Then("Null", 0.25f);
    }

    private static IEnumerable<GraphState> AtHome()
    {
        var sprawl = Sit.Hips(0, -0.64f, 0).Turn(-48).Spine(22).Head(12).Foot(Left, 0.2f, 0, 0.62f, -20, 20)
            .Foot(Right, 0.08f, 0, 0.8f, -35).Arms(150, 48, 135, 65);
        yield return Move.Breathe(sprawl, 4, depth: 1.5f).State("BeanBag");

        // The hands are set close together, 0.085 to each side, as if round one controller; the
        // loop's sideways spine bends of 9 and -11 lean him with the game.
        var playing = Sit.Turn(4).Spine(24).Head(-22).Hands(0.085f, 0.8f, 0.4f).Wrists(0).Grips(0.6f);
        yield return Move.Loop(3.2f,
            playing, playing.Spine(26, 0, 9).Hands(0.085f, 0.83f, 0.42f), playing.Grips(0.75f), playing.Spine(20, 0, -11), playing.Spine(32)
                .Head(-30).Shrug(6)).State("Gaming");

        const float Mattress = 0.55f;
        // The pose is made at floor level and then raised by the mattress height, as is upright,
        // so both move together if Mattress changes.
        var lying = OnBack.Arms(150, 50, 135, 70).Head(12).Tipped(0, Mattress, 0);
        var upright = OnBack.Turn(-14).Spine(24).Head(8).Legs(88, 8, 30).Arms(-25, 20, 10).Tipped(0, Mattress, 0);
        var stretch = upright.Spine(-8).Head(-20).Arms(165, 28, 20).Fists();
        // Enter ends on the lying pose that Bed_Loop starts with, and Bed_Exit starts there too.
        // Bed_Loop has no Then, so Bed_Exit has to be started by name.
        yield return Move.Through((0, upright), (0.8f, stretch), (1.2f, stretch.Shrug(10)), (2.3f, lying)).State("Bed_Enter")
            .Then("Bed_Loop", 0.2f);
        yield return Move.Loop(4, lying, lying.Spine(-4).Shrug(3)).State("Bed_Loop");
        yield return Move.Through((0, lying), (0.9f, upright), (1.5f, stretch), (2.3f, upright)).State("Bed_Exit").Then("Null", 0.2f);
    }
}
