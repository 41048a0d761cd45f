/*
 * Builds the skills tab of the pause menu from an array of skill descriptions. One row button is
 * made for each skill, then the panel of details beside the list, and the widgets that must change
 * later are caught on the way in out variables. Those references are handed to a SkillMenuUI,
 * which is added to the controllers object and not to the page, so it does not sit on the object
 * that is hidden. The page itself is returned hidden, for the caller to place among the menu's
 * tabs.
 */
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

public static partial class PauseScreen
{
    private const float ListWidth = 400;
    private const float FilmWidth = 480, FilmHeight = 270;

    /// <summary>By the skill's level in the store.</summary>
    private static readonly Dictionary<string, Sprite> SkillIcons = new()
    {
        [nameof(ZevrinSkills.Swing)] = Icons.Swing,
        [nameof(ZevrinSkills.WaterSurf)] = Icons.Wave,
        [nameof(ZevrinSkills.WallSlideDown)] = Icons.Down,
        [nameof(ZevrinSkills.WallSlideUp)] = Icons.Climb,
        [nameof(ZevrinSkills.PowerJump)] = Icons.Jump,
        [nameof(ZevrinSkills.PointLaunch)] = Icons.ZipUp,
        [nameof(ZevrinSkills.Dodge)] = Icons.Dodge,
        [nameof(ZevrinSkills.Takedown)] = Icons.Burst,
        [nameof(ZevrinSkills.Combat)] = Icons.Fist,
        [nameof(ZevrinSkills.DashAttack)] = Icons.Dash,
        [nameof(ZevrinSkills.CornerDive)] = Icons.Glide,
        [nameof(ZevrinSkills.AirZip)] = Icons.Target,
        [nameof(ZevrinSkills.SlingShot)] = Icons.Slingshot,
    };

    /// <summary>
    /// The skills tab, in the hub's order of skills: the list at the left, the chosen skill's film, figure, words and price at the right.
    /// </summary>
    private static UIGroup SkillsPage(SceneObject controllers, SkillDescriptionData[] skills, Action back)
    {
        // Rows keep the order of the skills array. The icon is found by _identifier, not by the
        // shown title, and the dictionary throws on a key it lacks, so a new skill needs an entry
        // in SkillIcons or the page fails while it is being built.
        UIButton[] buttons = [.. skills.Select(skill => SkillButton(Utilities.AddSpaceBeforeCapital(skill._title)!,
            SkillIcons[skill._identifier]))];
        // Looked up on each call, because the SkillMenuUI is only added further down; the Upgrade
        // button calls this when clicked, by which time it exists.
        SkillMenuUI Skills() => controllers.Require<SkillMenuUI>();

        UIRect film = Area(FilmWidth, FilmHeight,
            Video().As(out UIVideo player),
            Image(Theme.Vignette, Theme.Night with { A = 0.5f }),
            Title("", 64).Named("Next Level").Aligned(Anchor.Right).Outlined().At(Anchor.TopRight, -16, -12).As(out UIText figure),
            Area(56, 56, Icon(Theme.ThickRing, 56, Theme.Slate), Image(Theme.ThickRing, Theme.Amber).Set(ring => ring.FillDirection =
                FillDirection.Clockwise).As(out UIImage dashFill)).Named("Cooldown").At(Anchor.BottomRight, -18, 18)).Clipped(10);

        // Title, text and film figure start empty, and no skill is chosen here.
        UIColumn details = Panel(
            Caption("", 48).Named("Skill Title").As(out UIText title),
            film,
            Label("").Named("Skill Text").Growing().As(out UIText description),
            Row(Spring(), PrimaryButton("Upgrade", () => Skills().UpgradeButton(), Icons.Plus).Named("Upgrade").Wide(300)
                .As(out UIButton upgrade))).Gap(14).Growing();

        // The list has a fixed width, and the details panel, being Growing, takes what is left of
        // the row.
        UIRow body = Row(ScrollList(buttons).Wide(ListWidth), details).Gap(24).Stretching();
        controllers.Add(new SkillMenuUI
        {
            _skillButtons = buttons,
            _buttonTxt = upgrade.Caption,
            _title = title,
            _description = description,
            _previewPlayer = player,
            _previewInterativeTxt = figure,
            _previewDashAttackFill = dashFill,
        });
        return Page("Skills", back, body).Hidden();
    }

    /// <summary>A skill's row: its level bar first, since the page finds the bar there, then its icon and name.</summary>
    private static UIButton SkillButton(string name, Sprite icon) =>
        Clickable(name, null, Theme.Rounded, Theme.Slate with { A = 0.7f }, Theme.Amber, pressedScale: 0.98f)
            .With(new UIRow { Spacing = 14, Alignment = Anchor.Left }).Padded(16, 0).Tall(56)
            .Holding(
                Image(Theme.Pill, Theme.Amber).Named("Level").Tall(4).Along(Anchor.Bottom).Moved(0, 7)
                    .Set(bar => (bar.Fill, bar.Rect.Size) = (0, new(-32, 4))),
                Icon(icon, 26, Theme.Amber),
                Caption(name, 26).Growing());
}
