namespace MoltriZevrin.Game.World;

// The sky: one of the built-in skies by its digit, or a panorama fetched from an address that the player types.
public sealed partial class CityCustomLighting
{
    /// <summary>A panorama may take this many bytes and seconds to arrive; its pixels are held to what a texture may decode.</summary>
    public const int MaxPanoramaBytes = 24 << 20;
    public const float PanoramaTimeout = 30;

    /// <summary>The sky that every fetched panorama is shown on, copied afresh for each.</summary>
    public required Material _customSkybox_backup;

    /// <summary>The last panorama fetched; none before the first.</summary>
    public Texture? _skybox;

    /// <summary>The panorama's colour just below its horizon, which the fog may take.</summary>
    public Color _baseColor = Color.Black;

    public required UIButton _fogFetchColor;

    /// <summary>The panorama on the sky now, which goes back to the graphics card once another sky takes its place.</summary>
    private Texture? _panoramaShown;

    public bool Valid_InternalSkybox(string url) => int.TryParse(url, out int n) && n >= 0 && n < _internal_skybox.Count;

    public void Cycle_InternalSkybox()
    {
        int next = int.TryParse(_hdri_url.Text, out int n) ? n + 1 : 0;
        SetInternalSky(next >= _internal_skybox.Count || next < 0 ? 0 : next);
    }

    /// <summary>Puts built-in sky n over the city, keeping the exposure and turn that the sliders hold.</summary>
    public void SetInternalSky(int n)
    {
        Material sky = _internal_skybox[n].Copy();
        sky.SetFloat(LightingPreset.ExposureKey, _hdri_exposure.Value);
        sky.SetFloat(LightingPreset.RotationKey, _hdri_rotation.Value);
        ShowSky(sky, null);
        _downloadedHDRI_URL = _hdri_url.Text = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void UpdateHDRI()
    {
        Sky?.SetFloat(LightingPreset.ExposureKey, _hdri_exposure.Value);
        Sky?.SetFloat(LightingPreset.RotationKey, _hdri_rotation.Value);
    }

    /// <summary>The download button: the typed digit or address.</summary>
    public void DownloadTyped() => StartRoutine(DownloadAndSetTexture(_hdri_url.Text.Trim()));

    /// <summary>Puts a built-in sky up at once, or fetches a panorama over https and shows it as the sky.</summary>
    public IEnumerator<Wait> DownloadAndSetTexture(string url)
    {
        if (url.Length == 1 && Valid_InternalSkybox(url))
        {
            SetInternalSky(url[0] - '0');
            yield break;
        }

        ShowSpinner(true);
        var request = WebCall.Download(url, MaxPanoramaBytes, PanoramaTimeout, httpsOnly: true);
        yield return Wait.For(request.Completion);
        Texture? panorama = request.Result == WebResult.Success ? Texture.Decode(request.Bytes, mipmaps: false) : null;
        if (panorama is null)
        {
            string error = request.Error.Length > 0 ? request.Error
                : $"Not a PNG or JPEG of at most {Texture.MaxDecodedSide} pixels a side";
            Log.Error("Failed to download texture: " + error);
            ShowSpinner(false);
            MessageBox? box = Box("HDRI Download Failed", "We couldn't download the HDRI.\n\nError: " + error
                + "\nPlease check your internet connection and try again.", "Okay", "");
            bool pressed = box is null;
            box?.OnOkay += () => pressed = true;
            yield return Wait.Until(() => pressed);
            yield break;
        }

        _skybox = panorama;
        _baseColor = panorama.GetPixel(panorama.Width / 2, panorama.Height / 2 - panorama.Height / 20);
        SetColorVisual(_fogFetchColor, _baseColor);
        Setting(_fogFetchColor).Active = true;

        Material sky = _customSkybox_backup.Copy();
        sky.MainTexture = panorama;
        sky.SetFloat(LightingPreset.ExposureKey, _hdri_exposure.Value);
        sky.SetFloat(LightingPreset.RotationKey, _hdri_rotation.Value);
        ShowSky(sky, panorama);
        LightingChanged();
        _downloadedHDRI_URL = _hdri_url.Text = url;
        Log.Info("Panoramic texture applied successfully.");
        ShowSpinner(false);
    }

    /// <summary>The fog takes the colour of the panorama's horizon.</summary>
    public void FetchFogColor()
    {
        EditFog((ref fog) => fog.FogColor = _baseColor);
        SetColorVisual(_fogColorPicker, _baseColor);
        LightingChanged();
    }

    protected override void OnDestroy() => _panoramaShown?.Release();

    private void ShowSky(Material sky, Texture? panorama)
    {
        _lighting.Atmosphere.Sky = sky;
        if (_panoramaShown != panorama)
            _panoramaShown?.Release();
        _panoramaShown = panorama;
    }

    private static void ShowSpinner(bool shown) => InternetChecker.Instance?._loading.Active = shown;
}
