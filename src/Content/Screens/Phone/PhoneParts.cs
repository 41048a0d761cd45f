/*
 * Carries the handles that PhoneScreen.AddTo collects while building the phone, so that the menu
 * can fill in texts and switch screens without searching the scene.
 */
namespace MoltriZevrin.Content.Screens;

/// <summary>The pieces of the phone that the pause menu drives.</summary>
public sealed class PhoneParts
{
    /// <summary>The levels that the traversal list shows, as many as every station has courses.</summary>
    public const int CourseLevels = 4;

    public required UIRect Body { get; init; }
    public required SceneObject Back { get; init; }
    public required UIGroup Circle { get; init; }
    public required UIText Clock { get; init; }
    public required UIText Money { get; init; }
    public required UIText Temperature { get; init; }
    public required UIImage Weather { get; init; }
    public required List<AppIcon> Apps { get; init; }
    /// <summary>
    /// Indexed by PauseMenu's screen numbers, not by the order of building; a number without a
    /// screen holds null.
    /// </summary>
    public required SceneObject?[] Screens { get; init; }
    public required CrimeParts Crime { get; init; }
    public required ChallengeParts Challenge { get; init; }
    public required PizzaParts Pizza { get; init; }
    /// <summary>
    /// The difficulties in the order of PauseMenu.PizzaDifficultyNames, then the start button as
    /// the last entry.
    /// </summary>
    public required List<UIButton> PizzaButtons { get; init; }
    public required List<UIImage> PizzaSlices { get; init; }
    /// <summary>
    /// Entry i is the caption on the button of level i + 1.
    /// </summary>
    public required List<UIText> CourseLabels { get; init; }
    public required UIImage BestBadge { get; init; }
    public required UIText BestTime { get; init; }
    public required UIText CourseStart { get; init; }
    public required UITexture Wave { get; init; }
    public required UITexture TowerWave { get; init; }
}
