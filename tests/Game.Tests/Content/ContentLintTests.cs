/*
 * Compares two views of the game: the literals that CodeNames reads out of compiled method bodies,
 * and the components, graphs and template names that BuiltScenes gathers from the running scenes.
 * Most tests collect the calls that take a certain kind of name and pass them to AssertAllKnown
 * with the set of names that exist; the sound tests check numbers against bank lengths in the same
 * way, and others compare scene data with scene data. xUnit builds the fixture once for the class,
 * so the tests share its scenes. An empty search would let a check pass without looking at
 * anything, so many tests also assert that there was something to check.
 */
using System.Reflection;
using MoltriZevrin.Content.Cutscenes;

namespace MoltriZevrin.Game.Tests.Content;

/// <summary>
/// Every name that the code hands to the animators, the story, the cutscene lists and the sound banks exists in the scenes the game
/// really builds, so that a renamed state or a mistyped signal fails here and not silently in play.
/// </summary>
public sealed class ContentLintTests(BuiltScenes scenes) : IClassFixture<BuiltScenes>
{
    /// <summary>
    /// Names that the lint passes over, each with why.
    /// </summary>
    private static readonly Dictionary<string, string> Exempt = new()
    {
        ["Custom1"] = "The hero's moonwalk switch, which nothing in the built game throws yet, so his graph has no moonwalk to play.",
        ["Lit: _Thumbnail"] = "A suit's portrait rides on its material for the wardrobe to read back; no shader draws it.",
        ["Tree: _Distance"] =
            "The tree renderer hands its switching distance to every tree material; ours dissolve by the band it works out from it.",
    };

    /// <summary>
    /// The places that the lint must see into are among what it looks in: the apartment, the challenges and their customers and
    /// courses, the lighting editor, the suit studio, and the reptile's arena, flood and chase.
    /// </summary>
    [Fact]
    public void TheLintLooksIntoEveryPlaceOfTheGame()
    {
        (string Place, int Count)[] found =
        [
            ("apartment", scenes.In<HeroRoomManager>(SceneIndex.City).Count()),
            ("pizza challenge", scenes.In<PizzaChallenge>(SceneIndex.City).Count()),
            ("pizza customer", scenes.In<PizzaCustomer>(SceneIndex.City).Count()),
            ("traversal course", scenes.In<TraversalChallenge>(SceneIndex.City).Count()),
            ("lighting editor", scenes.In<CityCustomLighting>(SceneIndex.City).Count()),
            ("suit studio", scenes.In<CYS_Manager>(SceneIndex.SuitStudio).Count()),
            ("reptile boss", scenes.In<ReptileBoss>(SceneIndex.City).Count()),
            ("flood", scenes.In<ReptileFlood>(SceneIndex.City).Count()),
            ("chase", scenes.In<ChaseSeq>(SceneIndex.City).Count()),
        ];
        // Assert.All tries each place before it fails, so one run names all the places that are
        // missing. A zero here means that the other tests would pass over that place without a
        // word.
        Assert.All(found, place => Assert.True(place.Count > 0, $"The lint sees no {place.Place}."));
    }

    /// <summary>
    /// Single throws if no graph, or more than one, bears the controller's name, so the test cannot
    /// check against the wrong graph. Names are held against this one graph, which is stricter than
    /// the test for other code below, where a match in any graph will do.
    /// </summary>
    [Fact]
    public void EveryStateParameterAndTagThatTheHerosCodeNamesIsInHisGraph()
    {
        AnimationGraph hero = Graphs.Single(graph => graph.Name == Unloaded.ControllerName);
        // A nested type reports the namespace of the type around it, so calls made inside lambdas
        // and iterators of the hero's code count as his too.
        static bool Heros(CodeNames.Call call) => call.Caller.DeclaringType?.Namespace == typeof(ZevrinController).Namespace;

        // Only the direct Animator calls need the Heros filter, since those may be meant for any
        // figure. The methods added after it take a state of the hero whoever calls them,
        // cutscenes included. Those given in quotes are matched as plain text: renaming one
        // compiles, but its calls then drop out of the check while the other calls keep the test
        // green, so change both together.
        AssertAllKnown("state of the hero", [.. StatesOf(hero)], AnimatorStateCalls.Where(Heros)
            .Concat(CodeNames.CallsTo(typeof(ZevrinController), nameof(ZevrinController.isNamePlaying),
                nameof(ZevrinController.isNamePlayingAbs), nameof(ZevrinController.IsHeadingFor)))
            .Concat(CodeNames.CallsTo(typeof(ZevrinCombat), "PlayAttack"))
            .Concat(CodeNames.CallsTo(typeof(ZevrinWallCrawl), "Leave"))
            .Concat(CodeNames.CallsTo(typeof(ZevrinMovement), nameof(ZevrinMovement.PointLaunch)))
            .Concat(CodeNames.CallsTo(typeof(ZevrinZipToPoint), "ZipHand"))
            .Concat(CodeNames.CallsTo(typeof(CutsceneSequence), nameof(CutsceneSequence.CrossfadeZevrinAnimation))));
        AssertAllKnown("parameter of the hero", [.. ParametersOf(hero)], AnimatorParameterCalls.Where(Heros));
        // Tags are looked up over all layers together, so a tag found on any layer satisfies a
        // question about any other.
        AssertAllKnown("state tag of the hero", [.. hero.Layers.SelectMany(layer => layer.States).Select(state => state.Tag)],
            CodeNames.CallsTo(typeof(ZevrinController), nameof(ZevrinController.isTagPlaying), nameof(ZevrinController.isTagPlayingAbs)));
    }

    /// <summary>
    /// Code outside the hero's may drive any figure, and the scan cannot tell which, so a name
    /// passes if a single graph knows it. The hero's own calls go through here as well, but the
    /// stricter test above is the one that binds them.
    /// </summary>
    [Fact]
    public void EveryStateAndParameterThatOtherCodeNamesIsInSomeGraph()
    {
        // The cutscene calls are added because they take state names without being methods of
        // Animator, and CallsTo matches only the exact type that declares the method.
        AssertAllKnown("animator state", [.. Graphs.SelectMany(StatesOf)], AnimatorStateCalls
            .Concat(CodeNames.CallsTo(typeof(CutsceneAnimation), nameof(CutsceneAnimation.Play),
                nameof(CutsceneAnimation.CrossfadePlay), "PlayLater")));
        AssertAllKnown("animator parameter", [.. Graphs.SelectMany(ParametersOf)], AnimatorParameterCalls);
    }

    /// <summary>
    /// These names come from data in the scenes and not from literals, so the code scan cannot see
    /// them. Each thug is checked against his own graph, because a state that another thug has does
    /// not help him.
    /// </summary>
    [Fact]
    public void EveryThugHasTheAttacksDeathsAndFinishersThatItIsToldToPlay()
    {
        EnemyNPC[] thugs = [.. scenes.All<EnemyNPC>()];
        Assert.NotEmpty(thugs);
        string[] deaths = [.. scenes.All<ManageEnemies>().SelectMany(director => director.GenericDeadAnim.Items).Distinct()];
        Assert.NotEmpty(deaths);
        // The victim's state is the hero's move with a suffix: a move whose Animation is "Throw"
        // needs "Throw_Hit" in the graph of each thug. A new finisher therefore needs a state on
        // both sides.
        string[] finishers = [.. scenes.All<ZevrinController>().SelectMany(hero => hero.combat._finisherMoves)
            .Select(move => move.Animation + "_Hit").Distinct()];
        Assert.NotEmpty(finishers);

        foreach (EnemyNPC thug in thugs)
        {
            AnimationGraph graph = thug._anim.Graph ?? throw new InvalidOperationException($"{thug.Owner.Path} has no graph.");
            // A thug without a MeleeThug component, or without a list of attacks, adds none of his
            // own but must still have all deaths and finishers.
            string[] told = [.. thug.Owner.Get<MeleeThug>()?._attacks ?? [], .. deaths, .. finishers];
            // A state is missing only if no layer has it; which layer holds it does not matter
            // here.
            string[] missing = [.. told.Where(state => graph.Layers.All(layer => layer.Find(state) is null))];
            Assert.True(missing.Length == 0, $"{thug.Owner.Path} ({graph.Name}) has no {string.Join(", ", missing)}.");
        }
    }

    /// <summary>
    /// The hero's half of each finisher; the thugs' half, with the suffix, is checked in the test
    /// above, which also makes sure that there are finishers at all.
    /// </summary>
    [Fact]
    public void TheHerosFinishersArePlayedFromHisGraph()
    {
        ZevrinController[] heroes = [.. scenes.All<ZevrinController>()];
        Assert.NotEmpty(heroes);
        foreach (ZevrinController hero in heroes)
        {
            AnimationGraph graph = hero.anim.Graph!;
            Assert.All(hero.combat._finisherMoves, move => Assert.Contains(graph.Layers, layer => layer.Find(move.Animation) is not null));
        }
    }

    /// <summary>
    /// Targets are sought by name within the same layer, so a transition to a state that exists
    /// only on another layer fails.
    /// </summary>
    [Fact]
    public void EveryGraphLeadsOnlyToItsOwnStates()
    {
        foreach (GraphLayer layer in Graphs.SelectMany(graph => graph.Layers))
        {
            HashSet<string> own = [.. layer.States.Select(state => state.Name)];
            Assert.All(layer.States.SelectMany(state => state.Transitions),
                transition => Assert.True(own.Contains(transition.To), $"{layer.Name} leads to \"{transition.To}\"."));
        }
    }

    /// <summary>
    /// A clip calls its receivers by name, so nothing at compile time ties an event to a method.
    /// </summary>
    [Fact]
    public void EveryClipEventHasAReceiverOnItsFigure()
    {
        Animator[] animators = [.. scenes.All<Animator>().Where(animator => animator.Graph is not null)];
        // The receiver must be a public method of a component on the animator's own object; one on
        // a parent or child does not count. Its parameters must fit the event: with no argument it
        // must take none, and with a float it must accept a float. The same graph on two figures
        // is checked for each, as their components may differ. Events that name no receiver are
        // passed over.
        string[] unheard = [.. animators.SelectMany(animator => Events(animator.Graph!)
            .Where(call => call.Receiver != "" && !animator.Owner.Components.ToArray()
                .Any(component => component.GetType()
                    .GetMethod(call.Receiver, call.Argument is null ? [] : [call.Argument.GetType()]) is not null))
            .Select(call => $"{animator.Graph!.Name}: {call.Receiver}({call.Argument}) on {animator.Owner.Path}")).Distinct()];
        Assert.True(animators.Sum(animator => Events(animator.Graph!).Count()) > 0, "No clip has an event, so the lint has lost its way.");
        Assert.True(unheard.Length == 0, "Nothing receives:\n" + string.Join('\n', unheard));
    }

    /// <summary>
    /// Numbers reach the hero's sound methods from code and from clip events, and each is held
    /// against the length of the bank it indexes.
    /// </summary>
    [Fact]
    public void EverySoundThatTheHeroAsksForIsInItsBank()
    {
        GameManager hub = scenes.In<GameManager>(SceneIndex.City).Single();
        // The wooshes are held as a template, so it has to be built before its clips can be
        // counted.
        int foley = hub._foleyEffect._clips.Length, misc = hub._miscsEffect._clips.Length,
            wooshes = hub._genericWoosh.Build(out _)._clips.Length;
        ClipEvent[] calls = [.. Graphs.SelectMany(Events)];
        // Foley is asked for both by code and by clip events, so both are joined. A call whose
        // number the scan could not find has null here, which the check below turns into -1 and so
        // fails: pass these methods a literal.
        int?[] foleyAsked = [.. CodeNames.CallsTo(typeof(ZevrinController), nameof(ZevrinController.FoleySfx)).Select(call => call.Number),
            .. calls.Where(call => call.Receiver == nameof(ZevrinController.FoleySfx)).Select(call => (int?)call.Argument)];
        Assert.NotEmpty(foleyAsked);
        Assert.All(foleyAsked, index => Assert.InRange(index ?? -1, 0, foley - 1));
        int?[] miscAsked = [.. CodeNames.CallsTo(typeof(ZevrinController), nameof(ZevrinController.PlayMiscSFX))
            .Select(call => call.Number)];
        Assert.NotEmpty(miscAsked);
        Assert.All(miscAsked, index => Assert.InRange(index ?? -1, 0, misc - 1));

        // Wooshes count from 1, and 0 asks for any but the last, which takes two to choose from.
        Assert.All(calls.Where(call => call.Receiver == nameof(ZevrinController.GenericWoosh)),
            call => Assert.InRange((int)call.Argument!, 0, wooshes));
        Assert.True(wooshes >= 2);
    }

    /// <summary>
    /// Signals are matched by text between sender and receiver, and one that nobody handles would
    /// otherwise go unnoticed.
    /// </summary>
    [Fact]
    public void EverySignalThatIsSentHasAReceiver()
    {
        // Every string literal in the two receiving methods counts as a handled signal. If
        // handling moves to another method, add its name here or its signals will be reported as
        // missing.
        HashSet<string> received =
            [.. CodeNames.LiteralsIn(typeof(StoryProgress), nameof(StoryProgress.ReceiveSignal), "ReceiveReptileSignal")];
        IEnumerable<CodeNames.Call> sent = CodeNames.CallsTo(typeof(StoryProgress), nameof(StoryProgress.ReceiveSignal))
            .Concat(CodeNames.CallsTo(typeof(CutsceneSequence), nameof(CutsceneSequence.SendSignalToStory)))
            .Concat(CodeNames.CallsTo(typeof(Screenplay), nameof(Screenplay.Signal)));
        AssertAllKnown("signal", received, sent);
    }

    [Fact]
    public void EveryCutsceneWaypointAndStoryObjectThatCodeNamesIsInTheCityList()
    {
        // BuiltScenes keys its lists by type and field name, such as "CutsceneList._cutscenes". A
        // list that was not found gives an empty set, so each name is then reported as missing
        // instead of the lookup throwing.
        HashSet<string> Listed(string field) => scenes.TemplateLists.GetValueOrDefault($"{nameof(CutsceneList)}.{field}", []);
        AssertAllKnown("cutscene", Listed(nameof(CutsceneList._cutscenes)),
            CodeNames.CallsTo(typeof(CutsceneManager), nameof(CutsceneManager.CreateAndFadeToCutscene))
                .Concat(CodeNames.CallsTo(typeof(CutsceneList), nameof(CutsceneList.FindByName)))
                .Concat(CodeNames.CallsTo(typeof(CutsceneSequence), nameof(CutsceneSequence.PlayAnotherCutscene),
                    nameof(CutsceneSequence.PlayAnotherCutsceneSudden))));
        // Waypoints carry the name of their cutscene as data, which the code scan does not see, so
        // the built ones are checked directly.
        CutsceneWaypoint[] waypoints = [.. scenes.All<CutsceneWaypoint>()];
        Assert.NotEmpty(waypoints);
        Assert.All(waypoints, waypoint => Assert.Contains(waypoint._cutscene, Listed(nameof(CutsceneList._cutscenes))));
        AssertAllKnown("cutscene waypoint", Listed(nameof(CutsceneList._waypoints)),
            CodeNames.CallsTo(typeof(CutsceneList), nameof(CutsceneList.CreateWaypoint), nameof(CutsceneList.FindWaypointByName))
                .Concat(CodeNames.CallsTo(typeof(CutsceneSequence), nameof(CutsceneSequence.CreateCutsceneWaypoint)))
                .Concat(CodeNames.CallsTo(typeof(StoryProgress), "LiveReached", "_liveCompleted")));
        AssertAllKnown("story object", Listed(nameof(CutsceneList._cutsceneMiscs)),
            CodeNames.CallsTo(typeof(CutsceneManager), nameof(CutsceneManager.CreateMiscs))
                .Concat(CodeNames.CallsTo(typeof(CutsceneList), nameof(CutsceneList.FindMiscByName)))
                .Concat(CodeNames.CallsTo(typeof(CutsceneSequence), nameof(CutsceneSequence.SpawnMiscs))));
    }

    /// <summary>The menu's, the city's and the studio's buttons and code play interface sounds that their scene's host has.</summary>
    [Fact]
    public void EveryInterfaceSoundIsInItsScenesBank()
    {
        (int Scene, Type Host, SoundClip[] Bank)[] banks =
        [
            (SceneIndex.Menu, typeof(MainMenuManager), scenes.In<MainMenuManager>(SceneIndex.Menu).Single()._uiSFX),
            (SceneIndex.City, typeof(GameManager), scenes.In<GameManager>(SceneIndex.City).Single()._uiSFX),
            (SceneIndex.SuitStudio, typeof(CYS_Manager), scenes.In<CYS_Manager>(SceneIndex.SuitStudio).Single()._uiSFX),
        ];
        // Counts over all three scenes, so a host whose own method is never called with a literal
        // passes as long as another's is.
        int played = 0;
        foreach ((int scene, Type host, SoundClip[] bank) in banks)
        {
            Assert.NotEmpty(scenes.In<UISound>(scene));
            Assert.All(scenes.In<UISound>(scene), sound => Assert.InRange(sound.UI_Index, 0, bank.Length - 1));
            // OfType drops the calls whose number is not a literal, so these pass unchecked,
            // unlike in the hero's sound test, where they fail. Only calls bound to the host's own
            // type are found, not those made through ISceneHost.
            int[] asked = [.. CodeNames.CallsTo(host, nameof(ISceneHost.PlayUISound)).Select(call => call.Number).OfType<int>()];
            Assert.All(asked, index => Assert.InRange(index, 0, bank.Length - 1));
            played += asked.Length;
        }

        Assert.True(played > 0, "The code plays no interface sound at all, so the scan has lost its way.");
    }

    /// <summary>
    /// A value set under a name that its shader never mentions has no effect and raises no error,
    /// so a misspelt key shows up only here.
    /// </summary>
    [Fact]
    public void EveryShaderValueThatAMaterialSetsIsReadByItsShader()
    {
        (Material Material, string Path)[] materials =
            [.. scenes.All<Component>().SelectMany(component => MaterialsOf(component).Select(material => (material, component.Owner.Path)))
            .DistinctBy(use => use.material)];
        Assert.NotEmpty(materials);
        // The text before the first comma, such as "Lit: _Thumbnail", serves both to report each
        // pair of shader and key once and to look it up in Exempt. Keep the message and the keys
        // of Exempt in the same form, or the exemptions stop matching.
        string[] unread = [.. materials.SelectMany(use => use.Material.Keys.Where(key => !use.Material.Shader.Mentions(key.Name))
            .Select(key => $"{use.Material.Shader.Name}: {key.Name}, as on {use.Path}")).DistinctBy(unread => unread.Split(',')[0])
            .Where(unread => !Exempt.ContainsKey(unread.Split(',')[0]))];
        Assert.True(unread.Length == 0, "Set but never read:\n" + string.Join('\n', unread));
    }

    /// <summary>The materials that a component holds, alone or in a list, in any field of its own.</summary>
    private static IEnumerable<Material> MaterialsOf(Component component)
    {
        // Reflection on a derived type does not return the private fields of its bases, so each
        // level is asked for its own fields alone, which also keeps a field from being seen twice.
        for (Type? type = component.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (FieldInfo field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
                | BindingFlags.DeclaredOnly))
            {
                IEnumerable<Material> held = field.GetValue(component) switch
                {
                    Material one => [one],
                    IEnumerable<Material> many => many,
                    _ => [],
                };
                // OfType leaves out the empty slots of a list.
                foreach (Material material in held.OfType<Material>())
                    yield return material;
            }
        }
    }

    private static IEnumerable<CodeNames.Call> AnimatorStateCalls =>
        CodeNames.CallsTo(typeof(Animator), nameof(Animator.Play), nameof(Animator.FadeTo), nameof(Animator.FadeOverShare));

    private static IEnumerable<CodeNames.Call> AnimatorParameterCalls =>
        CodeNames.CallsTo(typeof(Animator), nameof(Animator.Set), nameof(Animator.Float), nameof(Animator.Bool));

    /// <summary>
    /// Figures may share a graph, so each counts once, and animators without one are left out. It
    /// is gathered anew at each use.
    /// </summary>
    private AnimationGraph[] Graphs => [.. scenes.All<Animator>().Select(animator => animator.Graph).OfType<AnimationGraph>().Distinct()];

    private static IEnumerable<string> StatesOf(AnimationGraph graph) =>
        graph.Layers.SelectMany(layer => layer.States).Select(state => state.Name);

    private static IEnumerable<ClipEvent> Events(AnimationGraph graph) => graph.Clips.SelectMany(clip => clip.Events);

    /// <summary>
    /// A parameter is known if it has a default or if anything in the graph reads it: a
    /// transition's condition, a blend, or a state's speed, time or mirror setting. OfType removes
    /// the settings that a state leaves null.
    /// </summary>
    private static IEnumerable<string> ParametersOf(AnimationGraph graph) =>
        graph.Defaults.Select(start => start.Parameter).Concat(graph.Layers.SelectMany(layer => layer.States).SelectMany(state =>
            state.Transitions.SelectMany(transition => transition.Conditions).Select(condition => condition.Parameter)
                .Concat(BlendParameters(state.Motion))
                .Append(state.SpeedParameter).Append(state.TimeParameter).Append(state.MirrorParameter).OfType<string>()));

    /// <summary>
    /// Blends can nest, so this descends through the stops; a motion that is no blend, or none at
    /// all, ends the descent with nothing.
    /// </summary>
    private static IEnumerable<string> BlendParameters(Motion? motion) =>
        motion is Blend blend ? blend.Stops.SelectMany(stop => BlendParameters(stop.Motion)).Prepend(blend.Parameter) : [];

    /// <summary>
    /// Checks every literal that feeds a call, not just its first argument, so a call that takes
    /// another string beside the name would have that checked too.
    /// </summary>
    private static void AssertAllKnown(string kind, HashSet<string> known, IEnumerable<CodeNames.Call> calls)
    {
        // The calls arrive as a lazy query that is walked twice below, so they are fetched once
        // here.
        calls = [.. calls];
        Assert.True(calls.SelectMany(call => call.Strings).Any(), $"The code names no {kind} at all, so the scan has lost its way.");
        // Exempt is consulted for every kind of name, so an entry there excuses that name as a
        // state, a signal or a cutscene alike. A name used twice in one method is listed once.
        string[] missing = [.. calls.SelectMany(call => call.Strings.Where(name => name != "" && !known.Contains(name)
            && !Exempt.ContainsKey(name))
            .Select(name => $"\"{name}\" in {call.Caller.DeclaringType?.FullName}.{call.Caller.Name}")).Distinct().Order()];
        Assert.True(missing.Length == 0, $"No such {kind}:\n{string.Join('\n', missing)}");
    }
}
