namespace MoltriZevrin.Engine.Scenes;

/// <summary>The calls that the engine makes to a component; each is named after its method.</summary>
[Flags]
internal enum Callback
{
    None = 0,
    OnWake = 1,
    OnEnable = 2,
    OnFirstFrame = 4,
    OnFixedStep = 8,
    OnFrame = 16,
    OnLateFrame = 32,
    OnDisable = 64,
    OnDestroy = 128,
    OnFocusChanged = 256,
    OnQuit = 512,
}
