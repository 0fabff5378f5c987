/*
 * Plays two tutorials in one career, saves it, restarts the world and loads the same career with a
 * new manager, to check that saved progress wins over the authored database. Each run keeps one
 * order: globals, then the career, then LoadAsync, then StartTutorial. The static members of
 * TutorialManager answer for whichever tutorial runs.
 */
using Engine.Resources;
using Game.Tests.TimeSave;
using UI.Tutorial;

namespace Game.Tests.UI.Tutorial;

public sealed class TutorialLibraryTests
{
    [Fact]
    public void TheProgressIsSavedWithTheCareerAndReadBackInPlaceOfTheAuthoredTutorials()
    {
        using var world = new SaveWorld();
        Resources.Register(TutorialDatabase.ResourcePath, new TutorialDatabase { tutorials = [Definition("Basics", "A", "B"), Definition("Done", "C")] });
        world.LoadGlobals();
        world.OpenCareer(1);
        var manager = new TutorialManager();
        world.Host.Finish(manager.LoadAsync());
        manager.StartTutorial("Basics");
        // "Basics" has two steps, so A completes the first and the answer is false; "Done" has the
        // single step C, so its signal finishes the tutorial and answers true.
        Assert.False(TutorialManager.HandleSignal("A"));
        manager.StartTutorial("Done");
        Assert.True(TutorialManager.HandleSignal("C"));
        world.Host.Finish(world.Data.SaveAllAsync());

        // A new run of the game over the same career, whose authored tutorials have changed since.
        manager.ResetForMenu();
        world.Restart();
        world.LoadGlobals();
        world.OpenCareer(1, create: false);
        // The new database has one step X under "Basics" and no "Done" at all, so the two steps
        // and the completed tutorial found below can come only from the save.
        Resources.Register(TutorialDatabase.ResourcePath, new TutorialDatabase { tutorials = [Definition("Basics", "X")] });
        var again = new TutorialManager();
        world.Host.Finish(again.LoadAsync());

        var basics = again.Library!.Find("Basics")!;
        Assert.Equal([true, false], basics.steps.Select(s => s.done));
        Assert.Equal([true, false], basics.steps.Select(s => s.conditions[0].met));
        Assert.False(basics.completed);
        Assert.True(again.Library.Find("Done")!.completed);

        again.StartTutorial("Done");
        Assert.False(TutorialManager.IsRunning); // completed in the save, so it never starts again
        again.StartTutorial("Basics");
        Assert.Same(basics, TutorialManager.Current);
        Assert.Equal(1, basics.currentStepIndex); // the first step not done
    }

    private static TutorialDefinition Definition(string name, params string[] signals) => new()
    {
        name = name,
        steps = [.. signals.Select(s => new TutorialStep
        {
            text = new TutorialText { heading = s, body = s },
            conditions = [new TutorialCondition { signal = s }],
        })],
    };
}
