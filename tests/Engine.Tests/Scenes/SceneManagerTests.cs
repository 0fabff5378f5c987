/*
 * Checks how scenes are registered, loaded, built ahead and unloaded, and what becomes of their
 * objects. A test registers builders by name, starts an operation and steps the host until it is
 * done, because loads and unloads complete during frames and not inside the call. It then inspects
 * the loaded list, the objects or the captured log. References taken before a load or unload let a
 * test ask afterwards whether those objects were destroyed.
 */
using Engine.Loop;
using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Scenes;

public sealed class SceneManagerTests
{
    /// <summary>
    /// Registers a builder for each name that makes one root object, so scene "A" holds "ARoot".
    /// The caller owns the returned host and has to dispose it.
    /// </summary>
    private static HeadlessHost HostWithScenes(params string[] names)
    {
        var host = HeadlessHost.Create();
        foreach (var name in names)
            host.Scenes.Register(name, scene => new SceneObject(name + "Root", scene));
        return host;
    }

    [Fact]
    public void AdditiveLoadAddsBesideAndSingleLoadReplacesAll()
    {
        using var host = HostWithScenes("A", "B", "C");
        host.RunUntilDone(host.Scenes.LoadAsync("A")!.Task);
        host.RunUntilDone(host.Scenes.LoadAsync("B", LoadSceneMode.Additive)!.Task);
        Assert.Equal(["A", "B"], host.Scenes.Loaded.Select(s => s.Name));
        // Taken while A is still loaded, since the scene can no longer be looked up once the next
        // load has replaced it.
        var aRoot = host.Scenes.GetByName("A")!.Find("ARoot")!;

        // No mode is given, so this is a single load, which removes both A and B.
        host.RunUntilDone(host.Scenes.LoadAsync("C")!.Task);

        Assert.Equal(["C"], host.Scenes.Loaded.Select(s => s.Name));
        Assert.True(aRoot.IsDestroyed);
        Assert.Equal("C", host.Scenes.ActiveScene?.Name);
    }

    [Fact]
    public void ObjectsKeptAcrossLoadsSurviveASingleLoad()
    {
        using var host = HostWithScenes("A", "B");
        host.RunUntilDone(host.Scenes.LoadAsync("A")!.Task);
        var kept = new SceneObject("Kept", host.Scene);
        kept.KeepAcrossLoads();
        // Attached after the parent was moved to the kept scene: the child belongs to its parent's
        // scene and survives with it.
        var child = new SceneObject("KeptChild", kept.Transform);

        host.RunUntilDone(host.Scenes.LoadAsync("B")!.Task);

        Assert.False(kept.IsDestroyed);
        Assert.False(child.IsDestroyed);
        Assert.Same(host.Scenes.KeptAcrossLoads, child.Scene);
    }

    [Fact]
    public void LoadReportsProgressAndRaisesLoadedOnceObjectsAreCreated()
    {
        using var host = HostWithScenes("A");
        var seen = new List<string>();
        // The last part of the entry tells whether the root could already be found when the event
        // was raised, so "True" proves that the builder ran first.
        host.Scenes.SceneLoaded += (scene, mode) => seen.Add($"{scene.Name}:{mode}:{scene.Find("ARoot") != null}");
        var op = host.Scenes.LoadAsync("A", LoadSceneMode.Additive)!;
        Assert.Equal(0f, op.Progress);

        host.Step();
        // The load takes two frames: the first brings progress to 0.9 without raising the event,
        // and the second finishes it.
        Assert.Equal(0.9f, op.Progress);
        Assert.Empty(seen);
        host.Step();

        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal(["A:Additive:True"], seen);
    }

    [Fact]
    public void UnloadDestroysObjectsAndUnknownScenesAreRefused()
    {
        using var host = HostWithScenes("A");
        host.RunUntilDone(host.Scenes.LoadAsync("A")!.Task);
        var root = host.Scenes.GetByName("A")!.Find("ARoot")!;
        string? unloaded = null;
        host.Scenes.SceneUnloaded += s => unloaded = s.Name;

        host.RunUntilDone(host.Scenes.UnloadAsync("A")!.Task);

        Assert.True(root.IsDestroyed);
        Assert.Equal("A", unloaded);
        // Null means the request was refused. A is no longer loaded, so a second unload has
        // nothing to act on.
        Assert.Null(host.Scenes.UnloadAsync("A"));
        Assert.Null(host.Scenes.LoadAsync("Nowhere"));
        Assert.True(host.LogLines.Contains("Scene 'Nowhere' couldn't be loaded"));
    }

    [Fact]
    public void ABuilderThatThrowsFailsTheLoadAndLeavesNoSceneBehind()
    {
        // Rethrow is off so that the builder's exception ends up in the log and the operation
        // instead of stopping the test.
        using var host = HeadlessHost.Create(rethrow: false);
        host.Scenes.Register("Bad", _ => throw new InvalidOperationException("no pitch"));
        var op = host.Scenes.LoadAsync("Bad")!;

        // IsDone also becomes true for a load that failed; the failure itself shows in the task.
        host.RunUntil(() => op.IsDone);

        Assert.True(op.Task.IsFaulted);
        Assert.Empty(host.Scenes.Loaded);
        Assert.True(host.LogLines.Contains("Scene 'Bad' failed to build"));
    }

    [Fact]
    public void ObjectsLandInTheirBuildersSceneAfterAnAwaitAndWhileAnotherSceneLoads()
    {
        using var host = HeadlessHost.Create();
        Task? late = null;
        // The builder's task is kept so the test can wait for it separately, after both scenes
        // have loaded.
        host.Scenes.Register("A", scene => late = BuildLater(scene));
        host.Scenes.Register("B", scene => new SceneObject("BRoot", scene));
        host.RunUntilDone(host.Scenes.LoadAsync("A")!.Task);

        // B loads additively and becomes active while A's builder is still awaiting.
        host.RunUntilDone(host.Scenes.LoadAsync("B", LoadSceneMode.Additive)!.Task);
        host.Scenes.SetActive(host.Scenes.GetByName("B")!);
        host.RunUntilDone(late!);

        var a = host.Scenes.GetByName("A")!;
        // The late objects must be in A although B was the active scene when they were created:
        // the scene handed to the constructor decides, not the active one.
        Assert.Equal(["Late"], a.RootObjects.Select(o => o.Name));
        Assert.Same(a, a.Find("LateChild")!.Scene);
        Assert.Equal(["BRoot"], host.Scenes.GetByName("B")!.RootObjects.Select(o => o.Name));

        static async Task BuildLater(Scene scene)
        {
            // Four frames keep the builder suspended until after A's load has completed, so its
            // objects are created late.
            await Wait.Frames(4);
            var root = new SceneObject("Late", scene);
            new SceneObject("LateChild", root);
        }
    }

    [Fact]
    public void NoObjectIsCreatedInAnUnloadedSceneOrWithNowhereToGo()
    {
        using var host = HeadlessHost.Create();
        var scene = host.Scenes.CreateScene("Gone");
        // Made while the scene is still loaded, so that the check below can try a parent whose
        // scene has gone.
        var parent = new SceneObject("Parent", scene);
        host.RunUntilDone(host.Scenes.UnloadAsync("Gone")!.Task);

        Assert.Throws<InvalidOperationException>(() => new SceneObject("o", scene));
        Assert.Throws<InvalidOperationException>(() => new SceneObject("o", parent));
        // A default ObjectParent names neither a scene nor a parent, and creation is refused
        // rather than falling back to some scene.
        Assert.Throws<InvalidOperationException>(() => new SceneObject("o", default(ObjectParent)));
        // The name of the scene for kept objects is reserved, so no other scene can be created
        // under it.
        Assert.Throws<InvalidOperationException>(() => host.Scenes.CreateScene(SceneManager.KeptSceneName));
    }

    [Fact]
    public void ASceneBuiltAheadStaysAsleepAndUnseenThenItsLoadWakesTheSameObjectsInTheFrameThatAsks()
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        int builds = 0;
        host.Scenes.Register("A", scene =>
        {
            builds++;
            var root = new SceneObject("ARoot", scene);
            new SceneObject("Child", root).AddComponent(new Recorder("child", journal) { RecordFrames = false });
        });

        Assert.True(host.Scenes.BuildAhead("A"));
        host.Step();
        host.Step();

        Assert.Empty(journal); // no hook runs while it waits
        Assert.Empty(host.Scenes.Loaded);
        // Even a search that includes inactive objects must not find the waiting scene's
        // components.
        Assert.Empty(host.Scenes.FindAll<Recorder>(includeInactive: true));
        Assert.Null(host.Scenes.GetByName("A"));

        var loadedOnce = new List<string>();
        host.Scenes.SceneLoaded += (scene, _) => loadedOnce.Add($"{scene.Name}:{scene.Find("Child")?.ActiveInHierarchy}");
        SceneOperation? op = null;
        // Starts as true so that the later check for false also proves that the posted callback
        // ran.
        bool doneInTheCall = true;
        // Posting makes LoadAsync run inside the next frame, so the single step below can show
        // that the load finishes in the frame that asked for it.
        host.Loop.Context.Post(_ =>
        {
            op = host.Scenes.LoadAsync("A", LoadSceneMode.Additive)!;
            doneInTheCall = op.IsDone;
        }, null);
        host.Step();

        Assert.False(doneInTheCall); // never inside the call
        Assert.True(op!.IsDone);    // but within the frame that asked
        Assert.Equal(["A:True"], loadedOnce);
        // Waking runs Awake and OnEnable in that frame, while Start waits for the next step.
        Assert.Equal(["child:Awake", "child:OnEnable"], journal);
        host.Step();
        Assert.Equal(["child:Awake", "child:OnEnable", "child:Start"], journal);
        // Still one build: the load took over the waiting objects instead of calling the builder
        // again.
        Assert.Equal(1, builds);
        Assert.False(host.Scenes.GetByName("A")!.IsBuiltAhead);

        // The next load builds afresh.
        host.RunUntilDone(host.Scenes.UnloadAsync("A")!.Task);
        host.RunUntilDone(host.Scenes.LoadAsync("A")!.Task);
        Assert.Equal(2, builds);
    }

    [Theory]
    [InlineData("Nowhere", false)] // not registered
    [InlineData("A", true)]        // loaded already
    public void BuildingAheadRefusesAnUnknownOrLoadedScene(string name, bool loadFirst)
    {
        using var host = HostWithScenes("A");
        if (loadFirst)
            host.RunUntilDone(host.Scenes.LoadAsync("A")!.Task);

        Assert.False(host.Scenes.BuildAhead(name));
        // A refusal must change nothing: A stays loaded once, or the list stays empty.
        Assert.Equal(loadFirst ? ["A"] : [], host.Scenes.Loaded.Select(s => s.Name));
    }

    [Fact]
    public void ASecondOrFailedBuildAheadKeepsNothingExtraAndTheLoadStillBuilds()
    {
        using var host = HeadlessHost.Create();
        int builds = 0;
        bool fail = true;
        SceneObject? firstRoot = null;
        host.Scenes.Register("A", scene =>
        {
            builds++;
            // The first run creates this root and then throws. On the second run firstRoot is
            // already set, so nothing is created here and the last statement makes the only root.
            firstRoot ??= new SceneObject("ARoot", scene);
            if (fail)
                throw new InvalidOperationException("broken");
            new SceneObject("ARoot", scene);
        });

        // A failing builder is reported by a false result and a log line, not by an exception,
        // even though the host keeps its default rethrow setting.
        Assert.False(host.Scenes.BuildAhead("A"));
        Assert.True(firstRoot!.IsDestroyed); // the half-built objects go
        Assert.True(host.LogLines.Contains("Scene 'A' failed to build ahead"));
        fail = false;
        Assert.True(host.Scenes.BuildAhead("A"));
        Assert.False(host.Scenes.BuildAhead("A")); // once is enough
        host.RunUntilDone(host.Scenes.LoadAsync("A")!.Task);

        // One failed run and one successful run make two. The refused third request and the load
        // itself add none, and the single root shows that nothing of the failed attempt remains.
        Assert.Equal(2, builds);
        Assert.Equal(["ARoot"], host.Scenes.GetByName("A")!.RootObjects.Select(o => o.Name));
    }
}
