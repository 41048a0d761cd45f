namespace MoltriZevrin.Content.Screens;

public static partial class OptionsScreen
{
    /// <summary>Every option, in the order of its tab's rows.</summary>
    private static GameOptionTexts Options(
        SceneObject owner, OptionTab game, OptionTab display, OptionTab audio, OptionTab graphics, OptionTab controls) => new()
        {
            SwingAssist = game.Choice("Swing Assist", Icons.Swing,
                "How much help Zevrin gets on the line. More of it steers him clear of walls and keeps him off the street."),
            Difficulty = game.Choice("Difficulty", Icons.Fist,
                "How often enemies attack, and how well a fight pays. Takes effect when the city next loads."),
            Subtitle = game.Choice("Subtitles", Icons.Subtitles, "Shows what is said, as plain text or on a dark box."),
            Population = game.Choice("Population", Icons.People,
                "How many people walk the streets. Takes effect when the city next loads."),
            NPCVariation = game.Choice("Crowd Variety", Icons.Person,
                "How many different kinds of people make up a crowd. Takes effect when the city next loads."),
            SpecialNPC = game.Choice("Special Characters", Icons.Star, "Adds a few one-of-a-kind citizens to find around Duskmere."),

            Brightness = display.PictureSlider("Brightness", Icons.Sun, "Lightens or darkens the whole picture."),
            Contrast = display.PictureSlider("Contrast", OptionArt.Contrast, "How far apart light and shade are."),
            Saturation = display.PictureSlider("Saturation", OptionArt.Saturation, "How strong the colours are, from muted to vivid."),
            Sharpen = display.PictureSlider("Sharpen", OptionArt.Sharpen, "Crisps up edges. Most useful below full resolution."),
            Resolution = display.Slider("Resolution", OptionArt.Pixels,
                "The size at which the city is drawn. Lower runs faster; menus and text stay sharp."),
            Upscaler = display.Choice("Upscaler", OptionArt.Upscaler,
                "Draws a smaller picture and rebuilds its edges. The nearer to Performance, the faster and the softer."),
            FrameRate = display.Choice("Frame Rate", Icons.Timer,
                "The most frames drawn in a second. Higher is smoother; lower keeps a laptop cool."),
            MotionBlur = display.Slider("Motion Blur", OptionArt.Blur, "Streaks the picture when the view moves fast."),
            Bloom = display.Choice("Bloom", OptionArt.Bloom, "Lets the sun, lamps and lit windows glow."),

            MasterVolume = audio.Slider("Master Volume", Icons.Speaker, "The loudness of everything at once."),
            MusicVolume = audio.Slider("Music", Icons.Music, "The music of the menu, the rooftops and the fights."),
            SFXVolume = audio.Slider("Effects", Icons.Burst, "Webs, blows, voices and the sounds of the city."),

            _presets = QualityPresets.AddTo(owner),
            _presetText = graphics.Choice("Quality", Icons.Sliders,
                "Sets everything below at once. Choose Low for a machine without a graphics card."),
            TextureQuality = graphics.Choice("Textures", Icons.Photo, "The sharpness of suits, signs and murals."),
            ShadowQuality = graphics.Choice("Shadows", OptionArt.Shadow, "Hard or soft shadows. Turning them off saves the most of all."),
            ShadowResolution = graphics.Choice("Shadow Resolution", OptionArt.Shadow, "How cleanly the edges of shadows are drawn."),
            ShadowDistance = graphics.Choice("Shadow Distance", OptionArt.Shadow, "How far away things still cast a shadow."),
            ShadowsOffGroup = [graphics.Greyed("Shadow Resolution"), graphics.Greyed("Shadow Distance")],
            LOD = graphics.Choice("Level of Detail", Icons.Eye, "How far away buildings, trees, cars and people keep their finer shapes."),
            DrawDistance = graphics.Choice("Draw Distance", Icons.Skyline, "How much of the city you can see from a rooftop."),
            AntiAliasing = graphics.Choice("Anti-Aliasing", OptionArt.Steps, "Smooths the stair steps on edges and web lines."),
            AmbientOcculsion = graphics.Choice("Ambient Occlusion", OptionArt.Corner, "Adds soft shade to corners and under ledges."),
            InteriorMapping = graphics.Choice("Window Interiors", OptionArt.Room, "Shows a room behind every window."),
            WaterQuality = graphics.Choice("Water", Icons.Wave, "Waves, glints and reflections on the harbour."),

            Sensitivity = controls.Slider("Sensitivity", Icons.Mouse, "How far the view turns for a move of the mouse."),
            FOV = controls.Slider("Field of View", Icons.Camera, "Degrees added to the view. Wider feels faster."),
            ControlOpacity = controls.Slider("Control Opacity", Icons.Gamepad, "How strongly the on-screen stick and buttons show."),
        };
}
