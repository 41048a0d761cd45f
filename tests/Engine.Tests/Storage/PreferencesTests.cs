/*
 * Saves and reloads preferences in a real folder, with disks that fail or stall put between the
 * preferences and the file system. Preferences and Files.Disk are static, so a disk put in place
 * stays there until it is replaced. Several tests call SaveBoth twice, which leaves the second
 * value in the main file and the first in the backup, then do damage and call Restart to see which
 * value comes back.
 */
namespace MoltriZevrin.Engine.Tests.Storage;

public sealed class PreferencesTests : EngineTest
{
    private string MainFile => Path.Combine(DataFolder, "preferences.json");

    /// <summary>
    /// Files.Disk outlives the test object, so without this reset a failing disk would still be in
    /// place for the next test.
    /// </summary>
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

        // The string took the key "Name" over from the int, so reading it as an int gives the
        // fallback 7. The NaN stored along the way must not cost the other values.
        Assert.Equal((0.1f, "Zévrin \"Z\"\n", 7),
            (Preferences.GetFloat("Volume"), Preferences.GetString("Name"), Preferences.GetInt("Name", 7)));
    }

    [Fact]
    public void WhicheverStepOfASaveFailsTheNextLoadIsWhollyOldOrWhollyNew()
    {
        // The loop finds its own end: if a save takes N disk operations, passes 0 to N-1 each
        // break one of them, and pass N breaks none, expects the new values and leaves.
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

    /// <summary>
    /// The cases run from no bytes at all, through valid JSON of the wrong shape or type, to text
    /// cut off inside a key. The backup must load as 1, and the damaged text must survive unchanged
    /// under its new name.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"ints\":{\"Stage\":\"many\"},\"floats\":{},\"strings\":{}}")]
    [InlineData("\0\u0001garbage")]
    [InlineData("{\"ints\":{\"Stage\":2},\"floats\":{},\"stri")]
    public void ADamagedFileIsSetAsideAndTheBackupLoads(string garbage)
    {
        SaveBoth(1);
        SaveBoth(2);
        File.WriteAllText(MainFile, garbage);
        Restart();

        Assert.Equal(1, Preferences.GetInt("Stage"));
        Assert.Equal(garbage, File.ReadAllText(MainFile + ".damaged-1"));
    }

    /// <summary>
    /// Each name must match a case of the switch below; without one, the main file is merely
    /// deleted and nothing odd takes its place.
    /// </summary>
    public static TheoryData<string> Oddities => ["link to /dev/zero", "pipe", "2 GB file", "folder", "dangling link"];

    [Theory]
    [MemberData(nameof(Oddities))]
    public void AnythingButAPlainFileOfReasonableSizeIsSetAsideAndTheBackupLoads(string oddity)
    {
        SaveBoth(1);
        SaveBoth(2);
        File.Delete(MainFile);
        switch (oddity)
        {
            case "link to /dev/zero":
                File.CreateSymbolicLink(MainFile, "/dev/zero");
                break;
            case "pipe":
                // Waiting for the process to exit makes sure the pipe exists before the restart
                // looks for it.
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [MainFile]))
                    mkfifo.WaitForExit();
                break;
            case "2 GB file":
                // Setting the length gives the size without writing content. The L matters: 2 <<
                // 30 as an int overflows to a negative number, while 2L << 30 is 2,147,483,648,
                // one more than an int can hold.
                using (var huge = new FileStream(MainFile, FileMode.CreateNew))
                    huge.SetLength(2L << 30);
                break;
            case "folder":
                Directory.CreateDirectory(Path.Combine(MainFile, "inside"));
                break;
            case "dangling link":
                File.CreateSymbolicLink(MainFile, Path.Combine(DataFolder, "gone"));
                break;
        }

        Restart();
        Assert.Equal(1, Preferences.GetInt("Stage"));
        // Path.Exists also answers true for a folder and for a link whose target is gone, where
        // File.Exists would say false.
        Assert.True(Path.Exists(MainFile + ".damaged-1"), "The odd file was not set aside.");
        // A copy was set aside, yet none is listed, because the backup could stand in for it.
        Assert.Empty(Preferences.DamagedCopies);
    }

    [Fact]
    public void WhenADamagedFileCannotBeSetAsideTheBackupStillLoads()
    {
        SaveBoth(1);
        SaveBoth(2);
        File.WriteAllText(MainFile, "{ torn");
        // Operation 0 is the read of the main file and operation 1 the move that would set it
        // aside. Later operations succeed, so the backup can be read and the save of 3 below goes
        // through on this same disk.
        Files.Disk = new FailingDisk(1);
        Restart();

        Assert.Equal(1, Preferences.GetInt("Stage"));
        SaveBoth(3);
        Restart();
        Assert.Equal(3, Preferences.GetInt("Stage"));
    }

    [Fact]
    public void WhenBothFilesAreDamagedTheGameKnowsWhereTheyLie()
    {
        SaveBoth(1);
        SaveBoth(2);
        File.WriteAllText(MainFile, "{ torn");
        File.WriteAllText(Path.Combine(DataFolder, "preferences.backup.json"), "");
        Restart();

        Assert.False(Preferences.Has("Stage"));
        Assert.Equal([MainFile + ".damaged-1", Path.Combine(DataFolder, "preferences.backup.json.damaged-1")], Preferences.DamagedCopies);
        SaveBoth(3);
        Restart();
        // The list speaks of the latest load, so one good save and a restart empty it.
        Assert.Empty(Preferences.DamagedCopies);
    }

    [Theory]
    [InlineData("folder", "A folder is in the way of the saved game")]
    [InlineData("/dev/full", "The disk is full.")]
    public void AFailedSaveSaysWhyAndTheNextSaveTriesAgainUnasked(string obstacle, string sentence)
    {
        SaveBoth(1);
        // Both temporary paths are blocked, so the save fails whichever of the two files it writes
        // first.
        string[] temporaries = [Files.TemporaryOf(MainFile), Files.TemporaryOf(Path.Combine(DataFolder, "preferences.backup.json"))];
        foreach (string temporary in temporaries)
        {
            if (obstacle == "folder")
                Directory.CreateDirectory(temporary);
            else
                File.CreateSymbolicLink(temporary, obstacle);
        }

        SaveBoth(2);
        Assert.StartsWith(sentence, Preferences.SaveFailure);
        AssertLoggedError("Could not save");

        foreach (string temporary in temporaries)
        {
            // A link to a device is no directory, so it goes to File.Delete, which removes the
            // link and not its target.
            if (Directory.Exists(temporary))
                Directory.Delete(temporary);
            else
                File.Delete(temporary);
        }
        // Nothing has been set since the failed save, so this writes only if the failure left the
        // values marked as unsaved.
        Preferences.Save();
        Preferences.Finish();
        Assert.Null(Preferences.SaveFailure);
        Restart();
        Assert.Equal(2, Preferences.GetInt("Stage"));
    }

    [Fact]
    public void ASaveIsWrittenAwayFromTheMainThreadAsItStoodAndInOrder()
    {
        var disk = new HeldDisk();
        Files.Disk = disk;
        Preferences.SetInt("Stage", 1);
        Preferences.Save();
        // The second save must be asked for while the first is still being written, hence the wait
        // for the first write to begin.
        Assert.True(disk.Started.Wait(TimeSpan.FromSeconds(30)), "The save never began.");
        Preferences.SetInt("Stage", 2);
        Preferences.Save();
        Preferences.SetInt("Stage", 3);
        disk.Go.Set();
        Preferences.Finish();

        Assert.DoesNotContain(Environment.CurrentManagedThreadId, disk.Writers);
        // A 1 here would mean the saves landed out of order, and a 3 that a save picked up a value
        // set after it was asked for. The \b keeps 2 from matching the start of a longer number.
        Assert.Matches("\"Stage\": 2\\b", File.ReadAllText(MainFile));
    }

    [Fact]
    public void AReadErrorRefusesToStartRatherThanOverwrite()
    {
        SaveBoth(1);
        Files.Disk = new FailingDisk(0);
        Assert.Throws<StartupException>(() => Restart());
        // The disk has used up its one failure, so a write would succeed if it were tried; the 1
        // read back below shows that it was not.
        SaveBoth(9);

        Restart();
        Assert.Equal(1, Preferences.GetInt("Stage"));
    }

    /// <summary>
    /// Gives both keys the same value, so that a load mixing old and new shows up as an unequal
    /// pair. Finish makes the save complete before this returns.
    /// </summary>
    private static void SaveBoth(int value)
    {
        Preferences.SetInt("Stage", value);
        Preferences.SetInt("Money", value);
        Preferences.Save();
        Preferences.Finish();
    }

    /// <summary>Holds the first write until told to go, for at most half a minute, and notes the threads that wrote.</summary>
    private sealed class HeldDisk : IDisk
    {
        private readonly RealDisk _real = new();

        public ManualResetEventSlim Started { get; } = new();
        public ManualResetEventSlim Go { get; } = new();
        public List<int> Writers { get; } = [];

        public byte[]? Read(string path, int maxBytes) => _real.Read(path, maxBytes);

        public void Write(string path, ReadOnlySpan<byte> bytes)
        {
            lock (Writers)
                Writers.Add(Environment.CurrentManagedThreadId);
            // Signalled before the wait, since the test calls Go only after it has seen Started.
            // Go stays set from then on, so later writes pass straight through.
            Started.Set();
            Go.Wait(TimeSpan.FromSeconds(30));
            _real.Write(path, bytes);
        }

        public void Move(string from, string to) => _real.Move(from, to);
    }

    /// <summary>Fails one operation; a failing write first leaves half its bytes, as a full disk does.</summary>
    private sealed class FailingDisk(int failingStep) : IDisk
    {
        private readonly RealDisk _real = new();
        private int _steps;

        /// <summary>
        /// The counter rises as an operation starts, so with failingStep 0 it reads 1 once the
        /// first operation has failed.
        /// </summary>
        public bool HasFailed => _steps > failingStep;

        public byte[]? Read(string path, int maxBytes) => FailsNow() ? throw new IOException("I/O error") : _real.Read(path, maxBytes);

        public void Write(string path, ReadOnlySpan<byte> bytes)
        {
            bool full = FailsNow();
            _real.Write(path, full ? bytes[..(bytes.Length / 2)] : bytes);
            if (full)
                throw new IOException("No space left on device");
        }

        /// <summary>
        /// The exception is thrown while the arguments are evaluated, before the real move is
        /// called, so the file stays where it was.
        /// </summary>
        public void Move(string from, string to) => _real.Move(FailsNow() ? throw new UnauthorizedAccessException() : from, to);

        /// <summary>
        /// Reads, writes and moves share one count from 0, and just the operation whose number
        /// equals failingStep fails.
        /// </summary>
        private bool FailsNow() => _steps++ == failingStep;
    }
}
