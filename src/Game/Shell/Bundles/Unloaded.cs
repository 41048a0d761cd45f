using System.Security.Cryptography;
using System.Text;
using static MoltriZevrin.Game.Shell.KAVORCrypter;

namespace MoltriZevrin.Game.Shell;

/// <summary>
/// Deciphers the shipped bundles at start-up: the hero's animation controller first, then the suits' textures, each put on its
/// material. A bundle that fails leaves its red message on the panel, and the game goes no further.
/// </summary>
public sealed class Unloaded : KeptService<Unloaded>
{
    public const string ControllerBundle = "YW5pbWF0aW9u";
    public const string ControllerName = "ZevrinController";
    public const string BundleExtension = ".user";

    /// <summary>The entry types of a bundle.</summary>
    public const string GraphType = "AnimationGraph", TextureType = "Texture";

    /// <summary>Share of the bar that reading a file fills; deciphering fills the rest.</summary>
    private const float ReadShare = 0.6f;

    private const float MessageSeconds = 0.2f;

    /// <summary>How a line that reports a loaded bundle begins: in dark grey, unlike the red of a failure.</summary>
    public const string SuccessColour = "<color=#2e2e2e>";

    /// <summary>The opening's status line and bar, let go once the bundles have loaded and the opening can end.</summary>
    public UIText? _debugTxt;
    public UIImage? _progressBar;
    public required Crypter_Properties properties;

    public bool _loading;
    public AnimationGraph? controller;
    public readonly List<Texture> loadedTextures = [];

    /// <summary>What the status line says; a red message stops the loading.</summary>
    public string Status
    {
        get;
        private set
        {
            field = value;
            _debugTxt?.Text = value;
        }
    } = "";

    private static string SupportAddress => GameSettings.Current.SupportEmail;

    private static string Report => "\nPlease report at: <color=yellow>" + SupportAddress;

    /// <summary>Where the shipped bundles lie.</summary>
    public static string Folder => Path.Combine(Files.ShippedFolder, "bundles");

    public static string PathOf(string bundleName) => Path.Combine(Folder, bundleName + BundleExtension);

    /// <summary>The key text of a bundle, as the settings give it; a bundle without one cannot be deciphered.</summary>
    public static string KeyOf(string bundleName) => GameSettings.Current.Bundles.Keys.GetValueOrDefault(bundleName, "");

    public void Load()
    {
        _loading = true;
        StartRoutine(Loading());
    }

    /// <summary>Reads and deciphers one bundle, and hands over its plain bytes or a message that says what went wrong.</summary>
    public IEnumerator<Wait> LoadBundle(string bundleName, string key, Action<byte[]> onSuccess, Action<string> onError)
    {
        string path = PathOf(bundleName);
        byte[] keyBytes = Encoding.UTF8.GetBytes(key);
        byte[] cipherText;
        try
        {
            // A bundle is small enough to read at once, which keeps a headless run the same as a played one.
            cipherText = Files.ReadBytes(path);
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            Log.Error("Failed to read encrypted bundle: " + failure.Message);
            onError("Error: " + failure.Message + " > Failed to read data: " + bundleName);
            yield break;
        }

        _progressBar?.Fill = ReadShare;
        yield return Wait.NextFrame;

        byte[] plain;
        try
        {
            plain = KAVOR_Crypter_Runtime.Decrypt(cipherText, keyBytes, KAVOR_Crypter_Runtime.ivBase);
        }
        catch (CryptographicException failure)
        {
            Log.Error("❌ Cryptographic error: " + failure.Message);
            onError("Cryptographic Error: " + failure.Message + " > Failed to read data: " + bundleName);
            yield break;
        }
        catch (Exception failure) when (failure is ArgumentException or FormatException)
        {
            Log.Error("❌ General error: " + failure.Message);
            onError("General Error: " + failure.Message + " > Failed to read data: " + bundleName);
            yield break;
        }

        _progressBar?.Fill = 1;
        onSuccess(plain);
    }

    public IEnumerator<Wait> LoadBundleFiles()
    {
        yield return Wait.For(LoadBundle(ControllerBundle, KeyOf(ControllerBundle), OpenController, ShowFailure));
        if (Status.Length > 0)
            yield break;
        yield return Wait.For(Success(0));

        for (int n = 1; n <= properties._materials.Length; n++)
        {
            Crypter_MaterialData data = properties._materials[n - 1];
            Status = "";
            _progressBar?.Fill = 0;
            float step = 1f / Math.Max(data.materials.Length, 1);

            Bundle? bundle = null;
            yield return Wait.For(LoadBundle(data._bundleName, data._passCode, bytes => bundle = Open(bytes), ShowFailure));
            yield return Wait.NextFrame;
            if (bundle is null)
            {
                // A failed read or decipher has said so already, and more exactly.
                if (Status.Length == 0)
                    Status = InvalidData(data._bundleName);
                yield break;
            }

            foreach (Crypter_MaterialData.SingleMaterial single in data.materials)
            {
                if (bundle.Find(TextureType, single._textureName) is not { } entry || Texture.Decode(entry.Bytes) is not { } texture)
                {
                    Status = "<color=red>Error: Texture Not Found! - " + single._textureName + "</color> > Failed to read data: "
                        + data._bundleName + " " + Report;
                    yield break;
                }

                loadedTextures.Add(texture);
                single._material.SetTexture(single._textureField, texture);
                _progressBar?.Fill = Math.Min(_progressBar.Fill + step, 1);
                yield return Wait.NextFrame;
            }

            yield return Wait.For(Success(n));
        }
    }

    private static Bundle? Open(byte[] bytes)
    {
        Log.Info("Decrypted bundle length: " + bytes.Length);
        return Bundle.FromBytes(bytes);
    }

    private IEnumerator<Wait> Loading()
    {
        yield return Wait.For(LoadBundleFiles());
        if (Status.Length > 0)
            yield break;
        (_loading, Status) = (false, "");
        _progressBar?.Fill = 1;
        (_debugTxt, _progressBar) = (null, null);
    }

    private void OpenController(byte[] bytes)
    {
        BundleEntry? entry = null;
        if (Open(bytes) is not { } bundle || ((entry = bundle.Find(GraphType, ControllerName)) is not null
            && (controller = GraphBytes.Read(entry.Bytes)) is null))
            Status = InvalidData(ControllerBundle);
        else if (entry is null)
            Status = "<color=red>Error: Animation Controller Not Found!</color> > Failed to read data: " + ControllerBundle + " " + Report;
    }

    private static string InvalidData(string bundleName) =>
        "<color=red>Error: Invalid asset bundle data - " + bundleName + "</color>" + Report + "</color>";

    private void ShowFailure(string message) => Status = "<color=red>" + message + "</color>" + Report + "</color>";

    private IEnumerator<Wait> Success(int n)
    {
        Status = SuccessColour + $"Data Loaded Successfully ({n})";
        yield return Wait.Seconds(MessageSeconds);
        Status = "";
    }
}
