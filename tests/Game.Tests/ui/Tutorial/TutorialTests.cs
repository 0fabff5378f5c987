/*
 * Drives TutorialManager through small tutorials built by Step and Definition, and reads the
 * results from the panel, the lock service and the manager's static members. Start registers the
 * database, loads it and starts the tutorial, and signals then move it from step to step.
 * HandleSignal answers false while steps remain and true once the tutorial is complete. The other
 * tests cover skipping, returning to the menu, locks, languages and the card giving way to other
 * screens.
 */
using Engine.Scenes;
using Engine.UI;
using Game.Tests.UI.Popups;
using Managers;
using UI.Input;
using UI.Tutorial;

namespace Game.Tests.UI.Tutorial;

public sealed class TutorialTests
{
    [Fact]
    public void AStepWaitsForAllItsSignalsThenTheNextShowsAndTheLastCompletesTheTutorial()
    {
        using var bed = new PanelsBed();
        // One step needs two signals, one has no conditions and one forbids saving, so a single
        // run passes through each kind of step.
        Start(bed, Definition(Step("Move", ["A", "B"]), Step("Look", []), Step("Done", ["C"], allowsSaving: false)));
        var panel = bed.Panel<TutorialPanel>(TutorialPanel.PanelId);
        Assert.Equal("Move", panel.Heading!.Text);
        // The step's usableSystems become the lock's exception list: what is named there stays
        // usable while the rest is locked.
        Assert.Equal(["Walk"], LockService.ExceptList!);

        Assert.False(TutorialManager.HandleSignal("A"));
        Assert.Equal("Move", panel.Heading.Text); // shown again, still waiting for B
        Assert.False(TutorialManager.HandleSignal("B"));
        Assert.Equal("Look", panel.Heading.Text);
        Assert.False(TutorialManager.HandleSignal("anything")); // a step without conditions completes on any signal
        Assert.Equal("Done", panel.Heading.Text);
        Assert.True(TutorialManager.BlocksSaving);

        Assert.True(TutorialManager.HandleSignal("C"));
        Assert.True(TutorialManager.Current!.completed);
        Assert.False(panel.IsOpen);
        Assert.True(TutorialManager.HandleSignal("C")); // completed: answers true and shows nothing
        Assert.False(panel.IsOpen);
        // The last step has allowsSaving false, yet completing the tutorial by signal lifts the
        // block; after SkipTutorial it remains.
        Assert.False(TutorialManager.BlocksSaving);
    }

    [Fact]
    public void StartingATutorialWhoseFirstStepsAreDoneShowsTheFirstStepNotDone()
    {
        using var bed = new PanelsBed();
        var first = Step("One", ["A"]);
        var second = Step("Two", ["A"]);
        // The flags are set before the start, as a loaded save would have them. All three steps
        // wait for the same signal, so it is the done flags that decide where the tutorial begins.
        first.done = second.done = true;
        Start(bed, Definition(first, second, Step("Three", ["A"])));

        Assert.Equal("Three", bed.Panel<TutorialPanel>(TutorialPanel.PanelId).Heading!.Text);
    }

    [Fact]
    public void SkippingMarksTheTutorialCompletedAndHidesThePanelWhileTheSaveRuleStillAsksTheStep()
    {
        using var bed = new PanelsBed();
        var manager = Start(bed, Definition(Step("Stay", ["A"], allowsSaving: false)));

        manager.SkipTutorial();

        Assert.True(bed.Host.LogLines.Contains("Tutorial Skipped"));
        Assert.True(TutorialManager.Current!.completed);
        Assert.False(bed.Panel<TutorialPanel>(TutorialPanel.PanelId).IsOpen);
        Assert.True(TutorialManager.BlocksSaving); // the running flag stays, and the current step still forbids saving
    }

    [Fact]
    public void ATutorialNameThatMatchesNothingStartsNothing()
    {
        using var bed = new PanelsBed();
        var manager = new TutorialManager();
        // The database is registered but holds no tutorials, so the name lookup fails rather than
        // the load.
        Engine.Resources.Resources.Register(TutorialDatabase.ResourcePath, new TutorialDatabase());
        manager.LoadAsync();

        manager.StartTutorial("Nope");

        Assert.False(TutorialManager.IsRunning);
        Assert.False(TutorialManager.BlocksSaving);
    }

    [Theory]
    [InlineData(false)] // the last step completes
    [InlineData(true)]  // the player skips the tutorial
    public void AFinishedTutorialLeavesNoSystemLocked(bool skip)
    {
        using var bed = new PanelsBed();
        // "Phone" is missing from the step's usable systems, so the lock must reach this agent.
        var locked = Agent(bed, "Phone");
        var manager = Start(bed, Definition(Step("Only", ["A"])));
        bed.Host.Step();
        Assert.True(locked()); // "Walk" is the step's only usable system

        if (skip)
            manager.SkipTutorial();
        else
            Assert.True(TutorialManager.HandleSignal("A"));

        // No frame is stepped in between, so the unlock has to reach the agent within the call
        // that ends the tutorial.
        Assert.False(locked());
        Assert.False(LockService.LockActive);
        Assert.Null(LockService.ExceptList);
    }

    [Fact]
    public void ReturningToTheMenuForgetsTheRunningTutorialSoTheNextCareerHearsNothingOfIt()
    {
        using var bed = new PanelsBed();
        var manager = Start(bed, Definition(Step("Stay", ["A"], allowsSaving: false), Step("Next", ["B"])));
        Assert.True(TutorialManager.BlocksSaving);

        manager.ResetForMenu();

        Assert.False(TutorialManager.IsRunning);
        Assert.Null(TutorialManager.Current);
        Assert.False(TutorialManager.BlocksSaving);
        Assert.False(bed.Panel<TutorialPanel>(TutorialPanel.PanelId).IsOpen);
        // The cast picks the interface's instance method instead of the static HandleSignal.
        // Before the reset, A would have completed "Stay" and brought up "Next"; now it must open
        // nothing.
        Assert.False(((ITutorialManager)manager).HandleSignal("A"));
        Assert.False(bed.Panel<TutorialPanel>(TutorialPanel.PanelId).IsOpen);
    }

    [Fact]
    public void TheFirstDaysStepsShowTheirTextsInThePlayersLanguage()
    {
        using var bed = new PanelsBed();
        var manager = new TutorialManager();
        manager.LoadAsync();
        manager.StartTutorial(TutorialShowcase.FirstDay);
        var panel = bed.Panel<TutorialPanel>(TutorialPanel.PanelId);
        Assert.Equal("Your first day", panel.Heading!.Text);
        Assert.Equal([TutorialSystems.HomeDoor], LockService.ExceptList!);

        // The panel is already open and no signal is sent, so the change of language itself has to
        // rewrite the heading.
        Localization.Language = "de";
        Assert.Equal("Dein erster Tag", panel.Heading.Text);
        Assert.False(TutorialManager.HandleSignal("ReachedMap"));
        Assert.Equal("Der Stadtplan", panel.Heading.Text);
        // The map step leaves the gym's point usable and keeps the casino's locked; the stadium's
        // point is expected later, once training is done.
        Assert.Contains(TutorialSystems.MapPoint("Gym"), LockService.ExceptList!);
        Assert.DoesNotContain(TutorialSystems.MapPoint("Casino"), LockService.ExceptList!);

        // Each of these signals completes a step without ending the tutorial, so the order
        // matters; "PlayedMatch" is the one that ends it.
        foreach (string signal in new[] { "ReachedGym", "UsedMachine", "Trained" })
            Assert.False(TutorialManager.HandleSignal(signal));
        Assert.Contains(TutorialSystems.MapPoint("Stadium"), LockService.ExceptList!);
        Assert.True(TutorialManager.HandleSignal("PlayedMatch"));
        Assert.False(panel.IsOpen);
        Assert.False(LockService.LockActive);
        // A text missing from the language tables would be logged with these words while the rest
        // of the test could still pass.
        Assert.False(bed.Host.LogLines.Contains("has no text for"));
    }

    [Theory]
    [InlineData(InputGroupNames.MinigameGroup)]   // a gym machine's own score and timer hold the screen
    [InlineData(InputGroupNames.UIPanelGroup)]    // a panel
    [InlineData(InputGroupNames.PauseGroup)]      // the pause menu
    public void TheCardStepsAsideWhileAnotherScreenHoldsTheInputAndComesBackAfter(string group)
    {
        using var bed = new PanelsBed();
        Start(bed, Definition(Step("Move", ["A"])));
        var panel = bed.Panel<TutorialPanel>(TutorialPanel.PanelId);
        bed.Host.Step();
        Assert.True(panel.Card!.ActiveSelf);

        bed.Input.SetActionMapGroup(group);
        bed.Host.Step();
        Assert.False(panel.Card.ActiveSelf);
        Assert.True(panel.IsOpen); // the step is still on; only its card is out of the way

        // The map's input group is not one that holds the screen, so the same card returns without
        // a new signal.
        bed.Input.SetActionMapGroup(InputGroupNames.MapGroup);
        bed.Host.Step();
        Assert.True(panel.Card.ActiveSelf);
    }

    // A lock agent in the scene; the answer tells whether it was last locked.
    private static Func<bool> Agent(PanelsBed bed, string system)
    {
        // Both handlers write this captured local and the returned function reads it, so a test
        // sees the latest event at the time it asks.
        bool locked = false;
        var agent = new ToggleLockAgent();
        agent.SetSystemName(system);
        agent.OnLocked += () => locked = true;
        agent.OnUnlocked += () => locked = false;
        new SceneObject(system, bed.Host.Scene).AddComponent(agent);
        bed.Host.Step();
        return () => locked;
    }

    /// <summary>
    /// The database must be registered before LoadAsync, which reads it, and loaded before
    /// StartTutorial can find the definition by name.
    /// </summary>
    private static TutorialManager Start(PanelsBed bed, TutorialDefinition definition)
    {
        Engine.Resources.Resources.Register(TutorialDatabase.ResourcePath, new TutorialDatabase { tutorials = [definition] });
        var manager = new TutorialManager();
        manager.LoadAsync();
        manager.StartTutorial(definition.name);
        return manager;
    }

    private static TutorialDefinition Definition(params TutorialStep[] steps) => new() { name = "Basics", steps = steps };

    /// <summary>
    /// Each signal becomes a condition of its own: ["A", "B"] gives two that must both be met, and
    /// an empty array gives a step that any signal completes.
    /// </summary>
    private static TutorialStep Step(string heading, string[] signals, bool allowsSaving = true) => new()
    {
        text = new TutorialText { heading = heading, body = heading + " body" },
        allowsSaving = allowsSaving,
        usableSystems = ["Walk"],
        conditions = [.. signals.Select(s => new TutorialCondition { signal = s })],
    };
}
