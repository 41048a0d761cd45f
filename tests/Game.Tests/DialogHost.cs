using MoltriZevrin.Content.Screens;

namespace MoltriZevrin.Game.Tests;

/// <summary>A scene's host that lends nothing but its dialogs, for services that tell the player something.</summary>
public sealed class DialogHost : Component, ISceneHost
{
    public UIGroup _overallCanvas => throw new NotSupportedException();

    public MessageBox CreateMessageBox() => Dialogs.Message.Spawn();

    public void PlayUISound(int index)
    {
    }
}
