namespace MoltriZevrin.Engine.Tests.Storage;

public sealed class PreferencesTests : EngineTest
{
    private string MainFile => Path.Combine(DataFolder, "preferences.json");

    public override void Dispose()
    {
        Files.Disk = new RealDisk();
        base.Dispose();
    }

    [Fact]
    public void ValuesSurviveARestartAndAKeyHoldsOneType()
    {
        Preferences.SetFloat("Volume", 0.1f);
        Preferences.SetFloat("Broken", float.NaN);
        Preferences.SetInt("Name", 1);
        Preferences.SetString("Name", "Zévrin \"Z\"\n");
        Restart();

        Assert.Equal((0.1f, "Zévrin \"Z\"\n", 7),
            (Preferences.GetFloat("Volume"), Preferences.GetString("Name"), Preferences.GetInt("Name", 7)));
    }

    [Fact]
    public void WhicheverStepOfASaveFailsTheNextLoadIsWhollyOldOrWhollyNew()
    {
        for (int failingStep = 0; ; failingStep++)
        {
            SaveBoth(1);
            SaveBoth(2);
            var disk = new FailingDisk(failingStep);
            Files.Disk = disk;
            SaveBoth(3);

            // As after a power cut: nothing more is written before the next launch.
            Files.Disk = new RealDisk();
            Preferences.Open(DataFolder);
            Assert.Equal(disk.HasFailed ? (2, 2) : (3, 3), (Preferences.GetInt("Stage"), Preferences.GetInt("Money")));
            if (!disk.HasFailed)
                break;
            AssertLoggedError("Could not save");
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"ints\":{\"Stage\":\"many\"},\"floats\":{},\"strings\":{}}")]
    [InlineData("\0\u0001garbage")]
    public void ADamagedFileIsSetAsideAndTheBackupLoads(string garbage)
    {
        SaveBoth(1);
        SaveBoth(2);
        File.WriteAllText(MainFile, garbage);
        Restart();

        Assert.Equal(1, Preferences.GetInt("Stage"));
        Assert.Equal(garbage, File.ReadAllText(MainFile + ".damaged-1"));
    }

    [Fact]
    public void AReadErrorRefusesToStartRatherThanOverwrite()
    {
        SaveBoth(1);
        Files.Disk = new FailingDisk(0);
        Assert.Throws<StartupException>(() => Restart());
        SaveBoth(9);

        Restart();
        Assert.Equal(1, Preferences.GetInt("Stage"));
    }

    private static void SaveBoth(int value)
    {
        Preferences.SetInt("Stage", value);
        Preferences.SetInt("Money", value);
        Preferences.Save();
    }

    /// <summary>Fails one operation; a failing write first leaves half its bytes, as a full disk does.</summary>
    private sealed class FailingDisk(int failingStep) : IDisk
    {
        private readonly RealDisk _real = new();
        private int _steps;

        public bool HasFailed => _steps > failingStep;

        public byte[]? Read(string path) => FailsNow() ? throw new IOException("I/O error") : _real.Read(path);

        public void Write(string path, ReadOnlySpan<byte> bytes)
        {
            bool full = FailsNow();
            _real.Write(path, full ? bytes[..(bytes.Length / 2)] : bytes);
            if (full)
                throw new IOException("No space left on device");
        }

        public void Move(string from, string to) => _real.Move(FailsNow() ? throw new UnauthorizedAccessException() : from, to);

        private bool FailsNow() => _steps++ == failingStep;
    }
}
