namespace MoltriZevrin.Engine.Scenes;

/// <summary>Holds what is to be destroyed until the end of the frame in which it is due.</summary>
internal static class Destruction
{
    private static readonly List<(IDestructible Victim, float Due)> Scheduled = [];

    public static void Schedule(IDestructible victim, float afterSeconds) => Scheduled.Add((victim, Clock.Time + afterSeconds));

    public static void Run()
    {
        // By index, since a victim's last callbacks may schedule more.
        int waiting = 0;
        for (int i = 0; i < Scheduled.Count; i++)
        {
            (IDestructible victim, float due) = Scheduled[i];
            if (victim.IsDestroyed)
                continue;
            if (due > Clock.Time)
                Scheduled[waiting++] = Scheduled[i];
            else if (victim is SceneObject sceneObject)
                sceneObject.DestroyNow();
            else
                ((Component)victim).DestroyNow();
        }

        Scheduled.RemoveRange(waiting, Scheduled.Count - waiting);
        TypeIndex.DropDestroyed();
    }

    public static void Reset() => Scheduled.Clear();
}
