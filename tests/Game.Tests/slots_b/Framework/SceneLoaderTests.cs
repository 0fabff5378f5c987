/*
 * Tests kit B's SceneLoader: numbered scenes, the loading popup and its progress bar, refused
 * loads and wrong requests. Scenes are registered with a builder, and their index is the order of
 * registration. Loading takes several frames, so the tests run the host until IsLoading is false
 * before they read the active scene. The Loader helper supplies the loader, and RecordingView
 * keeps the values its bar was given.
 */
using Engine.Scenes;
using Engine.Testing;
using Varlone;

namespace Game.Tests.SlotsB.Framework;

public sealed class SceneLoaderTests
{
    [Fact]
    public void AKitSceneLoadsBehindItsPopupWhoseValueViewFillsInStepsAndASecondLoadMeanwhileIsRefused()
    {
        using var host = HeadlessHost.Create();
        var kitA = new SceneObject("kit A loader", host.Scene).AddComponent(new Varlo.SceneLoader());
        var loader = Loader(host);
        loader.RegisterScene("Lobby", _ => { });
        loader.RegisterScene("Machine", root => new SceneObject("Reels", root));
        var popup = new SceneObject("LoadingPopup", host.Scene);
        var view = new SceneObject("Bar", popup).AddComponent(new RecordingView());
        var done = new List<string>();
        // Binding these two delegates puts the test's own object in place of a real popup; the
        // loader finds the value view on its child.
        loader.showLoadingPopup = () => popup;
        loader.closeLoadingPopup = _ => done.Add($"closed at {view.Value}");

        loader.LoadScene(1, () => done.Add("Machine"));
        host.Step();
        // Comes while Machine is still loading, so it is dropped together with its callback:
        // "Lobby" does not appear in done.
        loader.LoadScene(0, () => done.Add("Lobby"));
        host.RunUntil(() => !loader.IsLoading, 5f);
        // The extra time would reveal a late second load or further values sent to the bar.
        host.RunFor(2f);

        Assert.Equal(["closed at 1", "Machine"], done);
        // The bar takes 26 values in steps of 0.04, from 0 to 25 * 0.04 = 1. The tolerance absorbs
        // the rounding of adding up floats.
        Assert.Equal(Enumerable.Range(0, 26).Select(i => MathF.Min(1f, i * 0.04f)), view.Shown, new Tolerance(1e-4f));
        Assert.Equal(("Machine", 1), (SceneLoader.GetActiveSceneName(), SceneLoader.GetActiveSceneIndex()));
        Assert.NotNull(loader.ActiveRoot!.Transform.Find("Reels"));
        Assert.Same(kitA, Varlo.SceneLoader.Instance); // each kit keeps its own loader
        // Kit A's loader has loaded nothing, so it still reports an empty name and -1.
        Assert.Equal(("", -1), (Varlo.SceneLoader.GetActiveSceneName(), Varlo.SceneLoader.GetActiveSceneIndex()));
    }

    [Theory]
    [InlineData(-1, null)]       // below the first
    [InlineData(2, null)]        // past the last: the game's own scenes are not the kit's to load
    [InlineData(null, "Splash")] // a name no kit scene has
    public void AnUnknownSceneIsLoggedAndChangesNothing(int? index, string? name)
    {
        using var host = HeadlessHost.Create();
        var loader = Loader(host);
        loader.RegisterScene("Lobby", _ => { });
        loader.RegisterScene("Machine", _ => { });
        loader.LoadScene(0);
        host.RunUntil(() => !loader.IsLoading, 5f);
        var lobby = loader.ActiveRoot;
        var button = new SceneObject("Next", host.Scene).AddComponent(new SceneLoadButton());

        // Numbers go through the button and names straight to the loader, so both ways in are
        // checked for the same refusal.
        if (index is { } i)
            button.LoadScene(i);
        else
            loader.LoadScene(name!);

        Assert.False(loader.IsLoading);
        Assert.Same(lobby, loader.ActiveRoot);
        Assert.Contains(host.LogLines.Lines, l => l.Message.StartsWith("SceneLoader: no kit scene", StringComparison.Ordinal));

        // Lobby is index 0 of two, so stepping back wraps to index 1, Machine. It also shows that
        // the refused request did not block later loads.
        button.LoadPreviousScene(); // before the first comes the last
        host.RunUntil(() => !loader.IsLoading, 5f);
        Assert.Equal("Machine", SceneLoader.GetActiveSceneName());
    }

    [Fact]
    public void TheLoadingPopupOpensThroughThePopupManagerWithTheMastersSoundAndClosesAfterTheFullBar()
    {
        using var host = HeadlessHost.Create();
        // Stored settings are left out so that saved sound choices cannot affect the result. The
        // clip's 2000 samples at a rate of 1000 last two seconds, so it is still there to be found
        // after 0.3.
        var master = new SceneObject("sound", host.Scene).AddComponent(new SoundMaster
        {
            useStoredSettings = false,
            popupOpenClip = Engine.Audio.AudioClip.Create("open", new float[2000], 1, 1000),
        });
        var gui = PopUpStage.Manager(host);
        var loader = Loader(host);
        RecordingView? view = null;
        // The window is built when the load opens it, so the view is caught in a variable; its
        // record can then be read after the window has gone.
        loader.loaderPopUpTemplate = new PopUpTemplate("loading", parent =>
        {
            var (window, panel) = PopUpStage.Frame<PlainPopUp>(parent, new WindowAnimSettings());
            view = new SceneObject("Bar", panel.SceneObject).AddComponent(new RecordingView());
            return window;
        });
        loader.RegisterScene("Machine", _ => { });

        loader.LoadScene(0);
        host.RunFor(0.3f); // the window's sound follows its opening by a fifth of a second
        Assert.False(gui.HasNoOpenPopUps);
        Assert.Contains(master.ClipSources, s => s.Clip?.Name == "open");
        host.RunUntil(() => !loader.IsLoading, 5f);
        host.RunFor(1f);

        Assert.Equal(1f, view!.Shown[^1], 4);
        Assert.True(gui.HasNoOpenPopUps);
    }

    /// <summary>
    /// Each use also checks that a second loader removes itself: the step lets that happen, and the
    /// one created first is returned.
    /// </summary>
    private static SceneLoader Loader(HeadlessHost host)
    {
        var loader = new SceneObject("Loader", host.Scene).AddComponent(new SceneLoader());
        var copy = new SceneObject("Copy", host.Scene).AddComponent(new SceneLoader());
        host.Step();
        Assert.True(copy.SceneObject.IsDestroyed);
        return loader;
    }

    private sealed class RecordingView : ValueView
    {
        public List<float> Shown { get; } = [];

        public override void SetValue(float value)
        {
            // The base call keeps Value up to date, which the first test reads when the popup
            // closes.
            base.SetValue(value);
            Shown.Add(value);
        }
    }

    private sealed class Tolerance(float within) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= within;

        /// <summary>
        /// Values within the tolerance count as equal, so they must share a hash code; a constant
        /// is the simple way to ensure it.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
