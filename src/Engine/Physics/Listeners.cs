namespace MoltriZevrin.Engine.Physics;

/// <summary>Passes news from the physics step to the components of an object that want it.</summary>
internal static class Listeners
{
    /// <summary>A listener that fails is logged and the step goes on; one that switches its object off is the last to hear.</summary>
    public static void Tell<TListener, TNews>(SceneObject owner, TNews news, Action<TListener, TNews> tell)
    {
        for (var i = 0; i < owner.Components.Length && owner.IsActiveInScene; i++)
        {
            try
            {
                if (owner.Components[i] is TListener listener)
                    tell(listener, news);
            }
            catch (Exception exception)
            {
                Log.Error($"{owner.Path}: a {typeof(TListener).Name} failed", exception);
            }
        }
    }
}
