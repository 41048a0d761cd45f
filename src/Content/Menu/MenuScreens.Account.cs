/*
 * Builds the account part of the start screen: a status button, the account panel and the chooser
 * of local accounts. The widgets are made first, and As hands out references to those that change
 * later. These then go to AuthManager and AccountChooser, the components that work with them. Most
 * buttons are made with a null action here; the panel's close button is the exception, wired on
 * the spot.
 */
using MoltriZevrin.Content.Screens;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Menu;

public static partial class MenuScreens
{
    private const float AccountWidth = 520;

    /// <summary>
    /// The account's status at the start screen's top left, the panel that it opens, and the chooser of local accounts on which
    /// a player logs in.
    /// </summary>
    public static UIRect Account(out UIRect statusPill)
    {
        UIButton status = Clickable("Account", null, Theme.Pill, Theme.Charcoal with { A = 0.85f }, Theme.Amber)
            .With(new UIRow { Spacing = 12, Alignment = Anchor.Left }).Padded(18, 0).Tall(52)
            .Holding(
                Icon(Theme.Pill, 14, Theme.Mist).As(out UIImage light),
                Column(Caption("Not Linked", 24).As(out UIText state), Note("Guest", 14).OneLine().As(out UIText statusId)).Gap(0),
                Icon(Icons.Upload, 22, Theme.Amber))
            .At(Anchor.TopLeft, Theme.Margin, -28);

        UIButton save = Clickable("Save to Cloud", null, Theme.Rounded, Color.White, Theme.Amber)
            .With(new UIColumn { Spacing = 2, Alignment = Anchor.Centre }).Padded(18, 8).Tall(74)
            .Holding(Row(Icon(Icons.Upload, 26, Theme.Night), Caption("Save to Cloud", 30).Tinted(Theme.Night)).Gap(10),
                Note("", 15).Tinted(Theme.Night).As(out UIText autoSaved));
        UIButton logInOut = Clickable("Log In Out", null, Theme.Rounded, Theme.Slate, Theme.Amber)
            .With(new UIRow { Alignment = Anchor.Centre }).Tall(Theme.ControlHeight).Holding(Caption("Log in", 30).As(out UIText caption));
        // The note is held to 520 - 56 = 464 wide, so that its long sentence wraps within the
        // card; the 56 must follow any change to the card's side padding.
        UIColumn card = Panel(
            Row(Icon(Icons.Person, 32, Theme.Amber), Heading("Account", 30), Spring(),
                IconButton("Close Account", Icons.Close, null, 44).OnKey(Key.Escape).As(out UIButton close)).Gap(12),
            Divider(),
            Title("Local Save", 44).OneLine().As(out UIText name),
            Note("Guest", 17).As(out UIText id),
            Note("Progress saved to the cloud comes back on any computer you log in on.", 16).Wide(AccountWidth - 56),
            Space(6),
            save,
            logInOut).Gap(10).Wide(AccountWidth);
        UIGroup panel = Modal("Account Panel", Backdrop(0.7f), card).Hidden();
        // Closing only deactivates the panel. Its widgets live on, so the references given to
        // AuthManager stay good and the panel can be shown again.
        close.Clicked += () => panel.Owner.Active = false;

        statusPill = status.Rect;
        UIRect holder = Layer("Account", status, panel, AccountChooserPanel());
        // Both managers sit on the holder rather than on the panel, which starts hidden, so
        // closing the panel does not switch them off.
        var cloud = holder.Owner.Add(new CloudSaveManager());
        // Two members differ only in case: IDText takes the large name title, idText the small
        // note under it. Swapping them still compiles, as both are UIText.
        holder.Owner.Add(new AuthManager
        {
            SaveCloudButton = status,
            statusImage = light,
            statusText = state,
            statusIdText = statusId,
            AuthPanel = panel.Owner,
            LoginoutButton = logInOut,
            loginoutCaption = caption,
            loginoutBackground = logInOut.Face,
            ManualSaveButton = save,
            manualSaveImage = save.Face,
            autoSaveText = autoSaved,
            IDText = name,
            idText = id,
            cloudSave = cloud,
        });
        return holder;
    }

    /// <summary>The accounts on this computer, one to a row, and a field for a new one; no password, as befits one computer.</summary>
    private static UIGroup AccountChooserPanel()
    {
        // The rows are a fixed pool, made hidden and named from Account 1 upward. Collecting them
        // into an array matters: the column and the chooser must share the same buttons, while a
        // lazy query would make new ones each time it was read.
        UIButton[] rows = [.. Enumerable.Range(0, AccountChooser.Rows).Select(i => ListRow($"Account {i + 1}").Hidden())];
        UITextField field = TextField("New account name");
        // The limit comes from AccountNames, so the field and the naming rules share one number.
        field.MaxLength = AccountNames.LongestName;
        UIColumn card = Panel(
            Row(Icon(Icons.People, 32, Theme.Amber), Heading("Choose an Account", 30)).Gap(12),
            Divider(),
            Column(rows).Gap(6),
            Note("", 16).Named("No Accounts").As(out UIText none),
            Row(field.Growing(), PrimaryButton("Create", null, Icons.Plus).Wide(170).As(out UIButton create)).Gap(12),
            Note("", 15).Tinted(Theme.Danger).As(out UIText refusal),
            Button("Cancel", null, Icons.Close).OnKey(Key.Escape).As(out UIButton cancel)).Gap(10).Wide(AccountWidth);
        UIGroup chooser = Modal("Account Chooser", Backdrop(0.8f), card).Hidden();
        chooser.Owner.Add(new AccountChooser
        {
            rows = rows,
            nameField = field,
            createButton = create,
            cancelButton = cancel,
            noAccounts = none,
            refusalText = refusal,
        });
        return chooser;
    }
}
