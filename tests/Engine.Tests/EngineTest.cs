namespace MoltriZevrin.Engine.Tests;

/// <summary>
/// Gives each test a headless run with an empty scene and a profile of its own, and fails it on any error it did not expect.
/// </summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<string> _errors = [];

    protected EngineTest()
    {
        Log.Written += Hear;
        Host = new HeadlessHost(new RuntimeOptions { DataFolder = DataFolder });
    }

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("moltri-test-").FullName;
    protected HeadlessHost Host { get; private set; }

    public virtual void Dispose()
    {
        Host.Dispose();
        Log.Written -= Hear;
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(_errors.Count == 0, string.Join('\n', _errors));
    }

    /// <summary>Spawns an object that holds just this component.</summary>
    protected static T Spawn<T>(T component, Vector3 position = default) where T : Component
    {
        var root = new SceneObject(typeof(T).Name) { Transform = { Position = position } };
        root.Add(component);
        SceneGraph.Spawn(root);
        return component;
    }

    /// <summary>Closes the game and starts it again on the same profile, with other options if wanted.</summary>
    protected void Restart(Func<RuntimeOptions, RuntimeOptions>? change = null)
    {
        RuntimeOptions options = Host.Runtime.Options;
        Host.Dispose();
        Host = new HeadlessHost(change?.Invoke(options) ?? options);
    }

    protected void AssertLoggedError(string fragment) =>
        Assert.True(_errors.RemoveAll(error => error.Contains(fragment)) > 0, $"No logged error mentions \"{fragment}\".");

    /// <summary>The bytes that the next frames allocate, after a few to warm up.</summary>
    protected long BytesAllocatedBy(int frames)
    {
        Host.Step(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    private void Hear(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            _errors.Add(message);
    }
}
