/*
 * Takes a typed code through one request to the server and pays out what the reply grants. _onType
 * screens the text and starts SendGetRequest, which turns away codes already used here, waits for
 * the web call and passes the reply to Answer. Answer parses it and picks a message box or Pay,
 * and Pay records the code through Record. The flag waitingForResponse lets one request run at a
 * time, and the list of used codes is loaded on waking, so it must be in place before a code is
 * sent.
 */
using System.Globalization;
using System.Text.Json;
using System.Web;

namespace MoltriZevrin.Game.Online;

/// <summary>
/// The menu's redeem-code panel. The studio's server says whether a code is good and what it gives: credits, a reward the panel
/// knows by its value, or the story's last chapter. Codes that paid out are remembered, so that they are turned away here again.
/// </summary>
public sealed class Redeemer : Component
{
    public const string UsedKey = "_INTERNAL_REDEEM";
    public const int ShortestCode = 8;

    /// <summary>The value that takes the story to its last stage rather than paying anything.</summary>
    public const int EndingValue = -55;

    public const int FinalStage = 20;

    private const string UsedTitle = "Redeem Code Used";
    private const string UsedText = "This redeem code has already been used and cannot be claimed again.";

    public required UITextField redeemInput;
    public required UIButton button;
    public Sprite? _creditsIcon;

    /// <summary>Rewards other than credits, chosen by the reply's value.</summary>
    public CustomRedeem[] _customRedeems = [];

    public bool waitingForResponse;

    private List<string> _usedRedeems = [];

    public static string uri => GameSettings.Current.StudioApi + "redeem.php";

    private static MainMenuManager Menu => MainMenuManager.Instance ?? throw new InvalidOperationException("The menu is not running.");

    /// <param name="unlockKey">The preference set to 1 when it is given.</param>
    public sealed record CustomRedeem(int id, string unlockKey, string rewardTitle, Sprite? rewardIcon);

    /// <summary>
    /// The amount is text: "coins":"50" is read, while a bare number such as "coins":50 raises
    /// JsonException and ends in Answer's catch.
    /// </summary>
    private sealed record RedeemedData(string? status, string? message, string? coins);

    protected override void OnWake()
    {
        _usedRedeems = PrefsArray.LoadStringList(UsedKey);
        button.Clicked += _onType;
        // Enter in the field sends the code, as the button does; Esc or a click elsewhere only leaves the field.
        redeemInput.EditingEnded += _ =>
        {
            if (Keyboard.Pressed(Key.Enter) && redeemInput.Text.Length > 0)
                _onType();
        };
    }

    public void _onType()
    {
        if (waitingForResponse)
            return;

        // Upper case makes the comparison with the used codes independent of typing: abcd1234 and
        // ABCD1234 count as one code. Seven characters are refused without a request, eight are
        // sent.
        string code = redeemInput.Text.ToUpperInvariant();
        if (code.Length == 0)
            Log.Info("Please Enter the code");
        else if (code.Length < ShortestCode)
            InvalidCode();
        else
        {
            // Set before the routine starts, so that a second click or Enter returns early until
            // the routine's finally clears it.
            waitingForResponse = true;
            StartRoutine(SendGetRequest(uri, code));
        }
    }

    public static void InvalidCode() =>
        Box("Invalid Code", "The redeem code you entered is not valid. Please check and try again.", "Try Again");

    private IEnumerator<Wait> SendGetRequest(string address, string code)
    {
        InternetChecker.Instance?._loading.Active = true;
        try
        {
            // A code remembered here is answered after a second's pause without asking the server.
            if (_usedRedeems.Contains(code))
            {
                yield return Wait.Seconds(1);
                Box(UsedTitle, UsedText, "OK");
                yield break;
            }

            // The code is player's text, so it is escaped to keep characters such as & or # from
            // changing the query.
            var request = WebCall.Get(Utilities.KAVOR_API_URI($"{address}?code={HttpUtility.UrlEncode(code)}"));
            yield return Wait.For(request.Completion);
            if (request.Result != WebResult.Success)
            {
                Log.Error("Error: " + request.Error);
                Box("Connection Error",
                    "There was a problem connecting to the server. Please check your internet connection and try again.", "Try Again");
            }
            else
                Answer(request.Text, code);
        }
        finally
        {
            // Runs on the early yield break too; without it the spinner would stay and the panel
            // would take no more codes.
            InternetChecker.Instance?._loading.Active = false;
            waitingForResponse = false;
        }
    }

    private void Answer(string reply, string code)
    {
        Log.Info("Received: " + reply);
        RedeemedData? data;
        try
        {
            data = JsonSerializer.Deserialize<RedeemedData>(reply) ?? throw new JsonException("The reply is null.");
        }
        catch (JsonException failure)
        {
            Box("Request Timeout", "The redeem request took too long to respond. Please try again.", "Try Again");
            Log.Error("Failed to parse reward amount from server response. Error: " + failure.Message);
            return;
        }

        // Parsed before the status is looked at, so a missing or non-numeric amount ends as an
        // invalid code whatever the status says. Only digits and a leading sign pass: "-55" is
        // read, "1,000" and "5.0" are not.
        if (!int.TryParse(data.coins, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int coins))
        {
            InvalidCode();
            return;
        }

        switch (data.status)
        {
            case "success":
                // The text cannot be null here, since TryParse fails on null.
                Pay(code, coins, data.coins!);
                break;
            case "redeemed":
                Box(UsedTitle, UsedText, "OK");
                break;
            case "invalid":
                InvalidCode();
                break;
            default:
                Box("Something Went Wrong", data.message ?? "", "OK");
                Log.Error("Redemption failed or no coins were awarded.");
                break;
        }
    }

    /// <summary>
    /// The sign and value of the amount choose the reward: 250 adds 250 credits, -55 sets the story
    /// stage to 20, and other values are looked up among the custom rewards. A custom reward's id
    /// must therefore be zero or negative and not -55, or an earlier branch takes it.
    /// </summary>
    private void Pay(string code, int coins, string coinsText)
    {
        if (coins > 0)
        {
            Menu.CreateRewardBox().SetContent("Credits " + coinsText, _creditsIcon);
            MetaManager.AddMoney(coins, "Rewarded", "Redeem");
            Record(code);
        }
        else if (coins == EndingValue)
        {
            Preferences.SetInt(StoryProgress.StoryKey, FinalStage);
            Preferences.Save();
        }
        else if (Array.Find(_customRedeems, reward => reward.id == coins) is { } reward)
        {
            Menu.CreateRewardBox().SetContent(reward.rewardTitle, reward.rewardIcon);
            Preferences.SetInt(reward.unlockKey, 1);
            Record(code);
        }
    }

    /// <summary>
    /// Saves the whole list at once, so that the code is still known when OnWake next loads it.
    /// </summary>
    private void Record(string code)
    {
        _usedRedeems.Add(code);
        PrefsArray.SaveStringList(UsedKey, _usedRedeems);
    }

    private static void Box(string title, string text, string okay) => Menu.CreateMessageBox().SetContent(title, text, okay, "", 0);
}
