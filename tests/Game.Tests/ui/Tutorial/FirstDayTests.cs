using Game.Tests.World;
using Managers;
using SaveLoadSystem;
using UI.Tutorial;
using WorldInteractionSystem;
using WorldSetupSystem;

namespace Game.Tests.UI.Tutorial;

/// <summary>The first day's tutorial in the whole game: the service start-up registers, its locks in the home and on the map, its end.</summary>
public sealed class FirstDayTests
{
    [Fact]
    public void TheFirstDayLeavesOnlyItsStepsSystemsUsableInTheHomeAndOnTheMapAndFreesThemAtItsEnd()
    {
        using var town = TownCareer.StartInHome(firstDay: true);
        var tutorials = ServiceLocator.Require<ITutorialManager>();
        var library = ((TutorialManager)tutorials).Library!;
        Assert.Same(library, ServiceLocator.Require<IDataManager>().GetData<TutorialLibrary>(nameof(GeneralData))); // saved with the career

        tutorials.StartTutorial(TutorialShowcase.FirstDay);
        town.Host.Step();
        Assert.False(Station(town, "Door").ShowsLocked);
        Assert.True(Station(town, "Bed").ShowsLocked);

        // A scene hook feeds the tutorial its signal as a quest task would.
        new Engine.Scenes.SceneObject("Hook", town.Host.Scene).AddComponent(new TutorialTrigger { TutorialName = "ReachedMap" }).Trigger();
        var map = town.OpenMap();
        var gym = TownCareer.Point(map, ShellWorlds.Gym);
        var stadium = TownCareer.Point(map, ShellWorlds.Stadium);
        Assert.False(gym.forcedLock);
        Assert.True(gym.Button!.Interactable);
        Assert.True(stadium.forcedLock);
        Assert.True(stadium.Button!.Interactable); // a click says it is locked; the match date waits for the last step
        Assert.True(stadium.lockIcon!.ActiveSelf);

        foreach (string signal in new[] { "ReachedGym", "UsedMachine", "Trained", "PlayedMatch" })
            tutorials.HandleSignal(signal);
        town.Host.Step();

        Assert.True(library.Find(TutorialShowcase.FirstDay)!.completed);
        Assert.False(stadium.forcedLock);
        Assert.True(stadium.Button.Interactable);
        Assert.False(stadium.lockIcon.ActiveSelf);
        Assert.False(TownCareer.Point(map, ShellWorlds.Casino).forcedLock);
        Assert.Empty(town.ErrorLines);
    }

    [Fact]
    public void EverySystemTheFirstDayLeavesUsableHasALockAgentInTheTown()
    {
        using var town = TownCareer.StartInHome(firstDay: true);
        var placed = new HashSet<string>(StringComparer.Ordinal);
        void Collect() => placed.UnionWith(LockService.Agents.Select(a => a.GetSystemName()));
        Collect();
        town.OpenMap();
        Collect();
        town.SwitchTo(ShellWorlds.Gym);
        Collect();

        // A misspelt name would leave the system it meant locked through the whole step.
        var named = ((TutorialManager)ServiceLocator.Require<ITutorialManager>()).Library!.Find(TutorialShowcase.FirstDay)!.steps.SelectMany(s => s.usableSystems).Distinct();
        Assert.Empty(named.Except(placed));
        Assert.Contains(TutorialSystems.MapPoint("Casino"), placed); // and the places the first day keeps closed have agents too
    }

    private static InteractObject Station(TownCareer town, string name) =>
        town.Host.Scenes.FindAll<InteractObject>().Single(s => s.SceneObject.Name == name);
}
