using System.Globalization;
using System.Text.Json;

namespace MoltriZevrin.Game.Online;

/// <summary>
/// The studio's notice board: the current announcement with its picture and a button to its page. It asks the studio at most once
/// an hour, showing the kept notice in between, and pops up by itself when the notice is new or asks to be shown always.
/// </summary>
public sealed class KAVOR_Notice : Component
{
    /// <summary>The time of the last notice fetched, in the round-trip format; with "_DATA" after it, that notice.</summary>
    public const string KEY = "_KAVOR_NOTICE";

    public const string DataKey = KEY + "_DATA";

    /// <summary>A notice's picture may have no more bytes than this, nor be wider or taller than <see cref="MaxPictureSide"/>.</summary>
    public const int MaxPictureBytes = 4 << 20;

    public const int MaxPictureSide = 2048;

    private const float LoaderSeconds = 1, PopInRate = 8, PictureRevealRate = 1.2f;

    public required SceneObject canvas;
    public required UIRect container;
    public required SceneObject loader;
    public required SceneObject noAnnouncement;
    public required UIButton refresh;
    public required UIText titleText, contentText, timeText;
    public required UIImage mediaImage;
    public required UIButton actionButton;
    public required UIText actionButtonText;

    /// <summary>Other parts of the menu, which step aside while the board shows.</summary>
    public UIGroup[] hideWhenShow = [];

    public Notice currentNotice = new();

    /// <summary>Minutes during which the kept notice stands in for a fetch.</summary>
    public int cooldown = 60;

    /// <summary>Seconds after a fetch during which no other request goes out.</summary>
    public int cooldownInterval = 120;

    public bool show;

    /// <summary>Whether the board may pop up by itself now; a pop-up that may not waits until it may.</summary>
    public Func<bool> mayPopUp = static () => true;

    private float _t;
    private float _cooldownTimer;
    private Routine? _picture;
    private string _shownMedia = "";
    private bool _popUpWaiting;

    public static string url => GameSettings.Current.StudioApi + "fetch_notice.php";

    protected override void OnWake()
    {
        refresh.Clicked += ForceRefresh;
        actionButton.Clicked += () => Links.Open(currentNotice.more_info);
    }

    protected override void OnFirstFrame()
    {
        Show(false);
        _cooldownTimer = -10;
        timeText.Text = "";
        mediaImage.Fill = 0;
        FetchMessage(forceRefresh: false, silent: true);
    }

    protected override void OnFrame()
    {
        if (_popUpWaiting && mayPopUp())
            PopUp();
        _t += ((show ? 1 : 0) - _t) * Scalar.Clamp01(PopInRate * Clock.RealDelta);
        container.Transform.LocalScale = new Vector3(1.2f - 0.2f * Scalar.Clamp01(_t));
    }

    public void Show(bool show)
    {
        _popUpWaiting &= !show;
        foreach (UIGroup group in hideWhenShow)
        {
            group.Alpha = show ? 0 : 1;
            group.SetInput(!show);
        }

        canvas.Active = show;
        this.show = show;
    }

    private void PopUp()
    {
        _popUpWaiting = !mayPopUp();
        if (!_popUpWaiting)
            Show(true);
    }

    public void FetchMessage(bool forceRefresh, bool silent)
    {
        if (loader.Active)
            return;

        if (LoadSession() || forceRefresh)
        {
            if (!silent)
                ShowLoader(true);
            StartRoutine(FetchMessages());
        }
        else if (currentNotice.show_always == "1")
            PopUp();
    }

    /// <summary>The player's way back to the board: the kept notice, or a fetch when it is too old.</summary>
    public void Open()
    {
        Show(true);
        FetchMessage(forceRefresh: false, silent: false);
    }

    public void ForceRefresh() => FetchMessage(forceRefresh: true, silent: false);

    public void ShowLoader(bool enable)
    {
        loader.Active = enable;
        container.Owner.Active = timeText.Owner.Active = refresh.Owner.Active = !enable;
    }

    /// <returns>
    /// Whether the notice must be fetched, the kept one being too old or missing, or fetched more than the hour ahead of now, as
    /// after the clock was set back far, which would otherwise keep the board empty until that time.
    /// </returns>
    public bool LoadSession()
    {
        noAnnouncement.Active = true;
        if (!DateTimeOffset.TryParseExact(Preferences.GetString(KEY), "o", CultureInfo.InvariantCulture, DateTimeStyles.None,
                out DateTimeOffset fetched) || Clock.Now > fetched.AddMinutes(cooldown) || fetched > Clock.Now.AddMinutes(cooldown))
            return true;

        if (Preferences.GetString(DataKey) is { Length: > 0 } kept)
        {
            try
            {
                currentNotice = Notice.Read(kept);
                ApplyMessage(currentNotice);
            }
            catch (JsonException)
            {
                Log.Warning("[Notice] The kept notice is unreadable, and counts as none");
                return true;
            }
        }

        return false;
    }

    public void SaveSession(Notice notice)
    {
        Preferences.SetString(KEY, Clock.Now.ToString("o", CultureInfo.InvariantCulture));
        Preferences.SetString(DataKey, notice.Write());
        Preferences.Save();
    }

    public void ApplyMessage(Notice mes)
    {
        noAnnouncement.Active = true;
        if (mes.IsEmpty)
            return;

        noAnnouncement.Active = false;
        (titleText.Text, contentText.Text, timeText.Text) = (mes.title, mes.content, mes.created_at_formatted);
        // The same picture again stays as it is, rather than being fetched anew and revealed once more.
        mediaImage.Owner.Active = mes.media.Length > 0;
        if (mes.media != _shownMedia || mediaImage.Sprite is null)
        {
            _picture?.Stop();
            (mediaImage.Sprite, mediaImage.Fill, _shownMedia) = (null, 0, mes.media);
            if (mes.media.Length > 0)
                _picture = StartRoutine(LoadImage(mes.media));
        }

        actionButton.Owner.Active = mes.more_info.Length > 0 && mes.button_text.Length > 0;
        actionButtonText.Text = mes.button_text;
    }

    public IEnumerator<Wait> LoadImage(string url)
    {
        mediaImage.Fill = 0;
        var request = WebCall.Download(url, MaxPictureBytes);
        yield return Wait.For(request.Completion);
        Texture? picture = request.Result == WebResult.Success ? Texture.Decode(request.Bytes, mipmaps: false) : null;
        if (picture is null || picture.Width > MaxPictureSide || picture.Height > MaxPictureSide)
        {
            Log.Error("Error loading image:" + (request.Error.Length > 0 ? request.Error : " not a picture of at most "
                + MaxPictureSide + " pixels a side"));
            yield break;
        }

        mediaImage.Sprite = new TextureSprite(picture);
        while (mediaImage.Fill < 1)
        {
            mediaImage.Fill += PictureRevealRate * Clock.RealDelta;
            yield return Wait.NextFrame;
        }

        mediaImage.Fill = 1;
    }

    public IEnumerator<Wait> FetchMessages()
    {
        try
        {
            if (Clock.Time > _cooldownTimer)
            {
                var request = WebCall.Get(Utilities.KAVOR_API_URI(url));
                yield return Wait.For(request.Completion);
                Receive(request);
                _cooldownTimer = Clock.Time + cooldownInterval;
            }

            yield return Wait.RealSeconds(LoaderSeconds);
        }
        finally
        {
            ShowLoader(false);
        }
    }

    private void Receive(WebCall request)
    {
        if (request.Result != WebResult.Success)
        {
            Log.Error("Error fetching Messages" + request.Error);
            return;
        }

        string text = request.Text;
        if (text.Length == 0 || text == "[]")
        {
            Log.Error("No announcement found for this version" + request.Error);
            Forget();
            return;
        }

        try
        {
            Notice notice = Notice.Read(text);
            if (notice.created_at_formatted != currentNotice.created_at_formatted)
                PopUp();
            ApplyMessage(notice);
            SaveSession(notice);
            currentNotice = notice;
        }
        catch (JsonException failure)
        {
            Log.Error("Failed to parse Notice JSON: " + failure.Message);
            Forget();
        }
    }

    private void Forget()
    {
        noAnnouncement.Active = true;
        Preferences.Delete(DataKey);
    }
}
