namespace MoltriZevrin.Game.UI;

/// <summary>Plays a UI sound when a press on its object is released. In a scene without a manager it is silent.</summary>
public sealed class UISound : Component, IPressListener
{
    public int UI_Index;

    void IPressListener.OnRelease(Pointer pointer) => SceneGraph.Find<ISceneHost>()?.PlayUISound(UI_Index);
}
