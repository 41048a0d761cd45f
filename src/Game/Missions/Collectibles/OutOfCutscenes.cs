namespace MoltriZevrin.Game.Missions;

/// <summary>
/// Keeps a pick-up's looks out of the films: while a cutscene plays they are put away, and they come back with play. The pick-up
/// itself, whose being there says whether it was taken, is left alone.
/// </summary>
public sealed class OutOfCutscenes : Component
{
    public required SceneObject[] looks;

    protected override void OnFrame()
    {
        bool shown = Zevrin.Current is not { cutsceneMode: true };
        foreach (SceneObject look in looks)
            look.Active = shown;
    }
}
