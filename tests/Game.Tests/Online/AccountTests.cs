/*
 * Drives the menu's login, cloud save and cloud load from end to end, and checks the message
 * boxes, the status texts and the preferences they leave. The constructor starts the menu for each
 * test through StartMenu, which swaps the composed sign-in, account and cloud services for ones
 * the test holds; calling it again plays a restart, a new device or a failing sign-in. Tests that
 * need a linked account go on through FirstLogIn. Calls into the game are launched and then
 * carried on by stepping Host, so effects are checked only after a Run or RunUntil.
 */
using System.ComponentModel.Design;
using System.Globalization;
using MoltriZevrin.App;
using MoltriZevrin.Content.Scenes;
using MoltriZevrin.Content.Shell;
using MoltriZevrin.LocalServices.Accounts;

namespace MoltriZevrin.Game.Tests.Online;

/// <summary>The menu's account panel and its cloud save, on the local account service and on services made to fail.</summary>
public sealed class AccountTests : EngineTest
{
    private const int LocalCredits = 100;

    private LocalAccounts _accounts = null!;
    private LocalCloudSave _cloud = null!;

    public AccountTests() => StartMenu();

    /// <summary>
    /// Looked up at each use, because a first login starts the menu again and a reference kept from
    /// before would point at the old scene's manager.
    /// </summary>
    private static AuthManager Auth => SceneGraph.Require<AuthManager>();

    /// <summary>
    /// Takes the last box found, as several can be open at once; null when there is none.
    /// </summary>
    private static string? Dialog => SceneGraph.FindAll<MessageBox>().LastOrDefault()?._title.Text;

    private static string? DialogText => SceneGraph.FindAll<MessageBox>().LastOrDefault()?._content.Text;

    /// <summary>The menu on the local services, whose chooser always picks the account given, or a sign-in service of the test's.</summary>
    /// <param name="onNewDevice">Whether the preferences and the session go first, as on a computer that never had the game.</param>
    private void StartMenu(string account = "Ada", ISignInService? signIn = null, bool onNewDevice = false)
    {
        Restart(_ =>
        {
            // The files have to go before the settings are read and the services composed below,
            // or the old session and preferences could still be picked up.
            if (onNewDevice)
            {
                string session = Path.Combine(DataFolder, "Services", "session.json");
                foreach (string file in Directory.GetFiles(DataFolder, "preferences*").Append(session))
                    File.Delete(file);
            }

            RuntimeOptions options = GameSetup.Compose(DataFolder, GameSetup.ReadSettings());
            string folder = Path.Combine(DataFolder, "Services");
            _accounts = new LocalAccounts(folder, _ => Task.FromResult<string?>(account));
            // The cloud store is tied to the same sign-in service that the game gets, so a failing
            // one passed by a test governs both.
            _cloud = new LocalCloudSave(folder, signIn ?? _accounts);
            var services = (ServiceContainer)options.Services!;
            // ServiceContainer throws when a type is added twice, so the composed services are
            // removed before the test's own take their places.
            foreach (Type type in (Type[])[typeof(ISignInService), typeof(IAccountService), typeof(ICloudSaveService)])
                services.RemoveService(type);
            services.AddService(typeof(ISignInService), signIn ?? _accounts);
            services.AddService(typeof(IAccountService), _accounts);
            services.AddService(typeof(ICloudSaveService), _cloud);
            return options with
            {
                Scenes = [SceneDefinition.AtOnce("Services", KeptServices.AddTo), SceneDefinition.AtOnce("Menu", MenuScene.Build)],
            };
        });
        // These preferences and the starting credits are written after the restart and before the
        // menu scene loads, so that the menu finds them when it starts.
        Preferences.SetInt(MainMenuManager.InitialRunKey, 1);
        Preferences.SetString(KAVOR_Notice.KEY, Clock.Now.ToString("o", CultureInfo.InvariantCulture));
        MetaManager.SetMoney(LocalCredits);
        Host.Step();
        SceneLoader.Load(SceneIndex.Menu);
        Assert.True(Host.RunUntil(() => MainMenuManager.Instance is { IsRunning: true }, 10));
    }

    private void LogIn()
    {
        // The login is launched, not awaited, since it needs the game to keep stepping; the run
        // after it gives it time to finish or to show its box.
        MainThread.Launch(Auth.LoginButtonPressed());
        Host.Run(1.5f);
    }

    /// <summary>Logs in on a device whose progress has no owner yet, which loads the cloud copy and starts the menu again.</summary>
    private void FirstLogIn()
    {
        // The menu from before the login is remembered because it is already running: without the
        // comparison the first wait would end at once, before the cloud copy had restarted the
        // menu.
        MainMenuManager menu = MainMenuManager.Instance!;
        LogIn();
        Assert.True(Host.RunUntil(() => MainMenuManager.Instance is { IsRunning: true } now && now != menu, 10));
        // Waiting for AlreadySaved as well means that the record of the last save matches the
        // progress before a test starts to change things.
        Assert.True(Host.RunUntil(() => Auth is { LoggedIn: true, CloudSaveLoaded: true } && CloudSaveManager.AlreadySaved(), 10));
    }

    private void Settle(float seconds = 1.5f) => Host.Run(seconds);

    /// <summary>
    /// In the last case the leading underscores go, the two dots become one underscore, the hyphen
    /// stays and the two closing underscores shrink to one, giving "a_b-c_".
    /// </summary>
    [Theory]
    [InlineData("_STORYPROGRESS", "STORYPROGRESS")]
    [InlineData("_STORYPROGRESS+", "STORYPROGRESS_")]
    [InlineData("_Suit_Ability_Night Glide", "Suit_Ability_Night_Glide")]
    [InlineData("__a..b-c__", "a_b-c_")]
    public void KeysAreSanitisedForTheCloud(string local, string cloud) =>
        Assert.Equal(cloud, CloudSaveManager.SanitizeCloudSaveKey(local));

    [Fact]
    public void TheRecordKeepsItsOrderAndAnyChangeMakesItUnsaved()
    {
        List<KeyValuePair<string, object>> record = CloudSaveManager.GetDataToSave();
        Assert.Equal(("STORYPROGRESS", "EquipedSuit"), (record[0].Key, record[^1].Key));
        Assert.Equal(["STORYPROGRESS_PLUS", "Money"], record[^3..^1].Select(pair => pair.Key));
        // Sanitising can turn two local names into one cloud key, such as names that differ only
        // in leading underscores, and one value would then replace the other.
        Assert.Equal(record.Count, record.Select(pair => pair.Key).Distinct().Count());

        Preferences.SetString(CloudSaveManager.LAST_DATA_KEY, CloudSaveManager.RecordText(record));
        Assert.True(CloudSaveManager.AlreadySaved());
        // Credits, a skill and an owned suit are changed in turn. The record is stored again after
        // each, so that each change is tested from a saved state and not hidden by the one before
        // it.
        foreach (Action change in (Action[])[
            () => MetaManager.SetMoney(LocalCredits + 1),
            () => Preferences.SetInt(ZevrinSkills.GetSkillKeys_InOrder()[0], 2),
            () => Preferences.SetInt(SuitEquip.SuitPrefixKey + SuitEquip.SuitHolder.AllSuits[1].SuitName, 1)])
        {
            change();
            Assert.False(CloudSaveManager.AlreadySaved());
            Preferences.SetString(CloudSaveManager.LAST_DATA_KEY, CloudSaveManager.RecordText(CloudSaveManager.GetDataToSave()));
        }

        CloudSaveManager.DELETE_SAVE_DATA();
        Assert.All(CloudSaveManager.GetDataToSave(), pair => Assert.True(pair.Value is 0 or ""));
    }

    [Fact]
    public void TheFirstLogInLoadsTheCloudCopyAndAnEmptyStoreKeepsTheLocalProgress()
    {
        FirstLogIn();
        // After the login the token preference names the account that owns this device's progress;
        // the conflict test below relies on the same key.
        Assert.Equal(LocalAccounts.IdOf("Ada"), Preferences.GetString(AuthManager.TOKEN_KEY));
        Assert.Equal(LocalCredits, MetaManager.GetCurrentMoney());
        Assert.Equal("Connected", Auth.statusText.Text);
    }

    [Fact]
    public void SavedCreditsComeBackOnANewDevice()
    {
        FirstLogIn();
        MetaManager.SetMoney(850);
        MainThread.Launch(Auth.SaveProgressToCloud(true));
        Assert.True(Host.RunUntil(() => Dialog == "Saved!", 5));

        // The device forgets everything, the accounts and their stores stay.
        StartMenu(onNewDevice: true);
        // With the credits at zero, the 850 checked at the end can only have come from the cloud
        // copy.
        MetaManager.SetMoney(0);
        FirstLogIn();
        Assert.Equal(850, MetaManager.GetCurrentMoney());
    }

    /// <summary>
    /// Both rows follow from a cooldown of 120 minutes: 90 minutes ago leaves 30, and 20 minutes
    /// ago leaves 100, which is told as 2 hours and not as 1.
    /// </summary>
    [Theory]
    [InlineData(90, "You can save again in 30 minutes.")]
    [InlineData(20, "You can save again in 2 hours.")]
    public void AManualSaveWaitsForItsCooldown(int minutesAgo, string text)
    {
        FirstLogIn();
        // Changed credits make the progress unsaved, so the cooldown is what stops this save and
        // not a lack of anything new.
        MetaManager.SetMoney(5);
        string then = Clock.Now.AddMinutes(-minutesAgo).ToString("o", CultureInfo.InvariantCulture);
        Preferences.SetString(AuthManager.LastManualCloudSaveKey, then);
        MainThread.Launch(Auth.SaveProgressToCloud(true));
        Settle(0.5f);
        Assert.Equal(("Cloud Save Cooldown", text), (Dialog, DialogText));
    }

    [Theory]
    [InlineData("auth", "Sign-In Failed", "401")]
    [InlineData("unreachable", "Connection Error", "Unable to reach the server")]
    [InlineData("other", "Unexpected Error", "Something went wrong during sign-in")]
    public void AFailedSignInShowsItsBoxAndLeavesAGuest(string kind, string title, string text)
    {
        // The type of the exception chooses the box: a refusal with its code, a failure to get
        // through, or anything else, which stands for an unexpected error.
        StartMenu(signIn: new FailingSignIn(kind switch
        {
            "auth" => new AuthenticationFailure(401, "refused"),
            "unreachable" => new SignInFailure("no route"),
            _ => new InvalidOperationException("a bug"),
        }));
        LogIn();
        Assert.Equal(title, Dialog);
        Assert.Contains(text, DialogText);
        Assert.Equal(("Not Linked", "Guest"), (Auth.statusText.Text, Auth.idText.Text));
        // The first letter is left out so that the text matches with either a capital or a small
        // s.
        AssertLoggedError("ign-in");
    }

    [Fact]
    public async Task AnUnreadableCloudCopyChangesNothing()
    {
        FirstLogIn();
        // A value that is not a number, after the credits that would otherwise be written first.
        MainThread.Launch(_cloud.Save(new Dictionary<string, object> { ["Money"] = 999, ["STORYPROGRESS"] = "lots" }));
        // The bad copy has to be stored before the load below starts, and the stage is read after
        // that to compare with later.
        Settle();
        int stage = Preferences.GetInt(StoryProgress.StoryKey);

        // The task is kept so that its result can be checked: a failed load answers false and does
        // not throw.
        Task<bool> loaded = Auth.cloudSave.LoadData();
        Assert.True(Host.RunUntil(() => loaded.IsCompleted, 5));
        Assert.False(await loaded);
        Assert.Equal(("Load Failed", LocalCredits, stage),
            (Dialog, MetaManager.GetCurrentMoney(), Preferences.GetInt(StoryProgress.StoryKey)));
        AssertLoggedError("Load Failed");
    }

    /// <summary>
    /// A cloud store of junk fails the load with why, and is set aside as it was found, so that the next save starts a new store;
    /// an empty file is an empty store to the database.
    /// </summary>
    [Theory]
    [MemberData(nameof(Junk.Kinds), MemberType = typeof(Junk))]
    public async Task AJunkCloudStoreIsSaidSetAsideAndReplaced(string kind)
    {
        FirstLogIn();
        MetaManager.SetMoney(850);
        MainThread.Launch(Auth.SaveProgressToCloud(true));
        Assert.True(Host.RunUntil(() => Dialog == "Saved!", 5));
        // Read after a successful save, so these are the bytes of a real store for the junk to be
        // made from.
        byte[] good = File.ReadAllBytes(_cloud.DatabasePath);
        byte[] written = Junk.Write(_cloud.DatabasePath, kind, good, OtherDatabase(), 8 << 20);

        Task<bool> loaded = Auth.cloudSave.LoadData();
        Assert.True(Host.RunUntil(() => loaded.IsCompleted, 5));
        if (kind == Junk.Empty)
        {
            Assert.True(await loaded);
            return;
        }

        // IsKept gets the same kind, bytes and size as Junk.Write did, which lets it compare what
        // was set aside with what was written.
        Assert.True(Junk.IsKept(_cloud.DatabasePath, kind, written, 8 << 20), $"The {kind} store is gone.");
        Assert.False(await loaded);
        Assert.Equal("Load Failed", Dialog);
        Assert.Contains("kept as " + _cloud.DatabasePath + ".damaged-1", DialogText, StringComparison.Ordinal);
        AssertLoggedError("Load Failed");
        // The read is asked for without waiting for the save, so finding 850 also shows that it
        // sees a save begun before it. The number comes back as text.
        MainThread.Launch(_cloud.Save(new Dictionary<string, object> { ["Money"] = 850 }));
        Task<IReadOnlyDictionary<string, CloudItem>> again = _cloud.LoadAll();
        Assert.True(Host.RunUntil(() => again.IsCompleted, 5));
        Assert.Equal("850", (await again)["Money"].Value);
    }

    /// <summary>A database of another program's, with a table of the same name.</summary>
    private byte[] OtherDatabase()
    {
        string path = Path.Combine(DataFolder, "other.db");
        // Without pooling, closing the connection lets go of the file, so that its bytes can be
        // read once the block ends.
        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={path};Pooling=False"))
        {
            connection.Open();
            using var create = connection.CreateCommand();
            create.CommandText = "CREATE TABLE items (id INTEGER PRIMARY KEY, name TEXT); INSERT INTO items (name) VALUES ('lamp')";
            create.ExecuteNonQuery();
        }

        return File.ReadAllBytes(path);
    }

    [Fact]
    public void KeysOutsideTheAlphabetAreRefusedAndTheSaveFails()
    {
        FirstLogIn();
        Task save = _cloud.Save(new Dictionary<string, object> { ["bad key"] = 1 });
        Assert.True(Host.RunUntil(() => save.IsCompleted, 5));
        // A task wraps its failure in an AggregateException, hence the inner one. Had the save
        // succeeded, Exception would be null and the type check would fail.
        var failure = Assert.IsType<CloudSaveValidationFailure>(save.Exception?.InnerException);
        Assert.Equal("bad key", failure.Details.Single().Key);
    }

    [Fact]
    public void AConflictCancelledKeepsTheProgressAndContinueTakesTheOtherCopyOnlyOnceItIsRead()
    {
        // An owner other than Ada makes the login stop at the conflict box, so LogIn is used here:
        // FirstLogIn would wait for a menu restart that does not come.
        Preferences.SetString(AuthManager.TOKEN_KEY, "P-someone-else");
        LogIn();
        Assert.Equal("Account Conflict", Dialog);
        // In this box the okay button is the one that cancels, and the close button used further
        // down is the one that continues.
        SceneGraph.FindAll<MessageBox>().Last().OnOkayClick();
        Settle();
        Assert.Equal(("Not Linked", false, LocalCredits), (Auth.statusText.Text, Auth.CloudSaveLoaded, MetaManager.GetCurrentMoney()));

        // Ada's store cannot be read: Continue leaves the device as it was.
        File.WriteAllText(_cloud.DatabasePath, "this is not a database, it is a shopping list");
        LogIn();
        SceneGraph.FindAll<MessageBox>().Last().OnCloseClick();
        Settle(3);
        // The token still names the old owner, which shows that ownership moves only once the
        // other copy has been read.
        Assert.Equal(("P-someone-else", LocalCredits), (Preferences.GetString(AuthManager.TOKEN_KEY), MetaManager.GetCurrentMoney()));
        Assert.False(Auth.LoggedIn);
        AssertLoggedError("Load Failed");
    }

    /// <summary>A back end that refuses every sign-in with the failure given.</summary>
    private sealed class FailingSignIn(Exception failure) : ISignInService
    {
        public bool IsInitialised => true;
        public bool IsSignedIn => false;
        public bool SessionTokenExists => false;
        public string PlayerId => "";

        public Task Initialise() => Task.CompletedTask;

        /// <summary>
        /// Returns a failed task instead of throwing, so the failure reaches the caller where it
        /// awaits, as one from a real service would.
        /// </summary>
        public Task SignInAnonymously() => Task.FromException(failure);

        public Task SignInWithAccount(string accessToken) => Task.FromException(failure);

        public Task<string> GetPlayerName() => Task.FromException<string>(failure);

        public void SignOut(bool clearCredentials)
        {
        }
    }
}
