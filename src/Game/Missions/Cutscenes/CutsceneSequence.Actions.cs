/*
 * Carries out the requests that a cutscene's timeline and events make while it runs, mostly by
 * passing each on to the cutscene manager, the hero's controller or the game's hub. Little is kept
 * here: the crossfade share, the props and the field-of-view drive are the sequence's own fields,
 * and what an action changes elsewhere stays changed until something else resets it. Camera cuts
 * and the delayed swing music run as routines, so their effect comes after the call has returned.
 * StopCutscene undoes some of the changes at the end, among them the letterbox and the forced
 * music.
 */
using static MoltriZevrin.Game.Hero.Zevrin.state;

namespace MoltriZevrin.Game.Missions;

/// <summary>What a cutscene's timeline and events may ask for, each by its name.</summary>
public sealed partial class CutsceneSequence
{
    /// <summary>Where the preset chest camera sits on his sternum, looking back up at his face.</summary>
    private static readonly (Vector3 Position, Vector3 Angles) ChestCamera = (new(0.1f, -0.469f, 0.394f), new(-107.6f, 0, 0));

    /// <summary>
    /// Reached through Manager, so every music action throws when the scene has no cutscene
    /// manager.
    /// </summary>
    private static BackgroundMusic Music => Manager.backgroundMusic;

    /// <summary>
    /// The index is not checked, unlike a prop's: one outside _subtitles throws.
    /// </summary>
    public void PlaySubtitle(int index) => Manager.PlaySubtitle(_subtitles[index]);

    /// <summary>
    /// From here on the prop hangs under the hero's bone, not under the cutscene, which is why
    /// OnDestroy goes through _props and removes each one itself.
    /// </summary>
    public void AttachProp(int index)
    {
        if (Prop(index) is not { } prop)
            return;
        prop.Owner.Active = true;
        // Parenting comes before the offsets, because they are measured from the bone.
        prop.Transform.SetParent(Hero.anim.Bone(prop._attachBone), keepWorldPlace: false);
        prop.Transform.SetLocal(prop._position, Quaternion.Euler(prop._rotation));
        prop.Transform.LocalScale = prop._scale;
    }

    /// <summary>
    /// The slot stays in _props, so a later call with the same index finds a prop that no longer
    /// exists and logs an error.
    /// </summary>
    public void DestroyProp(int index) => Prop(index)?.Owner.Destroy();

    /// <summary>
    /// A cutscene without a pivot leaves the hero where he is, since the manager returns on null.
    /// </summary>
    public void TriggerPlayerSequence() => Manager.SetZevrinAnimPivot(_pivot);

    /// <summary>
    /// The pivot's name matters as much as its place: the manager plays the scripted state of that
    /// name, so renaming a pivot changes the animation.
    /// </summary>
    public void ChangePlayerPivot(Transform pivot) => Manager.SetZevrinAnimPivot(pivot);

    /// <summary>Cuts to another mount on the next frame, its clip already showing its first pose.</summary>
    public void ChangeCameraPivot(Transform newPivot)
    {
        if (_camDrive is { } drive)
            StartRoutine(MoveCamera(drive, newPivot));
    }

    /// <summary>0 straps the camera to his chest; -1 gives it back to the shake rig; anything else does nothing.</summary>
    public void ChangePresetedDynamicCamera(int type)
    {
        Transform camera = Hero.cam.Transform;
        if (type == 0)
        {
            camera.SetParent(Hero.anim.Bone(HumanBone.Chest), keepWorldPlace: false);
            camera.SetLocal(ChestCamera.Position, Quaternion.Euler(ChestCamera.Angles));
        }
        else if (type == -1)
        {
            // The shake rig itself hangs under _camDrive in a cutscene that has one, so this
            // returns the camera to the set's moving mount. The near plane and field of view are
            // left as they are.
            camera.SetParent(Hub.CameraControl.camAnimation.Transform, keepWorldPlace: false);
            camera.SetLocal(Vector3.Zero, Quaternion.Identity);
        }
    }

    /// <summary>
    /// Writes the drive's scale, not the camera: 40 gives a z of 40, which DriveFieldOfView copies
    /// to the camera on the next frame. At 5 or below the camera keeps the view it has.
    /// </summary>
    public void SetDriveCameraFOV(float fov)
    {
        if (_fov is null)
            Log.Error("FOV Drive is not set!");
        else
            _fov.LocalScale = new Vector3(fov);
    }

    /// <summary>
    /// Lasts only while _fov is missing or its z is 5 or less; otherwise OnFrame writes the driven
    /// value again.
    /// </summary>
    public void ResetCameraFOV() => Hub.CameraControl.ResetFOV();

    public void SetCameraPitch(float pitch)
    {
        Hub.CameraControl.pitch = pitch;
        Hub.CameraControl.ForceSuddenRotation();
    }

    public void SetCameraYaw(float yaw)
    {
        Hub.CameraControl.ResetYaw(yaw, false);
        Hub.CameraControl.ForceSuddenRotation();
    }

    public void ActionCameraShake(float weight) => Hub.CameraControl.camAnimation.ActionShake = weight;

    public void CameraShakeUpdateWeight(float weight) => Hub.CameraControl.camAnimation.ShakeWeight = weight;

    /// <summary>
    /// Turns him about the vertical only; his pitch and roll become zero.
    /// </summary>
    public void SetPlayerRotation(float y) => Hero.SetRotationForced(Quaternion.Euler(0, y, 0));

    public void SetZevrinGravity(float value) => Hero.movement._gravity = value;

    public void CrossfadeValue(float value) => crossFadeValue = value;

    /// <summary>
    /// Uses the share set last, so CrossfadeValue has to come first. At the default 0.1, a state
    /// two seconds long fades in over 0.2 seconds.
    /// </summary>
    public void CrossfadeZevrinAnimation(string state) => Hero.anim.FadeOverShare(state, crossFadeValue);

    /// <summary>Leaves him in the move that the next shot of play picks up from.</summary>
    public void UniquePlayerEnd(int id)
    {
        Zevrin hero = Zevrin.Current;
        Animator anim = Hero.anim;
        // An id without a case changes nothing and logs nothing.
        switch (id)
        {
            case 0:
                hero.State = Air;
                anim.Play("SwingEnd3");
                // Replaces his force instead of adding to it, along the way he faces now, so any
                // turn must be made before this.
                Hero.movement.force = Hero.Transform.Forward * 25 + Vector3.Up * 8;
                Hero.movement.SmallJump(false, 1);
                Hero.movement.ForceLandRoll();
                break;
            case 1:
                Hero.combat.EnterCombatMode();
                hero.State = Combat;
                break;
            case 2:
                hero.State = WallCrawling;
                Hero.wallCrawl.forceCrawl = true;
                anim.SetWeight(HeroLayer.Wall, 1);
                break;
            case 3:
                // The flags and the air layer's weight must agree: grounded goes with weight 0
                // here, airborne with weight 1 in case 4.
                hero.State = Locomotion;
                (hero.isFallingBack, hero.isFalling, hero.isGrounded) = (false, false, true);
                anim.SetWeight(HeroLayer.Air, 0);
                anim.Play("Air", HeroLayer.Air, 0);
                break;
            case 4:
                hero.State = Air;
                (hero.isFallingBack, hero.isFalling, hero.isGrounded) = (false, false, false);
                anim.SetWeight(HeroLayer.Air, 1);
                anim.Play("Air", HeroLayer.Air, 0);
                break;
        }
    }

    public void SetTetherAddition_R(Transform target) => Hero.webLine.SetAdditionalTether(target, true);

    public void SetTetherAddition_L(Transform target) => Hero.webLine.SetAdditionalTether(target, false);

    public void ClearAllAdditionalTethers() => Hero.webLine.ClearAdditionalTethers();

    public void ForceEquipSuit(int index) => Hero.suit.EquipByIndex(index);

    public void EnableZevrinProp(int index) => Hub.zevrinSuit.EnableProp(index, true);

    public void DisableZevrinProp(int index) => Hub.zevrinSuit.EnableProp(index, false);

    /// <summary>
    /// StopCutscene clears this flag, but the end event fires after that, so music forced from
    /// there plays on.
    /// </summary>
    public void PlaySwingBGM(bool enable) => Music._forceSwing = enable;

    public void PlaySwingBGM_Delay(float delay) => StartRoutine(SwingMusicAfter(delay));

    public void PlayCombatBGM(bool enable) => Music._forceCombat = enable;

    public void StopBGM() => Music.StopAll();

    public void PlaySequencialBGM(int index) => Music.PlaySequencial(index);

    public void StopSequencialBGM() => Music.StopSequencial();

    /// <summary>
    /// Only sets where the fader is heading; OnLateFrame moves it. A cutscene reached through a
    /// fade starts with this still true, so the picture stays black until it is set to false.
    /// </summary>
    public void SetFade(bool fade) => Manager._fade = fade;

    /// <summary>
    /// A share of the remaining distance per real second: at 5, a frame of 0.02 seconds covers a
    /// tenth of it.
    /// </summary>
    public void SetFadeSpeed(float speed) => Manager._fadeSpeed = speed;

    /// <summary>Cuts to the phone in his hand (true) or back to the set's camera, with the letterbox only on the set's shots.</summary>
    public void SetLiveCamera(bool live)
    {
        Manager.SetLiveCamera(live);
        SetLetterbox(!live);
    }

    public void SetLetterbox(bool enable) => Hub.PauseMenu._showLetterBox = enable;

    public void PostProcess_BlackAndWhite(bool enable) => Manager.PostProcess_BlackAndWhite(enable);

    public void SetLensflare(bool active) => Hub.SetLensflare(active);

    public void SwitchLighting(int index) => Hub.TimeOfDayMenu.SwitchLightingInstant(index);

    public void SwitchCustomLighting(CustomLighting preset) => Hub.CityLighting.LoadLighting(preset);

    public void ExcludeBlock(int id) => Hub.BlockManager.excludeBlockID = id;

    /// <summary>Calls out every special character of the city, or with false leaves them to the player's option.</summary>
    public void SetBG_Elements(bool enable) => Hub.SetBG_Elements(enable);

    public void Enable_SubBG_Elements(int index) => Hub.SetSubBG_Elements(index, true);

    public void Disable_SubBG_Elements(int index) => Hub.SetSubBG_Elements(index, false);

    public void CreateTutorialInterface(int id) => Hub.CreateTutorial(id);

    public void SetSubObjective(int index) => Hub.Minimap.SetSubObjective(index);

    public void ShowObjective() => Hub.Minimap.ShowObjectiveIfAvailable();

    public void SendSignalToStory(string signal) => StoryProgress.Instance?.ReceiveSignal(signal);

    /// <summary>The next cutscene, faded to from the world origin; its template must not start itself.</summary>
    public void PlayAnotherCutscene(string name)
    {
        // An unknown name is passed over silently here. The fade runs on the manager, so it does
        // not depend on this sequence, which is not ended by the call.
        if (Manager._list.FindByName(name) is { } template)
            Manager.FadeToCutscene(CutsceneManager.Dormant(template, atOrigin: true), false);
    }

    /// <summary>
    /// Keeps the template's own place instead of the origin, and switches the copy on within this
    /// call.
    /// </summary>
    public void PlayAnotherCutsceneSudden(string name) => Manager.CreateAndFadeToCutscene(name, true);

    public void CreateCutsceneWaypoint(string name) => Manager._list.CreateWaypoint(name);

    public void SpawnMiscs(string name) => Manager.CreateMiscs(name);

    public void InstantiateIntoScene(Template<SceneObject> template) => template.Spawn(Vector3.Zero, Quaternion.Identity);

    public void SpawnSpecificCrime(Template<SingleCrime> crime) => CrimeGen.Instance?.SpawnSpecificVarient(crime, false);

    public void TriggerEventManually(int id) => _triggerEvents[id].Invoke();

    public void OpenURL(string address) => Links.Open(address);

    public void QuitToMainMenu() => Hub.QuitMainMenu(true);

    private CutsceneProp? Prop(int index)
    {
        // The range is tested first, so a bad index never reaches the array; a destroyed prop
        // counts as missing too.
        if (index >= 0 && index < _props.Length && _props[index].Exists())
            return _props[index];
        Log.Error($"Prop index: {index} in the Curscene is null");
        return null;
    }

    private IEnumerator<Wait> MoveCamera(Transform drive, Transform pivot)
    {
        yield return Wait.NextFrame;
        // The clip to play bears the pivot's name, so the two must be named alike.
        if (drive.Owner.Get<ClipPlayer>() is { } player)
            player.Play(pivot.Owner.Name);
        drive.SetParent(pivot, keepWorldPlace: false);
        drive.SetLocal(Vector3.Zero, Quaternion.Identity);
        // Applied at once, so that the new shot need not wait for the next OnFrame to get its
        // field of view.
        DriveFieldOfView();
    }

    private IEnumerator<Wait> SwingMusicAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        // Sets the flag whatever happened during the wait: a PlaySwingBGM(false) in between does
        // not cancel it.
        Music._forceSwing = true;
    }
}
