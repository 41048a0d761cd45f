/*
 * Connects a developer's panel to live settings. Toggle switches the feature that its number
 * picks, TreeDistance takes the slider's value, and both end in UpdateText, which rebuilds the
 * whole text from the current settings.
 */
namespace MoltriZevrin.Game.Shell;

/// <summary>A developer's overlay that switches graphics features and the hero's skins, and says how each is set.</summary>
public sealed class DebugMenu : Component
{
    private const float ShadowReach = 500;

    public required AmbientOcclusionEffect AO;
    public required SharpenEffect Sharpen;
    public required UISlider treeDistance;
    public required UIText _text;
    public required SceneObject[] _skins;
    public int cSkin;

    /// <summary>The city's trees, where the scene has them.</summary>
    private static TreeRenderer? _tree => SceneGraph.Find<TreeRenderer>();

    /// <summary>
    /// A number with no case changes nothing but still refreshes the text.
    /// </summary>
    public void Toggle(int t)
    {
        switch (t)
        {
            case 2:
                // All skins go off first, so the one shown before needs no tracking. The list must
                // not be empty, as the remainder by its length would throw; with three skins,
                // index 2 steps to 3 % 3 = 0.
                foreach (SceneObject skin in _skins)
                    skin.Active = false;
                cSkin = (cSkin + 1) % _skins.Length;
                _skins[cSkin].Active = true;
                break;
            case 3:
                AO.Enabled = !AO.Enabled;
                break;
            case 4:
                Sharpen.Enabled = !Sharpen.Enabled;
                break;
            case 5:
                // Any setting but Off turns to Off, and Off always comes back as Hard.
                GraphicsQuality.Shadows = GraphicsQuality.Shadows == ShadowQuality.Off ? ShadowQuality.Hard : ShadowQuality.Off;
                GraphicsQuality.CascadeSplits = [];
                GraphicsQuality.ShadowDistance = ShadowReach;
                break;
        }

        UpdateText();
    }

    public void TreeDistance(float value)
    {
        // Without trees in the scene the assignment is skipped, and the text shows 0.
        _tree?.lod1Distance = value;
        UpdateText();
    }

    protected override void OnFirstFrame()
    {
        treeDistance.Changed += TreeDistance;
        UpdateText();
    }

    private void UpdateText() => _text.Text =
        $"Shadows : {GraphicsQuality.Shadows}\nSkin | Index : {cSkin}\nAO : {AO.Enabled}\nSharpen : {Sharpen.Enabled}\n"
        + $"Tree LOD Distance : {_tree?.lod1Distance ?? 0}\n";
}
