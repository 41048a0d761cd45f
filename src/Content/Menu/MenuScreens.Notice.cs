/*
 * Builds the notice board as a hidden modal inside a holder layer and passes its parts to a
 * KAVOR_Notice component. The component sits on the holder and not on the modal, so hiding the
 * board leaves the component's own object active. The side menu's Notices entry finds that
 * component in the scene and opens it.
 */
using MoltriZevrin.Content.Screens;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Menu;

public static partial class MenuScreens
{
    private const float NoticeWidth = 600, PictureHeight = 200;

    /// <summary>The studio's notice board over the menu, which pops up by itself when there is news.</summary>
    public static UIRect NoticeBoard()
    {
        // Every field starts blank, and the picture and the button start hidden, so nothing shows
        // for a notice that has not been loaded.
        UIColumn notice = Column(
            Title("", 40).As(out UIText title),
            Note("", 16).As(out UIText time),
            Image(null, Color.White).Filling(0, 0).Sized(NoticeWidth - 56, PictureHeight).Hidden().As(out UIImage picture),
            Label("", 18).Wide(NoticeWidth - 56).As(out UIText content),
            PrimaryButton("Read More", null, Icons.Link).Named("Notice Action").Wide(260).Hidden().As(out UIButton action))
            .Gap(10).Named("Notice");
        // Takes the first text in the button's tree as its label, so a text placed ahead of the
        // label would be picked up instead.
        UIText actionText = action.Owner.GetAllInTree<UIText>()[0];

        // The notice and the line for no news share one box, while the spinner stands outside it,
        // so the box can be hidden while the spinner runs.
        UIColumn panel = Panel(
            Row(Icon(Icons.Bell, 32, Theme.Amber), Heading("Notice Board", 30), Spring(),
                IconButton("Refresh Notice", Icons.Replay, null, 44).As(out UIButton refresh),
                IconButton("Close Notice", Icons.Close, null, 44).OnKey(Key.Escape).As(out UIButton close)).Gap(12),
            Divider(),
            Column(notice, Note("No announcements right now. Check back after dark.", 19).Named("No Announcement").As(out UIText none))
                .As(out UIColumn box),
            Spinner(56).Hidden().As(out UIImage loader)).Gap(12).Wide(NoticeWidth);

        UIGroup board = Modal("Board", Backdrop(0.75f), panel).Hidden();
        UIRect holder = Layer("Notice Board", board);
        // The mayPopUp test reads the menu each time it is called. It is false only while a menu
        // exists with _initialRun set; with no menu at all it is true.
        var component = holder.Owner.Add(new KAVOR_Notice
        {
            canvas = board.Owner,
            container = box.Rect,
            loader = loader.Owner,
            noAnnouncement = none.Owner,
            refresh = refresh,
            titleText = title,
            contentText = content,
            timeText = time,
            mediaImage = picture,
            actionButton = action,
            actionButtonText = actionText,
            // A new player's set-up comes first.
            mayPopUp = static () => MainMenuManager.Instance is not { _initialRun: true },
        });
        close.Clicked += () => component.Show(false);
        return holder;
    }
}
