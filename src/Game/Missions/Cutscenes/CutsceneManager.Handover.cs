namespace MoltriZevrin.Game.Missions;

public sealed partial class CutsceneManager
{
    private const float LiveNearClip = 0.05f;
    private const float LiveFieldOfView = 95;

    /// <summary>Where the phone sits in his right hand.</summary>
    private static readonly Vector3 LiveGrip = new(-0.067f, 0.095f, 0.094f);

    /// <summary>Where a phone held out at arm's length films him from: ahead of his face, to his right and a little above.</summary>
    private static readonly Vector3 SelfieReach = new(0.25f, 0.1f, 0.8f);

    /// <summary>How far below his eyes the lens points, so that his face sits in the upper part of the picture.</summary>
    private const float SelfieAimBelow = 0.15f;

    /// <summary>How much of his hand's movement shakes the phone's picture.</summary>
    private const float LiveSway = 0.5f;

    /// <summary>Where his hand was when the stream's first frame was filmed, once he stood on his mark.</summary>
    private Vector3? _liveHandStart;

    /// <summary>Hands play over to a cutscene; only <see cref="CutsceneSequence.StartCutscene"/> calls it.</summary>
    public void PlayCutscene(CutsceneSequence sequence)
    {
        StoryProgress.Instance?.onEnterCutscene();
        Log.Info($"[Cutscene] {sequence.Owner.Name} plays");
        _currentSequence = sequence;
        _postProcess?.AutoExposure(sequence._autoExposure);
        camControl._cutscene = true;
        if (sequence._camDrive is { } drive)
            _camAnimation.SetParent(drive);
        _canvas.SetVisibleX(false);
        zevrin.SetCutsceneMode(true);
        if (zevrin.Owner.Get<CutsceneAnimation>() is { } receiver)
            receiver._sequence = sequence;
        Hub.CityLighting.ToggleWindFX(false);
        if (sequence._liveFeed is { } feed)
            _liveOverlay.Get<RandomLivechats>()?.Tune(feed);
        SetLiveCamera(sequence._liveCamera);
        Hub.PauseMenu._showLetterBox = sequence.LetterBox_onStart;
        backgroundMusic.StopAll();
    }

    /// <summary>
    /// Films the running cutscene on the phone in his hand, with the stream's chat over it, or gives the camera back to the
    /// cutscene's own mount, so that a stream can cut between what his phone sees and the set's shots of him.
    /// </summary>
    public void SetLiveCamera(bool live)
    {
        _liveCamera = live;
        if (live)
        {
            _mainCamera.Transform.SetParent(zevrin._rightHand, keepWorldPlace: false);
            _mainCamera.Transform.SetLocal(LiveGrip, Quaternion.Identity);
            (_mainCamera.Near, _mainCamera.FieldOfView) = (LiveNearClip, LiveFieldOfView);
            _liveHandStart = null;
        }
        else
        {
            MountCamera();
        }

        _liveOverlay.Active = live;
    }

    /// <summary>Hands play back when a cutscene ends. Harmless when none is running.</summary>
    public void StopCutscene()
    {
        _postProcess?.AutoExposure(true);
        camControl._cutscene = false;
        camControl.ResetFromCutsceneView();
        if (_liveCamera)
        {
            MountCamera();
            (_liveCamera, _liveOverlay.Active) = (false, false);
        }

        _camAnimation.SetParent(camControl.Transform);
        _canvas.SetVisibleX(true);
        Zevrin.Current.cutsceneMode = false;
        zevrin.SetCutsceneMode(false);
        Hub.PauseMenu._showLetterBox = _currentSequence.OrNull()?.LetterBox_onEnd ?? false;
        Hub.CityLighting.ToggleWindFX(true);
        if (_currentSequence.Exists())
            Log.Info("[Cutscene] Play goes back to the player");
        _currentSequence = null;
        (backgroundMusic._forceSwing, backgroundMusic._forceCombat, backgroundMusic._forceFade) = (false, false, false);
    }

    /// <summary>Pins the hero to a pivot and plays there the state of his scripted layer that bears the pivot's name.</summary>
    public void SetZevrinAnimPivot(Transform? pivot)
    {
        if (pivot is null)
            return;

        zevrin.Transform.SetParent(pivot, keepWorldPlace: false);
        zevrin.SetPositionForced(pivot.Position);
        zevrin.Transform.SetLocal(Vector3.Zero, Quaternion.Identity);
        zevrin.anim.Play(pivot.Owner.Name, HeroLayer.Scripted, 0);
    }

    /// <summary>Frees the hero from his pivot where his hips ended, facing their way, blending his pose back when asked.</summary>
    public void ResetZevrinAnimPivot(bool reset, float yOffset, float smooth, bool resetPos)
    {
        Vector3 target = zevrin._hips.Position - Vector3.Up * yOffset;
        if (smooth > 0 && reset)
            zevrin.Owner.Get<ZevrinPoseLerp>()?.CaptureAndLerpPose(target, smooth);

        zevrin.Transform.SetParent(null, keepWorldPlace: true);
        zevrin.Transform.LocalScale = Vector3.One;
        if (resetPos)
        {
            zevrin.SetPositionForced(target);
            zevrin.SetRotationForced(Quaternion.Euler(0, zevrin._hips.Yaw, 0));
        }

        if (smooth <= 0 || reset)
            zevrin.anim.Play("Null", HeroLayer.Scripted, 0);
    }

    /// <summary>
    /// Keeps the phone in his hand held out at arm's length with its lens on his face, as anyone filming himself does. It rides
    /// with his hand, but only half its sway reaches the picture, and his rig's hand is not shaped like a camera mount, so where
    /// the lens sits is found from his face each frame rather than from a fixed grip.
    /// </summary>
    private void HoldPhone()
    {
        Transform body = zevrin.Transform;
        Vector3 face = zevrin.anim.Bone(HumanBone.Head).Position;
        _liveHandStart ??= zevrin._rightHand.Position;
        Vector3 sway = (zevrin._rightHand.Position - _liveHandStart.Value) * LiveSway;
        Vector3 lens = face + body.Right * SelfieReach.X + Vector3.Up * SelfieReach.Y + body.Forward * SelfieReach.Z + sway;
        _mainCamera.Transform.Place(lens, Quaternion.Looking(face + Vector3.Down * SelfieAimBelow - lens));
    }

    private void MountCamera()
    {
        _mainCamera.Transform.SetParent(_camAnimation.Transform, keepWorldPlace: false);
        _mainCamera.Transform.SetLocal(Vector3.Zero, Quaternion.Identity);
        _mainCamera.Near = _gameplayNearClip;
    }
}
