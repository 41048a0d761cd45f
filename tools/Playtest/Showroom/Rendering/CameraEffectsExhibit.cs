/*
 * Takes a plain picture of the colonnade and then one for each effect or setting, so that any of
 * them can be compared with the first. Two local functions in Show keep the pictures apart: one
 * disables its effect after the picture, the other resets the quality settings. Motion blur comes
 * last because it needs a camera that moves, and the camera doesn't return to its place.
 */
namespace MoltriZevrin.Playtest.Showroom;

/// <summary>One view with no effect, and then with each effect and quality setting by itself.</summary>
public sealed class CameraEffectsExhibit : Exhibit
{
    private const float DashPerFrame = 0.8f;

    public override void Build(SceneDraft scene)
    {
        var yard = new Courtyard(scene, eye: new Vector3(1, 2.4f, -6), lookAt: new Vector3(0, 2, 10));
        yard.Colonnade();
        // Channels above 1 make the ball brighter than white, which gives the bloom something to
        // spread.
        yard.Put(Primitives.Sphere, Material.Unlit(new Color(6, 3, 0.8f)), new Vector3(-1.5f, 2.2f, 6), new Vector3(0.8f));
    }

    public override void Show(Player player)
    {
        Camera camera = SceneGraph.Require<Camera>();
        player.Picture("camera-off");
        ShowEffect("grading-grey", new ColorGradingEffect { Saturation = 1 });
        ShowEffect("grading-vivid", new ColorGradingEffect { Saturation = -0.5f, Contrast = 1.2f, Exposure = 0.36f, Vignette = 0.5f });
        ShowEffect("sharpen", new SharpenEffect());
        ShowEffect("bloom", new BloomEffect());
        ShowEffect("occlusion", new AmbientOcclusionEffect());
        ShowEffect("upscaler", new UpscalerEffect { Quality = UpscalerQuality.Performance });
        ShowQuality("scale-without-upscaler", () => GraphicsQuality.RenderScale = 0.58f);
        ShowQuality("multisampling", () => GraphicsQuality.Multisampling = 4);
        ShowQuality("mip-limit", () => GraphicsQuality.MipLimit = 3);
        ShowQuality("shadows-off", () => GraphicsQuality.Shadows = ShadowQuality.Off);
        ShowQuality("shadows-hard", () => GraphicsQuality.Shadows = ShadowQuality.Hard);
        ShowQuality("shadows-finest", () => (GraphicsQuality.ShadowResolution, GraphicsQuality.CascadeSplits) = (4, [0.05f, 0.19f, 0.45f]));

        // Moves the camera from here on, so a picture added after this one would no longer match
        // the view of the others.
        camera.Owner.Add(new Dolly());
        ShowEffect("motion-blur", new MotionBlurEffect { ShutterAngle = 360 });

        void ShowEffect(string name, CameraEffect effect)
        {
            camera.Owner.Add(effect);
            player.Picture($"camera-{name}");
            effect.Enabled = false;
        }

        // The settings are static and would carry over into later pictures. The change comes as an
        // action so that it is made just before the picture and undone right after.
        void ShowQuality(string name, Action change)
        {
            change();
            player.Picture($"camera-{name}");
            GraphicsQuality.Reset();
        }
    }

    private sealed class Dolly : Component
    {
        /// <summary>
        /// A fixed step for each frame, not scaled by time, so the length of the blur doesn't
        /// depend on the frame rate.
        /// </summary>
        protected override void OnFrame() => Transform.Position += new Vector3(0.2f, 0, 1) * DashPerFrame;
    }
}
