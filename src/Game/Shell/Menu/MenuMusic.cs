namespace MoltriZevrin.Game.Shell;

/// <summary>The menu's music, which plays on while the next scene loads, fades out once that scene is running and removes itself.</summary>
public sealed class MenuMusic : Component
{
    private const float Inaudible = 0.001f;

    public required SoundSource audio;
    public float volume = 0.15f;

    /// <summary>Volume a second.</summary>
    public float _fadeSpeed = 4;

    /// <summary>Set by the menu as it leaves. It also ends the music of a menu that loads itself again, whose scene number stays.</summary>
    public bool fadeNow;

    public int currentScene { get; private set; } = -1;

    protected override void OnFirstFrame()
    {
        currentScene = SceneLoader.ActiveIndex;
        Owner.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        bool leaving = fadeNow || SceneLoader.ActiveIndex != currentScene;
        audio.Volume = Scalar.MoveTowards(audio.Volume, leaving ? 0 : volume, _fadeSpeed * Clock.RealDelta);
        if (leaving && audio.Volume < Inaudible)
            Owner.Destroy();
    }
}
