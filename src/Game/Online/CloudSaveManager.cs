using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace MoltriZevrin.Game.Online;

/// <summary>
/// Mirrors the progress record (the story, skills, suits, credits and the worn suit) into the signed-in player's cloud store, and
/// back. It remembers the text of the last save, so that an unchanged record is not saved again. The account panel is its only user.
/// </summary>
public sealed partial class CloudSaveManager : Component
{
    public const string LAST_DATA_KEY = "CLOUD_SAVE_LAST_DATA";

    private const string PlusText = "_STORYPROGRESS_PLUS";
    private const string MoneyKey = "Money";

    public static string SAVE_URL => GameSettings.Current.StudioApi + "save_player_data.php";

    private static ICloudSaveService Cloud => Runtime.Service<ICloudSaveService>();

    private static ISignInService SignIn => Runtime.Service<ISignInService>();

    private static MainMenuManager Menu => MainMenuManager.Instance ?? throw new InvalidOperationException("The menu is not running.");

    /// <summary>One member of the record: where it lives on the device, its key in the cloud, and whether it is a text.</summary>
    private sealed record Member(string Local, string Cloud, bool IsText = false);

    public static string SanitizeCloudSaveKey(string key) =>
        Underscores().Replace(Outside().Replace(key, "_"), "_").TrimStart('_');

    /// <summary>The record's members in their order; a cloud key that two members share ends the build.</summary>
    private static List<Member> Members()
    {
        var members = new List<Member>();
        var keys = new HashSet<string>(StringComparer.Ordinal);
        void Add(string local, string cloud, bool isText = false)
        {
            if (!keys.Add(cloud))
                throw new InvalidOperationException($"Two members of the progress record share the cloud key {cloud}.");
            members.Add(new Member(local, cloud, isText));
        }

        void AddSanitised(string local) => Add(local, SanitizeCloudSaveKey(local));

        Add(StoryProgress.StoryKey, SanitizeCloudSaveKey(StoryProgress.StoryKey));
        foreach (string skill in ZevrinSkills.GetSkillKeys_InOrder())
            Add(skill, skill);
        foreach (SuitData suit in SuitEquip.SuitHolder.AllSuits)
        {
            AddSanitised(SuitEquip.SuitPrefixKey + suit.SuitName);
            if (suit.Ability)
                AddSanitised(SuitEquip.SuitAbilityPrefixKey + suit.AbilityName);
        }

        Add(StoryProgress.StoryPlusKey, SanitizeCloudSaveKey(PlusText));
        Add(MoneyKey, MoneyKey);
        Add(SuitEquip.EquipedSuitKey, SanitizeCloudSaveKey(SuitEquip.EquipedSuitKey), isText: true);
        return members;
    }

    /// <summary>The progress record as it stands, in its order.</summary>
    public static List<KeyValuePair<string, object>> GetDataToSave() => [.. Members().Select(member => KeyValuePair.Create(member.Cloud,
        member.Local == MoneyKey ? MetaManager.GetCurrentMoney()
        : member.IsText ? Preferences.GetString(member.Local)
        : (object)Preferences.GetInt(member.Local)))];

    public static HashSet<string> GetKeyList() => [.. Members().Select(member => member.Local)];

    /// <summary>The record as compact JSON, the same text for the same contents.</summary>
    public static string RecordText(List<KeyValuePair<string, object>> record)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            foreach ((string key, object value) in record)
            {
                if (value is string text)
                    writer.WriteString(key, text);
                else
                    writer.WriteNumber(key, (int)value);
            }

            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    public static bool AlreadySaved() => RecordText(GetDataToSave()) == Preferences.GetString(LAST_DATA_KEY);

    public async Task<bool> SaveData(bool silentMode)
    {
        List<KeyValuePair<string, object>> record = GetDataToSave();
        try
        {
            await Cloud.Save(record.ToDictionary()).ConfigureAwait(true);
        }
        catch (CloudSaveValidationFailure failure)
        {
            Log.Error($"Validation Failed! Reason: {failure.Reason}");
            foreach (CloudSaveValidationFailure.Detail detail in failure.Details)
                Log.Error($"Field: {detail.Field} | Error: {string.Join(", ", detail.Messages)}");
            SaveFailed(failure);
            return false;
        }
        catch (CloudSaveFailure failure)
        {
            Log.Error("Save Failed: " + failure.Message);
            SaveFailed(failure);
            return false;
        }

        Log.Info("Data saved to Cloud!");
        if (!silentMode)
            Menu.CreateMessageBox().SetContent("Saved!", "Your progress is now safely stored in the cloud.", "OK", "", MessageBox.NoIcon);
        Preferences.SetString(LAST_DATA_KEY, RecordText(record));
        Preferences.Save();
        return true;
    }

    private static void SaveFailed(Exception failure) => Box("Cloud Save Failed",
        "Unable to upload your progress.\nCheck your connection and retry.\nError: " + failure.Message, "Okay");

    /// <summary>
    /// Writes the player's cloud copy over the local progress. Every value is read before any is written, so a copy that cannot be
    /// read changes nothing.
    /// </summary>
    /// <param name="replacing">Whether the local progress is deleted first (once the copy has been read), as when another account
    /// takes the device over.</param>
    public async Task<bool> LoadData(bool replacing = false)
    {
        if (!SignIn.IsSignedIn)
        {
            Log.Info("Not signed in yet");
            return false;
        }

        List<(Member Member, object Value)> values = [];
        try
        {
            List<Member> members = Members();
            Log.Info($"MoltriZevrin: Loading {members.Count} keys...");
            IReadOnlyDictionary<string, CloudItem> items = await Cloud.LoadAll().ConfigureAwait(true);
            foreach (Member member in members)
            {
                if (items.TryGetValue(member.Cloud, out CloudItem? item))
                    values.Add((member, member.IsText ? item.AsString() : item.AsInt()));
            }
        }
        catch (Exception failure)
        {
            Log.Error("Load Failed: " + failure.Message);
            Box("Load Failed", "Unable to Load your progress.\nCheck your connection and retry.\nError: " + failure.Message, "Cancel");
            return false;
        }

        if (replacing)
            DELETE_SAVE_DATA();

        // The wallet first, then the rest in the record's order.
        foreach ((Member member, object value) in values.OrderBy(entry => entry.Member.Local != MoneyKey))
        {
            if (member.Local == MoneyKey)
                MetaManager.SetMoney((int)value);
            else if (value is string text)
                Preferences.SetString(member.Local, text);
            else
                Preferences.SetInt(member.Local, (int)value);
        }

        Preferences.Save();
        Log.Info("Game Loaded Successfully!");
        return true;
    }

    public static void DELETE_SAVE_DATA()
    {
        foreach (string key in GetKeyList())
            Preferences.Delete(key);
        MetaManager.ResetMoney();
    }

    /// <summary>Posts the record to the studio's server. The player sees nothing of it, and a failure only gives false.</summary>
    public async Task<bool> SavePlayerDataAsync(string playerId, string playerName, string platform)
    {
        var request = WebCall.Post(SAVE_URL, new Dictionary<string, string>
        {
            ["player_id"] = playerId,
            ["player_name"] = playerName,
            ["platform"] = platform,
            ["save_data"] = RecordText(GetDataToSave()),
        }, timeoutSeconds: 15);
        await request.Completion.ConfigureAwait(true);
        if (request.Result != WebResult.Success)
        {
            Log.Error("[CloudSave] Network Error: " + request.Error);
            return false;
        }

        Log.Info("[CloudSave] Response: " + request.Text);
        return request.Text.Contains("\"status\":\"ok\"", StringComparison.Ordinal);
    }

    private static void Box(string title, string text, string okay) => Menu.CreateMessageBox().SetContent(title, text, okay, "", 0);

    [GeneratedRegex("[^A-Za-z0-9_-]")]
    private static partial Regex Outside();

    [GeneratedRegex("_+")]
    private static partial Regex Underscores();
}
