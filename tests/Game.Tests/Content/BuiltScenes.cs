using System.Collections;
using System.Reflection;
using MoltriZevrin.App;

namespace MoltriZevrin.Game.Tests.Content;

/// <summary>
/// The splash, the menu, the full city (with the apartment, the challenges and the lighting editor) and the suit studio, each built
/// and woken as the game builds it, with every template that their objects name built dormant beside them: what the content lint
/// looks in; the reptile boss's arena, chase and flooded city are among the city's templates. Building the city takes a few seconds,
/// so the tests share one.
/// </summary>
public sealed class BuiltScenes : IDisposable
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const int MostFrames = 60 * 60;

    private readonly string _profile = Directory.CreateTempSubdirectory("moltri-lint-").FullName;
    private readonly HashSet<object> _builtTemplates = new(ReferenceEqualityComparer.Instance);

    public BuiltScenes()
    {
        using var host = new HeadlessHost(GameSetup.Compose(_profile, GameSetup.ReadSettings()));
        Preferences.SetInt(SplashScreenManager.PrivacyKey, 1);
        host.Step(2);
        Assert.Equal(SceneIndex.Splash, SceneLoader.ActiveIndex);
        Gather(SceneIndex.Splash, SceneGraph.Roots.ToArray());

        // The splash goes on to the menu by itself once it has loaded the bundles that the city needs.
        foreach (int scene in (int[])[SceneIndex.Menu, SceneIndex.City, SceneIndex.SuitStudio])
        {
            if (scene != SceneIndex.Menu)
                SceneLoader.Load(scene);
            for (int frame = 0; SceneLoader.ActiveIndex != scene && frame < MostFrames; frame++)
                host.Step();
            Assert.Equal(scene, SceneLoader.ActiveIndex);
            host.Step(2);
            Gather(scene, SceneGraph.Roots.ToArray());
        }
    }

    /// <summary>Every component of each scene, its dormant templates' included, by scene.</summary>
    public Dictionary<int, List<Component>> Components { get; } = [];

    /// <summary>The names of the templates that each list of templates holds, by the list's owner type and field.</summary>
    public Dictionary<string, HashSet<string>> TemplateLists { get; } = [];

    public IEnumerable<T> All<T>() => Components.Values.SelectMany(components => components).OfType<T>().Distinct();

    public IEnumerable<T> In<T>(int scene) => Components[scene].OfType<T>();

    public void Dispose() => Directory.Delete(_profile, recursive: true);

    private void Gather(int scene, IEnumerable<SceneObject> roots)
    {
        List<Component> found = Components.TryGetValue(scene, out List<Component>? known) ? known : Components[scene] = [];
        foreach (SceneObject root in roots)
        {
            foreach (Component component in root.GetAllInTree<Component>(includeInactive: true))
            {
                found.Add(component);
                BuildTemplatesOf(scene, component);
            }
        }
    }

    /// <summary>Builds, dormant, each template that a component holds in a field or a list, and gathers what it makes.</summary>
    private void BuildTemplatesOf(int scene, Component component)
    {
        for (Type? type = component.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (FieldInfo field in type.GetFields(Fields | BindingFlags.DeclaredOnly))
            {
                object[] templates = field.GetValue(component) switch
                {
                    { } one when IsTemplate(one.GetType()) => [one],
                    IEnumerable many and not string when IsTemplate(field.FieldType.GetElementType()) => [.. many.Cast<object>()],
                    _ => [],
                };
                if (templates.Length > 0)
                    Note($"{type.Name}.{field.Name}", templates);
                foreach (object template in templates.Where(_builtTemplates.Add))
                {
                    object?[] build = [null];
                    template.GetType().GetMethod("Build")!.Invoke(template, build);
                    Gather(scene, [(SceneObject)build[0]!]);
                }
            }
        }
    }

    private void Note(string list, object[] templates)
    {
        HashSet<string> names = TemplateLists.TryGetValue(list, out HashSet<string>? known) ? known : TemplateLists[list] = [];
        names.UnionWith(templates.Select(template => (string)template.GetType().GetProperty("Name")!.GetValue(template)!));
    }

    private static bool IsTemplate(Type? type) => type is { IsGenericType: true } && type.GetGenericTypeDefinition() == typeof(Template<>);
}
