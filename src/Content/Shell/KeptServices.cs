using MoltriZevrin.Content.Screens;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Shell;

/// <summary>The services that the first scene brings, and that stay for the whole run.</summary>
public static class KeptServices
{
    private const int OverlayOrder = 900, SaveWatchOrder = 950, ToastOrder = 960;
    private const string StillTrying = "Trying again; nothing is lost while the game stays open.";

    public static void AddTo(SceneDraft scene)
    {
        scene.Add("Ads").Add(new AdsManager());
        scene.Add("Analytics").Add(new AnalyticsManager());
        AddInternetChecker(scene);
        AddSaveWatch(scene);
        scene.Add("Notifications").Add(new MobileNotificationManager());
        scene.Add("Links").Add(new DeeplinkManager());
        AddNotificationToast(scene);
    }

    /// <summary>A reminder that the game shows itself where the desktop shows none: a card at the top right.</summary>
    private static void AddNotificationToast(SceneDraft scene)
    {
        UIRow card = Row(
            Icon(Icons.Bell, 30, Theme.Amber),
            Column(Caption("", 22).As(out UIText title), Note("", 15).AtMost(380).As(out UIText text)).Gap(2))
            .Named("Notification").Gap(14).Padded(18, 12).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin)
            .Backed(Theme.Card, Theme.Charcoal with { A = 0.96f }).Backed(Theme.CardOutline, Theme.Amber with { A = 0.5f }).Hidden();
        scene.Add(Canvas("Notification Toast", ToastOrder, card).Owner).Add(new NotificationToast
        {
            card = card.Owner,
            titleText = title,
            bodyText = text,
        });
    }

    /// <summary>
    /// The banner while saves fail: over everything but the dialogs, a slim strip at the top edge, above the menu's panels and
    /// between the HUD's corners.
    /// </summary>
    private static void AddSaveWatch(SceneDraft scene)
    {
        UIRow banner = Row(
            Icon(Icons.Warning, 28, Theme.Danger),
            Column(
                Row(Caption(SaveWatch.BannerTitle, 20), Note(StillTrying, 14)).Gap(14),
                Note("", 15).OneLine().AtMost(600).As(out UIText reason)).Gap(1))
            .Named("Save Failure").Gap(14).Padded(18, 8).At(Anchor.Top, 0, -4)
            .Backed(Theme.Card, Theme.Charcoal with { A = 0.96f }).Backed(Theme.CardOutline, Theme.Danger with { A = 0.7f }).Hidden();

        scene.Add(Canvas("Save Watch", SaveWatchOrder, banner).Owner).Add(new SaveWatch
        {
            _banner = banner.Owner,
            _reason = reason,
            _messageBox = Dialogs.Message,
        });
    }

    private static void AddInternetChecker(SceneDraft scene)
    {
        UIGroup offline = Modal("No Internet", Backdrop(), Panel(
            Icon(Icons.Signal, 72, Theme.Danger),
            Title("No Connection"),
            Label("").Centred().Wide(480).As(out UIText message),
            Space(4),
            PrimaryButton("Retry", icon: Icons.Replay).OnKey(Key.Enter).Wide(240).As(out UIButton retry)).Centred().Wide(560)).Hidden();
        UIGroup spinner = Modal("Spinner", Image(null, Theme.Glass), Spinner(72)).Hidden();
        UIColumn download = Panel(Bar(out UIImage fill), Note("").Centred().As(out UIText progress))
            .Named("Download").Wide(460).At(Anchor.Bottom, 0, Theme.Margin).Hidden();
        UIRow saving = Row(Spinner(22), Caption("Saving", 22).Outlined()).Named("Saving").Padded(14, 8)
            .At(Anchor.BottomLeft, -150, -150).Hidden();

        // The download bar stays bright over the spinner's glass, which it often shows with.
        scene.Add(Canvas("Internet Checker", OverlayOrder, saving, offline, spinner, download).Owner).Add(new InternetChecker
        {
            _noInternet = offline.Owner,
            _debug = message,
            _retryButton = retry,
            _loading = spinner.Owner,
            _downloadBar = download.Owner,
            _downloadFill = fill,
            _downloadText = progress,
            _sideLoading = saving.Rect,
        });
    }
}
