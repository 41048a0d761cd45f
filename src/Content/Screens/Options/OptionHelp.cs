/*
 * Builds the help panel and ties it to the four option tabs. AddTo lays out the picture and the
 * words, hands them with each tab's help data to an OptionDescription on the owner, and subscribes
 * that component to the tabs' Pointed. The caller places the panel it gets back. Runner and
 * SteppedSway make the frame-rate comparison, which starts hidden.
 */
using MoltriZevrin.Content.City;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

/// <summary>The panel beside the options that pictures and explains the one under the mouse.</summary>
internal static class OptionHelp
{
    /// <summary>
    /// With the picture's 210 taken off, 176 of the height is left for the title and text.
    /// </summary>
    public const float Width = 430, Height = 386;

    private const float PictureHeight = 210;

    // The city at dusk, as the time-of-day page pictures it, a little wider than the panel so that it fills it edge to edge.
    private static readonly Vector2 Painting = new(Width + 10, (Width + 10) / 2);

    /// <summary>
    /// Made on first use and kept, so the sky and the buildings come from the same preset.
    /// </summary>
    private static CustomLighting Dusk => field ??= LightingPresets.Dusk();

    public static OptionDescription AddTo(
        SceneObject owner, OptionTab game, OptionTab display, OptionTab audio, OptionTab graphics, out UIElement panel)
    {
        UIColumn rates = Column(Runner("Low", 30), Runner("Medium", 45), Runner("High", 60)).Named("Frame Rates")
            .Padded(18, 14).Backed(Theme.Card, Theme.Glass).Wide(330).Hidden();
        // Later children are drawn on top: the scene, a dark glow that sets off the icon, the
        // icon, then the frame rates. The painting is 440 by 220 against 430 by 210, and the mask
        // cuts off the excess.
        UIRect picture = Area(Width, PictureHeight,
            Image(Dusk.Sprite_Sky, Color.White).Sized(Painting.X, Painting.Y),
            Image(Dusk.Sprite_Buildings, Color.White).Sized(Painting.X, Painting.Y),
            Icon(Theme.Glow, 330, Theme.Night with { A = 0.7f }),
            Icon(null, 124).As(out UIImage preview),
            rates).Clipped();
        // The backing has no shape of its own; the mask rounds its corners. Moved sets the
        // position outright, so a later Moved, At or Filling replaces the -400.
        panel = Column(picture, Column(Heading("", 34).As(out UIText title), Label("", 18).As(out UIText text)).Gap(6).Padded(24, 8))
            .Named("Help").Backed(null, Theme.Charcoal).Clipped(12).Sized(Width, Height).Moved(0, -400);

        OptionDescription description = owner.Add(new OptionDescription
        {
            _titleText = title,
            _descText = text,
            _previewImage = preview,
            _frameRatePreview = rates.Owner,
            _gameSettingsData = game.Help,
            _displaySettingsData = display.Help,
            _audioSettingsData = audio.Help,
            _graphicsSettingsData = graphics.Help,
        });
        // Subscribed once the component has its references. A second AddTo with the same tabs
        // would add a second set of handlers.
        game.Pointed += description._gameSettings;
        display.Pointed += description._displaySettings;
        audio.Pointed += description._audioSettings;
        graphics.Pointed += description._graphicsSettings;
        return description;
    }

    /// <summary>
    /// The fixed caption width starts the three tracks at the same place. The colour tag repeats
    /// Theme.Amber by hand, so change both together.
    /// </summary>
    private static UIRow Runner(string level, int framesPerSecond) => Row(
        Caption($"{level} <color=#ffc600>{framesPerSecond}", 22).Wide(96),
        Area(0, 32, Icon(Icons.Run, 32).With(new SteppedSway { FramesPerSecond = framesPerSecond })).Growing());

    /// <summary>Runs from side to side in steps slowed enough to show on a screen of any frame rate.</summary>
    private sealed class SteppedSway : Component
    {
        /// <summary>
        /// Rates of 30, 45 and 60 become 7.5, 11.25 and 15 steps a second.
        /// </summary>
        private const float Slowing = 4;
        private const float Reach = 150;

        public required int FramesPerSecond { get; init; }

        protected override void OnFrame()
        {
            float steps = FramesPerSecond / Slowing;
            // Time is held at the start of its step: at 30 frames, 1.3 s is 9.75 steps, floored to
            // 9, which gives 1.2 s.
            float time = MathF.Floor(Clock.RealTime * steps) / steps;
            // The fraction of the second maps to -75 up to 75, then starts again at the left; 1.2
            // s gives (0.2 - 0.5) * 150 = -45.
            Owner.Require<UIRect>().Position = new Vector2((Scalar.Repeat(time, 1) - 0.5f) * Reach, 0);
        }
    }
}
