/*
 * Checks how SceneLoader builds a registered scene, paces its progress and swaps it for the shown
 * one. Scenes are registered as build callbacks and loaded by name or by index in order of
 * registration. A paced load builds the new root but holds it back until progress is full, then
 * wakes it, destroys the old root, closes any popup and reports completion. The tests step a
 * headless host through these stages and cover failure, refusal, removal mid-load and the
 * immediate reload. Active scene and instance are static, so each test makes its own host and
 * loader.
 */
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Varlo;

namespace Game.Tests.SlotsA;

public sealed class SceneLoaderTests
{
    [Fact]
    public void ALoadFillsTheBarInPacedStepsAndLetsTheSceneInOnlyWhenFull()
    {
        using var host = HeadlessHost.Create();
        var loader = Loader(host);
        Wake? woke = null;
        loader.RegisterScene("Menu", _ => { });
        loader.RegisterScene("Machine", root => woke = new SceneObject("Reels", root).AddComponent(new Wake()));
        // Reloading before anything was loaded must do nothing, and the name check below shows
        // that no scene became active.
        loader.ReloadScene(false);
        Assert.Equal("", SceneLoader.GetActiveSceneName()); // nothing active before the first load
        loader.LoadScene("Menu");
        host.RunUntil(() => !loader.IsLoading);
        var menu = loader.ActiveRoot!;
        var progress = new List<float>();
        var completed = 0;

        loader.LoadScene(1, p => progress.Add(p), () => completed++);
        // Progress reports come in 25 steps of 0.04, so the 25th brings it to 1. At that moment
        // the new scene exists but is still asleep; it wakes in a later frame.
        host.RunUntil(() => progress.Count == 25);
        Assert.NotNull(woke);
        Assert.False(woke!.IsAwake); // built, but held back
        host.RunUntil(() => woke.IsAwake, 3f);
        // Read at the moment the scene wakes, before the host runs on and the load ends.
        bool awakeAtFull = loader.LoadProgress == 1f;
        host.RunUntil(() => !loader.IsLoading);

        // The steps are compared within 1e-4, since summing 0.04 in floats need not give exactly i
        // x 0.04.
        Assert.Equal(Enumerable.Range(1, 25).Select(i => MathF.Min(1f, i * 0.04f)), progress, new Tolerance(1e-4f));
        Assert.True(awakeAtFull);
        Assert.Equal(1, completed);
        Assert.True(menu.IsDestroyed);
        Assert.Equal(("Machine", 1), (SceneLoader.GetActiveSceneName(), SceneLoader.GetActiveSceneIndex()));
        Assert.Contains(host.LogLines.Lines, l => l.Message.StartsWith("------------->SceneActivation -  Load time: ", StringComparison.Ordinal));
    }

    /// <summary>
    /// The build callback is empty, so the time spent here is the pacing alone: more than 1 s, but
    /// under 3 s in all.
    /// </summary>
    [Fact]
    public void AnInstantBuildStillTakesTheStepsAndTheSecondBeforeItIsLetIn()
    {
        using var host = HeadlessHost.Create();
        var loader = Loader(host);
        loader.RegisterScene("Machine", _ => { });
        var done = false;

        loader.LoadScene(0, () => done = true);
        host.RunFor(1f);
        Assert.False(done);
        host.RunUntil(() => done, 2f);
    }

    [Fact]
    public void ThePopupShowsTheProgressAndClosesBeforeTheCompletion()
    {
        using var host = HeadlessHost.Create();
        var loader = Loader(host);
        loader.RegisterScene("Machine", _ => { });
        var popup = new SceneObject("LoadingPopup", host.Scene);
        // The loader is handed only the popup and has to find the bar among its children.
        var bar = new SceneObject("Bar", popup).AddComponent(new FillProgressBar());
        var events = new List<string>();
        loader.showLoadingPopup = () => popup;
        // The bar's amount is read inside the close callback, which proves that it was full at
        // closing and not merely at the end of the load.
        loader.closeLoadingPopup = p => events.Add($"closed at {bar.Amount}");

        loader.LoadScene(0, () => events.Add("complete"));
        host.Step();
        Assert.Equal(0f, bar.Amount);
        host.RunUntil(() => !loader.IsLoading);

        Assert.Equal(["closed at 1", "complete"], events);
    }

    [Fact]
    public void AFailingBuildKeepsTheShownSceneAndEndsTheLoad()
    {
        using var host = HeadlessHost.Create();
        var loader = Loader(host);
        loader.RegisterScene("Menu", _ => { });
        loader.RegisterScene("Broken", _ => throw new InvalidOperationException("no reels"));
        loader.LoadScene(0);
        host.RunUntil(() => !loader.IsLoading);
        var menu = loader.ActiveRoot!;
        // The popup callbacks are set after the first load has finished, so the count covers only
        // the failing one.
        var closed = 0;
        loader.showLoadingPopup = () => new SceneObject("LoadingPopup", host.Scene);
        loader.closeLoadingPopup = _ => closed++;
        var completed = false;

        loader.LoadScene(1, () => completed = true);
        host.RunFor(2f);

        Assert.False(loader.IsLoading);
        Assert.False(completed);
        Assert.Equal(1, closed);
        // The old root is given up only once a new one is ready, so a build that throws leaves the
        // menu active and alive. The popup still closes, but completion is not reported.
        Assert.Same(menu, loader.ActiveRoot);
        Assert.False(menu.IsDestroyed);
        Assert.Null(menu.Transform.Find("LoadController"));
        Assert.Contains(host.LogLines.Lines, l => l.Message.Contains("'Broken' failed to build", StringComparison.Ordinal));
    }

    [Fact]
    public void ASecondLoadWhileOneRunsIsRefused()
    {
        using var host = HeadlessHost.Create();
        var loader = Loader(host);
        loader.RegisterScene("Menu", _ => { });
        loader.RegisterScene("Machine", _ => { });
        var completed = new List<string>();

        loader.LoadScene(0, () => completed.Add("Menu"));
        host.Step();
        loader.LoadScene(1, () => completed.Add("Machine"));
        host.RunUntil(() => !loader.IsLoading);
        // Two more seconds would let a queued load run, so the unchanged list shows that the
        // second request was dropped and not postponed.
        host.RunFor(2f);

        Assert.Equal(["Menu"], completed);
        Assert.Equal("Menu", SceneLoader.GetActiveSceneName());
    }

    [Fact]
    public void ALoaderRemovedMidLoadLetsTheHeldSceneIn()
    {
        using var host = HeadlessHost.Create();
        var stage = new SceneObject("Stage", host.Scene);
        var loader = Loader(host, stage);
        Wake? woke = null;
        loader.RegisterScene("Machine", root => woke = new SceneObject("Reels", root).AddComponent(new Wake()));

        loader.LoadScene(0);
        // Three frames are enough for the root to be built but far from the 25 steps, so the scene
        // is still held when the loader goes.
        host.Step(3);
        loader.SceneObject.RemoveComponent(loader);
        host.Step();

        Assert.True(woke!.IsAwake);
        Assert.Null(SceneLoader.Instance);
    }

    [Fact]
    public void AQuietReloadRebuildsTheSceneAtOnce()
    {
        using var host = HeadlessHost.Create();
        var loader = Loader(host);
        var builds = 0;
        loader.RegisterScene("Machine", _ => builds++);
        loader.LoadScene(0);
        host.RunUntil(() => !loader.IsLoading);
        var first = loader.ActiveRoot!;

        loader.ReloadScene(false);

        // No frame is stepped between the reload and these checks, so the rebuild happens inside
        // the call. The old root is checked only after the next step.
        Assert.Equal(2, builds);
        Assert.NotSame(first, loader.ActiveRoot);
        Assert.False(loader.IsLoading);
        host.Step();
        Assert.True(first.IsDestroyed);
    }

    [Fact]
    public void AKitSceneLoadsBehindTheManagersLoadingPopupWhoseBarFillsBeforeItCloses()
    {
        using var host = HeadlessHost.Create();
        new SceneObject("sound", host.Scene).AddComponent(new SoundMaster { saveSettings = false });
        var gui = UIBuild.Canvas(host.Scene, "Popups").AddComponent(new GuiController());
        var loader = Loader(host);
        loader.UseLoadingPopup(KitPopUps.LoadingWindow());
        loader.RegisterScene("Machine", _ => { });
        var seen = new List<string>();
        // UseLoadingPopup installs the close callback, so it has to run first; the wrapper then
        // notes the moment and passes the popup on to the real one.
        var close = loader.closeLoadingPopup!;
        loader.closeLoadingPopup = p => { seen.Add("closing"); close(p); };

        loader.LoadScene(0, () => seen.Add("complete"));
        host.Step();
        var popup = gui.GetPopUpByName(KitPopUps.LoadingWindowName)!;
        var bar = popup.SceneObject.GetComponentInChildren<ProgressBar>()!;
        // The popup exists after one step, and listening starts before the first change, so all 25
        // values from 0.04 to 1.00 are heard.
        bar.AmountChangeEvent.Add(a => seen.Add($"bar {a:0.00}"));
        host.RunUntil(() => !loader.IsLoading);
        // Completion does not wait for the window to disappear, so the popup gets another second
        // to close and be destroyed.
        host.RunFor(1f);

        Assert.Equal(Enumerable.Range(1, 25).Select(i => $"bar {i * 0.04f:0.00}").Concat(["closing", "complete"]), seen);
        Assert.True(gui.HasNoOpenPopUps);
        Assert.True(popup.IsDestroyed);
    }

    internal static SceneLoader Loader(HeadlessHost host, SceneObject? stage = null)
    {
        // The stage is set before the component is added, and one frame passes so that the loader
        // has started before a test uses it.
        var loader = new SceneObject("Loader", host.Scene).AddComponent(new SceneLoader { stage = stage });
        host.Step();
        return loader;
    }

    /// <summary>
    /// Put into a scene under test to show whether the scene has been let in: Awake does not run
    /// while the root is held back.
    /// </summary>
    private sealed class Wake : Component
    {
        public bool IsAwake { get; private set; }

        protected override void Awake() => IsAwake = true;
    }

    private sealed class Tolerance(float within) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= within;

        /// <summary>
        /// Values within the tolerance count as equal, so they must share a hash code; a constant
        /// is the simple way to guarantee that.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
