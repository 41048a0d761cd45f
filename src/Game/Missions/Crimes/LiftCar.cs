/*
 * Runs the rescue as a chain of states, with `_update` and `_completed` picking what each frame
 * does: wait for the hero, lift, or leave once out of sight. The `Rescue` coroutine sets the order
 * of the scene, while `UpdateLift` moves `_progress` and poses hero, car and camera from it. The
 * two meet in `_progress`: the coroutine opens the lift by setting it to 0 and sleeps until it
 * reaches 1. `HandBack` undoes what the coroutine took, either at its end or when the crime is
 * removed midway.
 */
using static MoltriZevrin.Game.Hero.Zevrin.state;

namespace MoltriZevrin.Game.Missions;

/// <summary>A pedestrian pinned under a car, whom the hero frees by tapping to heave the car off.</summary>
public sealed partial class LiftCar : StreetCrime
{
    /// <summary>
    /// Share of the move into place made per second, so the blend takes about 0.67 seconds.
    /// </summary>
    private const float BlendRate = 1.5f;
    /// <summary>
    /// Caps how fast the car follows the tapping: a full lift takes at least 1 / 0.45, about 2.2
    /// seconds, while the QTE is active.
    /// </summary>
    private const float LiftRate = 0.45f;
    private const float StrainVolume = 0.35f;
    private const float StrainEase = 6;

    public required CustomSphereBoundHelper bound;

    /// <summary>
    /// The camera's moves "Cam2" (seeked by the lift) and "Cam3" (the throw); its first child's scale z is the field of view.
    /// </summary>
    public required KeyedMotion cameraAnimation;

    /// <summary>The car's moves "Car2" and "Car3".</summary>
    public required KeyedMotion carAnimation;

    public required QTE_TapTapTap QTE;

    /// <summary>The one trapped, with the thanks it says on a <see cref="RandomAudioClip"/>.</summary>
    public required Animator NPC;

    public SoundSource? _liftingSFX;
    public SoundSource? _throwSFX;

    private ZevrinController? _zevrin;
    /// <summary>
    /// Set when the hero takes the rescue and never cleared, so it can't be started twice.
    /// </summary>
    private bool _update;
    private bool _updateFOV;
    private bool _completed;
    private float _progress = -1;
    private Transform? _fovDrive;
    private float _timer;
    /// <summary>
    /// The shake node's parent before the rescue, kept so that `HandBack` can put the node back.
    /// </summary>
    private Transform? _shakeHome;
    /// <summary>
    /// True only between the takeover and `HandBack`; it tells `OnRemoving` whether there is
    /// anything to return.
    /// </summary>
    private bool _holdsHero;

    public bool IsCompleted => _completed;

    /// <summary>Lift progress from 0 to 1; below 0 before the lift.</summary>
    public float Progress => _progress;

    /// <summary>A rescue cut short gives back the hero, the HUD and the camera if it had them.</summary>
    protected override void OnRemoving()
    {
        if (_holdsHero)
            HandBack();
    }

    protected override void OnFirstFrame()
    {
        _progress = -1;
        _zevrin = Hub.zevrin;
        _fovDrive = cameraAnimation.Transform.Children[0];
        bound.Initialize();
        if (NPC.Owner.GetInTree<SkinnedRenderer>() is { } pedestrian)
        {
            // The random look goes on a copy, so that others using the same material don't change
            // with this pedestrian.
            pedestrian.Material = pedestrian.Material.Copy();
            NPCRenderer.RandomizeNPCMaterial(pedestrian.Material);
        }

        if (carAnimation.Owner.GetInTree<MeshRenderer>() is { } car)
        {
            car.Properties ??= new PropertyBlock();
            car.Properties.SetInt("_Index", Hub.BlockManager.UniqueCarColor.GetNext());
        }

        Announce(WaypointInstance.Crime, Color.Red);
    }

    protected override void OnFrame()
    {
        // Counts from the crime's first frame, so the time reported at the end includes the wait
        // for the hero.
        _timer += Clock.Delta;
        if (_zevrin.OrNull() is not { } hero)
            return;

        if (!_update)
            WaitForHero(hero);
        else if (!_completed)
            UpdateLift(hero);
        else
            RemoveOnceOutOfSight();
    }

    /// <summary>Offers the context action while the hero stands by the car, and starts the rescue when he takes it on his feet.</summary>
    private void WaitForHero(ZevrinController hero)
    {
        ZevrinInterations parkour = hero.interations;
        if (parkour.liftCar != this)
        {
            // Claiming the action and reading the button fall in different frames, because this
            // branch returns before the input check.
            if (bound.CheckInside(hero.Transform.Position))
                parkour.liftCar = this;
            return;
        }

        if (InputManager.Input.Glide() && Zevrin.Current.isGrounded && Zevrin.Current.State == Locomotion)
        {
            _update = true;
            StartRoutine(Rescue(hero));
        }

        // Walking away withdraws the offer, but not in the frame that starts the rescue, which
        // clears `liftCar` itself.
        if (!_update && !bound.CheckInside(hero.Transform.Position))
            parkour.liftCar = null;
    }

    private void UpdateLift(ZevrinController hero)
    {
        // He stands his ground under the car, whatever speed he came in with.
        if (_holdsHero)
            hero.movement.force = Vector3.Zero;
        if (_updateFOV && _fovDrive is not null)
            hero.cam.FieldOfView = _fovDrive.LocalScale.Z;
        // Below 0 the lift hasn't begun. Past 1 the seeks must stop, since each `Seek` cancels a
        // running `Play` and would halt the throw.
        if (_progress < 0 || _progress > 1)
            return;

        if (QTE.Exists() && QTE.Owner.IsActiveInScene)
        {
            // The tapping sets only the target; the lift follows it at `LiftRate`, and sinks at
            // the same rate if the target falls.
            _progress = Scalar.MoveTowards(_progress, QTE.progress, LiftRate * Clock.Delta);
            // Closes part of the gap to the wanted volume each frame: at 60 frames a second 6 / 60
            // gives a tenth of it. The target is 0.35 within 0.2 seconds of a tap and silence
            // otherwise, and the clamp keeps a long frame from overshooting.
            if (_liftingSFX is { } strain)
                strain.Volume += (QTE.LastTapped(0.2f) ? StrainVolume - strain.Volume : -strain.Volume)
                    * Math.Clamp(StrainEase * Clock.Delta, 0, 1);
        }
        else
        {
            // With the QTE gone or inactive, the rest of the lift runs by itself at 1 per second,
            // which carries `_progress` past 1.
            _progress += Clock.Delta;
        }

        hero.anim.Set("Hold", _progress);
        carAnimation.Seek("Car2", _progress);
        cameraAnimation.Seek("Cam2", _progress);
        hero.camControl.camAnimation.ActionShake = Math.Clamp(_progress, 0, 1);
    }

    /// <summary>
    /// Each wait hands over to the next stage, so the order matters: take control, blend into
    /// place, lift, throw, hand back, report.
    /// </summary>
    private IEnumerator<Wait> Rescue(ZevrinController hero)
    {
        CamControl rig = hero.camControl;
        Camera camera = hero.cam;
        Zevrin.Current.State = Interaction;
        Hub._gameplayCanvas.SetVisibleX(false);
        hero.interations.liftCar = null;
        hero.anim.Set("Hold", 0);
        TakeDownWaypoint();
        (rig._cutscene, _holdsHero) = (true, true);
        hero.anim.FadeTo("CarLift_1", 0.1f);

        (Vector3 cameraFrom, Quaternion cameraTurnFrom, float fovFrom) =
            (camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView);
        (Vector3 heroFrom, Quaternion heroTurnFrom) = (hero.Transform.Position, hero.Transform.Rotation);
        _shakeHome = rig.camAnimation.Transform.Parent;
        rig.camAnimation.SetParent(cameraAnimation.Transform);
        Transform shake = rig.camAnimation.Transform;
        for (float t = 0; t < 1;)
        {
            // Capped at 1 so that the last pass lands exactly on the target; the starting poses
            // are fixed, so each pass blends from the same place.
            t = MathF.Min(t + Clock.Delta * BlendRate, 1);
            hero.SetPositionForced(Vector3.Lerp(heroFrom, Transform.Position, t));
            hero.SetRotationForced(Quaternion.Slerp(heroTurnFrom, Transform.Rotation, t));
            camera.FieldOfView = Scalar.Lerp(fovFrom, _fovDrive!.LocalScale.Z, t);
            camera.Transform.Place(Vector3.Lerp(cameraFrom, shake.Position, t), Quaternion.Slerp(cameraTurnFrom, shake.Rotation, t));
            yield return Wait.NextFrame;
        }

        hero.SetPositionForced(Transform.Position);
        hero.SetRotationForced(Transform.Rotation);
        // From here the camera rests on its parent instead of being placed in the world each
        // frame.
        camera.Transform.SetLocal(Vector3.Zero, Quaternion.Identity);
        // Held back until now because the blend above writes the field of view itself.
        _updateFOV = true;
        yield return Wait.Seconds(0.2f);

        hero.anim.FadeTo("CarLift_2", 0.1f);
        QTE.Owner.Active = true;
        // Lets `UpdateLift` past its guard, which had kept the lift still at -1.
        _progress = 0;
        _liftingSFX?.Play();
        yield return Wait.Until(() => _progress >= 1);

        _liftingSFX?.Stop();
        _throwSFX?.Play();
        yield return Wait.Seconds(0.1f);
        hero.anim.Play("CarLift_3");
        carAnimation.Play("Car3");
        cameraAnimation.Play("Cam3");
        NPC.FadeTo("NPC_GetUp", 0.05f);
        yield return Wait.Seconds(3);
        rig.camAnimation.ActionShake = 0;
        yield return Wait.Seconds(1.25f);

        HandBack();
        yield return Wait.Seconds(2);
        NPC.Owner.Get<RandomAudioClip>()?.JustPlayRandom();
        // The figures are whole seconds with the fraction cut off, no dodges, no finishers and one
        // defeated.
        Hub.PauseMenu.OpenCrimeApp((int)_timer, 0, 0, 1);
        // Set last, because from then on the crime may be removed, and the thanks and the report
        // have to come first.
        _completed = true;
    }

    /// <summary>Gives the camera, the hero and the HUD back to play.</summary>
    private void HandBack()
    {
        // Cleared first, so a later removal doesn't hand back a second time and `UpdateLift` lets
        // go of the hero's movement and field of view.
        _holdsHero = _updateFOV = false;
        if (_zevrin.OrNull() is not { } hero)
            return;
        CamControl rig = hero.camControl;
        rig.ResetFromCutsceneView();
        if (_shakeHome.Exists())
            rig.camAnimation.SetParent(_shakeHome);
        rig._cutscene = false;
        Zevrin.Current.State = Locomotion;
        Hub._gameplayCanvas.SetVisibleX(true);
    }
}
