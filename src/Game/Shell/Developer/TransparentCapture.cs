namespace MoltriZevrin.Game.Shell;

/// <summary>
/// For pictures of the city without its sky, to lay over other art: a key pauses and resumes the game, one steps it a frame
/// while paused, and the space bar saves what the main camera sees as a PNG whose empty background stays transparent.
/// </summary>
public sealed class TransparentCapture : Component
{
    public const string FilePrefix = "TransparentScreenshot";

    /// <summary>The folder the pictures go into; each machine sets its own.</summary>
    public string path = "";

    /// <summary>The size to crop and scale each picture to; (0, 0) keeps the screen's.</summary>
    public (int Width, int Height) cropSize;

    public Key pauseKey = Key.Digit1, stepKey = Key.Digit2, captureKey = Key.Space;

    /// <summary>The file the last capture was written to.</summary>
    public string LastFile { get; private set; } = "";

    protected override void OnFrame()
    {
        if (Keyboard.Pressed(pauseKey))
            SetSpeed(Speed == 0 ? 1 : 0);
        if (Keyboard.Pressed(stepKey))
            StartRoutine(StepOneFrame());
        if (!Keyboard.Pressed(captureKey))
            return;
        if (path.Length == 0 || !Directory.Exists(path))
            Log.Warning("Save path is invalid");
        else
            takeScreenshot(path);
    }

    /// <summary>Draws the main camera once over a clear background and writes it into the folder under a fresh name.</summary>
    public void takeScreenshot(string path)
    {
        if (Camera.Main is not { } camera)
            return;
        var target = new RenderTexture(Display.Width, Display.Height);
        (Backdrop backdrop, Color background, RenderTexture? before) = (camera.Backdrop, camera.Background, camera.Target);
        (camera.Backdrop, camera.Background, camera.Target) = (Backdrop.Color, Color.Clear, target);
        Texture image;
        try
        {
            camera.Render();
            image = target.ReadPixels();
        }
        finally
        {
            (camera.Backdrop, camera.Background, camera.Target) = (backdrop, background, before);
            target.Release();
        }

        if (cropSize != (0, 0))
            image = ResampleAndCrop(image, cropSize.Width, cropSize.Height);
        string name = FilePrefix + Dice.Shared.Range(1, 100) + Dice.Shared.Range(1, 100) + Dice.Shared.Range(1, 100) + ".png";
        LastFile = Path.Combine(path, name);
        Files.Write(LastFile, image.EncodePng());
        Log.Info($"Took screenshot to: {LastFile}");
    }

    /// <summary>
    /// Cuts the middle of a picture to the aspect of the size asked for, and scales that to the size, blending the four nearest
    /// pixels for each.
    /// </summary>
    public static Texture ResampleAndCrop(Texture source, int targetWidth, int targetHeight)
    {
        float sourceAspect = (float)source.Width / source.Height, targetAspect = (float)targetWidth / targetHeight;
        bool wider = sourceAspect > targetAspect;
        float scale = wider ? (float)targetHeight / source.Height : (float)targetWidth / source.Width;
        int offsetX = wider ? (int)((source.Width - targetAspect * source.Height) / 2) : 0;
        int offsetY = wider ? 0 : (int)((source.Height - source.Width / targetAspect) / 2);

        var result = new Texture(targetWidth, targetHeight, mipmaps: true);
        for (int y = 0; y < targetHeight; y++)
        {
            for (int x = 0; x < targetWidth; x++)
            {
                float u = Math.Clamp(offsetX + x / scale, 0, source.Width - 1), v = Math.Clamp(offsetY + y / scale, 0, source.Height - 1);
                int left = (int)u, bottom = (int)v;
                int right = Math.Min(left + 1, source.Width - 1), top = Math.Min(bottom + 1, source.Height - 1);
                float across = u - left, up = v - bottom;
                Color low = Color.Lerp(source.GetPixel(left, bottom), source.GetPixel(right, bottom), across);
                Color high = Color.Lerp(source.GetPixel(left, top), source.GetPixel(right, top), across);
                result.SetPixel(x, y, Color.Lerp(low, high, up));
            }
        }
        result.Apply();
        return result;
    }

    private static float Speed => GameManager.Instance is { } hub ? hub.TimeScale : Clock.Speed;

    private static void SetSpeed(float speed)
    {
        if (GameManager.Instance is { } hub)
        {
            hub.TimeScale = speed;
            hub.RefreshTimeScale();
        }
        else
        {
            Clock.Speed = speed;
        }
    }

    /// <summary>Runs the clock for the next frame only: the clock moves at the start of a frame, before this resumes.</summary>
    private static IEnumerator<Wait> StepOneFrame()
    {
        SetSpeed(1);
        yield return Wait.NextFrame;
        SetSpeed(0);
    }
}
