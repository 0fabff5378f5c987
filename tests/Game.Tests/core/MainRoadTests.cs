/*
 * Boots a headless game and drives it through its own buttons, keys and signals, frame by frame.
 * Each test starts with Boot, which leaves the main menu loaded, and then waits with RunUntil
 * until InWorld reports that a world switch has fully ended. What the game did is read back from
 * services in ServiceLocator, from the log and from the save files under the host's SaveRoot. The
 * managers under test are fetched only after Boot, and each host is disposed at the end of its
 * test.
 */
using Engine.Testing;
using Engine.UI;
using Managers;
using Newtonsoft.Json.Linq;
using SaveLoadSystem;
using TimeSave;
using TimeSystem;
using UI;
using UI.Highlight;
using WorldSetupSystem;

namespace Game.Tests.Core;

/// <summary>The whole road: start-up, a new career, the running clock, the day-change save, the menu and the load again.</summary>
public sealed class MainRoadTests
{
    /// <summary>
    /// Scenes are registered before the splash screen is asked for, and the start-up routine is
    /// then stepped to its end within 30 seconds. The assertion stops a test here if start-up ended
    /// anywhere but in the main menu.
    /// </summary>
    private static HeadlessHost Boot()
    {
        var host = HeadlessHost.Create();
        GameScenes.RegisterAll(host.Scenes);
        host.Scenes.LoadAsync(SceneNames.SplashScreen);
        host.RunUntilDone(Bootstrapper.RunStartup(), 30f);
        Assert.True(StartScenes.IsMainMenuLoaded(host.Scenes));
        return host;
    }

    /// <summary>
    /// A world counts as entered only when four things agree: the set-up service names it, its
    /// scene is loaded, its InGameWorld is constructed and the game manager is idle. The last
    /// matters because a request made while the manager is still busy can be refused, as the
    /// taken-slot test shows.
    /// </summary>
    private static bool InWorld(HeadlessHost host, string world) =>
        ServiceLocator.Require<IWorldSetupService>().CurrentSetupId == world
        && host.Scenes.GetByName(world) is { IsLoaded: true }
        && host.Scenes.FindFirst<InGameWorld>() is { IsConstructed: true }
        && !ServiceLocator.Require<IGameManager>().IsBusy;

    /// <summary>
    /// ReturnToMainMenu only starts the switch, so frames must run until the menu world is complete
    /// before a test goes on.
    /// </summary>
    private static void ReturnToMenu(HeadlessHost host)
    {
        ServiceLocator.Require<IGameManager>().ReturnToMainMenu();
        host.RunUntil(() => InWorld(host, WorldIds.MainMenuSetup), 30f, "back in the main menu");
    }

    [Fact]
    public void ANewCareerRunsItsClockSavesAtTheDayChangeAndLoadsBackAsSaved()
    {
        using var host = Boot();
        PointerPress.Press(host, "NewCareerButton"); // the first free slot: 0
        host.RunUntil(() => InWorld(host, WorldIds.TeamSelection), 30f, "team selection");

        string profile = Path.Combine(host.SaveRoot, "Save_0");
        Assert.True(File.Exists(Path.Combine(profile, "GeneralData.json")));
        var time = ServiceLocator.Require<ITimeManager>();
        Assert.Equal(new DateTime(2025, 7, 28, 15, 0, 0), time.GetCurrentTime());
        Assert.True(time.IsClockStopped()); // team selection pauses the clock

        Game.Tests.World.OnboardingRoad.ToHome(host);
        host.RunUntil(() => !time.IsClockStopped(), 30f, "the clock running at home"); // once the move-in save is written
        // Measured from the moment the clock starts, so the time spent on onboarding does not
        // count. Five seconds at 0.5 s a minute give the 10 minutes expected below.
        var entered = time.GetCurrentTime();
        host.RunFor(5f);
        Assert.Equal(entered.AddMinutes(10), time.GetCurrentTime()); // one game minute per 0.5 s at speed 1

        time.SetSpeed(100f);
        // The career began on 28 July, so day 29 is the first midnight passed.
        host.RunUntil(() => time.GetCurrentTime().Day == 29, 60f, "the next game day");
        // Read before another frame runs, so it is the time at which the day turned and the one
        // the save must hold.
        var dayChange = time.GetCurrentTime();
        time.SetSpeed(0.0001f); // hold the clock still while the day-change save finishes
        // Both conditions are needed: the backup file shows that an earlier save was replaced, and
        // the stored time shows that the main file is the day-change save and not an older one.
        host.RunUntil(() => File.Exists(Path.Combine(profile, "GeneralData_backup.json")) && SavedTime(profile) == dayChange, 30f, "day-change save");

        // The home's corner button, by its key: walking holds the pointer.
        host.Input.Press(Engine.Input.Key.M);
        host.Step();
        host.Input.Release(Engine.Input.Key.M);
        host.RunUntil(() => InWorld(host, WorldIds.MainMenuSetup), 30f, "back in the main menu");
        // Pause requests, highlights and the open profile must not outlive the career, or they
        // would carry over into the next one loaded in the same process.
        Assert.Empty(PauseService.Requests);
        Assert.Empty(HighlightController.Objects);
        Assert.Null(ServiceLocator.Require<IDataManager>().CurrentProfile);
        Assert.Null(ServiceLocator.Require<IDataManager>().GetContainer(nameof(GeneralData)));

        Engine.Loop.Time.Scale = 0f; // no fixed steps: the clock cannot move on while the load takes its frames
        PointerPress.Press(host, "ContinueButton");
        host.RunUntil(() => InWorld(host, WorldIds.Home), 30f, "home again");
        Assert.Equal(dayChange, time.GetCurrentTime());
        Engine.Loop.Time.Scale = 1f;
        // One second gives two game minutes only at speed 1, so this also shows that the 0.0001
        // set before the save does not survive the load.
        host.RunFor(1f);
        Assert.Equal(dayChange.AddMinutes(2), time.GetCurrentTime());
    }

    /// <summary>
    /// Leaves from the gym, not from home, so that a load which merely falls back to a fixed world
    /// or to the last day-change hour would fail.
    /// </summary>
    [Fact]
    public void AQuitToTheMenuKeepsTheWorldAndTheHourThePlayerLeft()
    {
        using var host = Boot();
        PointerPress.Press(host, "NewCareerButton");
        host.RunUntil(() => InWorld(host, WorldIds.TeamSelection), 30f, "team selection");
        Game.Tests.World.OnboardingRoad.ToHome(host);
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        host.RunUntilDone(worlds.SwitchWorld(WorldIds.Gym, false));
        host.RunUntil(() => InWorld(host, WorldIds.Gym), 30f, "the gym");
        var time = ServiceLocator.Require<ITimeManager>();
        time.SetSpeed(100f);
        var entered = time.GetCurrentTime();
        host.RunUntil(() => time.GetCurrentTime() >= entered.AddHours(2), 60f, "two game hours in the gym");
        // Nearly stops the clock, so that the hour hardly moves while the quit is carried out.
        time.SetSpeed(0.0001f);

        ServiceLocator.Require<IGameManager>().ReturnToMainMenu();
        // Taken straight after the request and before the next frame, so it is the hour at which
        // the player left. The loaded career must show this exact value.
        var left = time.GetCurrentTime();
        host.RunUntil(() => InWorld(host, WorldIds.MainMenuSetup), 30f, "back in the main menu");
        // Stops scaled time during the load; otherwise the clock could pass the saved hour before
        // it is compared.
        Engine.Loop.Time.Scale = 0f;
        PointerPress.Press(host, "ContinueButton");
        host.RunUntil(() => InWorld(host, WorldIds.Gym), 30f, "the gym again");
        Engine.Loop.Time.Scale = 1f;
        Assert.Equal(left, time.GetCurrentTime());
    }

    /// <summary>
    /// Two requests are raised in the same frame: slot 2 wins and slot 3 is ignored because a load
    /// is running. Once back in the menu, slot 2 is asked for again and refused as full. The
    /// profile list must then hold the single key "2".
    /// </summary>
    [Fact]
    public void ANewCareerInATakenSlotChangesNothingAndRequestsDuringALoadAreRefused()
    {
        using var host = Boot();
        var bus = ServiceLocator.Require<SignalBusService>();
        bus.Raise(new NewGameRequestedSignal(2));
        bus.Raise(new NewGameRequestedSignal(3)); // arrives while the first career loads
        host.RunUntil(() => InWorld(host, WorldIds.TeamSelection), 30f, "team selection");
        ReturnToMenu(host);

        bus.Raise(new NewGameRequestedSignal(2));
        // Ten frames give a wrongly accepted request time to start a switch, which the last
        // assertion would see.
        host.Step(10);

        Assert.True(host.LogLines.Contains("Trying to create save data at slot 2, but slot is already full!"));
        Assert.True(host.LogLines.Contains("Ignored a new career"));
        var profiles = ServiceLocator.Require<IDataManager>().GetContainer(nameof(ProfileData))!;
        Assert.Equal(["2"], profiles.Entries.Keys);
        Assert.Equal(WorldIds.MainMenuSetup, ServiceLocator.Require<IWorldSetupService>().CurrentSetupId);
    }

    /// <summary>
    /// Damages the save between two visits, then checks the dialog, the set-aside copy and the way
    /// back to the menu.
    /// </summary>
    [Fact]
    public void AnUnreadableCareerAsksThePlayerAndKeepsTheDamagedFile()
    {
        using var host = Boot();
        PointerPress.Press(host, "NewCareerButton");
        host.RunUntil(() => InWorld(host, WorldIds.TeamSelection), 30f, "team selection");
        ReturnToMenu(host);
        string profile = Path.Combine(host.SaveRoot, "Save_0");
        File.WriteAllText(Path.Combine(profile, "GeneralData.json"), "{ not json");
        // Without its backup the career has no second copy to be restored from, so the dialog has
        // to appear. File.Delete does nothing if the file is not there.
        File.Delete(Path.Combine(profile, "GeneralData_backup.json"));

        PointerPress.Press(host, "ContinueButton");
        var popup = (AreYouSurePopup)ServiceLocator.Require<IUIManager>().GetUI(UIIds.AreYouSurePopup);
        host.RunUntil(() => popup.IsOpen, 30f, "corrupted-data dialog");
        Assert.Contains(Directory.GetFiles(profile), f => Path.GetFileName(f).StartsWith("GeneralData_corrupt", StringComparison.Ordinal));

        // Single throws unless the popup has exactly one button of this name, and its label shows
        // that cancelling here means going to the main menu.
        var mainMenu = popup.SceneObject.GetComponentsInChildren<UIButton>().Single(b => b.SceneObject.Name == "CancelButton");
        Assert.Equal("Main menu", mainMenu.SceneObject.GetComponentInChildren<UIText>()?.Text);
        PointerPress.Press(host, "CancelButton");
        host.RunUntil(() => InWorld(host, WorldIds.MainMenuSetup), 30f, "main menu after the dialog");
        // Time must run normally again once the dialog is gone.
        Assert.Equal(1f, Engine.Loop.Time.Scale);
        // The damaged text also stays in the main file, beside the GeneralData_corrupt copy.
        Assert.Equal("{ not json", File.ReadAllText(Path.Combine(profile, "GeneralData.json")));
    }

    /// <summary>
    /// Reads the clock's time from the save on disk. An IOException, as when the file is missing or
    /// locked by a writer, gives null, and so does a missing key. Null equals no time, so the
    /// polling caller just tries again on the next frame. Text that is not JSON still throws.
    /// </summary>
    private static DateTime? SavedTime(string profile)
    {
        try
        {
            var json = JObject.Parse(File.ReadAllText(Path.Combine(profile, "GeneralData.json")));
            return json["_datas"]?["TimeManagerData"]?["CurrentTime"]?.Value<DateTime>();
        }
        catch (IOException)
        {
            return null;
        }
    }
}
