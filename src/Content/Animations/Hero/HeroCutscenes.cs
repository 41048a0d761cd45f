using static MoltriZevrin.Content.Animations.HeroPoses;
using static MoltriZevrin.Content.Animations.Poses;
using static MoltriZevrin.Content.Figures.Side;

namespace MoltriZevrin.Content.Animations;

/// <summary>How Zevrin acts in the story's cutscenes: one state of his scripted layer for each mark that a cutscene pins him to.</summary>
public static class HeroCutscenes
{
    public const string Stream = "Origin_Stream", Edge = "Leap_Edge", Lookout = "Docks_Lookout",
        Stretch = "Start_Stretch", Snack = "Start_Snack",
        Scan = "Start_Scan", Stance = "Start_Stance", Tune = "Tower_Tune", Change = "SuitUp_Change", Vlog = "Live_Vlog",
        Chimneys = "Live_Chimneys", Mast = "Live_Mast", Dawn = "Live_Dawn", TrainStop = "Train_Stop", Workout = "Live_Workout",
        Nightmare = "Dream_Nightmare", Wake = "Dream_Wake", Resolve = "Reptile_Resolve", FaceOff = "Reptile_FaceOff",
        Poisoned = "Reptile_Poisoned", Reading = "Reptile_Reading", Pizza = "Pizza_Pickup";

    /// <summary>The phone up in the right hand, filming his own face.</summary>
    private static Pose Selfie(Pose body) => body.Hand(Right, 0.18f, 1.5f, 0.48f, 35).Wrist(Right, -10, 60).Grip(Right, 0.8f).Head(-4, 18);

    private static Pose Wave(Pose body, float swing) => body.Arm(Left, 150, 35 + swing, 35 + swing).Grip(Left, 0);

    /// <summary>The left palm turned up and out, making a point.</summary>
    private static Pose Palm(Pose body, float reach = 0) =>
        body.Arm(Left, 35 + reach, 38, 85 - reach).Wrist(Left, -25, -70).Grip(Left, 0.1f);

    private static Pose Pointing(Pose body) => body.Arm(Left, 95, 28, 6).Wrist(Left, 0, -20).Grip(Left, 0.7f).Head(-4, -32);

    internal static IEnumerable<GraphState> States()
    {
        Pose idle = Ready.Head(2, -25);
        Pose talk = Selfie(Ready);
        yield return Act(Stream,
            (0, idle), (3.6f, idle.Head(6, -35)), (4.4f, talk), (5, Wave(talk, 0)), (5.4f, Wave(talk, 20)),
            (5.8f, Wave(talk, 0)), (6.2f, Wave(talk, 20)),
            (6.9f, talk), (9.6f, Palm(talk)), (11, Palm(talk, 20).Shrug(4)), (13.2f, Palm(talk).Shrug(14).Spine(-4)), (14.2f, talk),
            (16, talk.Hand(Left, 0.06f, 1.3f, 0.16f).Grip(Left, 0.2f)),
            (18.5f, talk.Hand(Left, 0.06f, 1.3f, 0.16f).Spine(-6).Shrug(8)), (20, talk),
            (21.5f, Pointing(talk)), (24, Pointing(talk).Spine(-3, -6)), (25.5f, Pointing(talk)));

        Pose lookDown = Ready.Spine(14).Head(32, 8);
        yield return Act(Edge,
            (0, Ready.Head(0, -10)), (1.2f, Ready.Arms(-10, 20, 30).Spine(-5).Head(-6)),
            (2.4f, Ready.Arm(Left, 20, 40, 100).Shrug(6)), (4.4f, lookDown),
            (6.5f, lookDown.Head(36, -12)), (8.4f, Ready.Head(-4)), (9.2f, Dip.Arms(-40, 20, 20)), (9.9f, Squat.Arms(-50, 18, 15)),
            (10.5f, Spring.Travel(0.6f)), (11.2f, Leap.Travel(2.2f)));

        Pose crouched = Squat.Arms(45, 10, 55).Head(-10);
        yield return Act(Lookout,
            (0, crouched), (2.2f, crouched.Head(-4, 20)), (3.6f, crouched.Head(-10, -8)), (4.8f, Dip),
            (5.6f, Ready.Head(0, 8)), (7.2f, Proud),
            (8.6f, Palm(Proud.Arm(Right, 35, 40, 85).Wrist(Right, -25, -70)).Spine(-6)), (10.5f, Proud), (12.5f, Guard), (14, Guard));

        Pose reach = Stand.Arms(175, 12, 10).Spine(-10).Head(-15).Grips(0);
        yield return Act(Stretch,
            (0, Stand), (1.2f, reach), (2.2f, reach.Spine(-10, 0, 12)), (3.2f, reach.Spine(-10, 0, -12)),
            (4.2f, Stand.Spine(20).Arms(10, 8, 20)),
            (5.6f, Stand.Spine(4, 30).Arms(80, 40, 120)), (6.8f, Stand.Spine(4, -30).Arms(80, 40, 120)), (8, Selfie(Ready)),
            (10.5f, Selfie(Ready).Shrug(6)),
            (12, Ready));

        // Crouched on his heels, the carton in his left hand and the right hand going from it to his mouth.
        Pose crouch = Squat.Turn(14).Spine(10).EyesFront(4).Hand(Left, 0.02f, 0.78f, 0.42f, 10).Wrist(Left, 20, 80).Grip(Left, 0.8f);
        Pose dipping = crouch.Hand(Right, -0.02f, 0.82f, 0.45f, 20).Grip(Right, 0.8f).Head(22);
        Pose eating = crouch.Hand(Right, 0.05f, 1.0f, 0.32f, 30).Grip(Right, 0.8f).Head(4);
        yield return Act(Snack,
            (0, Ready), (0.8f, crouch), (1.4f, dipping), (2.2f, eating), (3, dipping), (3.8f, eating), (4.6f, crouch.Head(-6, 20)),
            (6.2f, crouch.Head(-4, -15).Shrug(6)), (7.6f, dipping), (8.4f, eating), (9.6f, crouch), (10.8f, Ready), (12, Ready));

        Pose shading = Ready.Arm(Right, 150, 18, 125, 20).Wrist(Right, 30, 80).Grip(Right, 0.1f).Head(-8, 18);
        yield return Act(Scan,
            (0, Ready), (1.4f, shading), (3.8f, shading.Head(-8, -28).Spine(0, -10)),
            (6.2f, shading.Head(-4, 30).Spine(0, 10)), (7.6f, Ready),
            (8.6f, Selfie(Ready)), (10.6f, Selfie(Ready).Shrug(6)), (12, Ready));

        Pose gazing = Ready.Head(-6, -20).Spine(-2);
        yield return Act(Resolve,
            (0, Ready), (1.6f, gazing), (4, gazing.Head(-10, -30)), (5.5f, Selfie(Ready)), (8.5f, Selfie(Ready).Shrug(6)),
            (10, Proud.Head(-4, -25)), (12.5f, Guard.Head(0, -25)), (14, Guard));

        Pose lookingUp = Guard.Spine(-8).Head(-32);
        yield return Act(FaceOff,
            (0, Ready), (1.2f, Ready.Head(-25)), (3, lookingUp), (5.5f, lookingUp.Shrug(8)), (7.5f, Palm(lookingUp.Head(-20))),
            (9.5f, lookingUp), (11, Guard), (14, Guard));

        Pose winded = Guard.Spine(30).Head(10).Arm(Left, 30, 30, 110).Hand(Right, 0.05f, 1.05f, 0.15f);
        yield return Act(Poisoned,
            (0, Guard), (2, Guard.Head(-10)), (3.5f, winded), (6, winded.Spine(35, 10)), (8.5f, Kneel.Spine(30).Head(20)),
            (11, Kneel.Spine(45).Head(35)), (16, Kneel.Spine(55).Head(45)));

        Pose reading = Ready.Spine(22).Head(34).Arms(20, 25, 70);
        yield return Act(Reading,
            (0, reading), (3, reading.Head(38, 8)), (4.5f, Ready.Spine(5).Head(-6).Arm(Left, 150, 30, 150).Grip(Left, 0.2f)),
            (7, Palm(Ready.Head(-4, 20))), (9, Ready.Head(6, -30)), (11, Proud.Head(-6, -30)), (13, Proud));

        yield return Act(Stance,
            (0, Ready), (1.5f, Proud), (4, Proud.Head(-4, 25)), (6.5f, Proud.Head(4, -20)), (8, Selfie(Proud)),
            (10.5f, Selfie(Proud).Shrug(5)), (12, Ready));

        Pose phoneOut = Ready.Hand(Right, 0.12f, 1.3f, 0.52f, 20).Wrist(Right, 10, 80).Grip(Right, 0.8f).Head(18, 10);
        yield return Act(Tune,
            (0, phoneOut), (1.5f, phoneOut.Hand(Right, 0.16f, 1.45f, 0.55f)), (3, phoneOut.Head(10, 20)), (4.2f, phoneOut),
            (5, Ready.Arm(Left, 170, 10, 25).Fists().Spine(-8).Head(-20)), (5.6f, Ready.Arm(Left, 140, 20, 90).Fists()),
            (6.4f, Proud), (10, Proud));

        yield return Act(Change,
            (0, Ready), (2.6f, Ready.Arm(Right, 60, 20, 130).Head(15)), (4.2f, Ready.Arms(60, 20, 130).Spine(10).Head(20)),
            (5.2f, Tuck.Hips(0, -0.5f, 0)), (6.2f, Squat.Twirl(0)), (6.8f, Squat),
            (7.8f, Gather.Hips(0, 0.3f, 0).Twirl(180)), (8.8f, Impact),
            (10.2f, Impact.Head(-10)), (11.4f, Proud), (13.5f, Proud.Head(-4, 20)), (15, Proud));

        Pose vlog = Ready.Arm(Right, 78, 24, 28, 10).Wrist(Right, 0, 30).Grip(Right, 0.85f).Head(-8, 30);
        yield return Act(Vlog,
            (0, vlog), (2, Palm(vlog)), (3.6f, vlog.Head(-4, 10)), (5, Pointing(vlog).Head(-12, -10)), (7.6f, Pointing(vlog)), (8.6f, vlog),
            (10.2f, Palm(vlog).Shrug(12)), (12.6f, vlog.Spine(8)), (14.4f, Palm(vlog, 25)), (16.4f, Wave(vlog, 10)), (18, vlog));

        // Talking to the phone, then a long look over at the foreman on the far side of the roof, then a thumb back at him.
        Pose peer = vlog.Spine(12, 10).Head(-4, 34);
        Pose thumb = vlog.Arm(Left, 40, 60, 110).Wrist(Left, 0, -80).Grip(Left, 0.8f).Head(-6, 20);
        yield return Act(Chimneys,
            (0, vlog), (1.8f, Palm(vlog)), (3.4f, vlog.Shrug(8)), (5, vlog), (5.8f, peer), (7.6f, peer.Spine(16, 12).Head(-8, 38)),
            (9.6f, peer), (13.6f, vlog), (15.4f, thumb), (17, thumb.Shrug(10)), (18.2f, Palm(vlog, 20).Shrug(6)), (20, vlog));

        // Showing off the view, then a hand cupped to his ear at the voice that is not his, a shrug, and a point out over the city.
        Pose listen = vlog.Hand(Left, 0.14f, 1.62f, 0.02f, 80).Wrist(Left, 0, 60).Grip(Left, 0.3f).Head(8, 12, -10);
        yield return Act(Mast,
            (0, vlog), (1.6f, Palm(vlog, 15)), (3.2f, Wave(vlog, 10)), (3.8f, Wave(vlog, 25)), (4.4f, vlog), (5.8f, listen),
            (8.2f, listen.Head(12, -8, 8)), (10, vlog), (10.8f, Palm(vlog, 20).Shrug(14)), (12.6f, vlog.Spine(6)),
            (14.4f, Pointing(vlog)), (17.5f, Pointing(vlog).Spine(-3, -8)), (19.5f, Pointing(vlog)));

        // A night with no sleep: a long stretch and a yawn, the phone up, a look round at the woman with her tea, and a wave off.
        Pose yawn = Stand.Arms(170, 18, 20).Spine(-14).Head(-24).Grips(0.2f);
        yield return Act(Dawn,
            (0, Ready.Spine(8).Head(14)), (1.2f, yawn), (2.8f, yawn.Spine(-16, 0, 8)), (3.8f, Ready.Shrug(10)), (5.2f, vlog),
            (7, Palm(vlog)), (8.8f, vlog.Shrug(8).Spine(6)), (10.4f, vlog.Head(-2, 40)), (14.6f, vlog.Head(-4, 28)), (15.6f, vlog),
            (16.4f, Wave(vlog, 10)), (16.9f, Wave(vlog, 25)), (17.4f, Wave(vlog, 10)), (17.9f, Wave(vlog, 25)), (19, vlog), (21, vlog));

        yield return PizzaPickup();
        foreach (GraphState state in SetPieces())
            yield return state;
    }

    private static IEnumerable<GraphState> SetPieces()
    {
        // Feet planted on the sleepers facing the train: a line shot at its nose, both hands braced on the lines, heels dug in
        // and hauled back hand over hand, and a sag of relief once it stops short of his nose.
        Pose braced = Cast.Spine(-6).Hips(0, -0.2f, -0.1f).Arms(70, 14, 20).Fists();
        Pose hauling = Impact.Spine(-18).Arms(60, 12, 40).Fists().Head(-6);
        yield return Act(TrainStop,
            (0, Ready.Head(-4)), (1.6f, Guard), (4.8f, Guard.Arm(Right, 90, 10, 0).Wrist(Right, -60)), (5.6f, Cast),
            (6.4f, braced), (9.6f, braced.Spine(-10)), (10.6f, hauling), (12.6f, hauling.Spine(-22).Head(-12)), (14.6f, hauling),
            (15.8f, hauling.Arms(80, 12, 10)), (16.6f, hauling.Arms(50, 12, 60)), (17.4f, hauling.Arms(80, 12, 10)),
            (18.2f, hauling.Arms(50, 12, 60)), (19, hauling.Arms(80, 12, 10)), (19.8f, hauling.Arms(50, 12, 60)),
            (21.6f, Dip.Head(10)), (23.4f, Ready.Shrug(12).Head(6)), (26, Palm(Ready)), (29, Ready));

        // Shadow boxing for the stream, a sit-down on the roof with the phone, and his head dropping as he nods off.
        Pose jabbing = Guard.Arm(Left, 90, 8, 5).Fists();
        Pose seated = Sit.Hand(Right, 0.16f, 1.0f, 0.4f, 30).Wrist(Right, -10, 60).Grip(Right, 0.8f).Head(6, 20);
        yield return Act(Workout,
            (0, Guard), (0.5f, jabbing), (0.9f, Guard), (1.3f, jabbing.Arm(Right, 90, 8, 5)), (1.8f, Guard), (2.4f, jabbing),
            (2.9f, Guard), (4, Selfie(Ready)), (6.4f, Palm(Selfie(Ready))), (7.4f, Selfie(Ready)), (9, seated),
            (11.5f, seated.Head(2, 10)), (13.4f, seated.Head(24, 4)), (14.6f, seated.Head(12, 8)), (16, seated.Head(42, 0, 10)),
            (19, seated.Head(46, 0, 12)));

        // On his feet in a grey city, turning to what rises behind him, backing off with his arms up, and thrown down.
        Pose turned = Guard.Head(-12, 60).Spine(0, 30);
        yield return Act(Nightmare,
            (0, Ready.Head(-6, -20)), (2.5f, Ready.Head(-8, 30)), (3.6f, turned), (5.4f, turned.Arms(120, 20, 90).Spine(-12, 20)),
            (7, Guard.Arms(130, 24, 100).Spine(-16)), (8, Impact), (9, OnBack), (11, OnBack));

        // Awake with a jolt, flat on his back, then sitting up and looking round, the phone up to his face, and on his feet.
        yield return Act(Wake,
            (0, OnBack), (0.8f, Sit.Head(-6, 30)), (2.2f, Sit.Head(-4, -40)), (3.6f, Sit.Head(0, 10).Shrug(10)),
            (4.6f, Selfie(Sit)), (5.6f, Selfie(Ready)), (6.6f, Selfie(Ready).Shrug(8)), (8, Ready));
    }

    /// <summary>At the pizza shop's door: listening, making his point, and a wave as the boxes go on his back.</summary>
    private static GraphState PizzaPickup() => Act(Pizza,
        (0, Ready.Head(-2, 6)), (2.5f, Ready.Head(-6, -4)), (4.5f, Palm(Ready)), (6, Palm(Ready, 20).Shrug(6)), (7.5f, Ready),
        (9.5f, Proud), (11, Wave(Proud, 0)), (11.5f, Wave(Proud, 20)), (12, Wave(Proud, 0)), (13, Proud), (16, Ready));

    /// <summary>A mark's acting, after which the layer lets his own animation through again.</summary>
    private static GraphState Act(string name, params (float Time, Pose Pose)[] keys) => Move.Through(keys).State(name).Then("Null", 0.3f);
}
