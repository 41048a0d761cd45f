namespace MoltriZevrin.Game.World;

/// <summary>
/// The lighting editor: the camera leaves the hero to look at the city, and every slider and colour acts on the live scene at
/// once. What it makes is kept as preset text (<see cref="LightingPreset"/>), never in the presets of the times of day.
/// </summary>
public sealed partial class CityCustomLighting : Component
{
    public const int HomeTab = 0, SkyTab = 1, SunTab = 2, AmbientTab = 3, FogTab = 4, WeatherTab = 5, ImportTab = 6, PresetsTab = 7;
    public const float ViewFieldOfView = 55;

    public required CityLighting _lighting;
    public required TimeOfDayMenu _timeOfDay;

    /// <summary>The skies that a single digit names; each choice takes a copy, so the editor never changes a preset's own.</summary>
    public required List<Material> _internal_skybox;

    public required SceneObject[] _tabs;
    public int currentTab;

    /// <summary>The point the free view turns about, at the height of the roofs.</summary>
    public required Transform _pivot;

    /// <summary>x: sideways from the pivot, y: back from it.</summary>
    public Vector2 _offset = new(0, 520);

    public Vector2 _pitchClamp = new(4, 70);
    public required Transform _gimbal;

    /// <summary>Views from fixed places, stepped through after the free one.</summary>
    public List<Transform> _points = [];

    public int currentPoint = -1;

    public required UIGroup _container;
    public required UIGroup _editModeContainer;
    public required UIGroup _colorPickerPanel;
    public required ColorPicker _colorPicker;

    /// <summary>The sky's address, or the digit of a built-in sky.</summary>
    public required UITextField _hdri_url;
    public required UISlider _hdri_exposure, _hdri_rotation;
    public required UIButton _directionalLightColor;
    public required UISlider _directionalLightIntensity;
    public required UIButton _ambientSource, _ambientColorPicker;
    public required UISlider _ambientIntensitySlider;
    public required UIButton _fogColorPicker;
    public required UIRangeSlider _fogDistance, _heightFogDistance;
    public required UISlider _fogHeightIntensitySlider, _emissionIntensity, _puddleIntensity, _puddleSize, _snowIntensity;
    public required UIButton _particles, _lights;

    /// <summary>The chosen sky: a panorama's https address, a built-in one's digit, or empty while the sky is the hour's own.</summary>
    public string _downloadedHDRI_URL = "";

    public bool editMode;
    public bool _active;

    /// <summary>x: pitch, y: yaw of the free view.</summary>
    public Vector2 _yawPitch = new(22, 40);

    private const float SwipeScale = 5, LeastSwipe = 0.1f, SunTurnRate = 60, LowestSun = 10, HighestSun = 170;

    /// <summary>Degrees that the free view turns for each pixel that the city is dragged.</summary>
    private const float TurnPerPixel = 0.25f;

    private Vector3 _sunRot;
    private bool _showing;

    /// <summary>The city's sky, as the editor now shows it.</summary>
    private Material? Sky => _lighting.Atmosphere.Sky;

    public void SwitchTabs(int index)
    {
        for (int i = 0; i < _tabs.Length; i++)
            _tabs[i].Active = i == index;
        currentTab = index;
        _colorPickerPanel.Owner.Active = false;
        ReloadValues();
    }

    public void SwitchView()
    {
        currentPoint = currentPoint + 1 >= _points.Count ? -1 : currentPoint + 1;
        SetView(currentPoint);
    }

    public void SetView(int index)
    {
        currentPoint = index;
        GameManager.Instance?.CameraControl.SetTempParent(index >= 0 && index < _points.Count ? _points[index] : _gimbal, ViewFieldOfView);
    }

    /// <summary>Enters or leaves turning the sun by dragging across the sky.</summary>
    public void EditMode(bool enable)
    {
        editMode = enable;
        _sunRot = _lighting.DirectionalLight.Transform.EulerAngles;
        _editModeContainer.Owner.Active = enable;
        (_container.Alpha, _container.Interactable, _container.BlocksPointer) = (enable ? 0 : 1, !enable, !enable);
        if (!enable)
            ShowSunAngles();
    }

    /// <summary>Marks the city as lit by hand, so that the time-of-day page shows no preset chosen.</summary>
    public void LightingChanged()
    {
        _timeOfDay.MakeUnknown();
        if (_lighting.Fog is { } fog)
            fog.Settings.DirectionalFogColor = fog.Settings.DirectionalFogColor with { A = 0 };
    }

    /// <summary>A colour button shows the colour on its swatch, and its digits.</summary>
    public void SetColorVisual(UIButton button, Color color)
    {
        foreach (UIImage image in button.Owner.GetAllInTree<UIImage>(includeInactive: true))
        {
            if (image.Owner.Name == "Swatch")
                image.Color = color with { A = 1 };
        }
        button.Caption.Text = "COLOR: #" + color.ToHex();
    }

    /// <summary>Shows the scene's values on every control without acting on them again.</summary>
    public void ReloadValues()
    {
        _showing = true;
        _hdri_exposure.Value = Sky?.GetFloat(LightingPreset.ExposureKey, 1) ?? 1;
        _hdri_rotation.Value = Sky?.GetFloat(LightingPreset.RotationKey, 0) ?? 0;
        _directionalLightIntensity.Value = _lighting.DirectionalLight.Intensity;
        _ambientIntensitySlider.Value = _lighting.AmbientIntensity;
        FogSettings fog = _lighting.Fog?.Settings ?? new FogSettings();
        _fogDistance.SetRange(fog.FogDistance.X, fog.FogDistance.Y, notify: false);
        _heightFogDistance.SetRange(fog.HightFogDistance.X, fog.HightFogDistance.Y, notify: false);
        _fogHeightIntensitySlider.Value = fog.HeightFogIntensity;
        _emissionIntensity.Value = _lighting.CurrentNightEmission;
        _puddleIntensity.Value = _lighting.PuddleProperties.X;
        _puddleSize.Value = _lighting.PuddleProperties.Z;
        _snowIntensity.Value = _lighting.CurrentSnowIntensity;
        _showing = false;
        ShowSunAngles();
        ShowLabels();
    }

    protected override void OnFirstFrame()
    {
        Initialize();
        EditMode(false);
        SetupPresets();
    }

    protected override void OnLateFrame()
    {
        if (!_active)
            return;
        Vector2 swipe = Mouse.IsCaptured || !Keyboard.Held(Key.MouseLeft) ? Vector2.Zero : Mouse.Delta * new Vector2(1, -1);
        if (editMode)
        {
            if (swipe.Length() > LeastSwipe)
                TurnSun(swipe * SwipeScale / 10);
            return;
        }

        if (Utilities.CheckIsOverUI())
            swipe = Vector2.Zero;
        _yawPitch.Y += swipe.X * TurnPerPixel;
        _yawPitch.X = Math.Clamp(_yawPitch.X + swipe.Y * TurnPerPixel * 0.75f, _pitchClamp.X, _pitchClamp.Y);
        _gimbal.Rotation = Quaternion.Euler(_yawPitch.X, _yawPitch.Y, 0);
        _gimbal.Position = _pivot.Position - _gimbal.Forward * _offset.Y + _gimbal.Right * _offset.X;
    }

    /// <summary>A drag across the screen moves the sun: sideways round the sky, up and down between morning and evening.</summary>
    private void TurnSun(Vector2 swipe)
    {
        float step = SunTurnRate * Math.Max(Clock.RealDelta, 1 / 120f);
        _sunRot.X = Math.Clamp(_sunRot.X + swipe.Y * step, LowestSun, HighestSun);
        _sunRot.Y -= swipe.X * step;
        _lighting.DirectionalLight.Transform.EulerAngles = _sunRot;
        _lighting.Fog?.DirectionalFogDir.Transform.EulerAngles = _sunRot;
        LightingChanged();
    }
}
