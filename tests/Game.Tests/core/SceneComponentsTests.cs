/*
 * Covers small scene components on a headless host: the Escape toggle, loading by build index and
 * the copy of a build record. A scene has to be registered before it can load and needs frames to
 * do so, hence the order register, load, step, assert.
 */
using Engine.Input;
using Engine.Scenes;
using Engine.Testing;
using Managers;
using TimeSave;

namespace Game.Tests.Core;

public sealed class SceneComponentsTests
{
    [Fact]
    public void EscapeShowsThenHidesTheTargetAndHoldingItDoesNothingMore()
    {
        using var host = HeadlessHost.Create();
        var panel = new SceneObject("panel", host.Scene);
        panel.SetActive(false);
        new SceneObject("handler", host.Scene).AddComponent(new EscapeQuitHandler { target = panel });

        host.Input.Tap(Key.Escape);
        host.Step();
        Assert.True(panel.ActiveSelf);
        host.Input.Press(Key.Escape);
        host.Step(5); // held: one change only
        Assert.False(panel.ActiveSelf);
    }

    [Theory]
    [InlineData(99)] // no such scene: the total is cleared all the same
    [InlineData(-1)]
    [InlineData(4)]  // the team selection
    public void LoadingByIndexClearsTheRouletteTotalFirst(int index)
    {
        using var host = HeadlessHost.Create();
        GameScenes.RegisterAll(host.Scenes);
        float total = 250f;
        // The loader clears the total through this delegate, so 250 turning into 0 shows that it
        // was called, even for an index with no scene.
        RouletteBetTotal.Bind(() => total = 0f);

        new SceneObject("button", host.Scene).AddComponent(new SceneIndexLoader()).LoadScene(index);
        host.Step(3);

        Assert.Equal(0f, total);
        Assert.Equal(index == 4, host.Scenes.IsLoaded(SceneNames.TeamSelectionScene));
    }

    [Fact]
    public void WithoutTheCasinoLoadingByIndexStillWorks()
    {
        using var host = HeadlessHost.Create();
        GameScenes.RegisterAll(host.Scenes);
        // Confirms that no binding is left from elsewhere, so the load below really runs with no
        // total to clear.
        Assert.False(RouletteBetTotal.IsBound);

        // Looks the index up by name, so the test survives a reordering of the build order.
        SceneIndexLoader.LoadSceneByIndex(GameScenes.BuildOrder.ToList().IndexOf(SceneNames.LoadingScene));
        host.Step(3);

        Assert.True(host.Scenes.IsLoaded(SceneNames.LoadingScene));
    }

    [Fact]
    public void ABuildRecordClonesEveryField()
    {
        var info = new BuildInfo { productName = "Touchline", version = "1.0", buildType = BuildType.Release, buildEdition = BuildEdition.Demo, buildDate = "d", commit = "c", isDemoLocked = true, notes = "n" };
        var copy = info.Clone();
        Assert.NotSame(info, copy);
        // Comparing the serialised text checks the record as a whole. A new field needs a
        // non-default value above, or a clone that forgets it still matches.
        Assert.Equal(Newtonsoft.Json.JsonConvert.SerializeObject(info), Newtonsoft.Json.JsonConvert.SerializeObject(copy));
    }
}
