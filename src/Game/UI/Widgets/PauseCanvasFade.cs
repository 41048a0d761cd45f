namespace MoltriZevrin.Game.UI;

/// <summary>Marks a group that hides while the pause menu is open.</summary>
public sealed class PauseCanvasFade : Component
{
    public static void ToggleAll(bool visible)
    {
        foreach (PauseCanvasFade canvas in SceneGraph.FindAll<PauseCanvasFade>(includeInactive: true))
            canvas.SetCanvas(visible);
    }

    public void SetCanvas(bool visible) => Owner.Require<UIGroup>().SetVisibleX(visible);
}
