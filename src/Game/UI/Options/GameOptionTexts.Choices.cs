/*
 * Steps the multiple-choice options through their values and writes the chosen values on the
 * buttons. WireChoices ties each caption's button to its click handler, and the handler hands
 * Change a small edit that moves one option on by one. Graphics-quality handlers go through
 * ChangeQuality and those that need a restart through ChangeAtRestart, which then offers one. The
 * handlers here set no text themselves: captions follow the options only when RefreshChoices
 * copies them from _options.
 */
namespace MoltriZevrin.Game.UI;

public sealed partial class GameOptionTexts
{
    /// <summary>
    /// Looked up by the option's numeric value, so the order must match the enum's, with values 0
    /// to 3; a value of 4 would throw.
    /// </summary>
    private static readonly string[] AntiAliasingCaptions = ["Off", "On - 2<SIZE=70%>x", "On - 4<SIZE=70%>x", "On - 8<SIZE=70%>x"];
    /// <summary>
    /// Also looked up by numeric value, here 0 to 2.
    /// </summary>
    private static readonly string[] SubtitleCaptions = ["Off", "ON\n<SIZE=50%>Text only", "ON\n<SIZE=50%>Text + Background"];

    /// <summary>The captions of the options that step through choices; each sits inside its button.</summary>
    public required UIText Upscaler, FrameRate, Bloom, AmbientOcculsion, Subtitle, SwingAssist, SpecialNPC, TextureQuality,
        InteriorMapping, ShadowQuality, ShadowResolution, ShadowDistance, LOD, DrawDistance, AntiAliasing, WaterQuality,
        Difficulty, Population, NPCVariation;

    /// <summary>
    /// Step takes the option by ref, so it must stay something a ref can point to, such as a field;
    /// an ordinary property would not compile.
    /// </summary>
    public void Upscaler_OnClick() => Change(options => Step(ref options.Upscaler));

    public void FrameRate_OnClick() => Change(options => Step(ref options.FrameRate));

    public void Bloom_OnClick() => Change(options => Step(ref options.Bloom));

    public void AmbientOcculsion_OnClick() => Change(options => Step(ref options.AmbientOcculsion));

    public void Subtitle_OnClick() => Change(options => Step(ref options.Subtitle));

    public void SwingAssist_OnClick() => Change(options => Step(ref options.SwingAssist));

    public void SpecialNPC_OnClick() => Change(options => Step(ref options.SpecialNPC));

    /// <summary>
    /// From here to the water quality, each edit passes keepsPreset as false.
    /// </summary>
    public void TextureQuality_OnClick() => ChangeQuality(options => Step(ref options.TextureQuality));

    public void InteriorMapping_OnClick() => ChangeQuality(options => Step(ref options.InteriorMapping));

    public void ShadowQuality_OnClick() => ChangeQuality(options => Step(ref options.Shadow));

    public void ShadowResolution_OnClick() => ChangeQuality(options => Step(ref options.ShadowResolution));

    public void ShadowDistance_OnClick() => ChangeQuality(options => Step(ref options.ShadowDistance));

    public void LOD_OnClick() => ChangeQuality(options => Step(ref options.LOD));

    public void DrawDistance_OnClick() => ChangeQuality(options => Step(ref options.DrawDistance));

    public void AntiAliasing_OnClick() => ChangeQuality(options => Step(ref options.AntiAliasing));

    public void WaterQuality_OnClick() => ChangeQuality(options => Step(ref options.WaterQuality));

    public void Difficulty_OnClick() => ChangeAtRestart(options => Step(ref options.Difficulty));

    public void Population_OnClick() => ChangeAtRestart(options => Step(ref options.Population));

    public void NPCVariation_OnClick() => ChangeAtRestart(options => Step(ref options.NPCVariation));

    /// <summary>
    /// Wraps past the end: with four values, index 3 gives (3 + 1) % 4 = 0, the first. An undefined
    /// value has index -1 and so also goes to the first. Two names for one number would stick,
    /// since IndexOf finds the earlier and the next entry is equal to it.
    /// </summary>
    private static T NextEnum<T>(T value) where T : struct, Enum
    {
        T[] values = Enum.GetValues<T>();
        return values[(Array.IndexOf(values, value) + 1) % values.Length];
    }

    private static void Step<T>(ref T option) where T : struct, Enum => option = NextEnum(option);

    /// <summary>
    /// Adds a handler at every call, so wiring a caption twice would make one click step two
    /// choices. A caption with no button above it is passed over silently.
    /// </summary>
    private static void Wire(UIText caption, Action handler) => caption.Owner.GetInParents<UIButton>()?.Clicked += handler;

    private static void RestartRequired()
    {
        // Without a game manager no box appears, but the option has already changed.
        if (GameManager.Instance is not { } hub)
            return;
        MessageBox box = hub.CreateMessageBox();
        const string Advice = "Please restart the game to apply the changes.";
        box.SetContent("Restart Required", Advice, "Restart Now", "Restart Later", MessageBox.WarningIcon);
        // Only the restart button gets a handler here; the other choice leaves the new value in
        // place.
        box.OnOkay += () => hub.QuitMainMenu(_force: true);
    }

    private void ChangeQuality(Action<GameOptions> change) => Change(change, keepsPreset: false);

    /// <summary>
    /// The change comes first, so the new value is already set when the player is asked to restart.
    /// </summary>
    private void ChangeAtRestart(Action<GameOptions> change)
    {
        Change(change);
        RestartRequired();
    }

    /// <summary>
    /// The casts below need the enum values to match their caption arrays; the other captions come
    /// from the value's own name.
    /// </summary>
    private void RefreshChoices()
    {
        Upscaler.Text = _options.Upscaler.ToSpacedString();
        FrameRate.Text = _options.FrameRate.ToSpacedString();
        Bloom.Text = _options.Bloom.ToSpacedString();
        AmbientOcculsion.Text = _options.AmbientOcculsion.ToSpacedString();
        Subtitle.Text = SubtitleCaptions[(int)_options.Subtitle];
        SwingAssist.Text = _options.SwingAssist.ToSpacedString();
        SpecialNPC.Text = _options.SpecialNPC.ToSpacedString();
        TextureQuality.Text = _options.TextureQuality.ToSpacedString();
        InteriorMapping.Text = _options.InteriorMapping.ToSpacedString();
        ShadowQuality.Text = _options.Shadow.ToSpacedString();
        ShadowResolution.Text = _options.ShadowResolution.ToSpacedString();
        ShadowDistance.Text = _options.ShadowDistance.ToSpacedString();
        LOD.Text = _options.LOD.ToSpacedString();
        DrawDistance.Text = _options.DrawDistance.ToSpacedString();
        AntiAliasing.Text = AntiAliasingCaptions[(int)_options.AntiAliasing];
        WaterQuality.Text = _options.WaterQuality.ToSpacedString();
        Difficulty.Text = _options.Difficulty.ToSpacedString();
        Population.Text = _options.Population.ToSpacedString();
        NPCVariation.Text = _options.NPCVariation.ToSpacedString();
    }

    /// <summary>
    /// Meant to run once per set of buttons. A new option needs a line here as well as a caption, a
    /// handler and a line in RefreshChoices.
    /// </summary>
    private void WireChoices()
    {
        Wire(Upscaler, Upscaler_OnClick);
        Wire(FrameRate, FrameRate_OnClick);
        Wire(Bloom, Bloom_OnClick);
        Wire(AmbientOcculsion, AmbientOcculsion_OnClick);
        Wire(Subtitle, Subtitle_OnClick);
        Wire(SwingAssist, SwingAssist_OnClick);
        Wire(SpecialNPC, SpecialNPC_OnClick);
        Wire(TextureQuality, TextureQuality_OnClick);
        Wire(InteriorMapping, InteriorMapping_OnClick);
        Wire(ShadowQuality, ShadowQuality_OnClick);
        Wire(ShadowResolution, ShadowResolution_OnClick);
        Wire(ShadowDistance, ShadowDistance_OnClick);
        Wire(LOD, LOD_OnClick);
        Wire(DrawDistance, DrawDistance_OnClick);
        Wire(AntiAliasing, AntiAliasing_OnClick);
        Wire(WaterQuality, WaterQuality_OnClick);
        Wire(Difficulty, Difficulty_OnClick);
        Wire(Population, Population_OnClick);
        Wire(NPCVariation, NPCVariation_OnClick);
    }
}
