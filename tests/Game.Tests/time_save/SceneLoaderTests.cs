/*
 * Drives a SceneLoader through single loads, group loads, unloads and failures, and checks the
 * events it raises, the overlay it shows and the scenes that end up loaded. Each test makes its
 * own LoaderBed, which registers four small scenes, initialises the loader and records its events
 * in Journal and Progress in the order they arrive. A test hands the loader's task to Run, which
 * lets the host work until the task ends, and then reads those lists and the host's scenes. The
 * bed subscribes in its constructor, so its handlers run before the ones a test adds later.
 */
using Engine.Scenes;
using Managers;
using SaveLoadSystem;
using TimeSave;
using UI.Widgets;

namespace Game.Tests.TimeSave;

public sealed class SceneLoaderTests
{
    [Theory]
    [InlineData(true)]  // the overlay comes up, fills and goes
    [InlineData(false)] // the overlay does not change on any event
    public void ADirectLoadClearsRequestsReportsProgressEachFrameAndMakesTheSceneActive(bool showLoadingScreen)
    {
        using var bed = new LoaderBed();
        // The pause and the cursor lock are requested before the load, so the empty request list
        // and the free cursor at the end show that the load cleared them.
        object menu = new();
        PauseService.Pause(menu);
        CursorService.LockCursor(menu);
        var overlayDuringLoad = new List<(bool Shown, float Bar)>();
        // The overlay is sampled inside the progress event because it is down again once the load
        // has ended.
        bed.Loader.LoadingProgress += (_, _) => overlayDuringLoad.Add((bed.OverlayShown, bed.Overlay.ProgressBar!.Value));

        bed.Run(bed.Loader.LoadScene("Pitch", SceneLoadMode.Additive, isActiveScene: true, showLoadingScreen, saveGame: false));

        Assert.Equal($"started {showLoadingScreen}", bed.Journal[0]);
        Assert.Equal($"finished {showLoadingScreen}", bed.Journal[^1]);
        // The range drops the first and last entries, so a second start, an early finish or an
        // unload in between would fail here.
        Assert.All(bed.Journal[1..^1], line => Assert.StartsWith("progress", line, StringComparison.Ordinal));
        Assert.Equal(1f, bed.Progress[^1]); // the built scene's 0.9 reads as done
        // Comparing the list with its sorted copy shows that progress never goes back; equal
        // neighbours are allowed.
        Assert.Equal(bed.Progress.Order(), bed.Progress);
        Assert.All(overlayDuringLoad, o => Assert.Equal(showLoadingScreen, o.Shown));
        // The bar runs from 0 to 100 where progress runs from 0 to 1, so a last progress of 1
        // leaves it at 100. Without the loading screen it stays at 0.
        Assert.Equal(showLoadingScreen ? 100f : 0f, overlayDuringLoad[^1].Bar);
        Assert.False(bed.OverlayShown);
        Assert.Equal("Pitch", bed.Host.Scenes.ActiveScene?.Name);
        Assert.Empty(PauseService.Requests);
        Assert.False(CursorService.IsCursorLocked());
    }

    [Fact]
    public void TheLoadingViewsBarAndPercentTextFollowTheLoadAndItsPictureAndSpinnerRun()
    {
        using var bed = new LoaderBed();
        var seen = new List<(float Progress, float Bar, string Percent)>();
        // The start event carries no progress, so its entry is recorded as 0 and can be checked by
        // the same rules as the others.
        bed.Loader.LoadingStarted += _ => seen.Add((0f, bed.Overlay.ProgressBar!.Value, bed.Overlay.PercentText!.Text));
        bed.Loader.LoadingProgress += (p, _) => seen.Add((p, bed.Overlay.ProgressBar!.Value, bed.Overlay.PercentText!.Text));
        // Inactive objects are included so that the spinner and the picture are found while the
        // overlay is hidden.
        var spinner = bed.Host.Scenes.FindFirst<ImageFillTimer>(includeInactive: true)!;
        var picture = bed.Host.Scenes.FindFirst<RandomSpriteImage>(includeInactive: true)!;

        var spun = new List<float>();
        // One sample is taken per progress event; more than one distinct value means the spinner
        // moved during the load.
        bed.Loader.LoadingProgress += (_, _) => spun.Add(spinner.Progress);
        bed.Run(bed.Loader.LoadScene("Pitch", SceneLoadMode.Additive, isActiveScene: true, showLoadingScreen: true, saveGame: false));
        var tip = picture.Image!.Colour;
        bool spinning = spun.Distinct().Count() > 1;

        Assert.True(seen.Count > 2);
        Assert.Equal("0%", seen[0].Percent);
        // The percentage is cut off, not rounded: a progress of 0.456 becomes 45.6 and is shown as
        // "45%".
        Assert.All(seen, s => Assert.Equal(((int)(s.Progress * 100f)).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%", s.Percent));
        Assert.All(seen, s => Assert.Equal(s.Progress * 100f, s.Bar, 3));
        Assert.Equal("100%", seen[^1].Percent);
        Assert.True(spinning, "the spinner turns while the view is up");
        Assert.Contains(tip, picture.Sprites.Select(sprite => sprite.Fill)); // a tip picture is shown, not a blank
    }

    [Fact]
    public void ALoadOfASceneBuiltAheadFinishesAndTakesTheOverlayDownInTheFrameTheSceneLoads()
    {
        using var bed = new LoaderBed();
        Assert.True(bed.Host.Scenes.BuildAhead("Pitch"));
        // The two start values differ, so the comparison below fails if neither event is raised.
        long loadedIn = -1, finishedIn = -2;
        bed.Host.Scenes.SceneLoaded += (_, _) => loadedIn = bed.Host.Loop.Clock.FrameCount;
        bed.Loader.LoadingFinished += _ => finishedIn = bed.Host.Loop.Clock.FrameCount;

        bed.Run(bed.Loader.LoadScene("Pitch", SceneLoadMode.Additive, isActiveScene: true, showLoadingScreen: true, saveGame: false));

        Assert.Equal(loadedIn, finishedIn);
        Assert.False(bed.OverlayShown);
        Assert.Equal("Pitch", bed.Host.Scenes.ActiveScene?.Name);
    }

    [Theory]
    [InlineData(SceneNames.MainMenu, true, "save SettingsData|save AchievementData|finished, both written")] // back in the menu: the settings first
    [InlineData(SceneNames.MainMenu, false, "finished, none written")]                                        // no save asked for
    [InlineData("Pitch", true, "finished, none written")]                                                     // only the main menu saves
    public void OnlyALoadOfTheMainMenuSavesTheGlobalContainersAndBeforeItFinishes(string scene, bool saveGame, string expected)
    {
        using var bed = new LoaderBed();
        bed.World.LoadGlobals();
        // The save listener writes to the same list as the loader's events, so one list shows
        // whether the saves come before the finish.
        var saves = new SaveJournal(bed.Journal);
        bed.World.Data.AddSaveListener(saves);
        // Clearing drops whatever was recorded while the global containers were loaded.
        bed.Journal.Clear();
        bed.Loader.LoadingFinished += _ =>
        {
            // The files are looked up while the finished event is being raised, which shows that
            // the writes have ended by then and not merely begun.
            bool settings = File.Exists(new SettingsData().FilePath), achievements = File.Exists(new AchievementData().FilePath);
            bed.Journal.Add(settings && achievements ? "finished, both written" : settings || achievements ? "finished, one written" : "finished, none written");
        };

        bed.Run(bed.Loader.LoadScene(scene, SceneLoadMode.Additive, isActiveScene: false, showLoadingScreen: false, saveGame));

        // The comma keeps this test's own "finished, ..." entry and leaves out the bed's "finished
        // False". A "save all" entry would pass the filter and fail the comparison.
        Assert.Equal(expected, string.Join('|', bed.Journal.Where(l => l.StartsWith("save", StringComparison.Ordinal) || l.StartsWith("finished,", StringComparison.Ordinal))));
    }

    [Fact]
    public void LoadsBehindTheLoadingSceneBuildItOnceAndEveryUnloadSparesIt()
    {
        using var bed = new LoaderBed();
        // Loads a first scene on its own, so that the next load has something to unload.
        bed.Run(bed.Loader.LoadScene("Pitch", SceneLoadMode.Single, isActiveScene: true, showLoadingScreen: false, saveGame: false));
        bed.Journal.Clear();

        // This call unloads Pitch and the next unloads Home. The loading scene stays through both,
        // so its build count is still 1 after the second.
        bed.Run(bed.Loader.LoadSceneWithLoadingScreen("Home", SceneLoadMode.Additive, isActiveScene: true, showLoadingScreen: false, saveGame: false));
        bed.Run(bed.Loader.LoadSceneWithLoadingScreen("Pitch", SceneLoadMode.Additive, isActiveScene: false, showLoadingScreen: false, saveGame: false));

        Assert.Equal(1, bed.Builds(SceneNames.LoadingScene));
        // Unloading everything tells each scene's listeners before its unload starts, while it is still loaded.
        Assert.Equal(["unloaded Pitch, still loaded", "unloaded Home, still loaded"], bed.Journal.Where(l => l.StartsWith("unloaded", StringComparison.Ordinal)));
        Assert.Equal([SceneNames.LoadingScene, "Pitch"], bed.Host.Scenes.Loaded.Select(s => s.Name));
        Assert.Equal(SceneNames.LoadingScene, bed.Host.Scenes.ActiveScene?.Name); // Pitch was not asked to be active
    }

    [Theory]
    [InlineData("Pitch Home*", "Home")]                     // loaded together; the marked entry becomes active
    [InlineData("", SceneNames.LoadingScene)]               // an empty group is done at once and changes no active scene
    [InlineData("Pitch* Home*", "Pitch")]                   // the first marked entry wins
    public void ASceneGroupLoadsItsScenesTogetherAndActivatesTheFirstMarkedOne(string entries, string active)
    {
        using var bed = new LoaderBed();
        // A trailing star sets setActive: "Pitch Home*" gives Pitch unmarked and Home marked.
        // Dropping empty pieces turns "" into a group with no entries instead of one entry with an
        // empty name.
        var group = new SceneGroup
        {
            entries = [.. entries.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(e => new SceneEntry { sceneName = e.TrimEnd('*'), setActive = e.EndsWith('*') })],
        };

        bed.Run(bed.Loader.LoadSceneGroup(group, showLoadingScreen: true));

        // A group ends with its own event. Only start and group lines are compared, so the number
        // of progress lines does not matter.
        Assert.Equal(["started True", "group loaded True"], bed.Journal.Where(l => l.StartsWith("started", StringComparison.Ordinal) || l.StartsWith("group", StringComparison.Ordinal)));
        Assert.Equal(active, bed.Host.Scenes.ActiveScene?.Name);
        Assert.All(group.entries, e => Assert.True(bed.Host.Scenes.IsLoaded(e.sceneName)));
        Assert.All(bed.Progress, p => Assert.InRange(p, 0f, 0.9f)); // the raw average, never divided by 0.9
        Assert.False(bed.OverlayShown);
    }

    [Fact]
    public void UnloadingOneSceneTellsOnceItIsGoneAndLeavesTheOverlayUp()
    {
        using var bed = new LoaderBed();
        bed.Run(bed.Loader.LoadScene("Pitch", SceneLoadMode.Additive, isActiveScene: false, showLoadingScreen: false, saveGame: false));
        bed.Journal.Clear();

        bed.Run(bed.Loader.UnloadScene("Pitch", showLoadingScreen: true));
        // This unload runs without the loading screen, yet it leaves up the overlay that the
        // unload before it raised.
        bed.Run(bed.Loader.UnloadScene("Nowhere", showLoadingScreen: false)); // not loaded: done at once, still told

        // The word "gone" is decided inside the event, so it shows that the scene had already left
        // when the listeners were told.
        Assert.Equal(["started True", "unloaded Pitch, gone", "started False", "unloaded Nowhere, gone"], bed.Journal);
        Assert.True(bed.OverlayShown); // no load finished to take it down
        bed.Loader.HideLoadingScreen();
        Assert.False(bed.OverlayShown);
    }

    [Fact]
    public void ALoadOfAnUnknownSceneFailsItsTaskAndNeverFinishes()
    {
        using var bed = new LoaderBed(rethrow: false);

        var single = bed.Loader.LoadScene("Nowhere", SceneLoadMode.Additive, isActiveScene: true, showLoadingScreen: true, saveGame: false);
        var group = bed.Loader.LoadSceneGroup(new SceneGroup { entries = [new SceneEntry { sceneName = "Nowhere" }] }, showLoadingScreen: true);
        // IsCompleted is also true for a faulted task, so the wait ends once both loads have
        // failed and their states can be read below.
        bed.Host.RunUntil(() => single.IsCompleted && group.IsCompleted, 5f, "both loads end");

        Assert.True(single.IsFaulted);
        Assert.True(group.IsFaulted);
        Assert.DoesNotContain(bed.Journal, l => l.StartsWith("finished", StringComparison.Ordinal) || l.StartsWith("group", StringComparison.Ordinal));
    }

    /// <summary>
    /// Appends to the list it is given and keeps none of its own, so its entries mix with the
    /// owner's in order of arrival.
    /// </summary>
    private sealed class SaveJournal(List<string> journal) : ISaveListener
    {
        public void OnBeforeContainerSave(string id) => journal.Add("save " + id);

        public void OnBeforeSaveAll() => journal.Add("save all");
    }

    /// <summary>The real loader and its overlay over a few small scenes, with every event it raises in a journal.</summary>
    private sealed class LoaderBed : IDisposable
    {
        private readonly Dictionary<string, int> builds = [];

        /// <summary>
        /// The order matters: World comes first because Host reads it, and the scenes and the
        /// overlay's template are registered before Initialize, after which the overlay must be
        /// found. If it is not, the constructor throws.
        /// </summary>
        public LoaderBed(bool rethrow = true)
        {
            World = new SaveWorld(rethrow);
            foreach (string name in new[] { "Pitch", "Home", SceneNames.MainMenu, SceneNames.LoadingScene })
                Host.Scenes.Register(name, scene => Build(scene, name));
            SceneLoaderBehaviour.RegisterTemplate();
            Loader.Initialize();
            Overlay = Host.Scenes.FindFirst<SceneLoaderBehaviour>() ?? throw new InvalidOperationException("The loader built no overlay.");
            Loader.LoadingStarted += s => Journal.Add($"started {s}");
            Loader.LoadingProgress += (p, s) =>
            {
                Progress.Add(p);
                Journal.Add($"progress {s}");
            };
            Loader.LoadingFinished += s => Journal.Add($"finished {s}");
            Loader.SceneGroupLoaded += s => Journal.Add($"group loaded {s}");
            // The loaded state is read while the event is raised, so the entry tells whether
            // listeners heard before or after the scene went.
            Loader.SceneUnloaded += n => Journal.Add($"unloaded {n}, {(Host.Scenes.IsLoaded(n) ? "still loaded" : "gone")}");
        }

        public SaveWorld World { get; }

        public Engine.Testing.HeadlessHost Host => World.Host;

        public SceneLoader Loader { get; } = new();

        public SceneLoaderBehaviour Overlay { get; }

        /// <summary>
        /// True only when both parts are active; false means that at least one of them is off.
        /// </summary>
        public bool OverlayShown => Overlay.Backdrop!.ActiveSelf && Overlay.Content!.ActiveSelf;

        public List<string> Journal { get; } = [];

        public List<float> Progress { get; } = [];

        /// <summary>
        /// Gives 0 for a scene that was never built.
        /// </summary>
        public int Builds(string scene) => builds.GetValueOrDefault(scene);

        public void Run(Task task) => Host.Finish(task);

        public void Dispose() => World.Dispose();

        /// <summary>
        /// Runs each time the host builds a registered scene, so the count tells a scene that was
        /// kept from one that was built again.
        /// </summary>
        private void Build(Scene scene, string name)
        {
            builds[name] = Builds(name) + 1;
            _ = new SceneObject(name + " root", scene);
        }
    }
}
