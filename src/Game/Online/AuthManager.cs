/*
 * Three ways of signing in, a live session, a stored session token and a signed-in account, all
 * lead through LoadPlayerProfile to SetAuthStatus, which settles who owns the local progress and
 * then tries an automatic save. Ownership is the player id stored under TOKEN_KEY, compared with
 * the id that the sign-in service gives. CloudSaveLoaded is the gate between the two steps:
 * nothing is uploaded until LoadSave, or the dialog it opens, has matched the progress to the
 * signed-in player. CloudSaveManager does the reading and writing, while this code keeps the
 * cooldown times and decides when the menu must reload.
 */
using System.Globalization;

namespace MoltriZevrin.Game.Online;

/// <summary>
/// The menu's account panel. It restores the last sign-in or leaves the player a guest on local progress, signs in and out, decides
/// whose progress is on this device, and saves it to the cloud after each sign-in and when asked, each with its own cooldown.
/// </summary>
public sealed class AuthManager : Component
{
    /// <summary>
    /// Holds the id of the player who owns the local progress, not an access token. Signing out
    /// leaves it in place, so the same player can return without a load and another one is noticed.
    /// </summary>
    public const string TOKEN_KEY = "PLAYER_TOKEN_KEY";
    public const string LastCloudSaveKey = "LAST_CLOUD_SAVE_TIME";
    public const string LastManualCloudSaveKey = "LAST_MANUAL_CLOUD_SAVE_TIME";
    public const double SaveCooldownHours = 12;
    public const double ManualSaveCooldownHours = 2;

    /// <summary>
    /// SetAuthStatus skips the cloud steps for GuestId even when it is told that the player is
    /// logged in.
    /// </summary>
    private const string GuestName = "Local Save", GuestId = "Guest";
    private const string Platform = "Android";
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1), LightGrey = new(0.7f, 0.7f, 0.7f, 1), Dim = new(0.3f, 0.3f, 0.3f, 1);

    /// <summary>The status button, which opens the panel: its light, its status and the id.</summary>
    public required UIButton SaveCloudButton;
    public required UIImage statusImage;
    public required UIText statusText, statusIdText;

    public required SceneObject AuthPanel;
    public required UIButton LoginoutButton;
    public required UIText loginoutCaption;
    public required UIImage loginoutBackground;
    public required UIButton ManualSaveButton;
    public required UIImage manualSaveImage;
    public required UIText autoSaveText;

    /// <summary>The player's name and, under it, the id.</summary>
    public required UIText IDText, idText;

    public required CloudSaveManager cloudSave;

    public bool LoggedIn;
    /// <summary>
    /// False until the local progress is known to belong to the signed-in player;
    /// SaveProgressToCloud does nothing before that.
    /// </summary>
    public bool CloudSaveLoaded;

    public PlayerProfile? playerProfile;

    /// <summary>
    /// Raised before the ownership check, so a handler may run while the local progress still
    /// belongs to someone else.
    /// </summary>
    public event Action<PlayerProfile>? OnSignedIn;

    public sealed record PlayerProfile(string Id, string Name);

    private static ISignInService SignInService => Runtime.Service<ISignInService>();

    private static IAccountService Accounts => Runtime.Service<IAccountService>();

    private static MainMenuManager Menu => MainMenuManager.Instance ?? throw new InvalidOperationException("The menu is not running.");

    protected override void OnWake()
    {
        LoginoutButton.Clicked += () => MainThread.Launch(LoginButtonPressed());
        SaveCloudButton.Clicked += () =>
        {
            AuthPanel.Active = true;
            UpdateTimer();
        };
        ManualSaveButton.Clicked += () => MainThread.Launch(SaveProgressToCloud(true));
        MainThread.Launch(Opening());
    }

    /// <summary>
    /// The account service would otherwise go on calling a panel that is gone.
    /// </summary>
    protected override void OnDestroy() => Accounts.SignedIn -= SignedIn;

    /// <summary>
    /// Shows the guest state first, so the panel is filled in while the services start. A failure
    /// caught here is only logged, since the player has not asked for anything yet.
    /// </summary>
    private async Task Opening()
    {
        await SetAuthStatus(false, GuestName, GuestId).ConfigureAwait(true);
        try
        {
            if (!SignInService.IsInitialised)
                await SignInService.Initialise().ConfigureAwait(true);
            // Subscribed only once the sign-in service is up, because the handler calls that
            // service straight away.
            Accounts.SignedIn += SignedIn;
            if (SignInService.IsSignedIn)
            {
                Log.Info("Player is already signed in. Skipping sign-in flow.");
                await LoadPlayerProfile().ConfigureAwait(true);
            }
            else if (SignInService.SessionTokenExists)
            {
                // Runs only when a session token is stored. With no token and no signed-in
                // account, no sign-in is tried and the player stays a guest.
                await SignInService.SignInAnonymously().ConfigureAwait(true);
                await LoadPlayerProfile().ConfigureAwait(true);
            }
            else if (Accounts.IsSignedIn)
            {
                Log.Info("An account is signed in; restoring its sign-in.");
                await SignInWithAccountAsync(Accounts.AccessToken).ConfigureAwait(true);
            }
        }
        catch (Exception failure)
        {
            Log.Error("Initialization failed: " + failure.Message);
        }
    }

    public async Task LoginButtonPressed()
    {
        if (SignInService.IsSignedIn)
        {
            MessageBox box = Menu.CreateMessageBox();
            box.SetContent("Log Out?",
                "Are you sure you want to sign out?\nMake sure your progress is (Manual Save) saved before leaving.",
                "Stay", "<color=red>Log Out</color>", MessageBox.WarningIcon);
            // The fourth text of SetContent labels the close button, so "Log Out" arrives as
            // OnClose, and "Stay" needs no handler.
            box.OnClose += () => MainThread.Launch(SignOut());
        }
        else
            await InitSignIn().ConfigureAwait(true);
    }

    private void SignedIn() => MainThread.Launch(SignedInAsync());

    private async Task SignedInAsync()
    {
        // SignInWithAccountAsync deals with sign-in failures itself; this catches what escapes it,
        // such as a failure to read the access token.
        try
        {
            await SignInWithAccountAsync(Accounts.AccessToken).ConfigureAwait(true);
        }
        catch (Exception failure)
        {
            ShowAuthError("Sign-In Failed", "Unable to complete sign-in.\nPlease try again.");
            Log.Error(failure.Message);
        }
    }

    /// <summary>
    /// Only starts the sign-in. Its success comes back through the SignedIn event, not through this
    /// task.
    /// </summary>
    public Task InitSignIn() => Accounts.StartSignIn();

    public async Task SignInWithAccountAsync(string accessToken)
    {
        try
        {
            await SignInService.SignInWithAccount(accessToken).ConfigureAwait(true);
            Log.Info("SignIn is successful.");
            await LoadPlayerProfile().ConfigureAwait(true);
            // Success leaves here, so the return to guest status below the handlers is reached
            // only after a failure. The handlers also cover the profile, load and save work, not
            // just the sign-in call.
            return;
        }
        catch (AuthenticationFailure failure)
        {
            ShowAuthError("Sign-In Failed", string.Format(CultureInfo.InvariantCulture, "Authentication error:\n{0}\n{1}", failure.Code,
                failure.Message));
            Log.Error("Sign-in was refused", failure);
        }
        catch (SignInFailure failure)
        {
            ShowAuthError("Connection Error", "Unable to reach the server.\nPlease check your internet connection and try again.");
            Log.Error("The sign-in service could not be reached", failure);
        }
        catch (Exception failure)
        {
            ShowAuthError("Unexpected Error", "Something went wrong during sign-in.\nPlease restart the game and try again.");
            Log.Error("Sign-in failed", failure);
        }

        await SetAuthStatus(false, GuestName, GuestId).ConfigureAwait(true);
    }

    public static void ShowAuthError(string title, string message) =>
        Menu.CreateMessageBox().SetContent(title, message, "OK", "", MessageBox.WarningIcon);

    public async Task LoadPlayerProfile()
    {
        string id = SignInService.PlayerId;
        string name = await SignInService.GetPlayerName().ConfigureAwait(true);
        // Set before SetAuthStatus, because the automatic save inside it records its time only
        // when there is a profile.
        playerProfile = new PlayerProfile(id, name);
        OnSignedIn?.Invoke(playerProfile);
        await SetAuthStatus(true, name, id).ConfigureAwait(true);
    }

    public async Task SignOut()
    {
        try
        {
            SignInService.SignOut(clearCredentials: true);
            // The account is signed out as well, or the next Opening would find it and sign the
            // player in again.
            Accounts.SignOut();
            playerProfile = null;
            // Whoever signs in next is checked again, so that the automatic save never writes this progress into their store.
            CloudSaveLoaded = false;
            await SetAuthStatus(false, GuestName, GuestId).ConfigureAwait(true);
            Log.Info("Signed out successfully.");
        }
        catch (Exception failure)
        {
            Log.Error("Signing out failed", failure);
        }
    }

    public async Task SetAuthStatus(bool loggedIn, string name, string id)
    {
        LoggedIn = loggedIn;
        statusImage.Color = loggedIn ? Zevrin.Colors.MainColor : Grey;
        statusText.Text = loggedIn ? "Connected" : "Not Linked";
        statusIdText.Text = id;
        IDText.Text = name;
        idText.Text = id;
        loginoutCaption.Text = loggedIn ? "Log out" : "Log in";
        loginoutCaption.Color = loggedIn ? new Color(1, 0, 0, 1) : Zevrin.Colors.SecondaryColor;
        loginoutBackground.Color = loggedIn ? Zevrin.Colors.SecondaryColor : LightGrey;
        ManualSaveButton.Owner.Active = loggedIn;
        // The order matters: the save does nothing until LoadSave has set CloudSaveLoaded. When
        // LoadSave only opens the conflict dialog, the flag is still unset and the save is
        // skipped.
        if (loggedIn && id != GuestId)
        {
            await LoadSave().ConfigureAwait(true);
            await SaveProgressToCloud(false).ConfigureAwait(true);
        }
    }

    /// <summary>
    /// True when no time is stored. This only tints the button; SaveProgressToCloud makes its own
    /// check.
    /// </summary>
    public static bool ManualSavePossible() =>
        ReadTime(LastManualCloudSaveKey) is not { } last || (Clock.Now - last).TotalHours > ManualSaveCooldownHours;

    public static void SetLoading(bool show)
    {
        if (InternetChecker.Instance is { } checker)
            checker._loading.Active = show;
    }

    public async Task SaveProgressToCloud(bool manualSave)
    {
        if (!CloudSaveLoaded)
            return;
        // Checked before the cooldown, so a player whose progress is unchanged is told so instead
        // of being asked to wait.
        if (CloudSaveManager.AlreadySaved())
        {
            if (manualSave)
                Box("Cloud Save", "Your progress is already up to date and synced to the cloud.");
            return;
        }

        string key = manualSave ? LastManualCloudSaveKey : LastCloudSaveKey;
        double cooldown = manualSave ? ManualSaveCooldownHours : SaveCooldownHours;
        // The two kinds of save keep separate times, so a manual save does not put off the
        // automatic one.
        if (ReadTime(key) is { } last && cooldown > (Clock.Now - last).TotalHours)
        {
            double remaining = cooldown - (Clock.Now - last).TotalHours;
            if (manualSave)
            {
                // Rounded up, so the wait is not understated. A manual save 30 minutes ago leaves
                // 1.5 hours, shown as "2 hours"; one 105 minutes ago leaves 0.25, shown as "15
                // minutes".
                string wait = remaining >= 1
                    ? string.Format(CultureInfo.InvariantCulture, "{0} hours", Math.Ceiling(remaining))
                    : string.Format(CultureInfo.InvariantCulture, "{0} minutes", Math.Ceiling(remaining * 60));
                Box("Cloud Save Cooldown", "You can save again in " + wait + ".");
            }

            Log.Info(string.Format(CultureInfo.InvariantCulture, "Cloud save on cooldown. Remaining: {0:F1} hours", remaining));
            UpdateTimer();
            return;
        }

        SetLoading(true);
        // Silent mode drops only the success message; a failed upload shows its dialog either way
        // and gives false.
        bool saved = await cloudSave.SaveData(silentMode: !manualSave).ConfigureAwait(true);
        SetLoading(false);
        // The time is stored only after a successful upload, so a failed one can be retried at
        // once.
        if (saved && playerProfile is { } player)
        {
            Preferences.SetString(key, Clock.Now.ToString("o", CultureInfo.InvariantCulture));
            Preferences.Save();
            // A second copy for the studio's server. Its result is not used, so a failure here
            // does not undo the save.
            await cloudSave.SavePlayerDataAsync(player.Id, player.Name, Platform).ConfigureAwait(true);
        }

        UpdateTimer();
    }

    /// <summary>Whose progress this is: the player's own, nobody's (so the cloud copy is loaded), or someone else's (so ask).</summary>
    public async Task LoadSave()
    {
        string owner = Preferences.GetString(TOKEN_KEY);
        string newID = SignInService.PlayerId;
        // The cloud copy is not read here: the local progress stands, and the save that follows
        // may upload it.
        if (owner == newID)
        {
            CloudSaveLoaded = true;
            return;
        }

        if (owner == "")
        {
            // Only members present in the cloud are written, and nothing is deleted first. A guest
            // who signs in to an empty store therefore keeps the local progress and becomes its
            // owner.
            if (await CloudLoadSave(newID).ConfigureAwait(true))
                Menu.ReloadFromSplashScreen();
            return;
        }

        MessageBox box = Menu.CreateMessageBox();
        box.SetContent("Account Conflict",
            "This progress belongs to a different account.\nContinuing will delete your current local data.\nContinue?",
            "Cancel", "<color=red>Continue</color>", MessageBox.WarningIcon);
        // The buttons run against their names: the okay button reads "Cancel" and signs out, while
        // the close button reads "Continue" and takes over. LoadSave returns without waiting for
        // either.
        box.OnOkay += () => MainThread.Launch(SignOut());
        box.OnClose += () => MainThread.Launch(TakeOver(newID));
    }

    /// <summary>
    /// "Continue" after a conflict: the other account's copy is read first, and only once it has been does the local progress give
    /// way to it, so that a failed read leaves the device as it was.
    /// </summary>
    private async Task TakeOver(string newID)
    {
        SetLoading(true);
        bool loaded = await cloudSave.LoadData(replacing: true).ConfigureAwait(true);
        SetLoading(false);
        if (!loaded)
        {
            await SignOut().ConfigureAwait(true);
            return;
        }

        // This text describes the previous owner's last upload. Left in place, it could make
        // AlreadySaved report a match for a store that never received it.
        Preferences.Delete(CloudSaveManager.LAST_DATA_KEY);
        // The new owner is stored before the reload, so the next LoadSave finds a matching id and
        // does not ask again.
        Owned(newID);
        Menu.ReloadFromSplashScreen();
    }

    /// <returns>Whether the cloud copy was loaded and the player now owns the progress.</returns>
    public async Task<bool> CloudLoadSave(string newID)
    {
        SetLoading(true);
        bool loaded = await cloudSave.LoadData().ConfigureAwait(true);
        SetLoading(false);
        if (!loaded)
        {
            await SignOut().ConfigureAwait(true);
            return false;
        }

        Owned(newID);
        return true;
    }

    private void Owned(string newID)
    {
        // Both times belong to saves made before the change of owner, and would hold the new
        // player to someone else's cooldown. They go before UpdateTimer, so the panel shows "N/A"
        // and a bright button.
        Preferences.Delete(LastCloudSaveKey);
        Preferences.Delete(LastManualCloudSaveKey);
        UpdateTimer();
        Preferences.SetString(TOKEN_KEY, newID);
        Preferences.Save();
        CloudSaveLoaded = true;
    }

    /// <summary>
    /// Nothing calls this as time passes, so a dimmed button brightens only at the next call, such
    /// as when the panel is opened.
    /// </summary>
    public void UpdateTimer()
    {
        manualSaveImage.Color = ManualSavePossible() ? Color.White : Dim;
        // Shows the automatic save only; a manual save leaves this text unchanged.
        autoSaveText.Text = "AUTO SAVED ON: <COLOR=#FFC600>" + (ReadTime(LastCloudSaveKey) is { } last
            ? last.ToString("dd MMM yyyy • HH:mm", CultureInfo.InvariantCulture)
            : "N/A");
    }

    /// <summary>A stored time, or null when there is none or it cannot be read.</summary>
    private static DateTimeOffset? ReadTime(string key) =>
        DateTimeOffset.TryParseExact(Preferences.GetString(key), "o", CultureInfo.InvariantCulture, DateTimeStyles.None,
            out DateTimeOffset time) ? time : null;

    private static void Box(string title, string text) => Menu.CreateMessageBox().SetContent(title, text, "OK", "", MessageBox.NoIcon);
}
