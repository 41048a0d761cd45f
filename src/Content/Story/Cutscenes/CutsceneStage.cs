/*
 * Builds the screens cutscenes need and the manager that runs them. AddTo makes the stream overlay
 * and the black fader first, because their out variables are then wired into the manager along
 * with the hub's gameplay canvas. That canvas is read during the call, so the hub must have it by
 * then, and the scene must already hold a ZevrinController.
 */
using MoltriZevrin.Content.Screens;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Cutscenes;

/// <summary>The city's cutscene manager with every cutscene of the story, its black fader and the live stream's overlay.</summary>
public static class CutsceneStage
{
    private const int ChatRows = 6;

    public static CutsceneManager AddTo(SceneDraft scene, GameManager hub)
    {
        scene.Add(HudCanvas("Cutscene Screens", 90, LiveOverlay(out UIGroup live)).Owner);
        scene.Add(Canvas("Cutscene Fader", 101, Group("Black", Image(null, Color.Black).Blocking()).Faded().As(out UIGroup fader)).Owner);
        // This one has no sequence set; a screenplay with camera events adds another to its own
        // set, tied to its sequence.
        scene.Require<ZevrinController>().Owner.Add(new CutsceneAnimation());

        SceneObject manager = scene.Add("Cutscene Manager");
        // The list is added to the same object while this initializer runs, so it is there before
        // the manager.
        return manager.Add(new CutsceneManager
        {
            _list = manager.Add(new CutsceneList
            {
                _cutscenes = [.. Screenplays.All],
                _waypoints = [.. Screenplays.Waypoints],
            }),
            _canvas = hub._gameplayCanvas,
            _liveOverlay = live.Owner,
            _fader = fader,
        });
    }

    /// <summary>The phone's view of a stream: the live badge, the viewers and the chat running up the left.</summary>
    private static UIGroup LiveOverlay(out UIGroup overlay)
    {
        // Kept in an array because the column lays out the same labels that RandomLivechats
        // receives.
        UIText[] lines = [.. Enumerable.Range(0, ChatRows).Select(row => Label("", 11).Named($"Chat {row}").Outlined())];
        overlay = Group("Live Stream",
            Image(Theme.Vignette, Theme.Night with { A = 0.55f }),
            Row(Badge("LIVE", Theme.Danger), Note("", 12).Outlined().As(out UIText viewers)).At(Anchor.TopLeft, 18, -16),
            Note("ZEVRIN · PATROL CAM", 11).Outlined().With(new SafeAreaUIPos { offset = new(-18, -18) }),
            Column([.. lines]).Gap(4).Wide(230).At(Anchor.BottomLeft, 18, 40).Backed(Theme.Rounded, Theme.Glass));
        // Comes after the group, since building its row is what assigns the viewers label.
        overlay.Owner.Add(new RandomLivechats
        {
            _images = lines,
            _chats = LiveChat.Docks,
            _viewers = viewers,
            _cooldown = new Vector2(0.7f, 1.6f),
        });
        return overlay;
    }
}
