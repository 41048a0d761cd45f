/*
 * Plays the hero's scenes at four spots in his room, started by UpdateInteractions when he is near
 * one and the context action is pressed. The closet just opens the suits menu; the others run as
 * routines that call Opening to seat him and hand the camera to a rig, and Closing to give both
 * back. The bean bag and the chair last as long as their loop flag stays true, while the bed runs
 * to its own end and flips isNight. The scenes find seats, rigs and pivots by child index, so the
 * order of children under each spot matters.
 */
namespace MoltriZevrin.Game.Missions;

// What he can do at home: the closet, the bean bag, the gaming chair and the bed.
public sealed partial class HeroRoomManager
{
    private const float QuickFade = 3;
    private const float SlowFade = 1.5f;
    private const float SettleSeconds = 1;
    private const float BeanBagView = 45;
    private const float ChairView = 75;
    private const float BedView = 75;
    private const float PlayView = 55;
    private const float PlayPitch = 15;
    private const float PivotSeconds = 5;
    private const float SleepSeconds = 4;
    private const float SleepClipSpeed = 4;
    private const float WakeCross = 0.1f;
    /// <summary>
    /// A speed for LocalRotLerp, not a length: 1 / 0.15 is about 6.7 seconds, and WakeTurn's 0.2
    /// gives 5.
    /// </summary>
    private const float LieDownTurn = 0.15f;
    private const float WakeTurn = 0.2f;
    private const float GetUpStep = 1.5f;

    private static readonly Vector3 LieDownLook = new(-25, 0, 0);
    private static readonly Vector3 WakeLook = new(-15, 0, 0);
    private static readonly Vector3 FanSpin = new(0, 0, -200), FanRush = new(0, 0, -1250);
    private static readonly Vector3 HologramSpin = new(0, 50, 0), HologramRush = new(0, 500, 0);

    /// <summary>The time-of-day presets that he may wake to after a night's sleep: day, dusk and the storm.</summary>
    private static readonly int[] Mornings = [0, 1, 3];

    private static CamControl Camera => Hub.CameraControl;

    /// <summary>Reacts to the context action at the four spots while he is at home, and shows the hand icon near them.</summary>
    public void UpdateInteractions()
    {
        if (!isInside)
            return;
        // No spot is polled during a cutscene; only the gaming light, lit while he plays, keeps
        // changing colour.
        if (Hero.cutsceneMode)
        {
            if (gamingLight.Enabled)
                gamingLight.Color = GamingGlow(Clock.Time);
            return;
        }

        bool pressed = InputManager.Input.Glide();
        if (Near(closet) && pressed)
            Hub.PauseMenu.OpenSuits();
        if (Near(beanbag) && pressed && !beanbagLoop)
        {
            // Raised before the routine starts, so that a second press during the fade does not
            // start the scene twice; the gaming chair does the same.
            beanbagLoop = true;
            StartRoutine(BeanBagScene());
        }
        if (Near(chair) && pressed && !gamingLoop)
        {
            gamingLoop = true;
            StartRoutine(GamingScene());
        }
        if (Near(bed) && pressed)
            StartRoutine(BedScene());
        Hero.showInterationIcon = Near(closet) || Near(beanbag) || Near(chair) || Near(bed);
    }

    /// <summary>The gaming light's slow walk round the colour wheel.</summary>
    public static Color GamingGlow(float time) =>
        new(0.5f + 0.5f * MathF.Sin(3 * time), 0.5f + 0.5f * MathF.Sin(3 * time + 2), 0.5f + 0.5f * MathF.Sin(3 * time + 4), 1);

    /// <summary>The preset that he wakes to: night after a day's sleep, otherwise any morning but night.</summary>
    public static int WakingLighting(bool night) => night ? NightLighting : Mornings[Dice.Shared.Range(0, Mornings.Length)];

    /// <summary>Turns an object's local rotation to another over 1 / speed game seconds.</summary>
    public IEnumerator<Wait> LocalRotLerp(Transform target, Quaternion end, float speed)
    {
        // Read once, when the routine starts, so each frame blends between fixed ends and not from
        // the last result.
        Quaternion start = target.LocalRotation;
        for (float t = 0; t < 1; t += speed * Clock.Delta)
        {
            target.LocalRotation = Quaternion.Slerp(start, end, Scalar.Clamp01(t));
            yield return Wait.NextFrame;
        }
        // The loop ends without a frame at exactly t = 1, so the end is set outright.
        target.LocalRotation = end;
    }

    /// <summary>
    /// The spot's own local z scale is its radius: at 1.5 he must be less than 1.5 units away.
    /// Rescaling a spot changes its reach.
    /// </summary>
    private bool Near(Transform spot) => Vector3.Distance(Controller().Transform.Position, spot.Position) < spot.LocalScale.Z;

    private IEnumerator<Wait> BeanBagScene()
    {
        UIGroup fader = Hub._fader;
        // The fade to black is waited out before Opening, so the jump of hero and camera is not
        // seen.
        yield return Wait.For(Utilities.CanvasFaderRoutine(fader, false, QuickFade));
        Transform seat = beanbag.Children[0];
        Opening(beanbag, seat, Rig(beanbag), BeanBagView);
        backButtonCanvas.Active = true;
        Controller().anim.Play("BeanBag", HeroLayer.Scripted);
        yield return Wait.Seconds(SettleSeconds);

        StartRoutine(Utilities.CanvasFaderRoutine(fader, true, SlowFade));
        while (beanbagLoop)
            yield return Wait.NextFrame;

        yield return Wait.For(FadeThroughBlack(fader));
        Controller().anim.Play("Null", HeroLayer.Scripted);
        // The seat's first child marks where he stands up and which way he faces.
        Closing(beanbag, seat.Children[0].Position, seat.Children[0].Rotation);
    }

    private IEnumerator<Wait> GamingScene()
    {
        UIGroup fader = Hub._fader;
        yield return Wait.For(Utilities.CanvasFaderRoutine(fader, false, QuickFade));
        SceneObject pad = joystick.Spawn();
        pad.Transform.SetParent(Controller()._leftHand, keepWorldPlace: false);
        pad.Transform.SetLocal(Vector3.Zero, Quaternion.Identity);

        Transform seat = chair.Children[0];
        Transform mount = chair.Children[1];
        Transform rig = mount.Children[1];
        Transform[] pivots = Pivots(mount.Children[0]);
        // These are indexes into pivots. Index 0 is the parent node itself and is left out, so the
        // node needs at least three transforms under it.
        var bag = new UniqueRandomPicker<int>(1, 2, 3);
        Opening(chair, seat, rig, ChairView);
        gamingLight.Enabled = true;
        Controller().anim.Play("Gaming", HeroLayer.Scripted);
        MoveToPivot(rig, pivots[bag.GetNext()]);
        yield return Wait.Seconds(SettleSeconds);

        StartRoutine(Utilities.CanvasFaderRoutine(fader, true, SlowFade));
        float timer = 0;
        while (gamingLoop)
        {
            timer += Clock.Delta;
            // Each view holds for about five seconds, and the back button first appears with the
            // first change of view.
            if (timer > PivotSeconds)
            {
                timer = 0;
                backButtonCanvas.Active = true;
                MoveToPivot(rig, pivots[bag.GetNext()]);
            }
            yield return Wait.NextFrame;
        }

        yield return Wait.For(FadeThroughBlack(fader));
        pad.Destroy();
        // The rig was moved under a pivot and must return as the mount's last child, since the
        // next scene looks for it at mount.Children[1]. Its scale, altered by MoveToPivot, is
        // reset as well.
        rig.SetParent(mount, keepWorldPlace: false);
        rig.SiblingIndex = mount.Children.Length - 1;
        rig.LocalScale = Vector3.One;
        Controller().anim.Play("Null", HeroLayer.Scripted);
        gamingLight.Enabled = false;
        Closing(chair, seat.Children[0].Position, seat.Children[0].Rotation);
    }

    private IEnumerator<Wait> BedScene()
    {
        Transform lying = bed.Children[0];
        Transform rig = Rig(bed);
        Opening(bed, lying, rig, BedView);
        ZevrinController zevrin = Controller();
        zevrin.anim.Play("Bed_Enter", HeroLayer.Scripted);
        Transform lens = Camera.mainCam.Transform;
        // There is no fade here: the view starts tilted and eases level while he lies down.
        lens.LocalRotation = Quaternion.Euler(LieDownLook);
        StartRoutine(LocalRotLerp(lens, Quaternion.Identity, LieDownTurn));
        yield return Wait.Until(() => zevrin.anim.Current(HeroLayer.Scripted).Name == "Bed_Loop");

        (Color from, Color to) = isNight ? (NightColor, DayColor) : (DayColor, NightColor);
        // Flipped after the colours are chosen from the old value. Sleeping at night runs the fog
        // from NightColor to DayColor, leaves isNight false and so wakes him to one of the
        // Mornings.
        isNight = !isNight;
        (fan.Degree, hologram.Degree) = (FanRush, HologramRush);
        ClipPlayer clip = rig.Owner.Require<ClipPlayer>();
        // Sleep is shown as time rushing by: the rig's clip runs at four times its speed, with fan
        // and hologram sped up too, and each must be set back before he gets up.
        clip.Speed = SleepClipSpeed;
        for (float elapsed = 0; elapsed < SleepSeconds; elapsed += Clock.Delta)
        {
            Hub.CityLighting.Fog?.Settings.FogColor = Color.Lerp(from, to, Scalar.Clamp01(elapsed / SleepSeconds));
            yield return Wait.NextFrame;
        }
        // The last blend in the loop falls just short of the target, so the final colour is set
        // here.
        Hub.CityLighting.Fog?.Settings.FogColor = to;

        (fan.Degree, hologram.Degree) = (FanSpin, HologramSpin);
        lastLighting = WakingLighting(isNight);
        zevrin.anim.FadeTo("Bed_Exit", WakeCross, HeroLayer.Scripted);
        StartRoutine(LocalRotLerp(lens, Quaternion.Euler(WakeLook), WakeTurn));
        clip.Speed = 1;
        // Closing must wait until the getting-up clip has given way to "Null", or he would be
        // moved in the middle of it.
        yield return Wait.Until(() => zevrin.anim.Current(HeroLayer.Scripted).Name == "Null");
        Closing(bed, lying.Position + lying.Forward * GetUpStep, lying.Rotation);
    }

    /// <summary>Once he is told to get up: slowly to black, a moment there, and quickly back with the back button gone.</summary>
    private IEnumerator<Wait> FadeThroughBlack(UIGroup fader)
    {
        yield return Wait.For(Utilities.CanvasFaderRoutine(fader, false, SlowFade));
        yield return Wait.Seconds(SettleSeconds);
        // Started but not waited for, so the caller's Closing runs while the screen is only
        // beginning to clear.
        StartRoutine(Utilities.CanvasFaderRoutine(fader, true, QuickFade));
        backButtonCanvas.Active = false;
    }

    /// <summary>The animated camera rig of the bed and the bean bag: the first child of the spot's second.</summary>
    private static Transform Rig(Transform spot) => spot.Children[1].Children[0];

    /// <summary>The node and every transform under it, the node first.</summary>
    private static Transform[] Pivots(Transform node)
    {
        // The list grows while it is read, which gives level order: a node with children A and B,
        // and C under A, yields node, A, B, C.
        List<Transform> all = [node];
        for (int i = 0; i < all.Count; i++)
            all.AddRange(all[i].Children);
        return [.. all];
    }

    /// <summary>Puts the rig at a pivot, whose local scale's z is the view's field of view; the rig undoes the rest of the scale.</summary>
    private static void MoveToPivot(Transform rig, Transform pivot)
    {
        rig.SetParent(pivot, keepWorldPlace: false);
        rig.SetLocal(Vector3.Zero, Quaternion.Identity);
        // A pivot with z scale 60 gives a field of view of 60, and the inverse scale keeps the rig
        // itself at size one. No component of the pivot's world scale may be zero.
        rig.LocalScale = Vector3.One / pivot.WorldScale;
        Camera.mainCam.FieldOfView = pivot.LocalScale.Z;
    }

    /// <summary>
    /// Closing mirrors these steps, so a setting changed here for the length of a scene needs its
    /// counterpart there.
    /// </summary>
    private void Opening(Transform spot, Transform seat, Transform rig, float fieldOfView)
    {
        ZevrinController zevrin = Controller();
        zevrin.SetCutsceneMode(true);
        Hub.PauseMenu._showLetterBox = true;
        CutsceneManager.Instance?._canvas.SetVisibleX(false);
        SetSpotAnimation(spot, true);
        zevrin.SetPositionForced(seat.Position);
        zevrin.SetRotationForced(seat.Rotation);
        Camera.SetTempParent(rig, fieldOfView);
    }

    private void Closing(Transform spot, Vector3 standUp, Quaternion facing)
    {
        SetSpotAnimation(spot, false);
        // A null parent ends the rig's hold on the camera, and the field of view goes back to that
        // of normal play.
        Camera.SetTempParent(null, PlayView);
        ZevrinController zevrin = Controller();
        zevrin.SetPositionForced(standUp);
        zevrin.SetRotationForced(facing);
        zevrin.SetCutsceneMode(false);
        Hub.PauseMenu._showLetterBox = false;
        CutsceneManager.Instance?._canvas.SetVisibleX(true);
        Camera.ResetPitch(PlayPitch);
        Camera.ResetYaw(0, false);
    }

    private static void SetSpotAnimation(Transform spot, bool enabled)
    {
        // The search covers the spot's whole tree, so a camera rig's own clip under it starts and
        // stops with the scene.
        foreach (ClipPlayer clip in spot.Owner.GetAllInTree<ClipPlayer>())
            clip.Enabled = enabled;
    }
}
