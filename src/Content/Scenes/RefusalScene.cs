using MoltriZevrin.Content.Screens;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Scenes;

/// <summary>The one scene of a run that only tells the player why the game cannot start.</summary>
public static class RefusalScene
{
    public static SceneDefinition Saying(string reason) => SceneDefinition.AtOnce("Refusal", scene =>
        scene.Add(Canvas("Refusal", 0, Backdrop(1)).Owner).Add(new StartupRefusal { _messageBox = Dialogs.Message, _reason = reason }));
}
