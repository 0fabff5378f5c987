using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Scenes;

public sealed class SceneManagerTests
{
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
        var aRoot = host.Scenes.GetByName("A")!.Find("ARoot")!;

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
        host.Scenes.SceneLoaded += (scene, mode) => seen.Add($"{scene.Name}:{mode}:{scene.Find("ARoot") != null}");
        var op = host.Scenes.LoadAsync("A", LoadSceneMode.Additive)!;
        Assert.Equal(0f, op.Progress);

        host.Step();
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
        Assert.Null(host.Scenes.UnloadAsync("A"));
        Assert.Null(host.Scenes.LoadAsync("Nowhere"));
        Assert.True(host.LogLines.Contains("Scene 'Nowhere' couldn't be loaded"));
    }

    [Fact]
    public void ABuilderThatThrowsFailsTheLoadAndLeavesNoSceneBehind()
    {
        using var host = HeadlessHost.Create(rethrow: false);
        host.Scenes.Register("Bad", _ => throw new InvalidOperationException("no pitch"));
        var op = host.Scenes.LoadAsync("Bad")!;

        host.RunUntil(() => op.IsDone);

        Assert.True(op.Task.IsFaulted);
        Assert.Empty(host.Scenes.Loaded);
        Assert.True(host.LogLines.Contains("Scene 'Bad' failed to build"));
    }
}
